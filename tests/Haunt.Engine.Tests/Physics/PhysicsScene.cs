/*
 * Builds named colliders and a player for the physics tests, and holds the probe that records
 * trigger events. Builders return the collider or controller, not the object, so tests can pass it
 * to queries directly.
 */
namespace Haunt.Engine.Tests.PhysicsTests;

/// <summary>Small builders for physics test scenes.</summary>
internal static class PhysicsScene
{
    public static BoxCollider Box(string name, Vector3 position, Vector3 size, int layer = 0, bool trigger = false)
    {
        // The layer is set before the collider is added.
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        // Size and trigger flag are set in the callback that AddComponent takes, so callers
        // receive a configured collider.
        return go.AddComponent<BoxCollider>(b => { b.size = size; b.isTrigger = trigger; });
    }

    public static SphereCollider Sphere(string name, Vector3 position, float radius, int layer = 0, bool trigger = false)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        return go.AddComponent<SphereCollider>(s => { s.radius = radius; s.isTrigger = trigger; });
    }

    public static CharacterController Character(Vector3 feet, float radius = 0.4f, float height = 1.8f)
    {
        var go = new GameObject("Player") { tag = "Player" };
        go.transform.position = feet;
        return go.AddComponent<CharacterController>(c =>
        {
            c.radius = radius;
            c.height = height;
            // Half the height, 0.9 by default, puts the bottom of the capsule at the object's
            // position.
            c.center = new Vector3(0f, height / 2f, 0f);
        });
    }

    /// <summary>Records trigger calls on its object.</summary>
    internal sealed class TriggerProbe : Behaviour
    {
        /// <summary>
        /// Keeps the calls in order of arrival, so tests can check sequence and count together.
        /// </summary>
        public readonly List<string> Calls = new();

        protected internal override void OnTriggerEnter(Collider other) => Calls.Add("enter " + other.name);

        protected internal override void OnTriggerExit(Collider other) => Calls.Add("exit " + other.name);
    }
}
