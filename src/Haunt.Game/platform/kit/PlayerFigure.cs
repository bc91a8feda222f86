namespace Haunt.Game.Platform.Kit;

/// <summary>
/// Shows the player's own figure while the camera is behind the player (third person) and tells it what the player
/// does: walking is read from the body's own movement, aiming and each shot of the gun in hand from the player's
/// state and weapons. In first person the figure is hidden: the view model's hands and gun stand in for it.
/// </summary>
public sealed class PlayerFigure : Behaviour
{
    /// <summary>The object holding the figure, under the player.</summary>
    public GameObject? body;

    [NonCloned] CameraControl? rig;
    [NonCloned] FigureAnimator? figure;
    [NonCloned] PlayerState? state;
    [NonCloned] PlayerMovement? movement;
    [NonCloned] PlayerWeapons? weapons;

    protected override void Start()
    {
        rig = CameraControl.OfMainCamera();
        figure = body?.GetComponent<FigureAnimator>();
        state = GetComponent<PlayerState>();
        movement = GetComponent<PlayerMovement>();
        weapons = state?.weaponObj?.GetComponent<PlayerWeapons>();
    }

    protected override void Update()
    {
        if (body is null) return;
        bool shown = rig is { thirdPersonActive: true };
        if (body.activeSelf != shown) body.SetActive(shown);
        if (!shown || figure is null) return;
        if (movement is not null)
        {
            body.transform.localPosition = new Vector3(0f, -movement.capsuleHeight * 0.5f, 0f);
            figure.crouchTarget = movement.crouched || movement.prone ? 1f : 0f;
        }
        float now = Time.time;
        figure.lastShotTime = weapons?.currentWeapon?.shootStartTime ?? -10f;
        figure.aimTarget = state is { zoomed: true } || now - figure.lastShotTime < 1f ? 1f : 0f;
        // Where the view looks, far enough out that the arm's reach makes no odd angle.
        Transform view = rig!.transform;
        figure.aimPoint = view.position + view.forward * 25f;
        if (state is null) return;
        figure.lastHitTime = state.lastHitTime;
        figure.lastHitFrom = state.lastHitFrom;
        figure.dead = state.dead;
        if (state.dead && figure.deathTime < 0f) figure.deathTime = now;
    }
}
