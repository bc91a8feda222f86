namespace Haunt.Engine.Platform;

/// <summary>Graphics quality levels by index.</summary>
public static class QualitySettings
{
    public static readonly string[] names = ["Very Low", "Low", "Medium", "High", "Very High", "Ultra"];

    public static int GetQualityLevel() => EngineHost.Require().Platform.QualityLevel;

    public static void SetQualityLevel(int index, bool applyExpensiveChanges = true) =>
        EngineHost.Require().Platform.QualityLevel = Math.Clamp(index, 0, names.Length - 1);
}
