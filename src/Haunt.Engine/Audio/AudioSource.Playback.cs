using System.Numerics;

namespace Haunt.Engine.Audio;

public sealed partial class AudioSource
{
    [NonCloned] AudioVoice? main;
    // Quick one-shots overlap (steps at a run, a gun's rounds, a call over a growl): room for eight before it grows.
    [NonCloned] readonly List<AudioVoice> oneShots = new(8);
    [NonCloned] bool pausedBySource;
    /// <summary>
    /// Position at the previous Advance, from which the next one measures speed.
    /// </summary>
    [NonCloned] Vector3 lastPosition;

    /// <summary>True while its clip or a one-shot plays, including while the listener pause holds it; false after <see cref="Pause"/>.</summary>
    public bool isPlaying => !pausedBySource && (main is not null || oneShots.Count > 0);

    /// <summary>Seconds into the clip started by <see cref="Play"/>.</summary>
    public float time
    {
        get => main?.Time ?? 0f;
        set
        {
            // Ignored when no main voice exists, so a time set before Play has no effect.
            if (main is not null) main.Time = Math.Clamp(value, 0f, main.Clip.length);
        }
    }

    /// <summary>Plays <see cref="clip"/> from its start, replacing what an earlier Play started; one-shots go on.</summary>
    public void Play()
    {
        if (!CanPlay()) return;
        AudioSystem system = EngineHost.Require().Service<AudioSystem>();
        // Happens before the clip check, so Play with a null clip still ends the earlier sound and
        // lifts the pause, which also releases held one-shots.
        StopVoice(system, ref main);
        pausedBySource = false;
        if (clip is null) return;
        main = system.Rent(this, clip, oneShot: false);
        Begin(system, main, 1f);
    }

    /// <summary>Plays <paramref name="oneShotClip"/> once over whatever plays, at volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip is null)
        {
            Debug.LogWarning($"PlayOneShot was called with a null audio clip on '{name}'.");
            return;
        }
        if (!CanPlay()) return;
        AudioSystem system = EngineHost.Require().Service<AudioSystem>();
        AudioVoice v = system.Rent(this, oneShotClip, oneShot: true);
        oneShots.Add(v);
        // NaN is caught first because Math.Max would pass it on. Scales above 1 are kept; Refresh
        // limits the final gain.
        Begin(system, v, float.IsNaN(volumeScale) ? 0f : Math.Max(0f, volumeScale));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        AudioSystem? system = EngineHost.Current?.TryGetService<AudioSystem>();
        pausedBySource = false;
        // With no system to return voices to, dropping the references is enough.
        if (system is null)
        {
            main = null;
            oneShots.Clear();
            return;
        }
        StopVoice(system, ref main);
        // Walks backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            AudioVoice? v = oneShots[i];
            oneShots.RemoveAt(i);
            StopVoice(system, ref v);
        }
    }

    /// <summary>Holds this source until <see cref="UnPause"/> or the next <see cref="Play"/>.</summary>
    public void Pause() => pausedBySource = main is not null || oneShots.Count > 0;

    /// <summary>Resumes playback paused by Pause.</summary>
    public void UnPause() => pausedBySource = false;

    bool CanPlay()
    {
        if (isActiveAndEnabled) return true;
        Debug.LogWarning($"Can not play a disabled audio source '{name}'.");
        return false;
    }

    void Begin(AudioSystem system, AudioVoice v, float volumeScale)
    {
        // Scale and loop come first because Refresh reads the scale, and Started comes last so it
        // receives a voice with its values filled in. Radial speed is 0 as no movement has been
        // measured yet.
        v.VolumeScale = volumeScale;
        v.Loop = !v.OneShot && loop;
        system.LocateListener();
        Refresh(system, v, transform.position, 0f);
        system.Started(v);
    }

    /// <summary>
    /// Empties the caller's variable before calling the system, so code reached from Stopped no
    /// longer finds the voice there. Stopped must precede Return, while the voice still belongs to
    /// this sound.
    /// </summary>
    static void StopVoice(AudioSystem system, ref AudioVoice? v)
    {
        if (v is null) return;
        AudioVoice stopped = v;
        v = null;
        system.Stopped(stopped);
        system.Return(stopped);
    }

    /// <summary>One frame of playback: move the play heads, end finished voices, refresh what is heard.</summary>
    internal void Advance(AudioSystem system, float dt, int frame)
    {
        Vector3 position = transform.position;
        float radialSpeed = dt > 0f ? RadialSpeed(system, position, dt) : 0f;
        // Must follow RadialSpeed, which needs the previous position.
        lastPosition = position;
        if (main is not null && Step(system, main, dt, frame, radialSpeed, position)) StopVoice(system, ref main);
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            AudioVoice? v = oneShots[i];
            if (!Step(system, v, dt, frame, radialSpeed, position)) continue;
            oneShots.RemoveAt(i);
            StopVoice(system, ref v);
        }
    }

    /// <summary>True when the voice has ended.</summary>
    bool Step(AudioSystem system, AudioVoice v, float dt, int frame, float radialSpeed, Vector3 position)
    {
        bool held = pausedBySource || (system.Paused && !ignoreListenerPause);
        v.Loop = !v.OneShot && loop;
        // A voice does not move in its StartedFrame, so it is not charged for time that passed
        // before it began.
        if (!held && frame > v.StartedFrame)
        {
            float length = v.Clip.length;
            // The absolute value makes a negative pitch run the play head forwards too.
            v.Time += dt * Math.Abs(v.Pitch);
            if (v.Time >= length)
            {
                // A looping clip of zero length ends here, as there is nothing to wrap into.
                // Otherwise the overshoot is kept: in a 2 s clip, 2.2 becomes 0.2.
                if (!v.Loop || length <= 0f) return true;
                v.Time = Mathf.Repeat(v.Time, length);
            }
        }
        // Held voices are refreshed too, so position and gain keep following the source.
        Refresh(system, v, position, radialSpeed);
        v.Paused = held;
        system.Updated(v);
        return false;
    }

    void Refresh(AudioSystem system, AudioVoice v, Vector3 position, float radialSpeed)
    {
        v.Position = position;
        v.Volume = volumeValue * v.VolumeScale;
        Vector3 toSource = position - system.ListenerPosition;
        float distance = toSource.Length();
        float spatial = 1f + (DistanceGain(distance) - 1f) * spatialBlendValue;
        float world = ignoreListenerPause ? 1f : system.WorldVolume;
        v.Gain = mute ? 0f : Math.Clamp(v.Volume * spatial * system.MasterVolume * world, 0f, 1f);
        Vector3 right = Vector3.Transform(Vector3.UnitX, system.ListenerRotation);
        v.Pan = distance > 1e-4f ? Math.Clamp(Vector3.Dot(toSource / distance, right) * spatialBlendValue, -1f, 1f) : 0f;
        // Approaching sources sound higher, receding ones lower (speed of sound 343 m/s).
        float shift = Math.Clamp(1f - dopplerValue * spatialBlendValue * radialSpeed / 343f, 0.5f, 2f);
        v.Pitch = pitchValue * shift;
        v.Paused = pausedBySource || (system.Paused && !ignoreListenerPause);
    }

    /// <summary>Speed away from the listener, m/s.</summary>
    float RadialSpeed(AudioSystem system, Vector3 position, float dt)
    {
        Vector3 toSource = position - system.ListenerPosition;
        float d = toSource.Length();
        if (d < 1e-4f) return 0f;
        // Projects the source's own movement onto the line from the listener: 0.5 m straight away
        // in 0.1 s gives 5, sideways gives 0, and approaching is negative.
        return Vector3.Dot((position - lastPosition) / dt, toSource / d);
    }
}
