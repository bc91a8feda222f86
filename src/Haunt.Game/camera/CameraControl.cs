namespace Haunt.Game.CameraRig;

/// <summary>
/// The camera rig on the main camera: follows the player's head in first person with head bob, strafe, lean and
/// look rolls and a landing dip, and owns the orbiting third-person view with its line-of-sight correction.
/// The rig's object is the main camera; its parent is the look pivot.
/// </summary>
public partial class CameraControl : Behaviour
{
    public GameObject? gun;
    public GameObject? playerObj;
    public GameObject? weaponObj;
    Transform myTransform = null!;
    public PlayerMovement FPSWalkerComponent = null!;
    AimAndBob IronsightsComponent = null!;
    public PlayerLook MouseLookComponent = null!;
    OriginShift? WorldRecenterComponent;
    public PlayerState FPSPlayerComponent = null!;
    PlayerInput InputComponent = null!;
    public WeaponSway GunSwayComponent = null!;
    public ViewAnimation CamAndWeapAnimsComponent = null!;
#pragma warning disable CS0169 // a slot for a legacy clip player that no step of the rig uses
    Animation? AnimationComponent;
#pragma warning restore CS0169
    Animator? AnimatorComponent;
    PlayerWeapons PlayerWeaponsComponent = null!;
    Weapon? CurrentWeaponBehaviorComponent;
    public GameObject? PlayerCharacterObj;
    public PlayerBody? PlayerCharacterComponent;
    public bool constantLooking;
    public Vector3 CameraAnglesAnim;
    public Vector3 bobAngles;
    Quaternion tempCamAngles = new(0f, 0f, 0f, 0f);
    float deltaAmt;
    internal float returnSpeedAmt = 4f;
    bool landState;
    float landStartTime;
    float landTime = 0.35f;
    float landAmt = 1f;
    internal float landValue;
    float gunDown;
    public float dampOriginX;
    public float dampOriginY;
    public bool allowThirdPerson = true;
    public bool allowFirstPerson = true;
    public bool thirdPersonActive;
    Vector3 dampVel;
    public float camSmoothSpeed = 0.075f;
    public float lerpSpeedAmt;
    Transform playerObjTransform = null!;
    public Transform mainCameraTransform = null!;
    public float movingTime;
    public Vector3 targetPos = new(1f, 1f, 1f);
    Vector3 targetPos2;
    public Vector3 camPos;
    public Vector3 tempLerpPos = new(1f, 1f, 1f);
    float rollAmt;
    float lookRollAmt;
    public float horizontalRotateSpeed = 5f;
    public float verticalRotateSpeed = 5f;
    public Vector2 offset;
    Vector2 offsetAmt;
    public float minZoom = 1.45f;
    public float maxZoom = 10f;
    float vertical;
    float horizontal;
    public float verticalMin = -25f;
    public float verticalMax = 85f;
    bool angleState;
    internal bool tpState;
    public float tpPressTime;
    bool tpPressState = true;
    public bool rotating;
    internal bool idleRotating;
    bool rotated;
    public float zoomDistance;
    float previousZoomDist;
    bool zoomState;
    public float sphereSizeTpCol = 0.3f;
    public float rayTestPadding = -0.5f;
    internal float smoothedDistance;
    internal float targetDistance;
    public float currentDistance;
    RaycastHit hit;
    Vector3 direction;
    Quaternion camRotation = new(0f, 0f, 0f, 0f);
    internal bool tpSwitching;
    float tpPressRealTime = float.NegativeInfinity;
    internal bool tpScopeState;
    public float fpZoomHeadHeight = 1.27f;
    public float tpModeSwitchZoomDist = 0.65f;
    float distanceVelocity;
    float dampVelocity;
    float dampOrg;
    internal float stancePos;
    float stancePosAmt;
    public bool viewUnderwater;

    /// <summary>Layers that block the third-person camera.</summary>
    public LayerMask clipMask = WorldLayers;

    /// <summary>What the third-person camera keeps in front of: the building, not the player, NPCs or triggers.</summary>
    public static readonly int WorldLayers = LayerMask.GetMask("Default", "World Collision");

    /// <summary>A toggle press released within this much real time is a tap (switch view), longer is a hold (orbit).</summary>
    public const float TapSeconds = 0.5f;

    /// <summary>
    /// Wraps <paramref name="angle"/> to the remainder of a division by 360 (keeping its sign), then clamps it to
    /// [<paramref name="min"/>, <paramref name="max"/>].
    /// </summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        float a = angle % 360f;
        return a < min ? min : a > max ? max : a;
    }
}
