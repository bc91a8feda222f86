namespace Haunt.Game.Flow;

/// <summary>
/// The insect spray: the player walking in starts the spray and asks the level controller to clear the insects,
/// which a few seconds later reveals <see cref="key"/> and <see cref="text"/> of the registered spray.
/// </summary>
public class Spray : Behaviour, IUsable
{
    /// <summary>The spray that started last; stays set after its object is deactivated.</summary>
    public static Spray? instance;

    public GameObject? spray;
    public GameObject? insects;
    public GameObject? key;
    public GameObject? text;

    internal static void ResetStatics() => instance = null;

    protected override void Start() => instance = this;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player")) Use();
    }

    public string UsePrompt => "Take spray";

    public bool CanUse => true;

    public void Use()
    {
        spray?.SetActive(true);
        GameManager.instance?.Insectsoff();
        gameObject.SetActive(false);
    }
}
