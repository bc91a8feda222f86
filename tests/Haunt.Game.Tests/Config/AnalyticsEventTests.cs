
/*
 * Checks the exact event names that Constant's logging methods build and which of two services
 * receives them. The constructor installs a fresh Firebase log and a fresh engine log in the
 * static SdkServices, the tests call Constant, and the Firebase and Engine properties read back
 * the recorded names in order. Further tests pin the default values of the shared flags and the
 * text that Logging writes.
 */
namespace Haunt.Game.Tests.Config;

/// <summary>The progression, shop and design events and where each goes.</summary>
public sealed class AnalyticsEventTests : GameTest
{
    readonly FirebaseAnalyticsLog firebase = new();
    readonly EngineAnalyticsLog engine = new();

    public AnalyticsEventTests()
    {
        // Constant is called statically and is not handed a log, so both must be in SdkServices
        // before a test sends anything. xUnit creates the class anew for each test case, which
        // keeps the recorded events apart.
        SdkServices.Analytics = firebase;
        SdkServices.EngineAnalytics = engine;
    }

    string[] Firebase => firebase.Log.InMemory.Select(e => e.Name).ToArray();
    string[] Engine => engine.Log.InMemory.Select(e => e.Name).ToArray();

    [Fact]
    public void A_failed_level_has_different_names_for_the_two_services()
    {
        // The engine name has an extra "Number_" before the level, so the two lists are compared
        // separately and this event stays out of the shared cases below.
        Constant.MissionOrLevelFailEventLog(Constant.Phase, 7);

        Assert.Equal(["LevelFail_Mission_Level_Number_7"], Engine);
        Assert.Equal(["LevelFail_Mission_Level_7"], Firebase);
    }

    /// <summary>
    /// The calls are wrapped in delegates so that building the table sends nothing; each event goes
    /// out inside the test, once the constructor has installed the logs.
    /// </summary>
    public static TheoryData<Action, string> BothServices => new()
    {
        { () => Constant.MissionOrLevelStartedEventLog(Constant.Phase, 3), "LevelStarted_Mission_Level_3" },
        { () => Constant.MissionOrLevelCompletedEventLog(Constant.Point, 12), "LevelComplete_Episode_Level_12" },
        { () => Constant.ItemPurchaseEventLog("Sword", 100), "Item_Sword_Price100" },
        { () => Constant.OpenShopEventLog(), "OpenShop" },
        { () => Constant.LogEvent("Custom_Thing"), "Custom_Thing" },
        { () => Constant.MissionOrLevelStartedEventLog(Constant.World, 0), "LevelStarted_FightingGame_Level_0" },
    };

    [Theory]
    [MemberData(nameof(BothServices))]
    public void Events_for_both_services_carry_the_same_name(Action send, string name)
    {
        send();

        Assert.Equal([name], Engine);
        Assert.Equal([name], Firebase);
    }

    [Fact]
    public void A_negative_level_keeps_its_minus_sign_and_is_dropped_by_the_services_limits()
    {
        Constant.MissionOrLevelCompletedEventLog(Constant.Phase, -1);

        Assert.Empty(Firebase);
        // The quoted name shows that the minus sign reached the event name unchanged. The warning
        // is expected twice for this one call.
        Assert.Equal(2, Log.Messages(LogLevel.Warning).Count(m => m.Contains("\"LevelComplete_Mission_Level_-1\" holds '-'")));
    }

    [Fact]
    public void Design_events_go_only_where_they_say()
    {
        Constant.DesignEvent("Design_Only");
        Constant.FirebaseEvent("Firebase_Only");

        Assert.Equal(["Design_Only"], Engine);
        Assert.Equal(["Firebase_Only"], Firebase);
    }

    /// <summary>
    /// The first call comes before the switch is on and must leave no trace. After that "a:b:c"
    /// arrives as "a_b_c", the name of 41 characters is dropped whole rather than shortened, and
    /// the one of exactly 40 passes.
    /// </summary>
    [Fact]
    public void LogDesignEvent_replaces_colons_and_sends_only_with_the_switch_and_40_characters_at_most()
    {
        Constant.LogDesignEvent("a:b:c");
        Assert.Empty(Firebase);

        AdsSettings.Check_Firebase = true;
        Constant.LogDesignEvent("a:b:c");
        Constant.LogDesignEvent(new string('x', 41));
        Constant.LogDesignEvent(new string('y', 40));

        Assert.Equal(["a_b_c", new string('y', 40)], Firebase);
        Assert.Empty(Engine);
    }

    [Fact]
    public void Shared_flags_start_at_their_defaults()
    {
        Assert.Equal("1", Constantss.adsRemoteConfigStatus);
        Assert.False(Constantss.isGamePaused);
        Assert.False(Constantss.isAdPlaying);
        Assert.True(Constantss.showInterstitial);
        Assert.False(AdsSettings.Check_Firebase);
        // The lists are compared by position, so a constant and its expected text must stand at
        // the same place in both.
        Assert.Equal(
            ["FightingGame", "Episode", "Mission", "Coins", "Stars", "RewardedVid", "StarInGameplay", "LevelUnlock", "HintReveal",
                "LevelComplete", "LevelComplete_rAd", "InAPP", "Store", "Tutorial"],
            [Constant.World, Constant.Point, Constant.Phase, Constant.Currency, Constant.Currency_Star, Constant.RewardedVid,
                Constant.StarInGameplay, Constant.LevelUnlock, Constant.HintReveal, Constant.LevelComplete, Constant.LevelComplete_rAd,
                Constant.InAPP, Constant.Store, Constant.Tutorial]);
    }

    /// <summary>
    /// An integer is passed to show that the argument is turned into text with nothing added, at
    /// the Info level.
    /// </summary>
    [Fact]
    public void Logging_writes_the_message_unchanged()
    {
        Logging.Log(42);

        Assert.Contains(Log.Lines, l => l == (LogLevel.Info, "42"));
    }
}
