/*
 * Checks three volumes that act on the player's first entry and then retire. DoorTrigger and
 * TriggerManager switch their own object off, while WireCut stays active and disables its
 * collider. Each test builds a volume with targets in the opposite state to the one expected,
 * walks the player through it and compares. Where a volume could act twice or must not act, the
 * test walks in again.
 */
namespace Haunt.Game.Tests.Props;

/// <summary>Volumes that act once: the door, the object list and the wire.</summary>
public sealed class OneShotTriggerTests : PropTest
{
    /// <summary>Records the moment its object is switched on, to see the order of a list.</summary>
    sealed class ActivationOrder : Behaviour
    {
        public static readonly List<string> Seen = new();
        protected override void OnEnable() => Seen.Add(name);
    }

    [Fact]
    public void The_door_trigger_opens_the_door_shows_its_text_and_goes_away()
    {
        DoorTrigger trigger = Volume<DoorTrigger>(d =>
        {
            d.door = Thing("door", animator: true);
            d.text = Thing("text", active: false);
        });

        Walk(Player, trigger);

        Assert.True(trigger.door!.GetComponent<Animator>()!.enabled);
        Assert.True(trigger.text!.activeSelf);
        Assert.False(trigger.gameObject.activeSelf);
    }

    [Fact]
    public void The_object_list_switches_on_in_order_then_the_trigger_goes_away()
    {
        // Seen is static and outlives a single test, so it is emptied before objects are listed.
        ActivationOrder.Seen.Clear();
        GameObject Listed(string name)
        {
            GameObject thing = Thing(name, active: false);
            // Added while the object is inactive, so OnEnable waits until the trigger switches the
            // object on and setup leaves no entry.
            thing.AddComponent<ActivationOrder>();
            return thing;
        }
        TriggerManager trigger = Volume<TriggerManager>(m =>
        {
            m.onobject = true;
            // The null must be skipped without ending the list: second and third still have to
            // come on.
            m.Onthisobject = [Listed("first"), null, Listed("second"), Listed("third")];
        });

        Walk(Player, trigger);

        Assert.Equal(["first", "second", "third"], ActivationOrder.Seen);
        Assert.False(trigger.gameObject.activeSelf);
    }

    [Fact]
    public void An_unarmed_object_list_never_acts_and_never_goes_away()
    {
        // The onobject flag is left unset, and without it walking in must change nothing.
        TriggerManager trigger = Volume<TriggerManager>(m => m.Onthisobject = [Thing("listed", active: false)]);

        Walk(Player, trigger);
        Walk(Player, trigger);

        Assert.False(trigger.Onthisobject[0]!.activeSelf);
        Assert.True(trigger.gameObject.activeSelf);
    }

    [Fact]
    public void Cutting_the_wire_arms_the_completion_trigger_once()
    {
        WireCut cut = Volume<WireCut>(w =>
        {
            w.wire = Thing("wire", animator: true);
            w.child1 = Thing("spark 1", animator: true);
            w.child2 = Thing("spark 2", animator: true);
            w.completetrigger = Thing("complete trigger", active: false);
            w.text = Thing("text", active: false);
            w.currentparticle = Thing("current");
        }, capsule: true);
        // Thing creates animators disabled. The sparks are enabled here so that the cut has
        // something to switch off.
        cut.child1!.GetComponent<Animator>()!.enabled = true;
        cut.child2!.GetComponent<Animator>()!.enabled = true;

        Walk(Player, cut);

        Assert.True(cut.wire!.GetComponent<Animator>()!.enabled);
        Assert.False(cut.child1.GetComponent<Animator>()!.enabled);
        Assert.False(cut.child2.GetComponent<Animator>()!.enabled);
        Assert.True(cut.completetrigger!.activeSelf);
        Assert.True(cut.text!.activeSelf);
        Assert.False(cut.currentparticle!.activeSelf);
        Assert.False(cut.GetComponent<CapsuleCollider>()!.enabled);

        // Hidden by hand to expose a second cut: with the collider off, walking in again must
        // leave the text hidden.
        cut.text.SetActive(false);
        Walk(Player, cut);
        Assert.False(cut.text.activeSelf);
    }
}
