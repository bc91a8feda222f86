namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Places the factory NPCs of a level in its group, at floor points given in the group's own space, so that they
/// wake with the level. Enemies shoot <see cref="NpcWeapon.damage"/> per round; the levels pick it to set how much
/// a careless moment costs.
/// </summary>
public static class LevelEnemies
{
    /// <summary>How near a patrol comes to each of its points before it turns for the next.</summary>
    public const float PatrolArrival = 1f;

    /// <summary>An enemy standing guard at (<paramref name="x"/>, <paramref name="z"/>) on the storey at <paramref name="floor"/>, facing <paramref name="yaw"/> degrees.</summary>
    public static AI Watcher(Transform root, string name, float x, float z, float yaw, float damage,
        Action<AI>? configure = null, float floor = 0f) =>
        Place(NpcSetup.Watch, root, name, new Vector2(x, z), yaw, null, damage, configure, floor);

    /// <summary>
    /// An enemy walking <paramref name="route"/> from its first point, back and forth, or once (then standing guard
    /// at the end) with <see cref="NpcSetup.PatrolOnce"/>. It starts facing along the first leg, and turns for the
    /// next point a metre short of each (the usual arrival distance would cut a short leg in half).
    /// </summary>
    public static AI Patrol(Transform root, string name, NpcSetup setup, float damage, params Vector2[] route) =>
        Patrol(root, name, setup, damage, null, route);

    /// <inheritdoc cref="Patrol(Transform, string, NpcSetup, float, Vector2[])"/>
    public static AI Patrol(Transform root, string name, NpcSetup setup, float damage, Action<AI>? configure,
        params Vector2[] route)
    {
        if (route.Length < 2) throw new ArgumentException("A patrol route needs two points or more.", nameof(route));
        WaypointGroup points = NpcFactory.CreateWaypoints(name + " Route", root,
            Array.ConvertAll(route, p => root.TransformPoint(new Vector3(p.X, 0f, p.Y))));
        Vector2 leg = route[1] - route[0];
        float yaw = MathF.Atan2(leg.X, leg.Y) * Mathf.Rad2Deg;
        return Place(setup, root, name, route[0], yaw, points, damage, ai =>
        {
            ai.pickNextDestDist = PatrolArrival;
            configure?.Invoke(ai);
        });
    }

    /// <summary>
    /// An ally of the player waiting at (<paramref name="x"/>, <paramref name="z"/>): it stays until the player uses
    /// it, then follows; using it again makes it stay.
    /// </summary>
    public static AI Ally(Transform root, string name, float x, float z, float yaw) =>
        Place(NpcSetup.Follower, root, name, new Vector2(x, z), yaw, null, damage: null, ai =>
        {
            ai.followPlayer = false;
            // A human voice, not the enemies' growls: rising when it comes along, falling when it stays, a shout when
            // it opens fire.
            ai.followFx1 = AudioSynth.Sweep(name + " follow 1", 300f, 480f, 0.25f, 0.4f);
            ai.followFx2 = AudioSynth.Sweep(name + " follow 2", 340f, 540f, 0.2f, 0.4f);
            ai.stayFx1 = AudioSynth.Sweep(name + " stay 1", 440f, 260f, 0.3f, 0.4f);
            ai.stayFx2 = AudioSynth.Sweep(name + " stay 2", 400f, 240f, 0.25f, 0.4f);
            ai.alertSnds = [AudioSynth.Sweep(name + " shout", 380f, 620f, 0.35f, 0.5f)];
            ai.tauntSnds = [];
        });

    /// <summary>
    /// An inactive enemy for a spawner to copy. Marked spawned, so a copy runs only the spawn routine the spawner
    /// starts, not a second one of its own when it is switched on. Its copies are sent after the player, so it looks
    /// like a <see cref="FigureKind.Hunter"/> unless told otherwise.
    /// </summary>
    public static AI Template(Transform root, string name, float damage, FigureKind kind = FigureKind.Hunter)
    {
        AI template = Place(NpcSetup.Watch, root, name, Vector2.Zero, 0f, null, damage, ai => ai.spawned = true, kind: kind);
        template.gameObject.SetActive(false);
        return template;
    }

    static AI Place(NpcSetup setup, Transform root, string name, Vector2 at, float yaw, WaypointGroup? route,
        float? damage, Action<AI>? configure, float floor = 0f, FigureKind? kind = null) =>
        NpcFactory.Create(setup, root.TransformPoint(new Vector3(at.X, floor, at.Y)), root.eulerAngles.Y + yaw, route, name,
            ai =>
            {
                if (damage is float d) ai.GetComponent<NpcWeapon>()!.damage = d;
                configure?.Invoke(ai);
            }, root, kind);
}
