namespace Haunt.Engine.Audio;

/// <summary>
/// The room the listener stands in, as the mix hears it: how long a sound rings on (<see cref="DecaySeconds"/>, to
/// a thousandth of its level), how much of the ringing is heard (<see cref="Wet"/>), how quickly the highs die
/// (<see cref="Damping"/>, 0 bright … 1 dull) and the gap before the first reflections (<see cref="PreDelaySeconds"/>).
/// </summary>
public readonly record struct AudioReverb(float DecaySeconds, float Wet, float Damping = 0.3f, float PreDelaySeconds = 0.01f)
{
    /// <summary>No room at all: the dry mix.</summary>
    public static AudioReverb None => default;

    /// <summary>True when the mix carries any reverberation.</summary>
    public bool IsOn => Wet > 0f && DecaySeconds > 0f;
}
