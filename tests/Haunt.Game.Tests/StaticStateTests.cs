using System.Reflection;

namespace Haunt.Game.Tests;

/// <summary>
/// The game's process-wide state is all listed in <see cref="GameStatics"/>: a type that adds a mutable static
/// outside the list fails here, and a reset after real play puts every such field back to its start-up value.
/// </summary>
public sealed class StaticStateTests : GameTest
{
    [Fact]
    public void Every_game_type_with_mutable_static_state_is_listed_and_every_listed_type_has_some()
    {
        Type[] owners = StaticFields.Mutable(typeof(GameStatics).Assembly).Select(f => f.DeclaringType!).Distinct().ToArray();

        Assert.Empty(owners.Except(GameStatics.Owners).Select(t => t.FullName));
        Assert.Empty(GameStatics.Owners.Except(owners).Select(t => t.FullName));
    }

    [Fact]
    public void A_reset_after_playing_a_level_with_the_ads_running_puts_every_static_back()
    {
        GameStatics.Reset();
        Dictionary<FieldInfo, string> start = Snapshot();

        AdsBootstrap.InstallSimulatedSdks(new AdsSettings(), new SimulationOptions { Seed = 2, AutoCloseSeconds = 1 }, "");
        HauntGame.Start(Host);
        Seconds(6f, 1f / 30f);
        new GameSession(Host).StartLevel(2);
        Seconds(1f, 1f / 30f);
        EngineObject.FindObjectOfType<SS_missionsstatement>()!.OK();
        Seconds(3f, 1f / 30f);
        new GameSession(Host).DebugOverlays = true;
        Dictionary<FieldInfo, string> played = Snapshot();
        Assert.True(start.Count(kv => played[kv.Key] != kv.Value) >= 5, "the play hardly touched the game's statics");

        GameStatics.Reset();
        Dictionary<FieldInfo, string> after = Snapshot();
        Assert.Empty(start.Where(kv => after[kv.Key] != kv.Value).Select(kv => $"{kv.Key.DeclaringType!.Name}.{kv.Key.Name}: {after[kv.Key]}, was {kv.Value}"));
    }

    /// <summary>Each field's value as far as a reset decides it: a value, a count, or whether it is set.</summary>
    static Dictionary<FieldInfo, string> Snapshot() =>
        StaticFields.Mutable(typeof(GameStatics).Assembly).ToDictionary(f => f, f => f.GetValue(null) switch
        {
            null => "null",
            ICollection c => $"{c.Count} items",
            string or ValueType => f.GetValue(null)!.ToString()!,
            Delegate => "delegate",
            _ => "set",
        });
}
