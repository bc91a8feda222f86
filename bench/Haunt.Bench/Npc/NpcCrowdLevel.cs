using System.Numerics;
using Haunt.Bench.NavigationBenchmarks;

namespace Haunt.Bench.Npc;

/// <summary>
/// A flat 120 m level with NPCs patrolling around the player: shut in a small walled room, or out in the open and
/// shooting, so that every NPC hears it and fights.
/// </summary>
internal static class NpcCrowdLevel
{
    public static void Build(int count, List<AI> npcs, bool walls)
    {
        var floor = new GameObject("Floor");
        floor.AddComponent<BoxCollider>(b =>
        {
            b.center = new Vector3(0f, -0.5f, 0f);
            b.size = new Vector3(120f, 1f, 120f);
        });
        floor.AddComponent<NavMeshWalkable>();
        if (walls)
        {
            Wall(new Vector3(0f, 1.5f, 3f), new Vector3(6.2f, 3f, 0.2f));
            Wall(new Vector3(0f, 1.5f, -3f), new Vector3(6.2f, 3f, 0.2f));
            Wall(new Vector3(3f, 1.5f, 0f), new Vector3(0.2f, 3f, 6.2f));
            Wall(new Vector3(-3f, 1.5f, 0f), new Vector3(0.2f, 3f, 6.2f));
        }

        GameObject player = BenchPlayer.Build(new Vector3(0f, 0.9f, 0f), shooting: !walls);
        NpcFactory.CreateManager();
        var random = new Random(11);
        for (int i = 0; i < count; i++)
        {
            // A ring 8–26 m out, each NPC walking a 6 m beat across its own spot.
            float angle = i * 2.39996f;
            float radius = 8f + 18f * (float)random.NextDouble();
            var centre = new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
            var along = new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle)) * 3f;
            WaypointGroup beat = NpcFactory.CreateWaypoints("Beat " + i, centre - along, centre + along);
            npcs.Add(NpcFactory.Create(NpcSetup.Patrol, centre, angle * Mathf.Rad2Deg, beat, "NPC " + i));
        }
        GC.KeepAlive(player);
    }

    /// <summary>
    /// The two-floor <see cref="HouseLevel"/> with its doors opening and shutting all the while: the player stands in
    /// a ground-floor room and NPCs patrol between two rooms each (about half of them across the floors).
    /// </summary>
    public static void BuildHouse(int count, List<AI> npcs)
    {
        Transform[] doors = HouseLevel.Build(16);
        new GameObject("Doors").AddComponent<DoorSwing>(d => d.hinges = doors);
        var random = new Random(5);
        GameObject player = BenchPlayer.Build(HouseLevel.Point(4, 4, 0, random) + new Vector3(0f, 0.9f, 0f));
        NpcFactory.CreateManager();
        for (int i = 0; i < count; i++)
        {
            Vector3 from = HouseLevel.Point(random.Next(HouseLevel.Rooms), random.Next(HouseLevel.Rooms), random.Next(2), random);
            Vector3 to = HouseLevel.Point(random.Next(HouseLevel.Rooms), random.Next(HouseLevel.Rooms), random.Next(2), random);
            WaypointGroup beat = NpcFactory.CreateWaypoints("Beat " + i, from, to);
            npcs.Add(NpcFactory.Create(NpcSetup.Patrol, from, 0f, beat, "NPC " + i));
        }
        GC.KeepAlive(player);
    }

    /// <summary>Swings the house's doors by game time (see <see cref="HouseLevel.Swing"/>).</summary>
    sealed class DoorSwing : Behaviour
    {
        public Transform[] hinges = [];

        protected internal override void Update() => HouseLevel.Swing(hinges, Time.time);
    }

    static void Wall(Vector3 centre, Vector3 size)
    {
        var wall = new GameObject("Wall");
        wall.transform.position = centre;
        wall.AddComponent<BoxCollider>(b => b.size = size);
        wall.AddComponent<NavMeshObstacleMarker>();
    }
}
