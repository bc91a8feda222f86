namespace Haunt.Engine.Physics;

/// <summary>Where a character move touched something.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711", Justification = "The character controller's name for what a move touched, as the game's scripts read it.")]
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
