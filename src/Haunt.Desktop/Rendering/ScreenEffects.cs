namespace Haunt.Desktop.Rendering;

/// <summary>
/// What the play feeds the final picture each frame: a red flash when hurt and the dark, pulsing edge of low
/// health, each 0 (none) to 1 (full).
/// </summary>
internal sealed class ScreenEffects
{
    float damage, lowHealth;

    /// <summary>Fades by itself; set it to 1 when a hit lands.</summary>
    public float Damage
    {
        get => damage;
        set => damage = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
    }

    public float LowHealth
    {
        get => lowHealth;
        set => lowHealth = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
    }

    /// <summary>The hurt flash fades out over about half a second of real time.</summary>
    public void Fade(float seconds) => Damage -= MathF.Max(0f, seconds) * 2f;
}
