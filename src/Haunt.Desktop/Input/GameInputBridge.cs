using Haunt.Desktop.Settings;
using Haunt.Engine;

namespace Haunt.Desktop.Input;

/// <summary>Hands the frame's input to the game's input components before the engine steps.</summary>
public sealed class GameInputBridge
{
    readonly DesktopInput input;
    readonly GameSettings settings;

    public GameInputBridge(DesktopInput input, GameSettings settings)
    {
        this.input = input;
        this.settings = settings;
    }

    public void Apply(EngineHost host)
    {
    }
}
