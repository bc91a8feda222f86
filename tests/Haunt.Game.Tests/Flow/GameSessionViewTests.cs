/*
 * Checks the head bob setting and the minimap blips that GameSession hands to the program. The bob
 * test follows one setting across two scenes, with AfterFrame carrying it into a newly loaded one.
 * The map tests build a player and markers with BuildMap and read positions scaled by the range,
 * with the player's forward direction as up.
 */
namespace Haunt.Game.Tests.Flow;

/// <summary>The player's view settings and the minimap, as the program reads them through the session.</summary>
public sealed class GameSessionViewTests : GameTest
{
    readonly GameSession session;

    public GameSessionViewTests() => session = new GameSession(Host);

    /// <summary>
    /// Loads the scene at once and returns its AimAndBob; the scene must contain one.
    /// </summary>
    AimAndBob LoadView(int scene)
    {
        Host.LoadSceneNow(scene);
        return EngineObject.FindObjectOfType<AimAndBob>()!;
    }

    [Fact]
    public void The_head_bob_switch_sets_the_view_bob_scales_now_and_in_each_scene_that_loads_after()
    {
        SceneDefinition withView(string name) => new(name, _ => new GameObject("Player").AddComponent<AimAndBob>());
        Host.SetBuildSettings(withView("First"), withView("Second"));
        AimAndBob aim = LoadView(0);
        // The loaded scene changes in this call, with no AfterFrame needed.
        session.ApplyView(new ViewSettings(HeadBob: false));
        Assert.Equal(Vector2.Zero, aim.camPositionBobScale);
        Assert.Equal(Vector3.Zero, aim.camAngleBobScale);

        session.ApplyView(new ViewSettings(HeadBob: true));
        Assert.Equal(Vector2.One, aim.camPositionBobScale);
        Assert.Equal(Vector3.One, aim.camAngleBobScale);

        session.ApplyView(new ViewSettings(HeadBob: false));
        // After this frame the scene has had the setting, so later frames must not write it again
        // over the scene's own value.
        session.AfterFrame();
        aim.camPositionBobScale = new Vector2(0.5f, 0.5f); // the scene's own change afterwards is left alone
        session.AfterFrame();
        Assert.Equal(new Vector2(0.5f, 0.5f), aim.camPositionBobScale);

        AimAndBob next = LoadView(1);
        Assert.Equal(Vector2.One, next.camPositionBobScale); // built with its own defaults
        // A new scene keeps its built-in scales until the first AfterFrame following its load.
        session.AfterFrame();
        Assert.Equal(Vector2.Zero, next.camPositionBobScale);
        Assert.Equal(Vector3.Zero, next.camAngleBobScale);
    }

    /// <summary>
    /// Places the player at the origin facing +Z, with one marker of size 10 at each position; with
    /// no positions the map has no markers.
    /// </summary>
    GameObject BuildMap(params Vector3[] markers)
    {
        GameObject player = null!;
        Host.Build(() =>
        {
            player = new GameObject("Player") { tag = "Player" };
            foreach (Vector3 at in markers)
            {
                var marked = new GameObject("Marked");
                marked.transform.position = at;
                marked.AddComponent<MinimapMarker>(m => m.size = 10f);
            }
        });
        return player;
    }

    [Fact]
    public void Markers_are_seen_from_the_player_ahead_up_and_far_ones_pinned_to_the_rim()
    {
        GameObject player = BuildMap(new Vector3(0f, 0f, 10f), new Vector3(50f, 0f, 0f));

        // At 25 m range the marker 10 m ahead lands at 10 / 25 = 0.4 up. The one 50 m to the right
        // would land at 2, so it is pulled in to (1, 0) and reported as not inside.
        IReadOnlyList<MinimapBlip> blips = session.MinimapBlips(rangeMetres: 25f);
        Assert.Equal(2, blips.Count);
        Assert.True(blips[0].Inside);
        Assert.Equal(0f, blips[0].Point.X, 4);
        Assert.Equal(0.4f, blips[0].Point.Y, 4);
        Assert.Equal(10f, blips[0].Size);
        Assert.False(blips[1].Inside);
        Assert.Equal(new Vector2(1f, 0f), blips[1].Point);

        // A quarter turn about Y points the player along +X, moving the far marker from the right
        // rim to the top.
        player.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f); // facing the far one
        blips = session.MinimapBlips(rangeMetres: 25f);
        Assert.Equal(1f, blips[1].Point.Y, 4);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void No_active_player_or_no_marker_shows_an_empty_map(bool withMarker, bool playerActive)
    {
        // Each row takes away one thing: the first has a marker but an inactive player, the second
        // an active player but no marker.
        GameObject player = withMarker ? BuildMap(new Vector3(0f, 0f, 10f)) : BuildMap();
        player.SetActive(playerActive);
        Assert.Empty(session.MinimapBlips(25f));
    }
}
