/*
 * Checks the transform hierarchy: world and local values, parenting, sibling order and lookups by
 * path or component, and how copied objects keep their inner references. The tests build small
 * trees of objects and read the results directly, without running frames.
 */
namespace Haunt.Engine.Tests.Core;

public sealed class TransformTests : EngineTest
{
    /// <summary>
    /// Rotations leave small float errors, so vectors count as equal when they are less than 0.0001
    /// apart.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Child_world_values_follow_the_parent_and_round_trip()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(1, 2, 3);
        parent.rotation = Quaternion.Euler(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").transform;
        child.SetParent(parent, worldPositionStays: false);
        child.localPosition = new Vector3(0, 0, 1);

        // The local (0, 0, 1) is scaled by 2 to (0, 0, 2), turned by the yaw of 90 degrees to (2,
        // 0, 0) and moved by (1, 2, 3), which gives (3, 2, 3).
        Near(new Vector3(3, 2, 3), child.position);
        Near(Vector3.right, child.forward);
        // The way back undoes the scale too, so z is 1 again and not 2.
        Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.position));
        Near(child.position, parent.TransformPoint(child.localPosition));
        Assert.True(child.IsChildOf(parent));
        Assert.False(parent.IsChildOf(child));

        child.position = new Vector3(1, 2, 3);
        Near(Vector3.Zero, child.localPosition);
    }

    [Fact]
    public void Reparenting_keeps_world_pose_and_cycles_are_refused()
    {
        var a = new GameObject("a").transform;
        a.position = new Vector3(5, 0, 0);
        a.rotation = Quaternion.Euler(0, 45, 0);
        var b = new GameObject("b").transform;
        b.position = new Vector3(0, 0, 7);
        // Without the second argument SetParent keeps the world pose, so the local values must
        // change to make up for the moved and turned parent.
        b.SetParent(a);
        Near(new Vector3(0, 0, 7), b.position);
        // b is already a child of a, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }

    [Fact]
    public void Rotate_about_own_axes_and_find_by_path()
    {
        var t = new GameObject("t").transform;
        t.Rotate(0, 90, 0);
        t.Rotate(90, 0, 0); // pitch about the turned right axis
        // After the yaw, forward is +X. A pitch about the world X axis would leave it there, so
        // pointing down proves that the turn used the object's own axis.
        Near(Vector3.down, t.forward);
        var child = new GameObject("x").transform;
        child.SetParent(t);
        var grandchild = new GameObject("y").transform;
        grandchild.SetParent(child);
        // Each part of the path names a child one level deeper; a missing part gives null.
        Assert.Same(grandchild, t.Find("x/y"));
        Assert.Null(t.Find("x/z"));

        var second = new GameObject("w").transform;
        second.SetParent(t);
        second.SetAsFirstSibling();
        Assert.Equal([second, child], t.children);
        second.SetAsLastSibling();
        Assert.Equal(1, second.GetSiblingIndex());
    }

    [Fact]
    public void Component_lookups_on_self_children_parent_and_scene()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform);
        var marker = child.AddComponent<Marker>();
        Assert.Same(marker, root.GetComponentInChildren<Marker>());
        Assert.Same(marker, child.GetComponentInParent<Marker>());
        Assert.Same(marker, EngineObject.FindObjectOfType<Marker>());
        // From here the marker is inactive, so lookups skip it unless includeInactive is passed.
        child.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Marker>());
        Assert.Same(marker, root.GetComponentInChildren<Marker>(includeInactive: true));
        Assert.Null(GameObject.Find("child"));
        Assert.Empty(EngineObject.FindObjectsOfType<Marker>());
        Assert.Single(EngineObject.FindObjectsOfType<Marker>(includeInactive: true));
    }

    [Fact]
    public void Copies_point_inner_references_at_the_copy()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform);
        var marker = root.AddComponent<Marker>();
        // The target lies inside the tree that is copied, so the copy must refer to its own child
        // and not to this one; the number is carried over as it is.
        marker.Target = child;
        marker.Number = 4;
        GameObject copy = EngineObject.Instantiate(root);
        var copied = copy.GetComponent<Marker>()!;
        Assert.Equal(4, copied.Number);
        Assert.NotSame(child, copied.Target);
        Assert.Same(copy.transform.GetChild(0).gameObject, copied.Target);
    }

    sealed class Marker : Behaviour
    {
        public GameObject? Target;
        public int Number;
    }
}
