/*
 * Loads the game scene and checks the texture name of each mesh renderer under "Building" against
 * the names the game declares, then checks that the houses do not all share one set of materials.
 */
using System.Reflection;

namespace Haunt.Game.Tests.Scenes;

/// <summary>What the levels' buildings are drawn with.</summary>
public class BuildingSurfaceTests : GameTest
{
    /// <summary>
    /// Reflection picks up the public constants of Surfaces, so a new one is accepted without
    /// editing this test. IsLiteral leaves out static readonly fields, and a constant that is not a
    /// string would make the cast throw.
    /// </summary>
    static readonly HashSet<string> Known = typeof(Surfaces).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).Concat(Wear.All).ToHashSet();

    public BuildingSurfaceTests() => HauntGame.Configure(Host, new MenuLinks("https://a.example/", "https://b.example/", "https://c.example/"));

    [Fact]
    public void Every_levels_building_is_drawn_with_named_surface_materials_and_no_flat_colour()
    {
        Host.LoadSceneNow(GameScenes.GameIndex);
        Frames(1);
        Transform buildings = GameObject.Find("Building")!.transform;
        Assert.Equal(LevelRegistry.Count, buildings.childCount);
        for (int i = 0; i < buildings.childCount; i++)
        {
            Transform building = buildings.GetChild(i);
            MeshRenderer[] shown = building.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
            // An empty building would pass the loop below unnoticed.
            Assert.NotEmpty(shown);
            foreach (MeshRenderer r in shown)
                Assert.True(Known.Contains(r.material.textureName), $"{building.name}/{r.gameObject.name} is drawn with '{r.material.textureName}', not a surface material");
        }
        // The houses do not all look alike.
        int looks = Enumerable.Range(0, buildings.childCount)
            .Select(i => string.Join(",", buildings.GetChild(i).GetComponentsInChildren<MeshRenderer>(true).Select(r => r.material.textureName).Distinct().Order()))
            .Distinct().Count();
        // Each house is reduced to its sorted, distinct texture names, so only a different set of
        // materials counts as a different look, not the number or order of parts.
        Assert.True(looks > 1, "every level's building uses the same materials");
    }
}
