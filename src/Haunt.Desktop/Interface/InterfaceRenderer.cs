using System.Numerics;
using Haunt.Desktop.Input;
using Haunt.Engine;

namespace Haunt.Desktop.Interface;

/// <summary>Draws the engine's interface tree and passes the free mouse pointer to it.</summary>
public sealed class InterfaceRenderer
{
    readonly FontLibrary fonts;
    readonly TextLayoutCache texts;

    public InterfaceRenderer(FontLibrary fonts)
    {
        this.fonts = fonts;
        texts = new TextLayoutCache(fonts);
    }

    public void Draw(EngineHost host)
    {
    }

    /// <summary>True while the player is in a level with nothing on screen that wants the pointer.</summary>
    public bool WantsPointerCaptured(EngineHost host) => false;

    public void ForwardPointer(EngineHost host, ScriptedInput script)
    {
    }

    public bool TryFindButton(EngineHost host, string name, out Vector2 centre)
    {
        centre = default;
        return false;
    }

    public IEnumerable<string> VisibleTexts(EngineHost host) => [];

    public IEnumerable<string> VisibleButtons(EngineHost host) => [];
}
