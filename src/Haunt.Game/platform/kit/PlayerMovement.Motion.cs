namespace Haunt.Game.Platform.Kit;

public partial class PlayerMovement
{
    CharacterController controller = null!;
    PlayerInput? input;
    PlayerState? state;

    /// <summary>The look component whose yaw the player faces; found at start when unset.</summary>
    public PlayerLook? look;

    float verticalSpeed;
    float highestAirborneY;

    protected override void Awake()
    {
        controller = GetComponent<CharacterController>() ?? gameObject.AddComponent<CharacterController>();
        controller.radius = radius;
        controller.height = standingHeight;
        input = GetComponent<PlayerInput>();
        state = GetComponent<PlayerState>();
        camHeightOffset = standingCamHeight;
    }

    protected override void Start()
    {
        if (look is null && EngineObject.FindObjectOfType<PlayerLook>() is { } found) look = found;
        // Starts the peak at the spawn height; left at 0, a player starting in the air at y = -5
        // would show a fall of 5 at once.
        highestAirborneY = transform.position.Y;
        // The peeking head stands in for the player in NPC sight tests; it must not shove the player's own capsule.
        if (leanCollider is not null) Physics.IgnoreCollision(controller, leanCollider);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        bool alive = state is null || !state.dead;
        inputX = alive && input is not null ? input.moveX : 0f;
        inputY = alive && input is not null ? input.moveY : 0f;
        swimming = water is not null;
        if (alive) UpdateStance();
        look?.LookThisFrame();
        if (look is not null && !look.idleOrbit) transform.rotation = Quaternion.Euler(0f, look.yaw, 0f);

        Vector3 wish = transform.forward * inputY + transform.right * inputX;
        if (wish.LengthSquared() > 1f) wish = Vector3.Normalize(wish);
        sprinting = alive && input is not null && input.sprintHold && inputY > 0.1f && grounded
            && !crouched && !prone && !swimming && (state is null || !state.zoomed);
        Vector3 horizontalVelocity = new(velocity.X, 0f, velocity.Z);
        horizontalVelocity = Vector3.MoveTowards(horizontalVelocity, wish * CurrentSpeed(), acceleration * dt);

        float rise = UpdateVertical(dt, alive);
        Vector3 before = transform.position;
        CollisionFlags flags = controller.Move(horizontalVelocity * dt + Vector3.UnitY * rise);
        grounded = controller.isGrounded || (flags & CollisionFlags.Below) != 0;
        if ((flags & CollisionFlags.Above) != 0 && verticalSpeed > 0f) verticalSpeed = 0f;
        if (grounded && verticalSpeed <= 0f) jumping = false;
        velocity = (transform.position - before) / dt;
        moving = new Vector2(velocity.X, velocity.Z).Length() > 0.5f;
        TrackFall();
        if (alive) UpdateLean(dt);
    }

    float CurrentSpeed()
    {
        if (swimming) return swimSpeed;
        if (prone) return proneSpeed;
        if (crouched) return crouchSpeed;
        return sprinting ? sprintSpeed : walkSpeed;
    }

    /// <summary>Sets the vertical speed for the end of the frame and returns how far the player rises in it.</summary>
    float UpdateVertical(float dt, bool alive)
    {
        if (swimming)
        {
            // Water holds the player up; jump swims towards the surface, otherwise a slow sink.
            float wanted = alive && input is not null && input.jumpHold ? swimSpeed : -0.5f;
            verticalSpeed = Mathf.Lerp(verticalSpeed, wanted, dt * 3f);
            jumping = false;
            return verticalSpeed * dt;
        }
        if (grounded && verticalSpeed <= 0f)
        {
            jumping = false;
            verticalSpeed = -1f; // keeps the sweep touching the floor on slopes and steps
            if (!(alive && input is not null && input.jumpPress && !crouched && !prone)) return verticalSpeed * dt;
            verticalSpeed = jumpSpeed;
            jumping = true;
        }
        // The exact rise under constant gravity over the frame, so the jump's height does not depend on the frame
        // rate (stepping the speed first and then the position overshoots by half a frame of gravity).
        float rise = verticalSpeed * dt - 0.5f * gravity * dt * dt;
        verticalSpeed -= gravity * dt;
        return rise;
    }

    /// <summary>
    /// Needs the grounded flag of this frame's sweep. A peak of 3.0 and a height of 1.2 give a fall
    /// of 1.8.
    /// </summary>
    void TrackFall()
    {
        float y = transform.position.Y;
        if (grounded || swimming)
        {
            fallDistance = 0f;
            highestAirborneY = y;
            return;
        }
        if (y > highestAirborneY) highestAirborneY = y;
        fallDistance = highestAirborneY - y;
    }
}
