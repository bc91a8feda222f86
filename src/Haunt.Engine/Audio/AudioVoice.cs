using System.Numerics;

namespace Haunt.Engine.Audio;

/// <summary>
/// One sound being played by a source: its clip from <see cref="AudioSource.Play"/>, or one of its one-shots. The engine
/// updates these values every frame; a backend reads them. Voices are reused after they stop: keep the
/// <see cref="Id"/>, not the object, to tell them apart.
/// </summary>
public sealed class AudioVoice
{
    internal int StartedFrame;
    internal float VolumeScale = 1f;

    /// <summary>Unique per start.</summary>
    public long Id { get; internal set; }

    /// <summary>The source that plays the voice.</summary>
    public AudioSource Source { get; internal set; } = null!;

    /// <summary>The clip the voice plays.</summary>
    public AudioClip Clip { get; internal set; } = null!;

    /// <summary>Started by PlayOneShot (it plays over whatever else the source plays).</summary>
    public bool OneShot { get; internal set; }

    /// <summary>Whether the voice loops.</summary>
    public bool Loop { get; internal set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; internal set; }

    /// <summary>The source's volume times the one-shot scale: the loudness asked for, before distance.</summary>
    public float Volume { get; internal set; }

    /// <summary>What reaches the listener, 0…1: volume, distance roll-off, mute and the listener volume.</summary>
    public float Gain { get; internal set; }

    /// <summary>−1 left … 1 right, from the source's side of the listener.</summary>
    public float Pan { get; internal set; }

    /// <summary>Playback rate, with the Doppler shift.</summary>
    public float Pitch { get; internal set; } = 1f;

    /// <summary>Held by the global listener pause or by <see cref="AudioSource.Pause"/>: not advancing, not heard.</summary>
    public bool Paused { get; internal set; }

    /// <summary>Where the voice sounds, in world space.</summary>
    public Vector3 Position { get; internal set; }

    /// <summary>The clip's name and the voice's number, for logs.</summary>
    public override string ToString() => $"{Clip?.name} #{Id}";
}
