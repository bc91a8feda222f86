namespace Haunt.Game.Platform.Kit;

/// <summary>
/// The hands and pistol the player sees in first person, on the weapon's object: they bob with the player's steps
/// (by distance walked, so at any frame rate), drop and turn aside while sprinting, kick back on each shot with a
/// muzzle flash, and tilt the gun while the left hand changes the magazine on a reload. Hidden in third person,
/// where the player's body carries the gun, and while a cut-scene camera draws over the player's view.
/// </summary>
public sealed class ViewModel : Behaviour
{
    /// <summary>What moves: the hands and gun under one object.</summary>
    public Transform? root;
    public Transform? leftHand;
    public GameObject? flash;

    /// <summary>Metres walked per bob cycle.</summary>
    public float bobStride = 2.2f;
    public float flashTime = 0.05f;

    [NonCloned] Weapon? weapon;
    [NonCloned] PlayerMovement? movement;
    [NonCloned] CameraControl? rig;
    Vector3 lastPlayer, leftRest;
    float phase, walkBlend, sprintBlend, reloadStart = -10f;
    bool wasReloading, started;

    /// <summary>
    /// Builds the view model under <paramref name="weaponObject"/> (the pistol's object) and returns it: the hands in
    /// <paramref name="person"/>'s skin and sleeves, the pistol in gun metal, in the same generated materials as the
    /// figures, so the arms in view match the body seen in third person.
    /// </summary>
    public static ViewModel Attach(GameObject weaponObject, FigureShape person)
    {
        var root = new GameObject("View Model");
        root.transform.SetParent(weaponObject.transform, false);
        Transform gun = Part(ViewModelParts.Pistol, "View Pistol", root.transform, Vector3.Zero, Quaternion.Identity, Figure.GunColour, Surfaces.Gunmetal);
        Transform right = Hand(person, "Right", 1f, root.transform, Vector3.Zero, Quaternion.Identity, -24f);
        Transform left = Hand(person, "Left", -1f, root.transform, ViewModelParts.SupportGrip, Quaternion.Euler(0f, 12f, -12f), 34f);
        GameObject muzzle = Figure.MakeFlash(gun, ViewModelParts.Muzzle, 0.025f);
        return weaponObject.AddComponent<ViewModel>(v =>
        {
            v.root = root.transform;
            v.leftHand = left;
            v.flash = muzzle;
        });
    }

    /// <summary>The player's free left hand in its sleeve under <paramref name="parent"/>, held out ahead to reach for something.</summary>
    public static void AddReachingHand(Transform parent)
    {
        FigureShape person = FigureShapes.Of(FigureKind.Player);
        // Low enough to stay below the view at rest; the reach brings it up into the lower left.
        Transform hand = Hand(person, "Reaching", -1f, parent, new Vector3(-0.04f, -0.12f, 0f), Quaternion.Euler(-10f, 20f, -70f), 10f);
        parent.gameObject.AddComponent<FirstPersonOnly>(f => f.target = hand.gameObject);
    }

    /// <summary>A hand of <paramref name="side"/> (−1 left, +1 right) with its forearm in a sleeve turned <paramref name="sleeveYaw"/> from it.</summary>
    static Transform Hand(FigureShape person, string name, float side, Transform parent, Vector3 at, Quaternion turn, float sleeveYaw)
    {
        Transform hand = Part(ViewModelParts.Hand(side), name + " Hand", parent, at, turn, person.skin, person.skinSurface);
        Part(ViewModelParts.Sleeve, name + " Sleeve", hand, new Vector3(side * 0.028f, -0.035f, -0.05f), Quaternion.Euler(-8f, sleeveYaw, 0f),
            person.top, person.topSurface);
        return hand;
    }

    static Transform Part(GeneratedMesh mesh, string name, Transform parent, Vector3 at, Quaternion turn, Color colour, string surface)
    {
        GameObject part = Primitives.Create(mesh, name, colour);
        part.transform.SetParent(parent, false);
        part.transform.SetLocalPositionAndRotation(at, turn);
        MeshRenderer look = part.GetComponent<MeshRenderer>()!;
        look.material.textureName = surface;
        // Held at the eye beside the flashlight: a shadow from it would cover the whole view.
        look.castShadows = false;
        return part.transform;
    }

    protected override void Start()
    {
        weapon = GetComponent<Weapon>();
        movement = EngineObject.FindObjectOfType<PlayerMovement>();
        rig = CameraControl.OfMainCamera();
        if (leftHand is not null) leftRest = leftHand.localPosition;
    }

    protected override void LateUpdate()
    {
        if (root is null) return;
        bool hidden = !FirstPersonOnly.ShowsFirstPerson(rig);
        if (root.gameObject.activeSelf == hidden) root.gameObject.SetActive(!hidden);
        float dt = Time.deltaTime, now = Time.time;
        Step(dt);

        float cycle = MathF.Tau * phase;
        var offset = new Vector3(MathF.Sin(cycle) * 0.011f, -MathF.Abs(MathF.Cos(cycle)) * 0.009f, 0f) * walkBlend;
        var turn = new Vector3(0f, 0f, MathF.Sin(cycle) * 1.5f * walkBlend);
        offset += new Vector3(-0.03f, -0.06f, -0.03f) * sprintBlend;
        turn += new Vector3(20f, -30f, 10f) * sprintBlend;

        float kick = weapon is { shotsFired: > 0 } ? FigureAnimator.Recoil(now - weapon.shootStartTime) : 0f;
        offset += new Vector3(0f, 0.012f, -0.05f) * kick;
        turn += new Vector3(-10f, 0f, 0f) * kick;

        float tilt = ReloadMotion(now, out float handAway);
        offset += new Vector3(-0.03f, 0.015f, -0.04f) * tilt;
        turn += new Vector3(-12f, 8f, 40f) * tilt;
        root.SetLocalPositionAndRotation(offset, Quaternion.Euler(turn));
        if (leftHand is not null) leftHand.localPosition = leftRest + new Vector3(-0.02f, -0.28f, -0.06f) * handAway;

        bool firing = weapon is { shotsFired: > 0 } && now - weapon.shootStartTime < flashTime && now >= weapon.shootStartTime;
        if (flash is not null && flash.activeSelf != firing) flash.SetActive(firing);
    }

    // Bob by the distance the player covers on the ground; sprint lowering eased at a rate per second.
    void Step(float dt)
    {
        if (movement is null) return;
        Vector3 at = movement.transform.position;
        Vector3 moved = at - lastPlayer;
        lastPlayer = at;
        moved.Y = 0f;
        if (!started || moved.LengthSquared() > 9f)
        {
            started = true;
            return;
        }
        bool walking = movement.grounded && movement.moving;
        if (walking) phase = (phase + moved.Length() / bobStride) % 1000f;
        walkBlend += ((walking ? 1f : 0f) - walkBlend) * LimbSolver.Approach(8f, dt);
        sprintBlend += ((movement.sprinting && walking ? 1f : 0f) - sprintBlend) * LimbSolver.Approach(8f, dt);
    }

    /// <summary>How far the gun is tilted for a reload now, and how far the left hand is away fetching the magazine.</summary>
    float ReloadMotion(float now, out float handAway)
    {
        handAway = 0f;
        bool reloading = weapon is { reloading: true };
        if (reloading && !wasReloading) reloadStart = now;
        wasReloading = reloading;
        if (!reloading || weapon!.reloadTime <= 0f) return 0f;
        float u = Mathf.Clamp01((now - reloadStart) / weapon.reloadTime);
        handAway = MathF.Sin(MathF.PI * Mathf.Clamp01((u - 0.15f) / 0.6f));
        return Mathf.SmoothStep(0f, 1f, u / 0.15f) * (1f - Mathf.SmoothStep(0f, 1f, (u - 0.82f) / 0.18f));
    }
}
