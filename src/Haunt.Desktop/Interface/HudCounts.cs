namespace Haunt.Desktop.Interface;

/// <summary>The game's running counts that the display's pulses follow, read once a frame.</summary>
internal readonly record struct HudCounts(
    int HitsTaken, float HitBearing, int HitsLanded, int KillsLanded, int EngagedCues, int LostCues);
