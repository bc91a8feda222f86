/*
 * Checks that moving agents keep clear of each other and of a character, yet still get where they
 * are going. Each test lays a floor and places agents with the helpers of NavScene, sends them
 * off, and steps the host. Distances are taken between centres on the ground plane and compared
 * with the sum of the two radii.
 */
using static Haunt.Engine.Tests.NavigationTests.NavScene;

namespace Haunt.Engine.Tests.NavigationTests;

public sealed class AvoidanceTests : EngineTest
{
    /// <summary>
    /// Leaves out height, because a character's transform sits at its middle and an agent's at its
    /// feet.
    /// </summary>
    static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    /// <summary>
    /// `angle` has two meanings: below 1 it is a sideways offset in metres between opposite paths,
    /// otherwise the angle in degrees between the starting points. The frame times vary because the
    /// spacing has to hold for long and short steps alike.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f / 30f)]    // head on
    [InlineData(0f, 1f / 144f)]
    [InlineData(0.2f, 1f / 60f)]  // nearly head on, a little offset
    [InlineData(90f, 1f / 60f)]   // across each other's way
    [InlineData(90f, 1f / 240f)]
    public void Two_agents_crossing_keep_apart_by_the_sum_of_their_radii(float angle, float frameTime)
    {
        // Half of the 1 m thickness above a centre at -0.5 puts the walking surface at y = 0.
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        Vector3 aFrom = new(0f, 0f, -5f), aTo = new(0f, 0f, 5f);
        float r = angle * MathF.PI / 180f;
        // For 90 degrees this gives (-5, 0, 0), with the goal at (5, 0, 0). Both agents are then 5
        // m from the origin at the same speed and would meet there if neither gave way.
        Vector3 bFrom = angle < 1f ? new Vector3(angle, 0f, 5f) : new Vector3(-5f * MathF.Sin(r), 0f, 5f * MathF.Cos(r));
        Vector3 bTo = angle < 1f ? new Vector3(angle, 0f, -5f) : -bFrom;
        NavMeshAgent a = Agent(aFrom, speed: 3f), b = Agent(bFrom, speed: 3f);
        a.radius = 0.4f;
        b.radius = 0.5f;
        Assert.True(a.SetDestination(aTo));
        Assert.True(b.SetDestination(bTo));

        float closest = float.MaxValue;
        // The condition also does the measuring: it is evaluated as the run goes on and keeps the
        // smallest distance seen. The run ends when both paths are finished. At 3 m/s the 10 m
        // take about 3.3 s, so 12 s leaves time for detours.
        Assert.True(Host.RunUntil(() =>
        {
            closest = MathF.Min(closest, Flat(a.transform.position, b.transform.position));
            return !a.hasPath && !b.hasPath;
        }, 12f, frameTime), $"a at {a.transform.position}, b at {b.transform.position}");

        // The radii add up to 0.9 m; a millimetre is allowed for rounding.
        Assert.True(closest >= a.radius + b.radius - 1e-3f, $"came within {closest} m");
        Assert.True(Flat(a.transform.position, aTo) < 0.3f, $"a ended at {a.transform.position}");
        Assert.True(Flat(b.transform.position, bTo) < 0.3f, $"b ended at {b.transform.position}");
    }

    [Fact]
    public void An_agent_sent_to_a_character_stops_outside_it()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var player = new GameObject("Player");
        // Half of the 1.8 m height, which puts the character's feet on the floor.
        player.transform.position = new Vector3(0f, 0.9f, 4f);
        CharacterController body = player.AddComponent<CharacterController>(c => { c.radius = 0.35f; c.height = 1.8f; });
        NavMeshAgent ally = Agent(new Vector3(0f, 0f, -4f));
        ally.radius = 0.4f;

        for (int i = 0; i < 180; i++)
        {
            // The goal lies inside the character and cannot be reached without overlap, so a new
            // path is asked for whenever the last one ends. The agent must never come nearer than
            // 0.4 + 0.35 = 0.75 m.
            if (!ally.hasPath) ally.SetDestination(new Vector3(0f, 0f, 4f)); // following: the player's feet, again and again
            Frames(1);
            Assert.True(Flat(ally.transform.position, player.transform.position) >= ally.radius + body.radius - 1e-3f,
                $"inside the player at {ally.transform.position}");
        }
        Assert.True(Flat(ally.transform.position, player.transform.position) < 1.2f, "did not come near");
    }

    [Fact]
    public void A_crowd_sent_to_one_spot_packs_round_it_without_standing_inside_each_other()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 30f));
        var crowd = new NavMeshAgent[40];
        for (int i = 0; i < crowd.Length; i++)
        {
            float angle = i * MathF.Tau / crowd.Length;
            // Starts the agents 9 degrees apart on three rings of 6, 7 and 8 m, so that they
            // arrive from all sides in waves.
            crowd[i] = Agent(new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * (6f + i % 3), speed: 3f);
            crowd[i].radius = 0.4f;
        }
        for (int frame = 0; frame < 480; frame++)
        {
            foreach (NavMeshAgent a in crowd)
                if (!a.hasPath) a.SetDestination(Vector3.Zero); // pressing on, as NPCs do round the player
            Frames(1);
        }
        // Only the final arrangement is measured, after 8 s of pressing inwards, with each pair
        // compared once.
        float closest = float.MaxValue, farthest = 0f;
        for (int i = 0; i < crowd.Length; i++)
        {
            farthest = MathF.Max(farthest, Flat(crowd[i].transform.position, Vector3.Zero));
            for (int j = i + 1; j < crowd.Length; j++)
                closest = MathF.Min(closest, Flat(crowd[i].transform.position, crowd[j].transform.position));
        }
        // Two radii make 0.8 m, and 15 % of overlap is accepted, so the limit is 0.68 m.
        Assert.True(closest >= 0.8f * 0.85f, $"two agents {closest} m apart"); // a packed crowd gives a little
        // Forty discs of 0.4 m cover about 20 square metres and a circle of 4 m about 50, so the
        // crowd has room to fit.
        Assert.True(farthest < 4f, $"one stayed {farthest} m out");
    }

    [Fact]
    public void Agents_on_different_floors_do_not_push_each_other()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        // The upper floor's surface is at 2.9 + 0.1 = 3 m. The agents stand exactly above one
        // another, so their flat distance is 0 and only the height keeps them apart.
        Floor(new Vector3(0f, 2.9f, 0f), new Vector3(20f, 0.2f, 6f));
        NavMeshAgent below = Agent(new Vector3(0f, 0f, 0f)), above = Agent(new Vector3(0f, 3f, 0f));
        Frames(30);
        // Neither agent has a destination, so any movement at all would come from avoidance; hence
        // the exact comparison.
        Assert.Equal(Vector3.Zero, below.transform.position);
        Assert.Equal(new Vector3(0f, 3f, 0f), above.transform.position);
    }
}
