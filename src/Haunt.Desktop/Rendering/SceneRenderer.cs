using System.Numerics;
using Haunt.Desktop.Rendering.Batching;
using Haunt.Desktop.Rendering.Materials;
using Haunt.Desktop.Settings;
using Raylib_cs;
using Camera = Haunt.Engine.Rendering.Camera;
using Material = Raylib_cs.Material;
using Transform = Haunt.Engine.Core.Transform;

namespace Haunt.Desktop.Rendering;

/// <summary>
/// Draws the scene's rendering data through the main camera: every enabled mesh renderer with the lighting and fog
/// shader, lit by the nearest point lights and a flashlight from the eye, then the particles. What stands still is
/// drawn merged (<see cref="StaticBatches"/>), the rest one renderer at a time.
/// </summary>
internal sealed unsafe partial class SceneRenderer : IDisposable
{
    const float BaseFieldOfView = 60f;
    // One form of the lighting shader per number of point lights a draw needs; the current one is the last chosen.
    readonly LightingShader[] shaders = new LightingShader[LightingShader.MaxLights + 1];
    LightingShader shader;
    readonly PrimitiveMeshes meshes = new();
    readonly GeneratedMeshUploads generated = new();
    readonly ParticleRenderer particles = new();
    readonly SurfaceLibrary surfaces;
    readonly Texture2D plain;
    readonly PostProcess post = new();
    readonly ShadowMap shadows = new();
    const float FlashlightReach = 14f, HeldReach = 0.7f;
    /// <summary>Longer than this (a room's slab) and it throws no flashlight shadow: it would only fill the map at full cost.</summary>
    internal const float MaxCasterSide = 4f;
    readonly StaticBatches batches;
    static readonly List<StaticBatch> NoBatches = new();
    const int MaxCasters = 40;
    /// <summary>Lit draws handed to the driver at a time (<see cref="DriverFlush"/>): fewer, and each flush's reload of the picture costs more than it wins.</summary>
    const int DrawsPerFlush = 16;
    /// <summary>Pixels of contrast left to a small piece far in the fog below which it is not drawn.</summary>
    const float FaintestDetail = 1.5f;
    float fogDensity, pixelsPerMetre;
    Vector3 flashFrom, flashDir;
    Vector4 flash;
    float seconds;
    readonly Vector4[] lightPosRange = new Vector4[LightingShader.MaxLights];
    readonly Vector4[] lightColour = new Vector4[LightingShader.MaxLights];
    readonly float[] lightScore = new float[LightingShader.MaxLights];
    readonly Vector4[] drawPosRange = new Vector4[LightingShader.MaxLights];
    readonly Vector4[] drawColour = new Vector4[LightingShader.MaxLights];
    int frameLights;
    Material material, bareMaterial;
    DrawItem[] opaque = new DrawItem[256], clear = new DrawItem[256];
    float[] opaqueDistance = new float[256], clearDistance = new float[256];
    int opaqueCount, clearCount;

    public SceneRenderer(string? dataDirectory)
    {
        surfaces = new SurfaceLibrary(dataDirectory);
        batches = new StaticBatches(meshes);
        material = Raylib.LoadMaterialDefault();
        bareMaterial = Raylib.LoadMaterialDefault();
        plain = material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        for (int i = 0; i < shaders.Length; i++)
        {
            shaders[i] = new LightingShader(i);
            shaders[i].BindShadowMap();
        }
        shader = shaders[LightingShader.MaxLights];
        if (shader.IsValid) material.Shader = shader.Shader;
    }

    public Camera3D Camera { get; private set; }
    public bool HasCamera { get; private set; }

    /// <summary>The generated surface materials, for the interface's textured cards too.</summary>
    public SurfaceLibrary Surfaces => surfaces;

    /// <summary>The flashlight's shadow map was drawn this frame.</summary>
    public bool ShadowsDrawn { get; private set; }

    /// <summary>The hurt and low-health edges the play sets each frame.</summary>
    public ScreenEffects Effects { get; } = new();

    /// <summary>The size the world was last drawn at, before it was stretched to the window.</summary>
    public (int Width, int Height) InternalSize => post.InternalSize;
    public int DrawnRenderers { get; private set; }

    /// <summary>The draws of the last frame, by pass, and what the merging holds.</summary>
    public DrawCounts Counts { get; } = new();

    /// <summary>The merged meshes of what stands still.</summary>
    internal StaticBatches Batches => batches;

    /// <summary>Whether what stands still is drawn merged; the bare yardstick draws the scene's renderers as they are unless asked.</summary>
    internal static bool MergeStatic { get; set; } = true;

    /// <summary>Shines from the player's eye when the scene has no spot light of its own.</summary>
    public static readonly Vector3 DefaultFlashlight = new(1f, 0.93f, 0.8f);

    /// <summary>The main camera, unless an enabled camera of greater depth (a cut-scene camera) takes over the view.</summary>
    internal static Camera? ViewCamera(RenderWorld world)
    {
        // The comparison is strict, so on equal depth the main camera, or else the earlier one in
        // the list, wins. The result is null only when there is no main camera and the list is
        // empty.
        Camera? view = world.MainCamera;
        IReadOnlyList<Camera> cameras = world.Cameras;
        for (int i = 0; i < cameras.Count; i++)
            if (view is null || cameras[i].depth > view.depth) view = cameras[i];
        return view;
    }

    public void Draw(EngineHost host, GameSettings settings)
    {
        RenderWorld world = host.Service<RenderWorld>();
        generated.BeginFrame();
        Camera? cam = ViewCamera(world);
        HasCamera = cam is not null;
        DrawnRenderers = 0;
        if (cam is null)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        Transform ct = cam.transform;
        Vector3 eye = ct.position, forward = ct.forward, up = ct.up;
        float fov = Math.Clamp(settings.FieldOfView * cam.fieldOfView / BaseFieldOfView, 10f, 150f);
        Camera = new Camera3D(CoordinateSpace.ToRaylib(eye), CoordinateSpace.ToRaylib(eye + forward), CoordinateSpace.ToRaylib(up), fov, CameraProjection.Perspective);
        float fogDistance = world.Fog && world.FogDensity > 0f ? 2.2f / world.FogDensity : float.PositiveInfinity;
        float far = MathF.Min(cam.farClipPlane, fogDistance);
        seconds = (float)Raylib.GetTime();
        SetLights(world, eye, forward, ct.right, up);
        SetViewEdges(forward, ct.right, up, fov, width / (float)Math.Max(1, height));
        fogDensity = world.Fog ? world.FogDensity : 0f;
        // At one metre, in the picture the world is drawn into: a far detail's size on screen is this over its distance.
        pixelsPerMetre = RenderScales.InternalSize(settings.RenderScale, width, height).Height / (2f * MathF.Tan(fov * 0.5f * Mathf.Deg2Rad));
        bool merge = MergeStatic;
        if (merge) batches.Update(world);
        CollectVisible(merge ? batches.Alone : world.Renderers, merge ? batches.Batches : NoBatches, eye, forward, far);
        // Opaque surfaces near to far, so the software rasteriser's depth test skips what lies behind them;
        // see-through ones after, far to near, so they blend over what they cover.
        Array.Sort(opaqueDistance, opaque, 0, opaqueCount);
        Array.Sort(clearDistance, clear, 0, clearCount);
        if (BarePass)
        {
            DrawBare(world, cam);
            return;
        }
        DrawFlashlightShadows(settings);

        post.Begin(settings.RenderScale, width, height);
        surfaces.SetSmooth(settings.RenderScale != RenderScale.Retro);
        // With fog on, what lies beyond the walls is the fog itself, not the camera's sky colour.
        Raylib.ClearBackground(Colours.ToRaylib(world.Fog ? world.FogColor with { a = 1f } : cam.backgroundColor with { a = 1f }));
        Raylib.BeginMode3D(Camera);
        NotMergedByDefault();
        for (int i = 0; i < opaqueCount; i++)
        {
            DrawLit(opaque[i]);
            // The nearest surfaces go to the driver first, to be shaded while the farther ones are set up.
            if (i % DrawsPerFlush == DrawsPerFlush - 1) DriverFlush.Flush();
        }
        for (int i = clearCount - 1; i >= 0; i--) DrawLit(clear[i]);
        particles.Draw(world, Camera);
        Raylib.EndMode3D();
        Counts.FrameDone(batches);
        Effects.Fade(Raylib.GetFrameTime());
        post.End(width, height, settings.GammaExponent, Effects, seconds);
    }

    /// <summary>
    /// A frame in which something opaque covers the whole window: nothing of the world is drawn, but what stands
    /// still goes on settling and merging, so a level's first merge falls under its briefing, not into play.
    /// </summary>
    public void DrawHidden(EngineHost host)
    {
        if (MergeStatic) batches.Update(host.Service<RenderWorld>());
        DrawnRenderers = 0;
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Effects.Fade(Raylib.GetFrameTime());
    }

    readonly Vector3[] viewEdges = new Vector3[4];

    /// <summary>The inward normals of the view's four sides (left, right, top, bottom), through the eye.</summary>
    void SetViewEdges(Vector3 forward, Vector3 right, Vector3 up, float verticalFov, float aspect)
    {
        // A little wider than the picture: what pokes in at an edge, and the first mouse turn, stay drawn.
        float v = MathF.Min(verticalFov * 0.5f + 4f, 85f) * Mathf.Deg2Rad;
        float h = MathF.Min(MathF.Atan(MathF.Tan(verticalFov * 0.5f * Mathf.Deg2Rad) * aspect) + 4f * Mathf.Deg2Rad, 85f * Mathf.Deg2Rad);
        viewEdges[0] = Vector3.Normalize(right * MathF.Cos(h) + forward * MathF.Sin(h));
        viewEdges[1] = Vector3.Normalize(-right * MathF.Cos(h) + forward * MathF.Sin(h));
        viewEdges[2] = Vector3.Normalize(-up * MathF.Cos(v) + forward * MathF.Sin(v));
        viewEdges[3] = Vector3.Normalize(up * MathF.Cos(v) + forward * MathF.Sin(v));
    }

    /// <summary>Wholly beyond one side of the view: a sphere of <paramref name="radius"/> at <paramref name="toObject"/> from the eye.</summary>
    bool OutsideView(Vector3 toObject, float radius)
    {
        for (int i = 0; i < viewEdges.Length; i++)
            if (Vector3.Dot(viewEdges[i], toObject) < -radius) return true;
        return false;
    }

    /// <summary>Wholly beyond one side of the view: a box of <paramref name="half"/> size at <paramref name="toCentre"/> from the eye.</summary>
    bool OutsideView(Vector3 toCentre, Vector3 half)
    {
        for (int i = 0; i < viewEdges.Length; i++)
        {
            Vector3 n = viewEdges[i];
            if (Vector3.Dot(n, toCentre) < -Vector3.Dot(Vector3.Abs(n), half)) return true;
        }
        return false;
    }

    /// <summary>Renderers and merged meshes in view and not lost in the fog, with their distances.</summary>
    void CollectVisible(IReadOnlyList<MeshRenderer> renderers, IReadOnlyList<StaticBatch> merged, Vector3 eye, Vector3 forward, float far)
    {
        opaqueCount = clearCount = 0;
        int most = renderers.Count + merged.Count;
        if (opaque.Length < most)
        {
            int size = Math.Max(most, opaque.Length * 2);
            Array.Resize(ref opaque, size);
            Array.Resize(ref opaqueDistance, size);
            Array.Resize(ref clear, size);
            Array.Resize(ref clearDistance, size);
        }
        for (int i = 0; i < renderers.Count; i++)
        {
            MeshRenderer r = renderers[i];
            float radius = RendererBounds.Reach(r);
            Vector3 toObject = r.transform.position - eye;
            if (Vector3.Dot(toObject, forward) < -radius) continue; // behind the eye
            if (OutsideView(toObject, radius)) continue;
            float distance = toObject.Length();
            if (distance - radius > far) continue; // lost in the fog
            if (!BarePass && Faint(r, distance, radius)) continue;
            Keep(new DrawItem(r, null), r.material.color.a < 0.99f, distance, radius);
        }
        for (int i = 0; i < merged.Count; i++)
        {
            StaticBatch b = merged[i];
            Vector3 half = b.HalfSize, toCentre = (b.Min + b.Max) / 2f - eye;
            if (Vector3.Dot(toCentre, forward) < -Vector3.Dot(Vector3.Abs(forward), half)) continue;
            if (OutsideView(toCentre, half)) continue;
            // The nearest point of the box, for the fog and the near-to-far order.
            float nearest = Vector3.Max(Vector3.Abs(toCentre) - half, Vector3.Zero).Length();
            if (nearest > far) continue;
            float distance = toCentre.Length();
            Keep(new DrawItem(null, b), b.Key.Clear, distance, distance - nearest);
        }
    }

    /// <summary>
    /// A small piece so far into the fog that what is left of it covers under <see cref="FaintestDetail"/> pixels'
    /// worth of contrast (a far figure's hands and feet, a key across a hall): a draw it does not need. What glows
    /// (eyes in the dark) always shows.
    /// </summary>
    bool Faint(MeshRenderer r, float distance, float radius)
    {
        if (fogDensity <= 0f || distance <= radius) return false;
        float x = fogDensity * distance, left = MathF.Exp(-x * x);
        if (2f * radius * pixelsPerMetre / distance * left >= FaintestDetail) return false;
        Haunt.Engine.Rendering.Color glow = r.material.emission;
        return glow.r + glow.g + glow.b <= 0f;
    }

    void Keep(DrawItem item, bool seeThrough, float distance, float radius)
    {
        if (seeThrough)
        {
            clear[clearCount] = item;
            clearDistance[clearCount++] = distance;
        }
        else
        {
            opaque[opaqueCount] = item;
            opaqueDistance[opaqueCount++] = MathF.Max(0f, distance - radius);
        }
    }

    void DrawLit(DrawItem item)
    {
        if (item.Piece is { } r)
        {
            DrawRenderer(r);
            return;
        }
        StaticBatch b = item.Batch!;
        SelectLights(b.RaylibCentre, b.HalfSize);
        Haunt.Engine.Rendering.Material m = b.Material;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White; // the corners carry the colours
        shader.SetEmission(new Vector3(m.emission.r, m.emission.g, m.emission.b));
        BindSurface(m);
        DrawShape(item, material);
        Counts.Lit++;
        Counts.LitMerged++;
        DrawnRenderers++;
    }

    void DrawRenderer(MeshRenderer r)
    {
        SelectLights(CoordinateSpace.ToRaylib(r.transform.position), RendererBounds.HalfExtents(r));
        Haunt.Engine.Rendering.Material m = r.material;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Colours.ToRaylib(m.color);
        var glow = new Vector3(m.emission.r, m.emission.g, m.emission.b);
        // A failing lamp's bulb dims with its light, so the room and the bulb go out together.
        if (glow != Vector3.Zero && r.transform.parent?.GetComponent<Light>() is { flickers: true } lamp) glow *= Brightness(lamp);
        shader.SetEmission(glow);
        BindSurface(m);
        DrawShape(r, material);
        Counts.Lit++;
        DrawnRenderers++;
    }

    void DrawShape(DrawItem item, Material with)
    {
        if (item.Piece is { } r)
        {
            DrawShape(r, with);
            return;
        }
        StaticBatch b = item.Batch!;
        if (b.Key.Sheet) Rlgl.DisableBackfaceCulling();
        IReadOnlyList<Mesh> parts = b.Meshes;
        for (int i = 0; i < parts.Count; i++) Raylib.DrawMesh(parts[i], with, Matrix4x4.Identity);
        if (b.Key.Sheet) Rlgl.EnableBackfaceCulling();
    }

    void DrawShape(MeshRenderer r, Material with)
    {
        Transform t = r.transform;
        Matrix4x4 world = CoordinateSpace.World(t.position, t.rotation, t.lossyScale);
        if (r.generatedMesh is { } g)
        {
            Raylib.DrawMesh(generated.Get(g), with, CoordinateSpace.ToRaylib(world));
            return;
        }
        world = meshes.Local(r.mesh) * world;
        bool sheet = PrimitiveMeshes.IsSheet(r.mesh);
        if (sheet) Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(meshes.Mesh(r.mesh), with, CoordinateSpace.ToRaylib(world));
        if (sheet) Rlgl.EnableBackfaceCulling();
    }

    void BindSurface(Haunt.Engine.Rendering.Material m)
    {
        if (m.textureName.Length > 0 && surfaces.TryGet(m.textureName, out SurfaceLibrary.Entry e))
        {
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = e.Texture;
            shader.SetSurface(m.textureScale / e.TileMetres, e.BumpDepth, e.Decal);
        }
        else
        {
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = plain;
            shader.SetSurface(Vector2.Zero, 0f);
        }
    }

    /// <summary>
    /// Gives the shader only the frame's lights whose range reaches the box at <paramref name="centre"/> (raylib's
    /// space): the shader's light loop is most of a software renderer's frame, and a wall beyond a lamp's reach
    /// would only skip it pixel by pixel.
    /// </summary>
    void SelectLights(Vector3 centre, Vector3 half)
    {
        int mask = 0;
        for (int i = 0; i < frameLights; i++)
        {
            Vector4 light = lightPosRange[i];
            Vector3 outside = Vector3.Max(Vector3.Abs(new Vector3(light.X, light.Y, light.Z) - centre) - half, Vector3.Zero);
            if (outside.LengthSquared() < light.W * light.W) mask |= 1 << i;
        }
        LightingShader form = shaders[System.Numerics.BitOperations.PopCount((uint)mask)];
        // A form that did not compile falls back to the full one, whose spare slots get lights of no reach.
        if (!form.IsValid) form = shaders[LightingShader.MaxLights];
        shader = form;
        if (form.IsValid) material.Shader = form.Shader;
        if (mask == form.LightMask) return;
        form.LightMask = mask;
        int n = 0;
        for (int i = 0; i < frameLights; i++)
        {
            if ((mask & (1 << i)) == 0) continue;
            drawPosRange[n] = lightPosRange[i];
            drawColour[n++] = lightColour[i];
        }
        for (; n < LightingShader.MaxLights; n++)
        {
            drawPosRange[n] = Vector4.Zero;
            drawColour[n] = Vector4.Zero;
        }
        form.SetLights(drawPosRange, drawColour);
    }

    /// <summary>Keeps the lights that matter most to the eye (bright, near, in range) and the flashlight.</summary>
    void SetLights(RenderWorld world, Vector3 eye, Vector3 forward, Vector3 right, Vector3 up)
    {
        int count = 0;
        Vector3 ambient = Rgb(world.AmbientLight);
        Light? spot = null;
        IReadOnlyList<Light> lights = world.Lights;
        for (int i = 0; i < lights.Count; i++)
        {
            Light l = lights[i];
            if (l.type == LightType.Spot && spot is null)
            {
                // The scene's own flashlight, even while switched off: then there is none from the eye either.
                spot = l;
                continue;
            }
            if (l.intensity <= 0f) continue;
            if (l.type == LightType.Directional)
            {
                ambient += Rgb(l.color) * (l.intensity * 0.25f);
                continue;
            }
            Vector3 p = l.transform.position;
            float distance = Vector3.Distance(p, eye);
            float score = l.intensity * l.range / (1f + distance);
            int slot;
            if (count < LightingShader.MaxLights) slot = count++;
            else
            {
                slot = Weakest(count);
                if (lightScore[slot] >= score) continue;
            }
            lightPosRange[slot] = new Vector4(CoordinateSpace.ToRaylib(p), l.range);
            lightColour[slot] = new Vector4(Rgb(l.color) * (l.intensity * Brightness(l)), 1f);
            lightScore[slot] = score;
        }

        Vector3 colour;
        float cosCone;
        if (spot is not null)
        {
            flashFrom = CoordinateSpace.ToRaylib(spot.transform.position);
            flashDir = CoordinateSpace.ToRaylib(spot.transform.forward);
            colour = spot.enabled && spot.intensity > 0f ? Rgb(spot.color) * spot.intensity * Brightness(spot) : Vector3.Zero;
            cosCone = MathF.Cos(spot.spotAngle * 0.5f * Mathf.Deg2Rad);
        }
        else
        {
            // Held low and to the right of the eye, aimed where the eye looks: the shadows it throws show.
            Vector3 hand = eye + right * 0.22f - up * 0.18f;
            flashFrom = CoordinateSpace.ToRaylib(hand);
            flashDir = CoordinateSpace.ToRaylib(Vector3.Normalize(eye + forward * 8f - hand));
            colour = DefaultFlashlight * 1.6f;
            cosCone = MathF.Cos(24f * Mathf.Deg2Rad);
        }
        flash = new Vector4(colour, colour == Vector3.Zero ? 0f : cosCone);
        Haunt.Engine.Rendering.Color fog = world.FogColor;
        frameLights = count;
        foreach (LightingShader form in shaders)
            form.SetFrame(ambient, CoordinateSpace.ToRaylib(eye), flashFrom, flashDir, flash, new Vector4(fog.r, fog.g, fog.b, world.Fog ? world.FogDensity : 0f));
    }

    /// <summary>A failing lamp's brightness at this moment, on the engine's real-time clock the lamp's buzz follows; 1 for a steady one.</summary>
    static float Brightness(Light l) => l.Brightness(EngineHost.Current is null ? 0f : Haunt.Engine.Timing.Time.realtimeSinceStartup);

    int Weakest(int count)
    {
        // Needs at least one filled slot, which holds because it is called only when all are
        // taken.
        int weakest = 0;
        for (int i = 1; i < count; i++)
            if (lightScore[i] < lightScore[weakest]) weakest = i;
        return weakest;
    }

    static Vector3 Rgb(Haunt.Engine.Rendering.Color c) => new(c.r, c.g, c.b);

    public void Dispose()
    {
        batches.Dispose();
        particles.Dispose();
        generated.Dispose();
        surfaces.Dispose();
        post.Dispose();
        shadows.Dispose();
        meshes.Dispose();
        foreach (LightingShader form in shaders) form.Dispose();
    }
}
