using System.Numerics;
using Haunt.Desktop.Settings;
using Haunt.Engine;
using Raylib_cs;

namespace Haunt.Desktop.Rendering;

/// <summary>Draws the scene's rendering data in 3D with the lighting and fog shader.</summary>
public sealed class SceneRenderer : IDisposable
{
    readonly LightingShader shader = new();

    public Camera3D Camera { get; private set; }
    public bool HasCamera { get; private set; }

    public void Draw(EngineHost host, GameSettings settings)
    {
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        HasCamera = false;
    }

    public void Dispose() => shader.Dispose();
}
