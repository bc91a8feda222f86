namespace Haunt.Engine.Rendering;

/// <summary>
/// A failing lamp's brightness as a function of the clock alone, so it flickers alike at any frame rate: mostly
/// on with a slow waver, now and then a burst of quick drop-outs. Each lamp has its own pattern. The desktop lights
/// the room by it and the game's lamp buzz follows it, so what the player sees and hears of a lamp agree.
/// </summary>
public static class LampFlicker
{
    /// <summary>0 (out) to 1 (full) at <paramref name="seconds"/> for the lamp numbered <paramref name="lamp"/>.</summary>
    public static float Brightness(float seconds, int lamp)
    {
        if (!float.IsFinite(seconds)) return 1f;
        float waver = 0.9f + 0.1f * MathF.Sin(seconds * 2.3f + lamp);
        // Time in slots of a tenth of a second; a slot is in a burst when its second's roll says so.
        int slot = (int)MathF.Floor(seconds * 10f);
        int second = (int)MathF.Floor(slot / 10f);
        bool burst = Roll(second, lamp) < 0.35f;
        if (!burst) return waver;
        float r = Roll(slot, lamp * 7919 + 13);
        return r < 0.45f ? 0.08f + 0.2f * r : waver * (0.6f + 0.4f * r);
    }

    static float Roll(int n, int lamp)
    {
        uint h = (uint)n * 0x9E3779B1u ^ (uint)lamp * 0x85EBCA77u;
        h ^= h >> 13;
        h *= 0xC2B2AE3Du;
        h ^= h >> 16;
        return (h & 0xFFFF) / 65535f;
    }
}
