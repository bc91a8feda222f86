namespace Haunt.Game.Platform.Kit;

/// <summary>
/// A box of water centred on its object: the player inside it swims, and while the camera is below the surface the
/// rig's view counts as under water.
/// </summary>
public class WaterVolume : Behaviour
{
    /// <summary>Full size of the box; the surface is its top face.</summary>
    public Vector3 size = new(10f, 4f, 10f);

    /// <summary>The player's movement controller; found at start when unset.</summary>
    public PlayerMovement? player;

    /// <summary>The camera rig; the main camera's rig when unset.</summary>
    public CameraControl? rig;

    /// <summary>The underwater effects are running.</summary>
    public bool underwaterEffects;

    public float surfaceHeight => transform.position.Y + size.Y * 0.5f;

    protected override void Start()
    {
        player ??= EngineObject.FindObjectOfType<PlayerMovement>();
        rig ??= CameraControl.OfMainCamera();
    }

    protected override void Update()
    {
        if (player is null) return;
        bool inside = Contains(player.transform.position);
        if (inside) player.water = this;
        else if (player.water == this) player.water = null;

        bool under = inside && rig is not null && Contains(rig.transform.position);
        if (under == underwaterEffects) return;
        underwaterEffects = under;
        if (rig is not null) rig.viewUnderwater = under;
    }

    protected override void OnDisable()
    {
        if (player is not null && player.water == this) player.water = null;
        if (underwaterEffects && rig is not null) rig.viewUnderwater = false;
        underwaterEffects = false;
    }

    public bool Contains(Vector3 point)
    {
        Vector3 local = point - transform.position;
        Vector3 half = size * 0.5f;
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y && MathF.Abs(local.Z) <= half.Z;
    }
}
