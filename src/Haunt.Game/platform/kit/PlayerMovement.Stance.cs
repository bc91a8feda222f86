/*
 * Turns stance and lean input into capsule height, camera height and a sideways head offset.
 * Update runs the stance step before it picks speed and moves, and the lean step after the move,
 * so the head point uses the final position. Both are skipped once the player is dead.
 */
namespace Haunt.Game.Platform.Kit;

public partial class PlayerMovement
{
    void UpdateStance()
    {
        if (input is null) return;
        if (input.pronePress) SetStance(crouch: false, lieDown: !prone);
        else if (input.crouchPress) SetStance(crouch: !crouched, lieDown: false);
        else if (swimming && (crouched || prone)) SetStance(crouch: false, lieDown: false);
        camHeightOffset = prone ? proneCamHeight : crouched ? crouchCamHeight : standingCamHeight;
    }

    /// <summary>Changes stance, keeping the feet where they are; standing up is refused under a low ceiling.</summary>
    public void SetStance(bool crouch, bool lieDown)
    {
        // Read before and after the flags change, because the height follows from them.
        float from = capsuleHeight;
        bool wasCrouched = crouched, wasProne = prone;
        crouched = crouch && !lieDown;
        prone = lieDown;
        float to = capsuleHeight;
        if (to == from) return;
        // The position is the capsule's centre, so going from 1.8 to 1.0 high lowers it 0.4 and
        // leaves the feet in place.
        float shift = (to - from) * 0.5f;
        controller.height = to;
        if (shift < 0f)
        {
            transform.position += new Vector3(0f, shift, 0f);
            return;
        }
        Vector3 before = transform.position;
        CollisionFlags flags = controller.Move(new Vector3(0f, shift, 0f));
        // A rise of 0.4 must achieve at least 0.36 without touching anything above.
        if ((flags & CollisionFlags.Above) == 0 && transform.position.Y - before.Y >= shift * 0.9f) return;
        // No headroom: stay as we were.
        transform.position = before;
        controller.height = from;
        crouched = wasCrouched;
        prone = wasProne;
    }

    void UpdateLean(float dt)
    {
        float wanted = 0f;
        if (input is not null && !sprinting && !swimming)
        {
            if (input.leanLeftHold) wanted -= 1f;
            if (input.leanRightHold) wanted += 1f;
        }
        // Holding both sides cancels to zero, so the lean eases back upright.
        leanAmt = Mathf.MoveTowards(leanAmt, wanted, dt * leanSpeed);
        leanPos = leanAmt * leanDistance;
        if (leanPoint is null) return;
        Vector3 head = transform.position + transform.right * leanPos + Vector3.UnitY * camHeightOffset;
        leanPoint.position = head;
        if (leanCollider is not null) leanCollider.enabled = MathF.Abs(leanAmt) > 0.1f;
    }
}
