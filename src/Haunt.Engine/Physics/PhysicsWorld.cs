using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Haunt.Engine.Physics;

/// <summary>
/// The physics service: every enabled collider on an active object sits in a Jitter dynamic tree that answers ray,
/// sphere and overlap queries; trigger entries and exits are raised in the physics phase of each frame.
/// Colliders follow their transforms: the tree is brought up to date before each query and each physics phase,
/// touching only colliders whose transform moved. As in engines where static geometry needs a moving body to raise
/// trigger events, a pair of colliders that have never moved (a volume resting on the floor) raises none.
/// </summary>
public sealed partial class PhysicsWorld : EngineService
{
    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<ColliderProxy> proxies = new(256);
    readonly List<ColliderProxy> triggerProxies = new(32);
    readonly List<CharacterController> characters = new(4);
    readonly HashSet<long> ignoredPairs = new();
    long syncedAnyVersion = long.MinValue;
    internal bool AnyDirty;

    /// <summary>An empty world.</summary>
    public PhysicsWorld()
    {
        InitQueries();
        Motor = new CharacterMotor(this);
        ReserveFreeNodes(tree);
    }

    // The tree keeps freed nodes on a stack that starts empty and doubles whenever more nodes are free at once than
    // ever before, which happens a few times over minutes of play as movers leave and re-enter their entries.
    // Adding and removing a batch of placeholders once here leaves it room for that many from the start.
    const int ReservedProxies = 64;

    static void ReserveFreeNodes(DynamicTree tree)
    {
        var placeholders = new Placeholder[ReservedProxies];
        for (int i = 0; i < placeholders.Length; i++)
        {
            placeholders[i] = new Placeholder(new JVector(i, 0f, 0f));
            tree.AddProxy(placeholders[i], false);
        }
        foreach (Placeholder p in placeholders) tree.RemoveProxy(p);
    }

    sealed class Placeholder(JVector at) : IDynamicTreeProxy
    {
        public int NodePtr { get; set; }
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox { get; } = new(at, at + JVector.One);
    }

    internal DynamicTree Tree => tree;
    internal CharacterMotor Motor { get; }
    internal IReadOnlyList<ColliderProxy> Proxies => proxies;
    internal int TriggerCount => triggerProxies.Count;

    /// <summary>Character controllers taking part now (navigation agents keep out of them).</summary>
    internal IReadOnlyList<CharacterController> Characters => characters;

    /// <summary>Whether queries report triggers when they ask for <see cref="QueryTriggerInteraction.UseGlobal"/>.</summary>
    public bool queriesHitTriggers { get; set; } = true;

    /// <summary>The gravity, in units per second squared.</summary>
    public Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Number of colliders taking part now.</summary>
    public int ColliderCount => proxies.Count;

    /// <summary>Raised when a collider joins or leaves the world (navigation listens for obstacles and floors).</summary>
    internal event Action<Collider>? CollidersChanged;

    /// <summary>Raised in a sync for a floor or obstacle of the nav mesh that moved or changed shape, with its bounds before.</summary>
    internal Action<ColliderProxy, JBoundingBox>? ProxyMoved;

    internal void Register(Collider collider)
    {
        if (collider.World is not null) return;
        ColliderProxy proxy = collider.Proxy ??= new ColliderProxy(collider);
        proxy.Refresh();
        try
        {
            tree.AddProxy(proxy, false);
        }
        catch (ArgumentOutOfRangeException)
        {
            Debug.LogError($"Collider on '{collider.name}' is too large for the physics world and takes no part in it.");
            return;
        }
        collider.World = this;
        proxy.Slot = proxies.Count;
        proxies.Add(proxy);
        if (collider.isTrigger) triggerProxies.Add(proxy);
        if (collider is CharacterController character) characters.Add(character);
        CollidersChanged?.Invoke(collider);
    }

    internal void Unregister(Collider collider)
    {
        if (!ReferenceEquals(collider.World, this) || collider.Proxy is not { } proxy) return;
        collider.World = null;
        tree.RemoveProxy(proxy);
        int last = proxies.Count - 1;
        ColliderProxy moved = proxies[last];
        proxies[proxy.Slot] = moved;
        moved.Slot = proxy.Slot;
        proxies.RemoveAt(last);
        RemoveSame(triggerProxies, proxy);
        if (collider is CharacterController character) RemoveSame(characters, character);
        ForgetPairs(proxy);
        CollidersChanged?.Invoke(collider);
    }

    // By reference: List.Remove would make the type's equality comparer the first time, in the middle of play.
    static void RemoveSame<T>(List<T> list, T item) where T : class
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (!ReferenceEquals(list[i], item)) continue;
            list.RemoveAt(i);
            return;
        }
    }

    internal void TriggerFlagChanged(Collider collider)
    {
        if (collider.Proxy is not { } proxy || collider.World != this) return;
        RemoveSame(triggerProxies, proxy);
        if (collider.isTrigger) triggerProxies.Add(proxy);
        ForgetPairs(proxy);
    }

    /// <summary>Moves tree entries of colliders whose transform or shape changed since the last sync.</summary>
    internal void Sync()
    {
        long now = Host.TransformChanges.Version;
        if (now == syncedAnyVersion && !AnyDirty) return;
        foreach (ColliderProxy proxy in proxies)
        {
            if (!proxy.Dirty && proxy.SeenVersion == proxy.Transform.Version) continue;
            JBoundingBox before = proxy.Box;
            if (proxy.Refresh()) tree.Update(proxy);
            if (proxy.NavRole != 0) ProxyMoved?.Invoke(proxy, before);
        }
        syncedAnyVersion = now;
        AnyDirty = false;
    }

    /// <summary>Stops (or restarts) blocking and trigger events between two colliders.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        long key = PairKey(a.PhysicsId, b.PhysicsId);
        if (ignore) ignoredPairs.Add(key);
        else ignoredPairs.Remove(key);
    }

    /// <summary>Whether collisions between the two colliders are ignored.</summary>
    public bool GetIgnoreCollision(Collider a, Collider b) => ignoredPairs.Contains(PairKey(a.PhysicsId, b.PhysicsId));

    internal bool Ignored(ColliderProxy a, ColliderProxy b) =>
        ignoredPairs.Count != 0 && ignoredPairs.Contains(PairKey(a.Owner.PhysicsId, b.Owner.PhysicsId));

    static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    /// <summary>Brings moved colliders into the tree and raises trigger enter and exit events.</summary>
    protected internal override void OnPhysics()
    {
        Sync();
        UpdateTriggers();
    }
}
