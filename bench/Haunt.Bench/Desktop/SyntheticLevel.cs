/*
 * Builds a scene in code so that frame times can be measured without loading a game level.
 * Configure registers the scene with the host, whose builder callback then runs Build: fog and
 * ambient light first, then the rooms, the walkers, the particle emitters and the camera. Shapes
 * go through Box and particles through Emitter. Wanderer and Looker then move the scene on engine
 * time, and each room's props come from a seed fixed by its grid position, so the layout repeats
 * between runs.
 */
using System.Numerics;

namespace Haunt.Bench.Desktop;

/// <summary>
/// A level-sized stand-in for drawing: a 6×4 grid of dark rooms joined by doorways, a point light in each, props,
/// sixteen capsule figures walking about, steam, flames and sparks, and a camera that looks around the rooms.
/// </summary>
public static class SyntheticLevel
{
    public const int RoomsX = 6, RoomsZ = 4;
    const float Room = 8f, Height = 3f;

    public static void Configure(EngineHost host) => host.SetBuildSettings(new SceneDefinition("Bench", _ => Build()));

    static void Build()
    {
        RenderSettings.fog = true;
        RenderSettings.fogColor = new Color(0.02f, 0.02f, 0.03f);
        RenderSettings.fogDensity = 0.06f;
        RenderSettings.ambientLight = new Color(0.05f, 0.05f, 0.06f);
        // Multiplying x by 31 gives each room its own seed as long as RoomsZ stays at 31 or below.
        for (int x = 0; x < RoomsX; x++)
        for (int z = 0; z < RoomsZ; z++)
            BuildRoom(new Vector3(x * Room, 0f, z * Room), x * 31 + z);
        for (int i = 0; i < 16; i++)
        {
            // Six walkers to a row of rooms: i = 15 gives column 3, row 2, so it starts at x = 26,
            // z = 18.
            GameObject npc = Box(PrimitiveMesh.Capsule, new Vector3(2f + i % 6 * Room, 1f, 2f + i / 6 * Room), Vector3.One, new Color(0.35f, 0.4f, 0.3f));
            // The lambda captures the loop's single i, so it must run before the loop moves on;
            // run later, it would give every walker phase 16.
            npc.AddComponent<Wanderer>(w => w.phase = i);
            // Passing false keeps the position as an offset from the parent, which puts the head
            // 0.75 above the capsule's centre.
            Box(PrimitiveMesh.Sphere, new Vector3(0f, 0.75f, 0f), new Vector3(0.5f), new Color(0.6f, 0.5f, 0.45f)).transform.SetParent(npc.transform, false);
        }
        Emitter(ParticleKind.Steam, new Vector3(3f, 0.2f, 3f));
        Emitter(ParticleKind.Flames, new Vector3(Room * 2 + 4f, 0.2f, 4f));
        Emitter(ParticleKind.Sparks, new Vector3(Room + 4f, 2.5f, Room + 4f));
        Emitter(ParticleKind.Insects, new Vector3(4f, 1.5f, Room + 4f));

        var eye = new GameObject("Main Camera") { tag = "MainCamera" };
        eye.AddComponent<Camera>(c => c.backgroundColor = new Color(0.01f, 0.01f, 0.015f));
        eye.AddComponent<Looker>();
        eye.transform.position = new Vector3(Room * 1.5f, 1.6f, Room * 0.5f);
    }

    static void BuildRoom(Vector3 corner, int seed)
    {
        Vector3 centre = corner + new Vector3(Room / 2f, 0f, Room / 2f);
        var wall = new Color(0.42f, 0.4f, 0.36f);
        Box(PrimitiveMesh.Cube, centre + new Vector3(0f, -0.05f, 0f), new Vector3(Room, 0.1f, Room), new Color(0.25f, 0.23f, 0.2f));
        Box(PrimitiveMesh.Cube, centre + new Vector3(0f, Height, 0f), new Vector3(Room, 0.1f, Room), new Color(0.2f, 0.2f, 0.2f));
        // Two walls per room, each with a doorway: west and south; the grid's far edges close it.
        foreach (bool alongX in new[] { true, false })
        {
            Vector3 side = alongX ? new Vector3(1f, 0f, 0f) : new Vector3(0f, 0f, 1f);
            Vector3 normal = alongX ? new Vector3(0f, 0f, 1f) : new Vector3(1f, 0f, 0f);
            // Wall left on each side of a 1.4 doorway: (8 - 1.4) / 2 = 3.3. The pieces centre at 4
            // ± 2.35 and so cover 0 to 3.3 and 4.7 to 8.
            float piece = (Room - 1.4f) / 2f;
            for (int s = -1; s <= 1; s += 2)
                Box(PrimitiveMesh.Cube, corner + side * (Room / 2f + s * (0.7f + piece / 2f)) + new Vector3(0f, Height / 2f, 0f),
                    side * piece + normal * 0.2f + new Vector3(0f, Height, 0f), wall);
            // The lintel spans heights 2.2 to 3, leaving an opening 2.2 high.
            Box(PrimitiveMesh.Cube, corner + side * (Room / 2f) + new Vector3(0f, Height - 0.4f, 0f), side * 1.4f + normal * 0.2f + new Vector3(0f, 0.8f, 0f), wall);
        }
        var random = new Random(seed);
        for (int i = 0; i < 4; i++)
        {
            var at = corner + new Vector3(1f + (float)random.NextDouble() * (Room - 2f), 0.5f, 1f + (float)random.NextDouble() * (Room - 2f));
            Box(i % 2 == 0 ? PrimitiveMesh.Cube : PrimitiveMesh.Cylinder, at, new Vector3(0.8f, i % 2 == 0 ? 1f : 0.5f, 0.8f), new Color(0.3f, 0.22f, 0.15f));
        }
        var light = new GameObject("Lamp");
        light.transform.position = centre + new Vector3(0f, Height - 0.3f, 0f);
        light.AddComponent<Light>(l =>
        {
            // As 31 leaves 1 when divided by 3, the red lamps fall where x + z is a multiple of 3:
            // 8 of the 24 rooms.
            l.color = seed % 3 == 0 ? new Color(1f, 0.3f, 0.2f) : new Color(1f, 0.85f, 0.6f);
            l.intensity = 1.2f;
            // Reaches the room's floor corners, about 6.3 away, and past its walls, so
            // neighbouring lamps overlap.
            l.range = 7f;
        });
    }

    static GameObject Box(PrimitiveMesh mesh, Vector3 position, Vector3 scale, Color colour)
    {
        GameObject go = Primitives.Create(mesh, mesh.ToString(), colour);
        go.transform.position = position;
        go.transform.localScale = scale;
        return go;
    }

    static void Emitter(ParticleKind kind, Vector3 position)
    {
        var go = new GameObject(kind.ToString());
        go.transform.position = position;
        go.transform.rotation = Quaternion.Euler(-90f, 0f, 0f);
        go.AddComponent<ParticleSystem>(p => p.ApplyPreset(kind));
    }

    sealed class Wanderer : Behaviour
    {
        public int phase;

        protected internal override void Update()
        {
            float t = Time.time * 0.4f + phase;
            // Speed 1.2 over a turn rate of 0.4 makes a circle of radius 3, walked in about 15.7
            // seconds. Nothing here tests for walls.
            transform.position += new Vector3(MathF.Cos(t), 0f, MathF.Sin(t)) * (Time.deltaTime * 1.2f);
            transform.rotation = Quaternion.Euler(0f, -t * Mathf.Rad2Deg, 0f);
        }
    }

    sealed class Looker : Behaviour
    {
        protected internal override void Update() => transform.rotation = Quaternion.Euler(8f, Time.time * 20f, 0f);
    }
}
