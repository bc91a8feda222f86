namespace Haunt.Engine.Animation;

/// <summary>What a legacy clip does at its end.</summary>
public enum WrapMode
{
    /// <summary>Stops at the end, leaving the last pose.</summary>
    Once,
    /// <summary>Starts again from the beginning.</summary>
    Loop,
    /// <summary>Plays back and forth.</summary>
    PingPong,
    /// <summary>Holds the last pose and keeps counting as playing.</summary>
    ClampForever,
}
