using System.Numerics;

namespace Haunt.Engine.Audio;

/// <summary>
/// Runs the sound of the scene after late update: advances every voice in real time (sound does not slow with the
/// time scale), ends finished ones, works out what the listener hears and tells the <see cref="Backend"/>.
/// </summary>
public sealed class AudioSystem : EngineService
{
    readonly SwapBackList<AudioSource> sources = new(32);
    readonly List<AudioListener> listeners = new(2);
    readonly Stack<AudioVoice> pool = new();
    int voicesMade;
    IAudioBackend backend = new SilentAudioBackend();
    long nextVoiceId = 1;
    AudioReverb reverb;
    float worldVolume = 1f;

    /// <summary>Where voices are played; silent unless the desktop or a test sets one.</summary>
    public IAudioBackend Backend
    {
        get => backend;
        set
        {
            backend = value ?? new SilentAudioBackend();
            TellReverb();
        }
    }

    /// <summary>The room the listener hears; the backend is told when it changes.</summary>
    public AudioReverb Reverb
    {
        get => reverb;
        set
        {
            if (value == reverb) return;
            reverb = value;
            TellReverb();
        }
    }

    /// <summary>
    /// Level of every source the listener pause would hold (all but those that ignore it), 0…1: lowered, the world
    /// goes quiet behind a menu while it goes on, unlike the pause, which stops it.
    /// </summary>
    public float WorldVolume
    {
        get => worldVolume;
        set => worldVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The global listener pause.</summary>
    public bool Paused { get; set; }

    /// <summary>The volume every voice is scaled by, from 0 to 1.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>Where positional sound is heard from this frame.</summary>
    public Vector3 ListenerPosition { get; private set; }

    /// <summary>The listener's rotation this frame.</summary>
    public Quaternion ListenerRotation { get; private set; } = Quaternion.Identity;

    // Every source brings a voice to the pool as it joins, so the sounds started in play draw on voices made when
    // their sources were; only more voices at once than there are sources make new ones.
    internal void AddSource(AudioSource s)
    {
        sources.Add(s);
        if (voicesMade >= sources.Count) return;
        pool.Push(new AudioVoice());
        voicesMade++;
    }

    internal void RemoveSource(AudioSource s) => sources.Remove(s);

    internal void AddListener(AudioListener l)
    {
        if (!listeners.Contains(l)) listeners.Add(l);
    }

    internal void RemoveListener(AudioListener l) => listeners.Remove(l);

    internal AudioVoice Rent(AudioSource source, AudioClip clip, bool oneShot)
    {
        AudioVoice v;
        if (pool.Count > 0) v = pool.Pop();
        else
        {
            v = new AudioVoice();
            voicesMade++;
            pool.EnsureCapacity(voicesMade); // room for every voice to come back without the pool growing then
        }
        v.Id = nextVoiceId++;
        v.Source = source;
        v.Clip = clip;
        v.OneShot = oneShot;
        v.Time = 0f;
        v.VolumeScale = 1f;
        v.Paused = false;
        v.StartedFrame = Time.frameCount;
        return v;
    }

    internal void Return(AudioVoice v) => pool.Push(v);

    void TellReverb()
    {
        try { backend.ReverbChanged(reverb); }
        catch (Exception e) { Debug.LogException(e); }
    }

    internal void Started(AudioVoice v)
    {
        try { backend.VoiceStarted(v); }
        catch (Exception e) { Debug.LogException(e); }
    }

    internal void Updated(AudioVoice v)
    {
        try { backend.VoiceUpdated(v); }
        catch (Exception e) { Debug.LogException(e); }
    }

    internal void Stopped(AudioVoice v)
    {
        try { backend.VoiceStopped(v); }
        catch (Exception e) { Debug.LogException(e); }
    }

    /// <summary>The listener's pose: the first enabled listener, else the main camera, else the origin.</summary>
    internal void LocateListener()
    {
        Transform? t = listeners.Count > 0 ? listeners[0].transform : Camera.main?.transform;
        ListenerPosition = t?.position ?? Vector3.Zero;
        ListenerRotation = t?.rotation ?? Quaternion.Identity;
    }

    /// <summary>After the late updates: places the listener, advances every source and ends the backend's frame.</summary>
    protected internal override void OnAfterLateUpdate()
    {
        LocateListener();
        float dt = Time.unscaledDeltaTime;
        int frame = Time.frameCount;
        for (int i = 0; i < sources.Count; i++) sources[i].Advance(this, dt, frame);
        try { backend.FrameEnded(dt); }
        catch (Exception e) { Debug.LogException(e); }
    }

    /// <summary>Stops every voice.</summary>
    protected internal override void OnShutdown()
    {
        for (int i = sources.Count - 1; i >= 0; i--) sources[i].Stop();
    }
}
