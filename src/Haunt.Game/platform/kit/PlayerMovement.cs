namespace Haunt.Game.Platform.Kit;

/// <summary>
/// The player's movement controller: a capsule moved by the engine's character sweep. Walks, sprints, crouches,
/// goes prone, jumps under gravity, leans out sideways and swims in a <see cref="WaterVolume"/>. The transform sits
/// at the capsule's centre; the camera rig reads the flags and the camera height below.
/// </summary>
public partial class PlayerMovement : Behaviour
{
    public float walkSpeed = 4f;
    public float sprintSpeed = 6.5f;
    public float crouchSpeed = 2f;
    public float proneSpeed = 1f;
    public float swimSpeed = 2.5f;
    public float jumpSpeed = 5f;
    public float gravity = 18f;
    public float acceleration = 30f;

    public float standingHeight = 1.8f;
    public float crouchHeight = 1.2f;
    public float proneHeight = 0.75f; // no shorter than the capsule's width
    public float radius = 0.35f;

    /// <summary>Eye heights above the capsule's centre, per stance.</summary>
    public float standingCamHeight = 0.7f;
    public float crouchCamHeight = 0.45f;
    public float proneCamHeight = 0.15f;

    public float leanDistance = 0.6f;
    public float leanSpeed = 4f;

    /// <summary>The template root the player object is kept under (null when it has been detached).</summary>
    public GameObject? mainObj;

    /// <summary>Sideways offset of the view while leaning, in units along the player's right vector.</summary>
    public float leanPos;

    /// <summary>Signed lean, −1 full left … 1 full right; 0 upright.</summary>
    public float leanAmt;

    /// <summary>Move input of this frame (x sideways, y forwards), −1 … 1.</summary>
    public float inputX;
    public float inputY;

    public bool grounded;
    public bool moving;
    public bool jumping;
    public bool sprinting;
    public bool crouched;
    public bool prone;
    public bool swimming;

    /// <summary>Height fallen since the highest point of the current airborne stretch; 0 on the ground.</summary>
    public float fallDistance;

    /// <summary>Camera height above the player position that the rig smooths towards.</summary>
    public float camHeightOffset = 0.7f;

    /// <summary>Smoothing time of the camera height.</summary>
    public float camHeightSmoothTime = 0.12f;

    /// <summary>Point the view leans out to; NPCs aim here while the player peeks round a corner.</summary>
    public Transform? leanPoint;

    /// <summary>Small collider at the lean point that stands for the peeking head.</summary>
    public Collider? leanCollider;

    /// <summary>Game time at which the player last released a carried object.</summary>
    public float dropTime = -10f;

    /// <summary>Velocity of the last move, in units per second.</summary>
    public Vector3 velocity;

    /// <summary>The water the player is in, set by the water volume.</summary>
    public WaterVolume? water;

    /// <summary>Height of the player's capsule in the current stance.</summary>
    public float capsuleHeight => prone ? proneHeight : crouched ? crouchHeight : standingHeight;
}
