using System.Numerics;
using Haunt.Desktop.Interface;
using Haunt.Engine;
using Raylib_cs;

namespace Haunt.Desktop.Rendering;

/// <summary>The F3 overlay: the engine's debug lines and spheres (the NPCs' sight and hearing) and the frame rate.</summary>
public sealed class DebugOverlay
{
    readonly FontLibrary fonts;
    readonly byte[] title = TextLayout.Utf8("F3 debug overlay");

    public DebugOverlay(FontLibrary fonts) => this.fonts = fonts;

    public bool Visible { get; set; }

    public void Draw(EngineHost host, SceneRenderer scene)
    {
        if (!Visible) return;
        if (scene.HasCamera)
        {
            Raylib.BeginMode3D(scene.Camera);
            foreach (DebugDrawList.Line line in host.DebugDraw.Lines)
                Raylib.DrawLine3D(CoordinateSpace.ToRaylib(line.Start), CoordinateSpace.ToRaylib(line.End), Colours.ToRaylib(line.Color));
            foreach (DebugDrawList.Sphere s in host.DebugDraw.Spheres)
                Raylib.DrawSphereWires(CoordinateSpace.ToRaylib(s.Centre), s.Radius, 6, 8, Colours.ToRaylib(s.Color));
            Raylib.EndMode3D();
        }
        TextLayout.DrawLine(fonts, title, new Vector2(10, 10), 18, Raylib_cs.Color.Yellow);
        Raylib.DrawFPS(10, 32);
    }
}
