namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// A floor between a sound and the listener: what walks or breathes on another storey comes through the boards
/// at a fraction of its level, so the player hears it is above or below, not beside them.
/// </summary>
public static class Storeys
{
    /// <summary>Level left of a sound after each floor it comes through.</summary>
    public const float ThroughFloor = 0.35f;

    // The ears stand this far over their floor.
    const float EarHeight = 1.6f;

    /// <summary>How many storeys lie between feet at <paramref name="feet"/> and ears at <paramref name="ears"/>.</summary>
    public static int Between(Vector3 feet, Vector3 ears) =>
        Math.Abs((int)MathF.Round((ears.Y - EarHeight - feet.Y) / FloorPlan.StoreyHeight));

    /// <summary>The level left of a sound made by feet at <paramref name="feet"/> where the player hears it.</summary>
    public static float Muffle(Vector3 feet)
    {
        Vector3 ears = EngineHost.Current?.TryGetService<AudioSystem>()?.ListenerPosition ?? feet;
        return MathF.Pow(ThroughFloor, Between(feet, ears));
    }
}
