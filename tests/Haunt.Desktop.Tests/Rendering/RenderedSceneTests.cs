/*
 * Draws a small scene in a real window and judges it by its pixels. The constructor opens the
 * window, builds the camera and the wall, and makes the renderer; each test then changes the scene
 * or the settings and calls Draw, which steps the engine once and returns a Frame. A Frame turns
 * world positions into screen rectangles and measures brightness there, so tests name places on
 * the wall and not pixels. Most checks compare two frames of the same scene, since absolute
 * brightness depends on the whole lighting.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Haunt.Desktop.Rendering;
using Haunt.Desktop.Settings;
using Haunt.Desktop.Tests.Window;
using Haunt.Game.Scenes;
using Raylib_cs;
using Camera = Haunt.Engine.Rendering.Camera;

namespace Haunt.Desktop.Tests.Rendering;

/// <summary>
/// The scene renderer drawing a small room in a real window on the virtual display: a wall ahead lit by the
/// flashlight from the eye, and what stands between.
/// </summary>
[Collection("window")]
public sealed partial class RenderedSceneTests : IDisposable
{
    const int Width = 640, Height = 360;
    const float WallZ = 5f;
    /// <summary>
    /// The host, the renderer and the wall stay null when the constructor finds no display; Dispose
    /// uses the host to tell whether a window was opened.
    /// </summary>
    readonly EngineHost? host;
    readonly SceneRenderer? renderer;
    readonly GameSettings settings = new();
    readonly GameObject? wall;

    /// <summary>
    /// The order matters: DISPLAY must be set before the window opens, the window must be open
    /// before the renderer creates its graphics resources, and the host comes before the first game
    /// object.
    /// </summary>
    public RenderedSceneTests()
    {
        if (VirtualDisplay.Instance.Display is not string display) return;
        // The window library reads the display from the C environment, which .NET's own copy does not reach.
        SetEnv("DISPLAY", display, 1);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Haunt render test");
        host = new EngineHost(new EngineOptions { Seed = 1 });
        // No fog and almost no ambient light, so brightness on the wall comes nearly all from the
        // lights under test.
        RenderSettings.fog = false;
        RenderSettings.ambientLight = new Engine.Rendering.Color(0.02f, 0.02f, 0.02f);
        var eye = new GameObject("Main Camera") { tag = "MainCamera" };
        eye.AddComponent<Camera>();
        eye.transform.position = new Vector3(0f, 1.5f, 0f);
        wall = Primitives.Create(PrimitiveMesh.Cube, "Wall", Engine.Rendering.Color.white);
        wall.transform.position = new Vector3(0f, 1.5f, WallZ);
        // The wall reaches from -6 to 6 across and from -1.5 to 4.5 in height. Its front face is
        // at 5 - 0.1 = 4.9, which is why the tests measure at WallZ - 0.1.
        wall.transform.localScale = new Vector3(12f, 6f, 0.2f);
        wall.GetComponent<MeshRenderer>()!.material.textureName = Surfaces.Brick;
        renderer = new SceneRenderer(dataDirectory: null);
    }

    /// <summary>
    /// A nonzero overwrite replaces a DISPLAY value that is already set.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    /// <summary>
    /// The screen is read before EndDrawing, which swaps the buffers. Frame copies the pixels, so
    /// the native image can be freed at once and several frames can be kept for comparison.
    /// </summary>
    Frame Draw()
    {
        host!.Step(1f / 60f);
        Raylib.BeginDrawing();
        renderer!.Draw(host, settings);
        Raylib_cs.Image image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        var frame = new Frame(image, renderer.Camera);
        Raylib.UnloadImage(image);
        return frame;
    }

    [DisplayFact]
    public void A_lit_textured_wall_shows_its_texture_where_a_flat_colour_is_even()
    {
        var min = new Vector3(-1f, 0.8f, WallZ - 0.1f);
        var max = new Vector3(1f, 2.2f, WallZ - 0.1f);
        Frame texturedFrame = Draw();
        // Only the texture changes between the two frames; light, camera and wall stay the same.
        wall!.GetComponent<MeshRenderer>()!.material.textureName = "";
        Frame flatFrame = Draw();
        double texturedMean = texturedFrame.Region(min, max).Mean, flatMean = flatFrame.Region(min, max).Mean;
        // This also guards the divisions below, which would mean nothing with a mean near 0.
        Assert.True(texturedMean > 20, $"the flashlight does not light the wall (mean {texturedMean:F1})");
        // Pixel-to-pixel change against brightness, since the flat wall is paler: the flashlight's smooth fall-off
        // hardly changes from one pixel to the next, and the grain is the same on both.
        double texturedDetail = texturedFrame.Roughness(min, max) / texturedMean, flatDetail = flatFrame.Roughness(min, max) / flatMean;
        Assert.True(texturedDetail > flatDetail * 2, $"detail {texturedDetail:P1} textured against {flatDetail:P1} flat");
    }

    [DisplayFact]
    public void A_post_in_the_flashlights_cone_throws_a_shadow_on_the_wall_behind_it()
    {
        // The flashlight is held low and right of the eye, so a post ahead shadows the wall to the post's left.
        var shadowMin = new Vector3(-0.75f, 1.2f, WallZ - 0.1f);
        // The post itself must not cover this patch. Its front edge is 0.075 to the side at a
        // depth of 1.425, which seen from the eye falls at 0.075 * 4.9 / 1.425, about 0.26, on the
        // wall; the patch begins at 0.35.
        var shadowMax = new Vector3(-0.35f, 1.7f, WallZ - 0.1f);
        double bare = Draw().Region(shadowMin, shadowMax).Mean;
        GameObject post = Primitives.Create(PrimitiveMesh.Cube, "Post", new Engine.Rendering.Color(0.5f, 0.5f, 0.5f));
        post.transform.position = new Vector3(0f, 1.5f, 1.5f);
        post.transform.localScale = new Vector3(0.15f, 3f, 0.15f);
        double shadowed = Draw().Region(shadowMin, shadowMax).Mean;
        Assert.True(renderer!.ShadowsDrawn);
        Assert.True(shadowed < bare * 0.6, $"the wall behind the post: {shadowed:F1} with it, {bare:F1} without");

        // The post stays in place with shadows off. If the wall is bright again, the darkening
        // came from the shadow and not from something standing before the patch.
        settings.Shadows = false;
        double unshadowed = Draw().Region(shadowMin, shadowMax).Mean;
        Assert.False(renderer.ShadowsDrawn);
        Assert.True(unshadowed > bare * 0.85, $"with shadows off the wall keeps its light: {unshadowed:F1} against {bare:F1}");
    }

    [DisplayFact]
    public void The_render_scale_sets_the_size_the_world_is_drawn_at_and_a_switched_off_flashlight_leaves_the_wall_dark()
    {
        var wallMin = new Vector3(-1f, 0.8f, WallZ - 0.1f);
        var wallMax = new Vector3(1f, 2.2f, WallZ - 0.1f);
        foreach (RenderScale scale in RenderScales.All)
        {
            settings.RenderScale = scale;
            Draw();
            Assert.Equal(RenderScales.InternalSize(scale, Width, Height), renderer!.InternalSize);
        }
        // The loop leaves the last scale set, so full size is restored before brightness is
        // measured.
        settings.RenderScale = RenderScale.Full;
        double lit = Draw().Region(wallMin, wallMax).Mean;

        // The scene's own flashlight, switched off (no light): then none shines from the eye either.
        var torch = new GameObject("Flashlight");
        torch.transform.position = new Vector3(0f, 1.5f, 0f);
        Light light = torch.AddComponent<Light>(l =>
        {
            l.type = LightType.Spot;
            l.spotAngle = 50f;
            l.range = 20f;
            // The light exists but gives nothing. The renderer must take it as the scene's
            // flashlight and not shine its own from the eye instead.
            l.intensity = 0f;
        });
        double dark = Draw().Region(wallMin, wallMax).Mean;
        Assert.True(dark < lit * 0.3, $"wall with the flashlight off {dark:F1}, on {lit:F1}");
        // The same light is turned up again, which shows that the darkness came from its intensity
        // and not from the torch object being there.
        light.intensity = 1.5f;
        Assert.True(Draw().Region(wallMin, wallMax).Mean > lit * 0.5, "the scene's flashlight lights the wall when on");
    }

    [DisplayFact]
    public void Brightness_lifts_the_lit_wall_and_a_hit_reddens_the_edges_of_the_view()
    {
        var wallMin = new Vector3(-1f, 0.8f, WallZ - 0.1f);
        var wallMax = new Vector3(1f, 2.2f, WallZ - 0.1f);
        double plain = Draw().Region(wallMin, wallMax).Mean;
        settings.Brightness = 1.8f;
        double brighter = Draw().Region(wallMin, wallMax).Mean;
        Assert.True(brighter > plain * 1.15, $"brightness 1.8: {brighter:F1} against {plain:F1}");
        // Brightness goes back to 1 so that it does not add to the reddening measured next.
        settings.Brightness = 1f;

        (double red, double green) before = Draw().CornerColour();
        renderer!.Effects.Damage = 1f;
        (double red, double green) hit = Draw().CornerColour();
        // Two conditions are needed: red must rise by more than 20 levels, and it must be over
        // twice the green, which a picture that only grew brighter would not meet.
        Assert.True(hit.red > before.red + 20 && hit.red > hit.green * 2, $"the corner after a hit: red {hit.red:F1}, green {hit.green:F1}; before red {before.red:F1}");
    }

    [DisplayFact]
    public void A_lamp_near_the_end_of_a_long_wall_lights_that_end_and_not_the_far_one()
    {
        // The wall's middle is out of the lamp's reach but its end is not: the light goes by where the wall is, not its centre.
        var nearEnd = (new Vector3(3.5f, 1.1f, WallZ - 0.1f), new Vector3(4.5f, 1.9f, WallZ - 0.1f));
        var farEnd = (new Vector3(-4.5f, 1.1f, WallZ - 0.1f), new Vector3(-3.5f, 1.9f, WallZ - 0.1f));
        Frame dark = Draw();
        var lamp = new GameObject("Lamp");
        // The lamp is 0.7 before the wall's face and reaches 2. The near patch's corners are about
        // 0.95 away; the wall's middle is 4 to the side and the far patch at least 7.5.
        lamp.transform.position = new Vector3(4f, 1.5f, WallZ - 0.8f);
        lamp.AddComponent<Light>(l =>
        {
            l.type = LightType.Point;
            l.range = 2f;
            l.intensity = 2f;
        });
        Frame lit = Draw();
        // The gain is measured against the same patch without the lamp, because the flashlight
        // from the eye may already light it a little.
        Assert.True(lit.Region(nearEnd.Item1, nearEnd.Item2).Mean > dark.Region(nearEnd.Item1, nearEnd.Item2).Mean + 15,
            $"the lamp's end of the wall: {lit.Region(nearEnd.Item1, nearEnd.Item2).Mean:F1} lit, {dark.Region(nearEnd.Item1, nearEnd.Item2).Mean:F1} dark");
        Assert.True(Math.Abs(lit.Region(farEnd.Item1, farEnd.Item2).Mean - dark.Region(farEnd.Item1, farEnd.Item2).Mean) < 4,
            "the far end of the wall, out of the lamp's reach, keeps its darkness");
    }

    [DisplayFact]
    public unsafe void A_surface_drawn_on_the_interface_covers_what_is_behind_it()
    {
        // The texture's alpha carries height; a card drawn with it must not let the backdrop through its low parts.
        Assert.True(renderer!.Surfaces.TryGet(Surfaces.Brick, out Haunt.Desktop.Rendering.Materials.SurfaceLibrary.Entry brick));
        // Draws the card over a plain backdrop and returns the bytes of the area it covers. The
        // image is cropped to the card first, so the backdrop around it does not enter the
        // comparison, and the pixels are copied out before the image is freed.
        byte[] Over(Raylib_cs.Color backdrop)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(backdrop);
            renderer.Surfaces.DrawFlat(brick, new Rectangle(0, 0, 128, 128), new Rectangle(0, 0, 128, 128), Raylib_cs.Color.White);
            Raylib_cs.Image image = Raylib.LoadImageFromScreen();
            Raylib.EndDrawing();
            Raylib.ImageCrop(ref image, new Rectangle(0, 0, 128, 128));
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            byte[] pixels = new ReadOnlySpan<byte>(image.Data, 128 * 128 * 4).ToArray();
            Raylib.UnloadImage(image);
            return pixels;
        }
        byte[] onWhite = Over(Raylib_cs.Color.White), onBlack = Over(Raylib_cs.Color.Black);
        int worst = 0;
        // A fully covering card gives the same bytes on both backdrops. One drawn at half strength
        // would differ by about 128 levels, so the largest difference shows the worst leak; 2
        // levels are allowed.
        for (int i = 0; i < onWhite.Length; i++) worst = Math.Max(worst, Math.Abs(onWhite[i] - onBlack[i]));
        Assert.True(worst <= 2, $"the backdrop shows through the surface by up to {worst} levels");
    }

    /// <summary>
    /// The renderer goes before the window closes, because its graphics resources belong to the
    /// window's context. Without a host no window was opened and there is nothing to free.
    /// </summary>
    public void Dispose()
    {
        if (host is null) return;
        renderer!.Dispose();
        host.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>A screenshot's brightness and the camera it was drawn with.</summary>
    sealed unsafe class Frame
    {
        readonly byte[] rgba;
        readonly int width, height;
        readonly Camera3D camera;

        public Frame(Raylib_cs.Image image, Camera3D camera)
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            width = image.Width;
            height = image.Height;
            // The array is managed memory, so the frame stays readable after the caller unloads
            // the image.
            rgba = new ReadOnlySpan<byte>(image.Data, width * height * 4).ToArray();
            this.camera = camera;
        }

        /// <summary>Mean red and green of the picture's top left corner.</summary>
        public (double Red, double Green) CornerColour()
        {
            double r = 0, g = 0;
            int n = 0;
            // Averages 28 rows of 48 pixels, 1344 in all, starting two pixels in from the border.
            for (int y = 2; y < 30; y++)
            for (int x = 2; x < 50; x++, n++)
            {
                int i = (y * width + x) * 4;
                r += rgba[i];
                g += rgba[i + 1];
            }
            return (r / n, g / n);
        }

        /// <summary>Mean change of brightness from each pixel to the next along a row, over the same rectangle as <see cref="Region"/>.</summary>
        public double Roughness(Vector3 min, Vector3 max)
        {
            (int x0, int y0, int x1, int y1) = Rectangle(min, max);
            // Each pixel is compared with its right neighbour, so x stops one short of x1 and n
            // counts pairs, not pixels.
            double sum = 0;
            int n = 0;
            for (int y = y0; y <= y1; y++)
            for (int x = x0; x < x1; x++, n++)
                sum += Math.Abs(Luma(x + 1, y) - Luma(x, y));
            return sum / n;
        }

        /// <summary>
        /// Weighs the channels by how bright they look to the eye. The weights add up to 1, so the
        /// result stays between 0 and 255. Four bytes make a pixel: in a picture 640 wide, pixel
        /// (10, 2) starts at (2 * 640 + 10) * 4 = 5160.
        /// </summary>
        double Luma(int x, int y)
        {
            int i = (y * width + x) * 4;
            return 0.3 * rgba[i] + 0.59 * rgba[i + 1] + 0.11 * rgba[i + 2];
        }

        (int X0, int Y0, int X1, int Y1) Rectangle(Vector3 min, Vector3 max)
        {
            // Screen Y grows downwards, so the higher world corner has the smaller Y, and a turned
            // camera can swap X as well. The corners are therefore sorted, then clamped to the
            // picture so that every index stays inside the pixel array.
            Vector2 a = Raylib.GetWorldToScreenEx(CoordinateSpace.ToRaylib(min), camera, width, height);
            Vector2 b = Raylib.GetWorldToScreenEx(CoordinateSpace.ToRaylib(max), camera, width, height);
            int x0 = (int)MathF.Max(0, MathF.Min(a.X, b.X)), x1 = (int)MathF.Min(width - 1, MathF.Max(a.X, b.X));
            int y0 = (int)MathF.Max(0, MathF.Min(a.Y, b.Y)), y1 = (int)MathF.Min(height - 1, MathF.Max(a.Y, b.Y));
            // A region off the screen or only a few pixels wide fails here with its coordinates,
            // before an average over almost nothing could mislead a test.
            Assert.True(x1 > x0 + 2 && y1 > y0 + 2, $"the region {min}..{max} is off the screen");
            return (x0, y0, x1, y1);
        }

        /// <summary>Mean and spread of brightness over the screen rectangle that the world box between the corners covers.</summary>
        public (double Mean, double Spread) Region(Vector3 min, Vector3 max)
        {
            (int x0, int y0, int x1, int y1) = Rectangle(min, max);
            var values = new List<double>();
            for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                values.Add(Luma(x, y));
            double mean = values.Average();
            // The spread is the standard deviation over all pixels of the rectangle, divided by
            // their full count.
            return (mean, Math.Sqrt(values.Sum(v => (v - mean) * (v - mean)) / values.Count));
        }
    }
}
