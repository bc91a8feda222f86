namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// Keeps a failing lamp's buzz at the lamp's own brightness: it dips when the lamp dims and all but dies when it drops
/// out, on the real-time clock the desktop lights the room by, so the hum and the light agree. A lamp switched off
/// (a cut wire) is silent.
/// </summary>
public class LampBuzz : Behaviour
{
    public Light? lamp;
    public AudioSource? source;

    /// <summary>The buzz's volume with the lamp at full brightness.</summary>
    public float volume = 0.3f;

    /// <summary>The share of <see cref="volume"/> the buzz plays at now.</summary>
    public float Envelope { get; private set; } = 1f;

    protected override void Update()
    {
        if (lamp is null || source is null) return;
        Envelope = lamp.isActiveAndEnabled ? lamp.Brightness(Time.realtimeSinceStartup) : 0f;
        source.volume = volume * Envelope;
    }
}
