namespace Haunt.Game.Flow;

/// <summary>A steam valve: the player walking in turns it, stops the steam, reveals the key, and the valve goes away 3 s later.</summary>
public class ValveController : Behaviour, IUsable
{
    const float RemoveDelay = 3f;
    static readonly WaitForSeconds RemoveWait = new(RemoveDelay);

    public GameObject? steam;
    public GameObject? key;
    public bool stop;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player")) Use();
    }

    public string UsePrompt => "Turn valve";

    public bool CanUse => !stop;

    public void Use()
    {
        if (stop) return;
        Animator? turn = GetComponent<Animator>();
        if (turn is not null) turn.enabled = true;
        steam?.SetActive(false);
        key?.SetActive(true);
        MinimapMarker? marker = GetComponent<MinimapMarker>();
        if (marker is not null) marker.enabled = false;
        stop = true;
        StartCoroutine(RemoveAfterTurn());
    }

    IEnumerator RemoveAfterTurn()
    {
        yield return RemoveWait;
        gameObject.SetActive(false);
    }
}
