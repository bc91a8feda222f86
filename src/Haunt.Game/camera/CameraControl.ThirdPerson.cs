namespace Haunt.Game.CameraRig;

public partial class CameraControl
{
    void CameraModeInput(float time, float dt)
    {
        PlayerInput input = InputComponent;
        if (input.toggleCameraPress)
        {
            tpPressTime = time;
            tpPressRealTime = Time.realtimeSinceStartup;
            tpPressState = false;
            if (!thirdPersonActive)
            {
                // The press that enters third person is used up: its release must not come straight back.
                thirdPersonActive = true;
                tpPressState = true;
            }
        }
        if (input.toggleCameraHold)
        {
            if (time > tpPressTime + 0.2f && !FPSPlayerComponent.zoomed) rotating = true;
            return;
        }
        // A tap is a press shorter than half a second of real time, whatever the frame rate or the time scale.
        if (Time.realtimeSinceStartup < tpPressRealTime + TapSeconds && !tpPressState)
        {
            if (!thirdPersonActive) thirdPersonActive = true;
            else if (allowFirstPerson && !tpSwitching) tpSwitching = true;
        }
        rotating = false;
        if (idleRotating) rotated = false;
        tpPressState = true;
    }

    /// <summary>
    /// Weapons with fpZoomInThirdPerson aim in first person. tpScopeState remembers that the drop
    /// out of third person came from here, so unzooming restores only a view this method took away.
    /// </summary>
    void ScopeHandling(float time)
    {
        Weapon? weapon = CurrentWeaponBehaviorComponent;
        if (weapon is null || !weapon.fpZoomInThirdPerson)
        {
            tpScopeState = false;
            return;
        }
        bool zoomed = FPSPlayerComponent.zoomed;
        if (zoomed && thirdPersonActive && time > PlayerWeaponsComponent.switchTime + weapon.readyTime)
        {
            thirdPersonActive = false;
            tpScopeState = true;
        }
        if (tpScopeState && !zoomed)
        {
            thirdPersonActive = true;
            tpScopeState = false;
        }
    }

    /// <summary>
    /// Starts the camera close behind the head and lets it glide out. With the default fields
    /// smoothedDistance begins at 0.65 - 0.2 = 0.45, or 0.3 when sprinting, and eases towards 10 *
    /// 0.65 = 6.5.
    /// </summary>
    void ThirdPersonEntry(float time)
    {
        MouseLookComponent.playerMovedTime = time;
        MouseLookComponent.yaw = lookPivot.eulerAngles.Y;
        camRotation = lookPivot.rotation;
        currentDistance = 0f;
        smoothedDistance = tpModeSwitchZoomDist + (FPSWalkerComponent.sprinting ? -0.35f : -0.2f);
        zoomDistance = maxZoom * 0.65f;
        GunSwayComponent.enabled = false;
        tpState = true;
    }

    void ThirdPersonFrame(float time, float dt, float smoothDt)
    {
        if (!tpState) ThirdPersonEntry(time);
        PlayerLook look = MouseLookComponent;
        weaponObj!.transform.rotation = mainCameraTransform.rotation;
        look.thirdPerson = true;
        horizontal = look.yaw;
        vertical = ClampAngle(look.pitch + look.recoilY, verticalMin, verticalMax);
        // The limits never bite after the remainder; this only drops whole turns, so 370 becomes
        // 10.
        horizontal = ClampAngle(horizontal, -360f, 360f);
        smoothedDistance = Mathf.Lerp(smoothedDistance, zoomDistance, smoothDt * 9f);
        Vector3 playerUp = playerObjTransform.up;
        targetPos2 = camPos + playerUp * (offsetAmt.Y * 1.25f);
        // Divided by the time scale so that slow motion turns the camera at the same real-time rate.
        camRotation = Quaternion.SlerpClamped(camRotation, Quaternion.Euler(-vertical, horizontal, 0f),
            smoothDt * 0.35f * 60f / Time.timeScale);
        // Dividing the side offset by the distance cancels the later multiplication, so the
        // sideways shift stays the same at any zoom: 0.5 at distance 5 gives 0.1, and 0.1 * 5 is
        // 0.5 again. At distance zero the previous direction is kept, which avoids dividing by
        // zero.
        if (smoothedDistance != 0f)
            direction = Vector3.Transform(new Vector3(-offsetAmt.X / smoothedDistance, 0f, -1f), camRotation);

        if (tpSwitching) ReturnToFirstPerson(time, dt, smoothDt);
        else ThirdPersonZoom(time, dt, smoothDt);

        Vector3 placement = camPos + direction * (smoothedDistance + currentDistance) + playerUp * offsetAmt.Y;
        if (InIdleOrbit(time)) IdleOrbit(placement);
        else FollowPlacement(placement);

        if (!FPSWalkerComponent.moving)
        {
            IronsightsComponent.side = 0f;
            IronsightsComponent.raise = 0f;
        }
    }

    /// <summary>
    /// Repeats each frame while tpSwitching is set, pulling the offsets to the head;
    /// ThirdPersonFrame does the easing of smoothedDistance.
    /// </summary>
    void ReturnToFirstPerson(float time, float dt, float smoothDt)
    {
        offsetAmt.X = Mathf.Lerp(offsetAmt.X, 0f, smoothDt * 6f);
        zoomDistance = tpModeSwitchZoomDist;
        offsetAmt.Y = Mathf.Lerp(offsetAmt.Y, fpZoomHeadHeight, smoothDt * 6f);
        currentDistance = Mathf.SmoothDamp(currentDistance, 0f, ref distanceVelocity, 0.075f, float.PositiveInfinity, dt);
        // Easing only creeps up on its target, so the switch completes within 0.2 of it: below
        // 0.85 with the default distance.
        if (smoothedDistance >= tpModeSwitchZoomDist + 0.2f) return;
        smoothedDistance = 0f;
        targetDistance = 0f;
        currentDistance = 0f;
        zoomDistance = 0f;
        if (PlayerCharacterComponent is not null) PlayerCharacterComponent.tpSwitchTime = time;
        thirdPersonActive = false;
        tpSwitching = false;
    }

    /// <summary>
    /// While the player aims, zoomDistance is borrowed for the close view; zoomState makes sure the
    /// distance to restore is saved once, before minZoom overwrites it.
    /// </summary>
    void ThirdPersonZoom(float time, float dt, float smoothDt)
    {
        UpdateLineOfSight(dt);
        offsetAmt.X = Mathf.Lerp(offsetAmt.X, offset.X, smoothDt * 6f);
        offsetAmt.Y = Mathf.Lerp(offsetAmt.Y, offset.Y, smoothDt * 6f);
        Weapon? weapon = CurrentWeaponBehaviorComponent;
        if (FPSPlayerComponent.zoomed)
        {
            if (!zoomState)
            {
                zoomState = true;
                previousZoomDist = zoomDistance;
            }
            if (weapon is not null && time > PlayerWeaponsComponent.switchTime + weapon.readyTime
                && weapon.meleeSwingDelay == 0f)
                zoomDistance = minZoom;
            return;
        }
        if (zoomState)
        {
            zoomState = false;
            zoomDistance = previousZoomDist;
        }
        // Scrolling changes the distance only during a held orbit; an axis value of 0.1 moves the
        // camera 0.5 closer.
        if (rotating)
            zoomDistance = Mathf.Clamp(zoomDistance - 5f * TouchInput.GetAxis(TouchInput.ScrollWheel), minZoom, maxZoom);
    }

    /// <summary>
    /// A held orbit wins over every other test. Otherwise the player must be neither moving,
    /// attacking nor aiming, and 0.1 s must have passed since the last shot was released; with no
    /// weapon, negative infinity makes that delay pass.
    /// </summary>
    bool InIdleOrbit(float time)
    {
        if (rotating) return true;
        PlayerInput input = InputComponent;
        Weapon? weapon = CurrentWeaponBehaviorComponent;
        float lastRelease = weapon?.fireReleaseTime ?? float.NegativeInfinity;
        return input.moveX == 0f && input.moveY == 0f
            && !input.fireHold && !input.grenadeHold && !input.meleePress
            && time >= lastRelease + 0.1f
            && !PlayerWeaponsComponent.offhandThrowActive
            && !constantLooking
            && !FPSPlayerComponent.zoomed;
    }

    // The look pivot, and with it the weapon and the player's aim, follows the camera.
    void FollowPlacement(Vector3 placement)
    {
        // First frame after an orbit: the camera is put back on its parent pivot, so that moving
        // the pivot below carries it along. If the player walked while orbiting, yaw returns to
        // the pivot's heading, undoing the orbit.
        if (!angleState)
        {
            if (rotated)
            {
                MouseLookComponent.yaw = lookPivot.eulerAngles.Y;
                rotated = false;
            }
            mainCameraTransform.SetPositionAndRotation(lookPivot.position, lookPivot.rotation);
            angleState = true;
        }
        idleRotating = false;
        MouseLookComponent.idleOrbit = false;
        lookPivot.SetPositionAndRotation(placement, camRotation);
    }

    // The camera circles alone; the look pivot and the aim stay where they were.
    void IdleOrbit(Vector3 placement)
    {
        if (angleState)
        {
            lookPivot.rotation = mainCameraTransform.rotation;
            angleState = false;
        }
        if (rotating && (InputComponent.moveX != 0f || InputComponent.moveY != 0f))
        {
            rotated = true;
            idleRotating = false;
        }
        else
        {
            idleRotating = true;
        }
        MouseLookComponent.idleOrbit = true;
        // Must come after the pivot is turned above, because turning the parent would also move
        // the camera.
        mainCameraTransform.SetPositionAndRotation(placement, camRotation);
    }

    /// <summary>
    /// Hands the current view to the first-person look without a jump. vertical already contains
    /// the recoil, so pitch takes it over and recoilY is cleared to avoid counting it twice: pitch
    /// 10 with recoil 2 becomes pitch 12 with recoil 0.
    /// </summary>
    void ThirdPersonExit(float time)
    {
        PlayerLook look = MouseLookComponent;
        look.playerMovedTime = time;
        look.enabled = false;
        lookPivot.rotation = Quaternion.Euler(-vertical, horizontal, 0f);
        mainCameraTransform.rotation = lookPivot.rotation;
        look.enabled = true;
        look.lookDeltaX = 0f;
        look.recoilX = 0f;
        look.recoilY = 0f;
        look.yaw = horizontal;
        look.pitch = vertical;
        look.yawRotation = Quaternion.Identity;
        look.pitchRotation = Quaternion.Identity;
        look.referenceRotation = Quaternion.Identity;
        GunSwayComponent.enabled = true;
        GunSwayComponent.localSide = 0f;
        GunSwayComponent.localRaise = 0f;
        tpState = false;
    }
}
