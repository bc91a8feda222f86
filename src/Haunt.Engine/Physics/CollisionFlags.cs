namespace Haunt.Engine.Physics;

/// <summary>Where a character move touched something.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711", Justification = "The character controller's name for what a move touched, as the game's scripts read it.")]
[Flags]
public enum CollisionFlags
{
    /// <summary>Touched nothing.</summary>
    None = 0,
    /// <summary>Touched something at the sides.</summary>
    Sides = 1,
    /// <summary>Touched something above.</summary>
    Above = 2,
    /// <summary>Touched something below (stands on ground).</summary>
    Below = 4,
}
