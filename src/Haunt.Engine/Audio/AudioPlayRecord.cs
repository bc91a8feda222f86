using System.Numerics;

namespace Haunt.Engine.Audio;

/// <summary>One sound that started, as an <see cref="AudioRecorder"/> saw it.</summary>
public readonly record struct AudioPlayRecord(
    string ClipName,
    AudioClip Clip,
    AudioSource Source,
    Vector3 Position,
    float Volume,
    float Gain,
    float Pitch,
    bool OneShot,
    float RealTime);
