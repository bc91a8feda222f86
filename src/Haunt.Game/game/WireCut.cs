namespace Haunt.Game.Flow;

/// <summary>Cutting the live wire: the current stops, the level's completion trigger is armed, and the cut happens once.</summary>
public class WireCut : Behaviour, IUsable
{
    public GameObject? wire;
    public GameObject? child1;
    public GameObject? child2;
    public GameObject? completetrigger;
    public GameObject? text;
    public GameObject? currentparticle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player")) Use();
    }

    public string UsePrompt => "Cut wire";

    public bool CanUse => GetComponent<CapsuleCollider>() is not { enabled: false };

    public void Use()
    {
        if (!CanUse) return;
        SetAnimator(wire, true);
        SetAnimator(child1, false);
        SetAnimator(child2, false);
        completetrigger?.SetActive(true);
        text?.SetActive(true);
        currentparticle?.SetActive(false);
        // The volume is the capsule on this object: switching it off is what makes the cut a one-off.
        CapsuleCollider? volume = GetComponent<CapsuleCollider>();
        if (volume is not null) volume.enabled = false;
    }

    static void SetAnimator(GameObject? target, bool on)
    {
        Animator? animator = target?.GetComponent<Animator>();
        if (animator is not null) animator.enabled = on;
    }
}
