namespace Haunt.Game.Scenes.Props;

/// <summary>
/// Meshes of the objective props, built once from parts and shared by every renderer that shows them: each is one
/// draw however many parts it has. Sizes are in metres about the prop's own origin.
/// </summary>
public static class PropMeshes
{
    /// <summary>A hand wheel across Z (it turns about Z): rim, hub and three spokes crossing, 0.6 m across.</summary>
    public static readonly GeneratedMesh ValveWheel = BuildValveWheel();

    /// <summary>An aerosol can standing on its base at y = −0.125: the painted body and its shoulder.</summary>
    public static readonly GeneratedMesh SprayCanBody = new MeshBuilder()
        .AddTube(new Vector3(0f, -0.125f, 0f), new Vector3(0f, 0.08f, 0f), 0.05f, 0.05f, 14)
        .AddTube(new Vector3(0f, 0.08f, 0f), new Vector3(0f, 0.105f, 0f), 0.05f, 0.03f, 14)
        .Build("spray can");

    /// <summary>The can's cap and nozzle.</summary>
    public static readonly GeneratedMesh SprayCanCap = new MeshBuilder()
        .AddTube(new Vector3(0f, 0.105f, 0f), new Vector3(0f, 0.15f, 0f), 0.03f, 0.028f, 12)
        .AddBox(new Vector3(0f, 0.14f, -0.03f), new Vector3(0.014f, 0.012f, 0.02f))
        .Build("spray cap");

    /// <summary>The warning band round the can's middle.</summary>
    public static readonly GeneratedMesh SprayCanLabel = new MeshBuilder()
        .AddTube(new Vector3(0f, -0.06f, 0f), new Vector3(0f, 0.03f, 0f), 0.0515f, 0.0515f, 14, caps: false)
        .Build("spray label");

    /// <summary>A wall keypad's housing with twelve raised keys on both faces, 0.2 m wide and 0.28 m high.</summary>
    public static readonly GeneratedMesh Keypad = BuildKeypad();

    /// <summary>The keypad's small display above its keys, on both faces.</summary>
    public static readonly GeneratedMesh KeypadDisplay = new MeshBuilder()
        .AddBox(new Vector3(0f, 0.085f, 0f), new Vector3(0.15f, 0.045f, 0.056f))
        .Build("keypad display");

    /// <summary>A lever door handle on both faces of a leaf 0.08 m thick: round plates and bars pointing to the hinge.</summary>
    public static readonly GeneratedMesh DoorHandle = BuildDoorHandle();

    /// <summary>The fuse box's front: a door with hinges, a hasp and a row of fuses showing through a slot.</summary>
    public static readonly GeneratedMesh FuseBoxFront = new MeshBuilder()
        .AddBox(new Vector3(0f, 0f, -0.16f), new Vector3(0.44f, 0.62f, 0.02f))
        .AddBox(new Vector3(-0.225f, 0.2f, -0.16f), new Vector3(0.02f, 0.08f, 0.03f))
        .AddBox(new Vector3(-0.225f, -0.2f, -0.16f), new Vector3(0.02f, 0.08f, 0.03f))
        .AddBox(new Vector3(0.19f, 0f, -0.175f), new Vector3(0.03f, 0.06f, 0.02f))
        .Build("fuse box front");

    /// <summary>A yellow warning plate for a live box.</summary>
    public static readonly GeneratedMesh WarningPlate = new MeshBuilder()
        .AddBox(new Vector3(0f, 0.2f, -0.175f), new Vector3(0.16f, 0.1f, 0.006f))
        .Build("warning plate");

    /// <summary>A nest of woven twigs over a mound, 1.4 m across and 0.8 m high, its opening at the top.</summary>
    public static readonly GeneratedMesh Nest = BuildNest();

    /// <summary>Pale wax cells clustered on the nest.</summary>
    public static readonly GeneratedMesh NestComb = BuildNestComb();

    /// <summary>Shows <paramref name="mesh"/> under <paramref name="parent"/>: drawn only, with no collider.</summary>
    public static GameObject Place(Transform parent, GeneratedMesh mesh, string name, Vector3 localPosition, Color colour,
        string surface = "", Color? glow = null)
    {
        GameObject shown = Primitives.Create(mesh, name, colour);
        shown.transform.SetParent(parent, false);
        shown.transform.localPosition = localPosition;
        Material m = shown.GetComponent<MeshRenderer>()!.material;
        m.textureName = surface;
        if (glow is Color emission) m.emission = emission;
        return shown;
    }

    /// <summary>A cable hanging between two points <paramref name="span"/> apart along X, sagging <paramref name="sag"/> at its middle.</summary>
    public static GeneratedMesh SaggingCable(float span, float sag, float radius = 0.025f)
    {
        var b = new MeshBuilder();
        const int pieces = 10;
        Vector3 At(int i)
        {
            float t = (float)i / pieces, x = (t - 0.5f) * span;
            return new Vector3(x, -sag * (1f - 4f * (t - 0.5f) * (t - 0.5f)), 0f);
        }
        for (int i = 0; i < pieces; i++) b.AddTube(At(i), At(i + 1), radius, radius, 6, caps: i == 0 || i == pieces - 1);
        return b.Build("cable");
    }

    static GeneratedMesh BuildValveWheel()
    {
        var b = new MeshBuilder()
            .AddRing(Vector3.Zero, Vector3.UnitZ, 0.27f, 0.028f, 24, 8)
            .AddTube(new Vector3(0f, 0f, 0.08f), new Vector3(0f, 0f, -0.04f), 0.05f, 0.045f, 12);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.PI / 3f;
            var d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * 0.26f;
            b.AddTube(-d, d, 0.016f, 0.016f, 6);
        }
        return b.Build("valve wheel");
    }

    static GeneratedMesh BuildKeypad()
    {
        var b = new MeshBuilder().AddBox(Vector3.Zero, new Vector3(0.2f, 0.28f, 0.05f));
        foreach (float side in new[] { -1f, 1f })
        {
            for (int row = 0; row < 4; row++)
            for (int column = 0; column < 3; column++)
                b.AddBox(new Vector3(-0.05f + column * 0.05f, 0.02f - row * 0.045f, side * 0.029f), new Vector3(0.036f, 0.032f, 0.012f));
        }
        return b.Build("keypad");
    }

    static GeneratedMesh BuildDoorHandle()
    {
        var b = new MeshBuilder();
        foreach (float side in new[] { -1f, 1f })
        {
            b.AddTube(new Vector3(0f, 0f, side * 0.04f), new Vector3(0f, 0f, side * 0.055f), 0.035f, 0.035f, 12);
            b.AddTube(new Vector3(0f, 0f, side * 0.055f), new Vector3(0f, 0f, side * 0.09f), 0.012f, 0.012f, 8);
            b.AddTube(new Vector3(0f, 0f, side * 0.09f), new Vector3(-0.13f, 0f, side * 0.09f), 0.012f, 0.01f, 8);
        }
        return b.Build("door handle");
    }

    static GeneratedMesh BuildNest()
    {
        var b = new MeshBuilder().AddEllipsoid(new Vector3(0f, 0.3f, 0f), new Vector3(0.62f, 0.4f, 0.62f), 8, 14);
        // Rings of twigs round the mound, each ring of short straight sticks at a slant, rising towards the opening.
        for (int ring = 0; ring < 5; ring++)
        {
            float y = 0.08f + ring * 0.14f, radius = 0.7f * MathF.Sqrt(MathF.Max(0.05f, 1f - MathF.Pow((y - 0.3f) / 0.45f, 2f)));
            int sticks = 9 + ring;
            for (int i = 0; i < sticks; i++)
            {
                float a = MathF.Tau * (i + 0.5f * ring) / sticks, a2 = a + MathF.Tau * 1.6f / sticks;
                var from = new Vector3(MathF.Cos(a) * radius, y - 0.05f, MathF.Sin(a) * radius);
                var to = new Vector3(MathF.Cos(a2) * radius, y + 0.06f, MathF.Sin(a2) * radius);
                b.AddTube(from, to, 0.018f, 0.01f, 5, caps: false);
            }
        }
        return b.Build("nest");
    }

    static GeneratedMesh BuildNestComb()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 9; i++)
        {
            float a = i * 2.4f, up = 0.25f + 0.05f * (i % 3);
            var at = new Vector3(MathF.Cos(a) * 0.5f, up, MathF.Sin(a) * 0.5f);
            b.AddEllipsoid(at, new Vector3(0.09f, 0.07f, 0.09f), 4, 6);
        }
        return b.Build("nest comb");
    }
}
