namespace Haunt.Game;

/// <summary>Marker for the game assembly (reflection look-ups such as resetting process-wide state in tests).</summary>
public static class GameAssembly
{
}
