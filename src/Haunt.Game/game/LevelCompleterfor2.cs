namespace Haunt.Game.Flow;

/// <summary>The flames ending: a camera takes over, the flames rise, and the completion panel follows 3 s later.</summary>
public class LevelCompleterfor2 : Behaviour
{
    const float PanelDelay = 3f;
    static readonly WaitForSeconds PanelWait = new(PanelDelay);

    public GameObject? completepanel;
    public GameObject? flames;
    public GameObject? cam;

    // Stays armed: every entry runs the ending again.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        StartCoroutine(Ending());
    }

    IEnumerator Ending()
    {
        cam?.SetActive(true);
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(false);
        flames?.SetActive(true);
        yield return PanelWait;
        completepanel?.SetActive(true);
    }
}
