using System.Numerics;

namespace Haunt.Engine.Audio;

/// <summary>
/// Plays clips at its object's position. <see cref="Play"/> plays <see cref="clip"/> (restarting it);
/// <see cref="PlayOneShot"/> plays a clip over whatever already plays. Sound runs in real time: the time scale does
/// not slow it, the global <see cref="AudioListener.pause"/> holds it. Disabling the source stops it.
/// </summary>
public sealed partial class AudioSource : Behaviour, ISwapBackItem
{
    float volumeValue = 1f;
    float pitchValue = 1f;
    float spatialBlendValue;
    float dopplerValue = 1f;
    float minDistanceValue = 1f;
    float maxDistanceValue = 500f;
    [NonCloned] internal int Slot = -1;

    int ISwapBackItem.SwapBackSlot { get => Slot; set => Slot = value; }

    /// <summary>The clip Play plays.</summary>
    public AudioClip? clip;

    /// <summary>Whether the clip starts again at its end.</summary>
    public bool loop;

    /// <summary>Whether the source plays silently.</summary>
    public bool mute;

    /// <summary>Plays <see cref="clip"/> each time the source is enabled.</summary>
    public bool playOnAwake = true;

    /// <summary>Kept for scenes that set it; there are no effects to bypass.</summary>
    public bool bypassEffects;
    /// <summary>Kept for scenes that set it; there are no listener effects to bypass.</summary>
    public bool bypassListenerEffects;
    /// <summary>Kept for scenes that set it; there are no reverb zones.</summary>
    public bool bypassReverbZones;

    /// <summary>Keeps playing while <see cref="AudioListener.pause"/> holds everything else.</summary>
    public bool ignoreListenerPause;

    /// <summary>How the volume falls with distance.</summary>
    public AudioRolloffMode rolloffMode = AudioRolloffMode.Logarithmic;

    /// <summary>Gain over distance ÷ <see cref="maxDistance"/> when <see cref="rolloffMode"/> is Custom.</summary>
    public AnimationCurve? customRolloffCurve;

    /// <summary>The volume, from 0 to 1.</summary>
    public float volume { get => volumeValue; set => volumeValue = Clamp(value, 0f, 1f); }

    /// <summary>The pitch factor, from -3 to 3.</summary>
    public float pitch { get => pitchValue; set => pitchValue = Clamp(value, -3f, 3f); }

    /// <summary>0 plays flat (2D), 1 fully positional (3D).</summary>
    public float spatialBlend { get => spatialBlendValue; set => spatialBlendValue = Clamp(value, 0f, 1f); }

    /// <summary>How much relative motion shifts the pitch, 0…5.</summary>
    public float dopplerLevel { get => dopplerValue; set => dopplerValue = Clamp(value, 0f, 5f); }

    /// <summary>The distance within which the volume stays full.</summary>
    public float minDistance { get => minDistanceValue; set => minDistanceValue = Clamp(value, 0f, float.MaxValue); }

    /// <summary>The distance past which the volume stops falling.</summary>
    public float maxDistance { get => maxDistanceValue; set => maxDistanceValue = Clamp(value, 0f, float.MaxValue); }

    static float Clamp(float v, float lo, float hi) => float.IsNaN(v) ? lo : Math.Clamp(v, lo, hi);

    /// <summary>Gain over distance for this source's roll-off, before volume and spatial blend.</summary>
    public float DistanceGain(float distance) =>
        AudioAttenuation.DistanceGain(rolloffMode, distance, minDistanceValue, maxDistanceValue, customRolloffCurve);

    /// <summary>Joins the audio system and plays the clip when playOnAwake is set.</summary>
    protected internal sealed override void OnEnable()
    {
        AudioSystem system = EngineHost.Require().Service<AudioSystem>();
        system.AddSource(this);
        lastPosition = transform.position;
        if (playOnAwake && clip is not null) Play();
    }

    /// <summary>Stops the source and leaves the audio system.</summary>
    protected internal sealed override void OnDisable()
    {
        Stop();
        EngineHost.Current?.Service<AudioSystem>().RemoveSource(this);
    }

    /// <summary>Stops the source.</summary>
    protected internal sealed override void OnDestroy() => Stop();
}
