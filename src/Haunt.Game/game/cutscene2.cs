namespace Haunt.Game.Flow;

/// <summary>
/// The closing cut-scene: its camera comes on, the trap springs, the monster cries, and the completion panel follows.
/// Runs once, the first time its object becomes active.
/// </summary>
public class cutscene2 : Behaviour
{
    const string CryState = "cry";
    static readonly WaitForSeconds CameraWait = new(3f);
    static readonly WaitForSeconds TrapWait = new(2f);

    public GameObject? camera;
    public GameObject? grumbo;
    public GameObject? trap;
    public GameObject? cf;
    public GameObject? hand;
    public GameObject? completepanel;

    protected override void Start() => StartCoroutine(Closing());

    IEnumerator Closing()
    {
        camera?.SetActive(true);
        yield return CameraWait;

        trap?.SetActive(true);
        cf?.SetActive(false);
        grumbo?.GetComponent<Animator>()?.Play(CryState);
        hand?.SetActive(false);
        yield return TrapWait;

        completepanel?.SetActive(true);
    }
}
