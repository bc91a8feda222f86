
namespace Haunt.Game.Config;

/// <summary>Progression, shop and item analytics events, sent to the app analytics, the engine's, or both.</summary>
public static class Constant
{
    public const string World = "FightingGame";
    public const string Point = "Episode";
    public const string Phase = "Mission";
    public const string Currency = "Coins";
    public const string Currency_Star = "Stars";
    public const string RewardedVid = "RewardedVid";
    public const string StarInGameplay = "StarInGameplay";
    public const string LevelUnlock = "LevelUnlock";
    public const string HintReveal = "HintReveal";
    public const string LevelComplete = "LevelComplete";
    public const string LevelComplete_rAd = "LevelComplete_rAd";
    public const string InAPP = "InAPP";
    public const string Store = "Store";
    public const string Tutorial = "Tutorial";

    public static void LogEvent(string Message) => SendToBoth(Message, Message);

    public static void OpenShopEventLog() => SendToBoth("OpenShop", "OpenShop");

    public static void MissionOrLevelStartedEventLog(string GameMode, int LevelNumber)
    {
        string name = "LevelStarted_" + GameMode + "_Level_" + Number(LevelNumber);
        SendToBoth(name, name);
    }

    /// <summary>
    /// The two services get different names: level 3 of mode Story is
    /// LevelFail_Story_Level_Number_3 for the engine and LevelFail_Story_Level_3 for Firebase.
    /// </summary>
    public static void MissionOrLevelFailEventLog(string GameMode, int LevelNumber) =>
        SendToBoth("LevelFail_" + GameMode + "_Level_Number_" + Number(LevelNumber),
            "LevelFail_" + GameMode + "_Level_" + Number(LevelNumber));

    public static void MissionOrLevelCompletedEventLog(string GameMode, int LevelNumber)
    {
        string name = "LevelComplete_" + GameMode + "_Level_" + Number(LevelNumber);
        SendToBoth(name, name);
    }

    public static void ItemPurchaseEventLog(string ItemName, int ItemPrice)
    {
        // A Knife at 250 becomes Item_Knife_Price250, so each new price makes a separate event.
        string name = "Item_" + ItemName + "_Price" + Number(ItemPrice);
        SendToBoth(name, name);
    }

    public static void DesignEvent(string str) => SdkServices.EngineAnalytics.CustomEvent(str);

    public static void FirebaseEvent(string str) => SdkServices.Analytics.LogEvent(str);

    /// <summary>
    /// Firebase event names allow no colons and at most 40 characters. Colons become underscores,
    /// as in menu:start to menu_start, which leaves the length unchanged; longer names are dropped
    /// without a log line.
    /// </summary>
    public static void LogDesignEvent(string eventName)
    {
        if (eventName.Contains(':')) eventName = eventName.Replace(':', '_');
        if (AdsSettings.Check_Firebase && eventName.Length <= 40) SdkServices.Analytics.LogEvent(eventName);
    }

    static void SendToBoth(string engineName, string firebaseName)
    {
        SdkServices.EngineAnalytics.CustomEvent(engineName);
        SdkServices.Analytics.LogEvent(firebaseName);
    }

    /// <summary>
    /// The invariant culture keeps event names identical whatever the device's language.
    /// </summary>
    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
