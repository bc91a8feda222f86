namespace Haunt.Game.Flow;

/// <summary>
/// Something the use key acts on when the player looks at it: a door, a valve, a wire, a keypad, a switch, an ally.
/// <see cref="Use"/> is the very operation its volume or its on-screen button performs, so using it and walking
/// into it (or tapping the button) never add up to a second firing.
/// </summary>
public interface IUsable
{
    /// <summary>What the use key would do, as a player reads it: "Open door".</summary>
    string UsePrompt { get; }

    /// <summary>False once the thing has done its one job (a turned valve, a cut wire) or while it is open.</summary>
    bool CanUse { get; }

    void Use();
}
