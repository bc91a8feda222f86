/*
 * Moves a character by hand against boxes and checks where it ends, what it reports and which
 * triggers it sets off. The tests lay a floor with its top at y = 0, add any obstacles, create the
 * character and call Move, whose outcome is read at once from the position, flags and isGrounded.
 * Only the trigger tests run frames, and they read the recorded callbacks after those. Expected
 * stops at walls come from one sum: the near face less the 0.4 m radius.
 */
using static Haunt.Engine.Tests.PhysicsTests.PhysicsScene;

namespace Haunt.Engine.Tests.PhysicsTests;

using Physics = Haunt.Engine.Physics.Physics;

public sealed class CharacterControllerTests : EngineTest
{
    static void Floor() => Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));

    [Fact]
    public void Falls_onto_the_floor_and_is_grounded()
    {
        Floor();
        CharacterController player = Character(new Vector3(0f, 1f, 0f));

        CollisionFlags flags = player.Move(new Vector3(0f, -3f, 0f));

        Assert.True(player.isGrounded);
        Assert.True(flags.HasFlag(CollisionFlags.Below));
        Assert.InRange(player.transform.position.Y, 0f, 0.02f);
        // isGrounded follows the latest Move, so this small hop both returns no Below flag and
        // clears it.
        Assert.False(player.Move(new Vector3(0f, 0.5f, 0f)).HasFlag(CollisionFlags.Below));
        Assert.False(player.isGrounded);
    }

    [Fact]
    public void Stops_at_a_wall_and_slides_along_it()
    {
        Floor();
        Box("Wall", new Vector3(0f, 1.5f, 3f), new Vector3(10f, 3f, 0.2f));
        CharacterController player = Character(Vector3.Zero);

        // The wall's near face is at z = 2.9, so the centre stops near 2.5. The slight downward
        // part keeps the character pressed to the floor.
        CollisionFlags flags = player.Move(new Vector3(0f, -0.01f, 5f));
        Assert.True(flags.HasFlag(CollisionFlags.Sides));
        Assert.InRange(player.transform.position.Z, 2.45f, 2.5f);

        player.Move(new Vector3(2f, -0.01f, 2f));
        Assert.InRange(player.transform.position.X, 1.9f, 2.01f);
        Assert.InRange(player.transform.position.Z, 2.45f, 2.5f);
    }

    [Fact]
    public void Pressing_into_a_corner_stays_out_of_both_walls()
    {
        Floor();
        Box("North", new Vector3(0f, 1.5f, 3f), new Vector3(10f, 3f, 0.2f));
        Box("East", new Vector3(3f, 1.5f, 0f), new Vector3(0.2f, 3f, 10f));
        CharacterController player = Character(Vector3.Zero);

        // About nine moves reach the corner and the rest press into it. The position is checked
        // after each one, since a slide off one wall into the other could mend itself by the end.
        for (int i = 0; i < 60; i++)
        {
            player.Move(new Vector3(0.3f, -0.05f, 0.3f));
            Vector3 p = player.transform.position;
            Assert.True(p.X <= 2.9f - 0.4f + 1e-3f && p.Z <= 2.9f - 0.4f + 1e-3f, $"in a wall at {p}");
        }

        Vector3 end = player.transform.position;
        Assert.InRange(end.X, 2.45f, 2.5f);
        Assert.InRange(end.Z, 2.45f, 2.5f);
        Assert.InRange(end.Y, -0.01f, 0.02f);
        Assert.True(player.isGrounded);
    }

    [Fact]
    public void Walks_down_off_a_ledge_and_lands()
    {
        Floor();
        Box("Ledge", new Vector3(0f, 0.1f, 0f), new Vector3(4f, 0.2f, 4f));
        CharacterController player = Character(new Vector3(0f, 0.2f, 0f));

        for (int i = 0; i < 30; i++) player.Move(new Vector3(0f, -0.05f, 0.2f));

        Assert.True(player.transform.position.Z > 4f);
        Assert.InRange(player.transform.position.Y, -0.01f, 0.02f);
        Assert.True(player.isGrounded);
    }

    // Small steps are what high frame rates make: the round bottom then lands on the ledge's edge first.
    [Theory]
    [InlineData(0.25f, 0.2f, true)]
    [InlineData(0.25f, 0.01f, true)]
    [InlineData(0.29f, 0.005f, true)]
    [InlineData(0.5f, 0.2f, false)]
    [InlineData(0.5f, 0.01f, false)]
    public void Climbs_ledges_up_to_the_step_offset(float ledge, float stride, bool climbs)
    {
        Floor();
        Box("Ledge", new Vector3(0f, ledge / 2f, 3f), new Vector3(4f, ledge, 2f));
        CharacterController player = Character(Vector3.Zero);

        // The stride sets how many moves there are, but the total stays about 4 m. A blocked
        // character stands near z = 1.6 and one that climbs goes on past the ledge's front at 2,
        // so 2.5 tells them apart.
        for (int i = 0; i < (int)(4f / stride); i++) player.Move(new Vector3(0f, -stride / 4f, stride));

        Assert.Equal(climbs, player.transform.position.Z > 2.5f);
        if (climbs) Assert.InRange(player.transform.position.Y, ledge - 0.01f, ledge + 0.02f);
        else Assert.InRange(player.transform.position.Y, -0.01f, 0.02f);
    }

    [Theory]
    [InlineData(30f, 0.1f, true)]
    [InlineData(60f, 0.1f, false)]
    [InlineData(60f, 0.005f, false)]
    public void Walks_up_slopes_under_the_slope_limit(float angle, float stride, bool climbs)
    {
        Floor();
        // A long ramp rising along +Z from z = 2.
        var ramp = Box("Ramp", Vector3.Zero, new Vector3(4f, 0.2f, 8f));
        ramp.transform.rotation = Quaternion.Euler(-angle, 0f, 0f);
        float s = MathF.Sin(angle * MathF.PI / 180f), c = MathF.Cos(angle * MathF.PI / 180f);
        // Places the centre so that the lower edge of the top face lies at y = 0, z = 2 whatever
        // the angle. At 30 degrees: y = 4 × 0.5 - 0.1 × 0.866 = 1.91 and z = 2 + 3.46 + 0.05 =
        // 5.51.
        ramp.transform.position = new Vector3(0f, 4f * s - 0.1f * c, 2f + 4f * c + 0.1f * s);
        CharacterController player = Character(Vector3.Zero);
        // A 0.1 m stride up 60 degrees rises 0.17 m, over this offset, but a 0.005 m stride rises
        // only 0.009 m, so there the slope itself must stop the climb.
        player.stepOffset = 0.1f;

        for (int i = 0; i < (int)(6f / stride); i++) player.Move(new Vector3(0f, -stride, stride));

        Assert.Equal(climbs, player.transform.position.Y > 1f);
    }

    [Fact]
    public void Ignored_colliders_do_not_block()
    {
        Floor();
        BoxCollider wall = Box("Wall", new Vector3(0f, 1.5f, 3f), new Vector3(10f, 3f, 0.2f));
        CharacterController player = Character(Vector3.Zero);
        Physics.IgnoreCollision(player, wall);

        player.Move(new Vector3(0f, -0.01f, 5f));
        Assert.Equal(5f, player.transform.position.Z, 3);
        Assert.True(Physics.GetIgnoreCollision(wall, player));

        // The pair is named the other way round than when it was ignored: the order must not
        // matter.
        Physics.IgnoreCollision(wall, player, false);
        player.transform.position = Vector3.Zero;
        player.Move(new Vector3(0f, -0.01f, 5f));
        Assert.InRange(player.transform.position.Z, 2.45f, 2.5f);
    }

    [Fact]
    public void A_fast_move_through_a_thin_trigger_enters_it_once()
    {
        Floor();
        TriggerProbe probe = Box("Tripwire", new Vector3(0f, 1f, 5f), new Vector3(4f, 2f, 0.05f), trigger: true)
            .gameObject.AddComponent<TriggerProbe>();
        CharacterController player = Character(Vector3.Zero);
        TriggerProbe playerProbe = player.gameObject.AddComponent<TriggerProbe>();

        // Starts and ends clear of the 0.05 m thick trigger, so only a check along the way can
        // find it.
        player.Move(new Vector3(0f, -0.01f, 10f));
        Frames(3);

        Assert.Equal(["enter Player", "exit Player"], probe.Calls);
        Assert.Equal(["enter Tripwire", "exit Tripwire"], playerProbe.Calls);
        Assert.Equal(10f, player.transform.position.Z, 3);
    }

    [Fact]
    public void A_disabled_controller_does_not_move_or_trigger()
    {
        Floor();
        TriggerProbe probe = Box("Zone", new Vector3(0f, 1f, 5f), new Vector3(4f, 2f, 0.05f), trigger: true)
            .gameObject.AddComponent<TriggerProbe>();
        CharacterController player = Character(Vector3.Zero);
        player.enabled = false;

        Assert.Equal(CollisionFlags.None, player.Move(new Vector3(0f, 0f, 10f)));
        Frames(2);

        Assert.Equal(0f, player.transform.position.Z);
        Assert.Empty(probe.Calls);
    }

    [Fact]
    public void A_NaN_move_is_refused_with_a_warning()
    {
        Floor();
        CharacterController player = Character(Vector3.Zero);

        // One NaN spoils the whole move: the valid 1 m along z is not made either.
        player.Move(new Vector3(float.NaN, 0f, 1f));

        Assert.Equal(Vector3.Zero, player.transform.position);
        Assert.Equal(1, Log.Count("CharacterController.Move"));
    }
}
