namespace Haunt.Game.Flow;

/// <summary>Opens a door (its animator starts) and shows a text when the player walks in; then removes itself.</summary>
public class DoorTrigger : Behaviour, IUsable
{
    public GameObject? door;
    public GameObject? text;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player")) Use();
    }

    public string UsePrompt => "Open door";

    public bool CanUse => true;

    public void Use()
    {
        Animator? doorAnimation = door?.GetComponent<Animator>();
        if (doorAnimation is not null) doorAnimation.enabled = true;
        text?.SetActive(true);
        gameObject.SetActive(false);
    }
}
