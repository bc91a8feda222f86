namespace Haunt.Desktop.Interface;

/// <summary>
/// Turns the game's running counts (hits taken, hits landed, engagements) into the short flashes the
/// display draws, each fading from 1 to 0 over its own time in real seconds. A count that goes down (a new level,
/// a restart) only resets what was seen; it flashes nothing.
/// </summary>
internal sealed class HudPulses
{
    public const float HitFlashSeconds = 1f;
    public const float MarkerSeconds = 0.25f;
    public const float KillMarkerSeconds = 0.5f;
    public const float EngagedSeconds = 1.6f;
    public const float LostSeconds = 2.2f;

    int hitsTaken, hitsLanded, killsLanded, engaged, lost;
    bool primed;

    public float Hit { get; private set; }
    public float Marker { get; private set; }
    public bool MarkerIsKill { get; private set; }
    public float Engaged { get; private set; }
    public float Lost { get; private set; }

    /// <summary>Bearing of the hit being shown, degrees from the view: negative left, positive right.</summary>
    public float HitBearing { get; private set; }

    /// <summary>Advances the fades by <paramref name="seconds"/> and starts the pulses whose counts grew.</summary>
    public void Update(in HudCounts now, float seconds)
    {
        float dt = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        Hit = Fade(Hit, dt, HitFlashSeconds);
        Marker = Fade(Marker, dt, MarkerIsKill ? KillMarkerSeconds : MarkerSeconds);
        Engaged = Fade(Engaged, dt, EngagedSeconds);
        Lost = Fade(Lost, dt, LostSeconds);
        if (primed)
        {
            if (now.HitsTaken > hitsTaken)
            {
                Hit = 1f;
                HitBearing = now.HitBearing;
            }
            if (now.KillsLanded > killsLanded) (Marker, MarkerIsKill) = (1f, true);
            else if (now.HitsLanded > hitsLanded) (Marker, MarkerIsKill) = (1f, false);
            if (now.EngagedCues > engaged) (Engaged, Lost) = (1f, 0f);
            if (now.LostCues > lost) Lost = 1f;
        }
        primed = true;
        (hitsTaken, hitsLanded, killsLanded, engaged, lost) =
            (now.HitsTaken, now.HitsLanded, now.KillsLanded, now.EngagedCues, now.LostCues);
    }

    /// <summary>Nothing to compare with: the next counts are taken as they stand (a scene without a player).</summary>
    public void Forget()
    {
        primed = false;
        Hit = Marker = Engaged = Lost = 0f;
    }

    static float Fade(float value, float dt, float over) => MathF.Max(0f, value - dt / over);

    /// <summary>
    /// How strongly each screen edge glows for a hit from <paramref name="bearing"/> degrees: a hit from the left
    /// lights the left edge, one from ahead the top, one from behind the bottom; in between, the two nearest.
    /// </summary>
    public static (float Left, float Right, float Top, float Bottom) EdgeWeights(float bearing)
    {
        float r = bearing * MathF.PI / 180f;
        float side = MathF.Sin(r), ahead = MathF.Cos(r);
        return (MathF.Max(0f, -side), MathF.Max(0f, side), MathF.Max(0f, ahead), MathF.Max(0f, -ahead));
    }
}
