namespace Haunt.Engine.Rendering;

/// <summary>What an emitter shows; sets how its particles move and how the desktop draws them.</summary>
public enum ParticleKind
{
    /// <summary>Soft puffs that rise, slow down and spread.</summary>
    Steam,
    /// <summary>Tongues that rise fast and shrink.</summary>
    Flames,
    /// <summary>Bright specks flung out that fall under gravity.</summary>
    Sparks,
    /// <summary>Dots that wander around the emitter.</summary>
    Insects,
}
