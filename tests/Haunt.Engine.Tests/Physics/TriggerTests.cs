/*
 * Checks when trigger enter and exit events are raised and who receives them. A test sets up a
 * trigger zone, attaches a TriggerProbe that records calls as text, moves or switches a collider,
 * and then runs frames. Events arrive only while frames run, so the Frames call must come between
 * a change and the assertion on it.
 */
using static Haunt.Engine.Tests.PhysicsTests.PhysicsScene;

namespace Haunt.Engine.Tests.PhysicsTests;

using Physics = Haunt.Engine.Physics.Physics;

public sealed class TriggerTests : EngineTest
{
    /// <summary>
    /// The zone spans z from 4 to 6. The ball starts outside, jumps in, shifts within, leaves and
    /// returns. Extra frames while it stays inside must add no calls, and a return after an exit
    /// counts as a new entry.
    /// </summary>
    [Fact]
    public void Entering_a_trigger_fires_once_on_both_sides_and_leaving_fires_exit()
    {
        BoxCollider zone = Box("Zone", new Vector3(0f, 1f, 5f), new Vector3(2f, 2f, 2f), trigger: true);
        TriggerProbe zoneProbe = zone.gameObject.AddComponent<TriggerProbe>();
        SphereCollider ball = Sphere("Ball", new Vector3(0f, 1f, 0f), 0.3f);
        TriggerProbe ballProbe = ball.gameObject.AddComponent<TriggerProbe>();

        Frames(2);
        ball.transform.position = new Vector3(0f, 1f, 5f);
        Frames(3);
        ball.transform.position = new Vector3(0f, 1f, 5.5f); // moving inside is no new entry
        Frames(3);

        Assert.Equal(["enter Ball"], zoneProbe.Calls);
        Assert.Equal(["enter Zone"], ballProbe.Calls);

        ball.transform.position = new Vector3(0f, 1f, 20f);
        Frames(2);
        Assert.Equal(["enter Ball", "exit Ball"], zoneProbe.Calls);
        Assert.Equal(["enter Zone", "exit Zone"], ballProbe.Calls);

        ball.transform.position = new Vector3(0f, 1f, 5f);
        Frames(1);
        Assert.Equal(["enter Ball", "exit Ball", "enter Ball"], zoneProbe.Calls);
    }

    [Fact]
    public void A_character_placed_inside_fires_in_the_next_physics_phase_but_resting_geometry_does_not()
    {
        TriggerProbe probe = Box("Zone", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true).gameObject.AddComponent<TriggerProbe>();
        // The floor's top is at y = -2, exactly where the zone's underside is. It touches the zone
        // but has not moved, so it must raise nothing.
        Box("Floor", new Vector3(0f, -2.5f, 0f), new Vector3(10f, 1f, 10f));
        Character(new Vector3(0f, -1f, 0f));

        // Placing the character inside raises nothing by itself; the event waits for the frames
        // below.
        Assert.Empty(probe.Calls);
        Frames(3);
        Assert.Equal(["enter Player"], probe.Calls);
    }

    [Fact]
    public void Disabled_inactive_ignored_colliders_and_other_triggers_fire_nothing()
    {
        TriggerProbe probe = Box("Zone", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true).gameObject.AddComponent<TriggerProbe>();
        // These three start at x = 10, outside the zone's reach of 2, and are moved in later. The
        // move would normally raise an enter, so silence shows that the disabled, inactive or
        // ignored state held it back.
        SphereCollider disabled = Sphere("Disabled", new Vector3(10f, 0f, 0f), 0.5f);
        SphereCollider inactive = Sphere("Inactive", new Vector3(10f, 0f, 0f), 0.5f);
        SphereCollider ignored = Sphere("Ignored", new Vector3(10f, 0f, 0f), 0.5f);
        Sphere("OtherTrigger", Vector3.Zero, 0.5f, trigger: true);
        disabled.enabled = false;
        inactive.gameObject.SetActive(false);
        // Ignoring applies to this pair of colliders, and it also suppresses their trigger events.
        Physics.IgnoreCollision(probe.GetComponent<Collider>()!, ignored);

        foreach (Collider c in new Collider[] { disabled, inactive, ignored }) c.transform.position = Vector3.Zero;
        Frames(3);
        Assert.Empty(probe.Calls);

        // The collider already stands inside the zone, so switching it on is enough to enter,
        // without another move.
        disabled.enabled = true;
        Frames(1);
        Assert.Equal(["enter Disabled"], probe.Calls);
    }

    [Fact]
    public void Switching_off_inside_a_trigger_raises_no_exit_and_switching_on_again_enters_anew()
    {
        TriggerProbe probe = Box("Zone", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true).gameObject.AddComponent<TriggerProbe>();
        SphereCollider ball = Sphere("Ball", new Vector3(10f, 0f, 0f), 0.5f);
        ball.transform.position = Vector3.Zero;
        Frames(1);

        // Deactivation ends the overlap silently. The pair must still be forgotten, or the
        // reactivation below would not count as a second entry.
        ball.gameObject.SetActive(false);
        Frames(2);
        Assert.Equal(["enter Ball"], probe.Calls);

        ball.gameObject.SetActive(true);
        Frames(1);
        Assert.Equal(["enter Ball", "enter Ball"], probe.Calls);
    }

    [Fact]
    public void Handlers_run_on_disabled_behaviours_too_so_they_can_switch_themselves_on()
    {
        BoxCollider zone = Box("Zone", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true);
        TriggerProbe probe = zone.gameObject.AddComponent<TriggerProbe>();
        // Only the behaviour is disabled; its object and the zone's collider stay active.
        probe.enabled = false;
        CharacterController player = Character(new Vector3(0f, -0.9f, -10f));

        // A single Move carries the player from z = -10 to z = 0, into the zone that begins at z =
        // -2.
        player.Move(new Vector3(0f, 0f, 10f));
        Frames(1);

        Assert.Equal(["enter Player"], probe.Calls);
    }

    [Fact]
    public void A_handler_that_switches_its_trigger_off_stops_later_events()
    {
        BoxCollider zone = Box("Zone", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true);
        // The zone's handler switches the zone off during the enter event, so the ball's side of
        // the same event must be dropped rather than delivered late.
        zone.gameObject.AddComponent<SelfDisabling>();
        SphereCollider ball = Sphere("Ball", new Vector3(10f, 0f, 0f), 0.5f);
        TriggerProbe probe = ball.gameObject.AddComponent<TriggerProbe>();
        ball.transform.position = Vector3.Zero;

        Frames(3);

        Assert.False(zone.gameObject.activeSelf);
        Assert.Empty(probe.Calls);
    }

    /// <summary>
    /// Switches off its own object from inside the callback, while the event is still being handed
    /// out.
    /// </summary>
    sealed class SelfDisabling : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other) => gameObject.SetActive(false);
    }
}
