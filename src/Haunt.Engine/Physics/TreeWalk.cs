using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Haunt.Engine.Physics;

/// <summary>
/// Walks Jitter's dynamic tree for the proxies whose boxes a finite segment crosses. Jitter's own ray query follows
/// the infinite ray; bounding the walk by the query's length is what makes all-hits queries cheap.
/// </summary>
internal sealed class TreeWalk
{
    static readonly Vector128<float> KeepXyz = Vector128.Create(-1, -1, -1, 0).AsSingle();
    static readonly Vector128<float> OneInW = Vector128.Create(0f, 0f, 0f, 1f);

    int[] stack = new int[128];

    public void Segment(DynamicTree tree, in JVector origin, in JVector delta, List<IDynamicTreeProxy> hits)
    {
        int root = tree.Root;
        if (root == DynamicTree.NullNode || tree.Proxies.Count == 0) return;
        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        Vector128<float> o = Vector128.Create(origin.X, origin.Y, origin.Z, 0f);
        Vector128<float> inv = Vector128.Create(Inverse(delta.X), Inverse(delta.Y), Inverse(delta.Z), 0f);
        int top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            // Fields only: a property call on a readonly reference would copy the whole node.
            ref readonly DynamicTree.Node node = ref nodes[stack[--top]];
            if (!Crosses(in node.ExpandedBox, o, inv)) continue;
            if (node.Left == DynamicTree.NullNode)
            {
                if (node.Proxy is { } proxy) hits.Add(proxy);
                continue;
            }
            if (top + 2 > stack.Length) Array.Resize(ref stack, stack.Length * 2);
            stack[top++] = node.Left;
            stack[top++] = node.Right;
        }
    }

    // A zero component becomes a huge one, so the slab test needs no special case.
    static float Inverse(float d) => 1f / (MathF.Abs(d) > 1e-20f ? d : 1e-20f);

    /// <summary>Slab test of the segment origin + t·delta, t in [0, 1], against a box, four lanes at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Crosses(in TreeBox box, Vector128<float> o, Vector128<float> inv)
    {
        // A tree box is stored as two 16-byte rows: Min with a spare lane, Max with a spare lane.
        Vector128<float> min = Unsafe.As<JVector, Vector128<float>>(ref Unsafe.AsRef(in box.Min));
        Vector128<float> max = Unsafe.As<JVector, Vector128<float>>(ref Unsafe.AsRef(in box.Max));
        Vector128<float> t1 = (min - o) * inv, t2 = (max - o) * inv;
        Vector128<float> lo = Vector128.MinNative(t1, t2) & KeepXyz;          // spare lane: 0
        Vector128<float> hi = (Vector128.MaxNative(t1, t2) & KeepXyz) | OneInW; // spare lane: 1
        lo = Vector128.MaxNative(lo, Vector128.Shuffle(lo, Vector128.Create(1, 0, 3, 2)));
        lo = Vector128.MaxNative(lo, Vector128.Shuffle(lo, Vector128.Create(2, 3, 0, 1)));
        hi = Vector128.MinNative(hi, Vector128.Shuffle(hi, Vector128.Create(1, 0, 3, 2)));
        hi = Vector128.MinNative(hi, Vector128.Shuffle(hi, Vector128.Create(2, 3, 0, 1)));
        float tmin = lo.ToScalar(), tmax = hi.ToScalar();
        return tmax >= tmin && tmin <= 1f && tmax >= 0f;
    }
}
