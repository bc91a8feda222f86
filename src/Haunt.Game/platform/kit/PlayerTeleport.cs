namespace Haunt.Game.Platform.Kit;

/// <summary>
/// Places the player directly at a point (level starts, scripted moves) and tells the camera rig, which then snaps
/// to the new place instead of gliding there.
/// </summary>
public class PlayerTeleport : Behaviour
{
    /// <summary>The camera rig; the main camera's rig when unset.</summary>
    public CameraControl? rig;

    /// <summary>Moves the player to <paramref name="position"/>, facing <paramref name="yaw"/> degrees when given.</summary>
    public void Teleport(Vector3 position, float? yaw = null)
    {
        rig ??= CameraControl.OfMainCamera();
        transform.position = position;
        if (GetComponent<PlayerMovement>() is { } movement)
        {
            movement.velocity = Vector3.Zero;
            movement.fallDistance = 0f;
        }
        if (yaw is { } y)
        {
            transform.rotation = Quaternion.Euler(0f, y, 0f);
            if (rig?.MouseLookComponent is { } look) look.yaw = y;
        }
        if (rig is null) return;
        rig.movingTime = Time.time;
        rig.camPos = position;
        rig.targetPos = position;
        rig.tempLerpPos = position;
        if (rig.PlayerCharacterObj is { } body && body != gameObject) body.transform.position = position;
    }

}
