namespace Haunt.Game.CameraRig;

public partial class CameraControl
{
    // The frame update runs after every Update, so it sees the player where movement has just put it.
    protected override void LateUpdate()
    {
        if (!ready) return;
        float dt = Time.deltaTime;
        // The smoothing derives velocities from the time step, so a frame without one is skipped
        // and the view holds its place.
        if (Time.timeScale > 0f && dt > 0f && Time.smoothDeltaTime > 0f && Time.time > 0f) PlaceView(dt);
        LandingDip(dt);
    }

    void PlaceView(float dt)
    {
        float time = Time.time;
        float smoothDt = Time.smoothDeltaTime;
        CurrentWeaponBehaviorComponent = PlayerWeaponsComponent.currentWeapon;
        if (allowThirdPerson) CameraModeInput(time, dt);
        ScopeHandling(time);

        // Near the end of the animation state the extra angles are zeroed; otherwise leftovers
        // would be added to the rotation every frame.
        if (AnimatorComponent is not null && AnimatorComponent.GetCurrentAnimatorStateInfo(0).normalizedTime > 0.99f)
            CameraAnglesAnim = Vector3.Zero;

        Vector3 playerPos = playerObjTransform.position;
        Vector3 playerRight = playerObjTransform.right;
        targetPos = thirdPersonActive ? playerPos : playerPos + playerRight * FPSWalkerComponent.leanPos;

        FollowSmoothing(time, dt, smoothDt, playerPos);

        dampOrg = Mathf.SmoothDamp(dampOrg, FPSWalkerComponent.camHeightOffset, ref dampVelocity,
            FPSWalkerComponent.camHeightSmoothTime, float.PositiveInfinity, smoothDt);

        stancePos = offsetAmt.Y * StanceFactor();
        // Eased before the branch, so a switch to third person starts from the current stance.
        stancePosAmt = Mathf.Lerp(stancePosAmt, stancePos, dt * 4f);

        if (thirdPersonActive)
        {
            camPos = tempLerpPos + playerObjTransform.up * stancePosAmt;
            ThirdPersonFrame(time, dt, smoothDt);
            return;
        }
        Vector3 bob = CamAndWeapAnimsComponent.camPosAnim;
        Vector2 bobScale = IronsightsComponent.camPositionBobScale;
        float height = dampOrg + bob.Y * bobScale.Y;
        camPos = tempLerpPos + playerRight * (bob.X * bobScale.X) + new Vector3(0f, height, 0f);
        FirstPersonView(time, dt);
    }

    void FollowSmoothing(float time, float dt, float smoothDt, Vector3 playerPos)
    {
        float smoothTime;
        if (WorldRecenterComponent is not null && time < WorldRecenterComponent.lastShiftTime + Time.timeScale * 0.1f)
        {
            // A world shift moves the player's coordinates in one jump; snapping to them keeps the
            // camera from sweeping across the gap.
            tempLerpPos = playerPos;
            smoothTime = lerpSpeedAmt;
        }
        else if (time < movingTime + 0.75f)
        {
            // No smoothing for 0.75 s after movingTime; zeroing lerpSpeedAmt makes it build up
            // from nothing afterwards.
            smoothTime = 0f;
            lerpSpeedAmt = 0f;
        }
        else
        {
            float target = PlayerWhereKitPutsIt() ? camSmoothSpeed : 0.01f;
            // Changes by at most dt a frame, so a target of 0.1 is reached after 0.1 s and the
            // follow does not turn soft abruptly.
            lerpSpeedAmt = Mathf.MoveTowards(lerpSpeedAmt, target, dt);
            smoothTime = lerpSpeedAmt;
        }
        tempLerpPos = Vector3.SmoothDamp(tempLerpPos, targetPos, ref dampVel, smoothTime, float.PositiveInfinity, smoothDt);
    }

    // A player carried by anything else (a moving platform) is followed almost rigidly.
    bool PlayerWhereKitPutsIt()
    {
        Transform? parent = playerObjTransform.parent;
        if (FPSPlayerComponent.rootDetached) return parent is null;
        return ReferenceEquals(parent, FPSWalkerComponent.mainObj?.transform);
    }

    /// <summary>
    /// Scales offsetAmt.Y, first match winning: an offset of 0.2 becomes 0.1 when moving crouched
    /// and -0.14 when prone.
    /// </summary>
    float StanceFactor()
    {
        PlayerMovement walker = FPSWalkerComponent;
        if (walker.crouched && walker.moving) return 0.5f;
        if (walker.prone) return -0.7f;
        if (walker.swimming && FPSPlayerComponent.zoomed) return -0.3f;
        return 0f;
    }

    void FirstPersonView(float time, float dt)
    {
        if (tpState) ThirdPersonExit(time);
        // Moving the pivot carries along a camera parented below it, so the camera's own position
        // is written last.
        lookPivot.position = camPos;
        mainCameraTransform.position = camPos;
        MouseLookComponent.thirdPerson = false;

        AimAndBob aim = IronsightsComponent;
        if (Time.timeSinceLevelLoad < 1f) returnSpeedAmt = 32f;
        else returnSpeedAmt = viewUnderwater ? aim.swimRollReturnSpeed : aim.rollReturnSpeed;

        float timeScale = Time.timeScale;
        if (FPSWalkerComponent.sprinting)
        {
            rollAmt = aim.sprintStrafeRoll;
            // At normal speed this is zero, so sprinting adds look roll only in slow motion: a
            // time scale of 0.5 gives -500 times slowMoLookRoll, against -250 when not sprinting
            // above water.
            lookRollAmt = (1f - timeScale) * -1000f * aim.slowMoLookRoll;
        }
        else
        {
            rollAmt = aim.walkStrafeRoll;
            if (viewUnderwater) lookRollAmt = aim.swimLookRoll * -100f;
            else if (timeScale < 1f) lookRollAmt = (1f - timeScale) * -500f * aim.slowMoLookRoll;
            else lookRollAmt = aim.lookRoll * -100f;
        }

        // The pull back to level comes first and this frame's angles are added on top; in reverse
        // order it would weaken them at once.
        myTransform.localRotation = Quaternion.SlerpClamped(myTransform.localRotation, Quaternion.Identity,
            dt * returnSpeedAmt);
        // Ties the added angles to frame length: a dt of 0.02 gives 1.5, and the clamp caps it at
        // 75.
        deltaAmt = Mathf.Clamp(dt, 0f, 1f) * 75f;

        Vector3 e = mainCameraTransform.localEulerAngles;
        Vector3 anim = CamAndWeapAnimsComponent.camAngleAnim;
        Vector3 bobScale = aim.camAngleBobScale;
        Vector3 extra = CameraAnglesAnim;
        float spring = dt * returnSpeedAmt;
        float pitch = e.X - anim.Y * bobScale.Y * deltaAmt + deltaAmt * extra.X;
        float yaw = e.Y - anim.X * bobScale.X * deltaAmt + deltaAmt * extra.Y;
        float roll = e.Z - anim.Z * bobScale.Z * deltaAmt + deltaAmt * extra.Z
            - 3f * FPSWalkerComponent.leanAmt * spring
            - FPSWalkerComponent.inputX * rollAmt * spring
            - aim.side * lookRollAmt * spring;
        tempCamAngles = Quaternion.Euler(pitch, yaw, roll);
        myTransform.localRotation = tempCamAngles;
    }

    void LandingDip(float dt)
    {
        float time = Time.time;
        PlayerMovement walker = FPSWalkerComponent;
        if (walker.fallDistance < 1.25f && !walker.jumping)
        {
            // landState lets one landing set the start time once. It clears only in the air and
            // after landTime, so a quick hop does not restart the dip.
            if (!landState)
            {
                landStartTime = time;
                landState = true;
            }
        }
        else if (landState && time > landStartTime + landTime)
        {
            landState = false;
        }

        if (time < landStartTime + landTime)
        {
            // Sinks for the first half of landTime and rises for the second: landAmt 1 and
            // landTime 0.2 reach about -0.1. The cap limits a long frame, and the later reset to 0
            // removes what uneven steps leave over.
            float step = landAmt * MathF.Min(dt, 0.1f);
            landValue += time <= landStartTime + landTime * 0.5f ? -step : step;
        }
        else
        {
            landValue = 0f;
        }
        gunDown = landValue * (FPSPlayerComponent.zoomed ? 0.1f : 0.3f);
        IronsightsComponent.jumpAmt = time > movingTime + 0.75f ? gunDown : 0f;
    }
}
