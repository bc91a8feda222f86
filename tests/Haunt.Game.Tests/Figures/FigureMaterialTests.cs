/*
 * Checks that figures are drawn with the named materials in Surfaces, both when built alone and
 * when placed in the levels. Known is read from Surfaces by reflection, and AssertDressed holds
 * each part without emission against it. Materials reduces a figure to a sorted list of names,
 * which lets the kinds be compared with one another.
 */
using System.Reflection;

namespace Haunt.Game.Tests.Figures;

/// <summary>What the figures are drawn with: generated materials, as the house is, not flat colours.</summary>
public class FigureMaterialTests : GameTest
{
    /// <summary>
    /// IsLiteral keeps the constants only, so a new material name is known here as soon as it is
    /// declared. The cast needs each public constant of Surfaces to be a string; another type would
    /// throw before any test ran.
    /// </summary>
    static readonly HashSet<string> Known = typeof(Surfaces).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToHashSet();

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts from a freshly configured host.
    /// </summary>
    public FigureMaterialTests() => HauntGame.Configure(Host, new MenuLinks("https://a.example/", "https://b.example/", "https://c.example/"));

    // Every drawn part but the ones that shine (eyes, the ally's lamp, a muzzle flash) wears a named material.
    static void AssertDressed(Transform figure, string who)
    {
        // Inactive parts are included, so a part that is hidden at first cannot go undressed
        // unnoticed.
        MeshRenderer[] parts = figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        Assert.NotEmpty(parts);
        foreach (MeshRenderer r in parts.Where(r => r.material.emission == Color.black))
            Assert.True(Known.Contains(r.material.textureName), $"{who}/{r.name} is drawn with '{r.material.textureName}', not a material");
    }

    /// <summary>
    /// Distinct and sorted, so two figures with the same materials give equal lists whatever the
    /// order of their parts.
    /// </summary>
    static string[] Materials(Transform figure) => figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
        .Select(r => r.material.textureName).Where(n => n.Length > 0).Distinct().Order().ToArray();

    [Fact]
    public void Every_kind_of_figure_wears_materials_and_people_wear_clothes_over_skin()
    {
        var worn = new Dictionary<FigureKind, string[]>();
        foreach (FigureKind kind in Enum.GetValues<FigureKind>())
        {
            var holder = new GameObject(kind.ToString());
            Figure.Build(holder.transform, kind);
            AssertDressed(holder.transform, kind.ToString());
            worn[kind] = Materials(holder.transform);
        }
        // Superset takes the required set first: the four names must be worn, and further
        // materials are allowed.
        foreach (FigureKind person in new[] { FigureKind.Survivor, FigureKind.Player })
            Assert.Superset(new HashSet<string> { Surfaces.Skin, Surfaces.Cloth, Surfaces.Leather, Surfaces.Hair }, worn[person].ToHashSet());
        Assert.Contains(Surfaces.Sacking, worn[FigureKind.Guard]);
        Assert.Contains(Surfaces.Gunmetal, worn[FigureKind.Guard]);
        // The kinds are not all dressed alike.
        Assert.True(worn.Values.Select(w => string.Join(",", w)).Distinct().Count() >= 4, "most kinds of figure wear the same materials");
    }

    [Fact]
    public void The_npcs_standing_in_the_levels_wear_their_materials_too()
    {
        Host.LoadSceneNow(GameScenes.GameIndex);
        Frames(1);
        // Inactive objects are searched too, as figures may stand in levels that are not switched
        // on.
        Transform[] figures = EngineObject.FindObjectsOfType<Transform>(includeInactive: true)
            .Where(t => t.name == Figure.RootName).ToArray();
        // Guards the loop below, which would pass without checking anything if no figure were
        // found.
        Assert.True(figures.Length > 5, $"only {figures.Length} figures in the levels");
        foreach (Transform f in figures) AssertDressed(f, f.parent?.name ?? f.name);
    }
}
