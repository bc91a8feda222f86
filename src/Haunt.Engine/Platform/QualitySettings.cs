namespace Haunt.Engine.Platform;

/// <summary>Graphics quality levels by index.</summary>
public static class QualitySettings
{
    /// <summary>The quality levels' names, by index.</summary>
    public static readonly string[] names = ["Very Low", "Low", "Medium", "High", "Very High", "Ultra"];

    /// <summary>The current quality level's index.</summary>
    public static int GetQualityLevel() => EngineHost.Require().Platform.QualityLevel;

    /// <summary>Sets the quality level, limited to the known levels.</summary>
    public static void SetQualityLevel(int index, bool applyExpensiveChanges = true) =>
        EngineHost.Require().Platform.QualityLevel = Math.Clamp(index, 0, names.Length - 1);
}
