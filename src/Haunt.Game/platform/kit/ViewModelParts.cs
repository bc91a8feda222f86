namespace Haunt.Game.Platform.Kit;

/// <summary>
/// The meshes of the first-person hands and pistol, in the view model's own space: the pistol's grip at the origin,
/// its barrel along +Z, the forearms running back and down out of the view. Built once and shared.
/// </summary>
public static class ViewModelParts
{
    /// <summary>Where the barrel ends.</summary>
    public static readonly Vector3 Muzzle = new(0f, 0.045f, 0.19f);

    /// <summary>Where the left hand holds the right when both are on the gun.</summary>
    public static readonly Vector3 SupportGrip = new(-0.035f, -0.03f, 0.005f);

    static readonly Lazy<GeneratedMesh> PistolMesh = new(() => BuildPistol().Build("view pistol"));
    static readonly Lazy<GeneratedMesh>[] HandMeshes = [new(() => BuildHand(-1f).Build("view left hand")), new(() => BuildHand(1f).Build("view right hand"))];
    static readonly Lazy<GeneratedMesh> SleeveMesh = new(() => BuildSleeve().Build("view sleeve"));

    public static GeneratedMesh Pistol => PistolMesh.Value;

    /// <summary>A hand closed round a grip: side −1 the left, +1 the right.</summary>
    public static GeneratedMesh Hand(float side) => HandMeshes[side < 0f ? 0 : 1].Value;

    /// <summary>A forearm in its sleeve from the wrist at the origin back along −Z.</summary>
    public static GeneratedMesh Sleeve => SleeveMesh.Value;

    static MeshBuilder BuildPistol()
    {
        var b = new MeshBuilder();
        Quaternion rake = Quaternion.AngleAxis(-14f, Vector3.UnitX);
        b.AddBox(new Vector3(0f, -0.035f, -0.012f), new Vector3(0.028f, 0.085f, 0.036f), rake); // grip
        b.AddBox(new Vector3(0f, 0.03f, 0.06f), new Vector3(0.03f, 0.03f, 0.2f));                 // slide
        b.AddBox(new Vector3(0f, 0.008f, 0.05f), new Vector3(0.026f, 0.018f, 0.15f));             // frame
        b.AddTube(new Vector3(0f, 0.03f, 0.16f), Muzzle, 0.009f, 0.009f, 6);                      // barrel's end
        b.AddRing(new Vector3(0f, -0.008f, 0.03f), Vector3.UnitX, 0.016f, 0.003f, 8, 4);          // trigger guard
        b.AddBox(new Vector3(0f, 0.05f, 0.15f), new Vector3(0.006f, 0.01f, 0.008f));              // front sight
        b.AddBox(new Vector3(0f, 0.05f, -0.03f), new Vector3(0.022f, 0.01f, 0.008f));             // rear sight
        for (int i = 0; i < 4; i++) b.AddBox(new Vector3(0f, 0.034f, -0.025f + i * 0.008f), new Vector3(0.031f, 0.022f, 0.003f)); // slide grooves
        return b;
    }

    static MeshBuilder BuildHand(float side)
    {
        var b = new MeshBuilder();
        // Back of the hand and palm round the grip, four fingers curled under the guard, a thumb along the frame.
        b.AddBox(new Vector3(side * 0.024f, -0.03f, -0.02f), new Vector3(0.03f, 0.075f, 0.06f));
        for (int i = 0; i < 4; i++)
        {
            float y = -0.002f - i * 0.02f;
            b.AddTube(new Vector3(side * 0.038f, y, 0f), new Vector3(side * -0.02f, y - 0.004f, 0.018f), 0.0095f, 0.008f, 5);
        }
        b.AddTube(new Vector3(side * 0.03f, 0.012f, -0.015f), new Vector3(side * 0.022f, 0.018f, 0.035f), 0.01f, 0.008f, 5);
        b.AddEllipsoid(new Vector3(side * 0.028f, -0.035f, -0.05f), new Vector3(0.03f, 0.035f, 0.025f), 3, 6); // the wrist
        return b;
    }

    static MeshBuilder BuildSleeve()
    {
        var b = new MeshBuilder();
        b.AddTube(new Vector3(0f, 0f, 0f), new Vector3(0f, -0.05f, -0.4f), 0.036f, 0.05f, 8);
        b.AddRing(new Vector3(0f, 0f, -0.01f), new Vector3(0f, 0.12f, 1f), 0.037f, 0.008f, 10, 4); // the cuff
        return b;
    }
}
