/*
 * Draws the debug shapes through the scene's camera first, then a text panel over them in screen
 * pixels. The panel's second line comes from one reused byte buffer, which UpdateFigures brings up
 * to date just before it is drawn. While Visible is false, Draw returns at once and the buffer
 * keeps its old text.
 */
using System.Globalization;
using System.Numerics;
using Haunt.Desktop.Interface;
using Raylib_cs;

namespace Haunt.Desktop.Rendering;

/// <summary>The F3 overlay: the engine's debug lines and spheres (the NPCs' sight and hearing) and frame figures.</summary>
internal sealed class DebugOverlay
{
    readonly FontLibrary fonts;
    readonly byte[] title = TextLayout.Utf8("F3 debug overlay: NPC sight and hearing");
    readonly byte[] figures = new byte[96];
    /// <summary>
    /// No real count is -1, so the first visible draw fills the buffer.
    /// </summary>
    int lastDrawn = -1, lastLines = -1, lastFps = -1;

    public DebugOverlay(FontLibrary fonts) => this.fonts = fonts;

    public bool Visible { get; set; }

    public void Draw(EngineHost host, SceneRenderer scene)
    {
        if (!Visible) return;
        // Without a camera the shapes are skipped, but the panel still appears.
        if (scene.HasCamera)
        {
            Raylib.BeginMode3D(scene.Camera);
            IReadOnlyList<DebugDrawList.Line> lines = host.DebugDraw.Lines;
            for (int i = 0; i < lines.Count; i++)
                Raylib.DrawLine3D(CoordinateSpace.ToRaylib(lines[i].Start), CoordinateSpace.ToRaylib(lines[i].End), Colours.ToRaylib(lines[i].Color));
            IReadOnlyList<DebugDrawList.Sphere> spheres = host.DebugDraw.Spheres;
            for (int i = 0; i < spheres.Count; i++)
                Raylib.DrawSphereWires(CoordinateSpace.ToRaylib(spheres[i].Centre), spheres[i].Radius, 6, 8, Colours.ToRaylib(spheres[i].Color));
            Raylib.EndMode3D();
        }
        // Below the minimap and the corner banner.
        var at = new Vector2(12, host.Platform.ScreenHeight * 0.32f);
        Raylib.DrawRectangle((int)at.X - 6, (int)at.Y - 4, 330, 52, new Raylib_cs.Color(0, 0, 0, 170));
        TextLayout.DrawLine(fonts, title, at, 16, Raylib_cs.Color.Yellow);
        UpdateFigures(scene.DrawnRenderers, host.DebugDraw.Lines.Count + host.DebugDraw.Spheres.Count, Raylib.GetFPS());
        TextLayout.DrawLine(fonts, figures, at + new Vector2(0, 22), 16, Raylib_cs.Color.Green);
    }

    /// <summary>Rewrites the figures line only when a number changed, into a fixed buffer.</summary>
    void UpdateFigures(int drawn, int shapes, int fps)
    {
        if (drawn == lastDrawn && shapes == lastLines && fps == lastFps) return;
        (lastDrawn, lastLines, lastFps) = (drawn, shapes, fps);
        // ASCII takes one byte per character, so 90 characters at most leave room in the 96-byte
        // buffer for the closing zero.
        Span<char> text = stackalloc char[90];
        text.TryWrite(CultureInfo.InvariantCulture, $"{fps} fps, {drawn} meshes drawn, {shapes} debug shapes", out int n);
        int bytes = System.Text.Encoding.ASCII.GetBytes(text[..n], figures);
        // Ends the text where this write stopped: "60 fps, 5 meshes drawn, 3 debug shapes" puts
        // the zero at index 38, cutting off what a longer line left behind.
        figures[Math.Min(bytes, figures.Length - 1)] = 0;
    }
}
