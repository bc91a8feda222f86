/*
 * Runs each volume builder against six tags that are not exactly "Player" and demands that nothing
 * changes. The test builds one volume beside a level controller, a stranger and the player, takes
 * a text snapshot of the level, then walks the stranger through and compares. It then walks the
 * player through the same volume and demands a difference, so a volume that reacts to nobody fails
 * too. The cases come from the builder table's keys, so a new entry there is tested without
 * further wiring.
 */
namespace Haunt.Game.Tests.Props;

/// <summary>Every objective volume reacts to the player only: other tags, even near misses, change nothing.</summary>
public sealed class PlayerTagTests : PropTest
{
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        // Eight volumes times six tags give 48 cases. The near misses differ from "Player" only in
        // case or in one space, so a comparison that ignores case or trims would fail.
        foreach (string volume in Builders.Keys)
            foreach (string tag in new[] { "Enemy", "Untagged", "player", "PLAYER", "Player ", " Player" })
                cases.Add(volume, tag);
        return cases;
    }

    /// <summary>
    /// The table is static but Volume and Thing are instance methods, so each builder takes the
    /// running test as its argument. The starting flags matter: the player's visit must leave
    /// something different from them.
    /// </summary>
    static readonly Dictionary<string, Func<PlayerTagTests, Component>> Builders = new()
    {
        ["Boolcheck"] = t => t.Volume<Boolcheck>(),
        ["DoorTrigger"] = t => t.Volume<DoorTrigger>(d =>
        {
            d.door = t.Thing("door", animator: true);
            d.text = t.Thing("door text", active: false);
        }),
        ["TriggerManager"] = t => t.Volume<TriggerManager>(m =>
        {
            m.onobject = true;
            m.Onthisobject = [t.Thing("a", active: false), t.Thing("b", active: false)];
        }),
        ["Spray"] = t => t.Volume<Spray>(s =>
        {
            s.spray = t.Thing("spray", active: false);
            s.insects = t.Thing("insects");
            s.key = t.Thing("key", active: false);
            s.text = t.Thing("spray text", active: false);
        }),
        ["ValveController"] = t => t.Volume<ValveController>(v =>
        {
            v.gameObject.AddComponent<Animator>(a => a.enabled = false);
            v.gameObject.AddComponent<MinimapMarker>();
            v.steam = t.Thing("steam");
            v.key = t.Thing("key", active: false);
        }),
        ["WireCut"] = t => t.Volume<WireCut>(w =>
        {
            w.wire = t.Thing("wire", animator: true);
            w.child1 = t.Thing("spark 1", animator: true);
            w.child2 = t.Thing("spark 2", animator: true);
            // Thing adds its animators disabled, so the two sparks have to be switched on here to
            // start out running.
            w.child1.GetComponent<Animator>()!.enabled = true;
            w.child2.GetComponent<Animator>()!.enabled = true;
            w.completetrigger = t.Thing("complete trigger", active: false);
            w.text = t.Thing("wire text", active: false);
            w.currentparticle = t.Thing("current");
        }, capsule: true),
        ["LevelCompleterfor2"] = t => t.Volume<LevelCompleterfor2>(l =>
        {
            l.cam = t.Thing("ending camera", active: false);
            l.flames = t.Thing("flames", active: false);
            l.completepanel = t.Thing("complete panel", active: false);
        }),
        ["CodePanel"] = t => t.Volume<CodePanel>(c =>
        {
            c.Panel = t.Thing("keypad panel", active: false);
            c.hinttext = t.Thing("hint");
        }),
    };

    static GameManager LevelController()
    {
        var level = new GameObject("level controller").AddComponent<GameManager>(g => g.enabled = false);
        GameManager.instance = level;
        return level;
    }

    /// <summary>Everything a volume may touch: objects' active flags, behaviours' enabled flags, the level controller, pending work.</summary>
    string Snapshot(GameManager level) =>
        string.Join(" | ", Host.AllObjects.Select(o =>
            $"{o.name}:{o.activeSelf}:" + string.Concat(o.GetComponents<Behaviour>().Select(b => b.enabled ? "1" : "0"))))
        + $" | hand:{level.handanim} | invokes:{Host.PendingInvokeCount} | routines:{Host.RunningRoutineCount}";

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_an_object_tagged_exactly_Player_sets_a_volume_off(string volume, string tag)
    {
        GameManager level = LevelController();
        Component prop = Builders[volume](this);
        GameObject stranger = Body("stranger", tag);
        // Player is created on first use. Without this line the walk below would add a new object
        // to the snapshot, and the final NotEqual would pass even if the volume ignored the
        // player.
        _ = Player;
        Frames(1);
        // The snapshot holds no positions, so walking about does not alter it by itself.
        string before = Snapshot(level);

        Walk(stranger, prop);
        Assert.Equal(before, Snapshot(level));

        // The same volume does react to the player, so the comparison above could have seen a change.
        Walk(Player, prop);
        Assert.NotEqual(before, Snapshot(level));
    }
}
