namespace Haunt.Game.Flow;

/// <summary>
/// The opening cut-scene of the first level: the controls are away while the cut-scene camera runs, then a fade,
/// the player at the start point, a text, and the monster leaves. Also the button that opens the cut-scene's door.
/// </summary>
public class CutsceneStart : Behaviour
{
    const int OpeningLevel = 0;
    const string DoorOpenState = "DoorOpen";
    static readonly WaitForSeconds CameraWait = new(15f);
    static readonly WaitForSeconds FadeWait = new(2f);
    static readonly WaitForSeconds TextWait = new(4f);

    public GameObject? fpsplayer;
    public GameObject? cam;
    public GameObject? controls;
    public GameObject? fadescreen;
    public GameObject? text;
    public GameObject? grumbo;
    public GameObject? positions;
    public GameObject? door;
    public GameObject? button;

    /// <summary>Set by the level file; nothing reads it.</summary>
    public GameObject? mainplayer;

    protected override void Start()
    {
        if (MenuManager.checklevel == OpeningLevel) StartCoroutine(Opening());
    }

    IEnumerator Opening()
    {
        controls?.SetActive(false);
        yield return CameraWait;

        if (fpsplayer is not null && positions is not null) fpsplayer.transform.position = positions.transform.position;
        cam?.SetActive(false);
        fadescreen?.SetActive(true);
        yield return FadeWait;

        controls?.SetActive(true);
        fadescreen?.SetActive(false);
        text?.SetActive(true);
        yield return TextWait;

        text?.SetActive(false);
        grumbo?.SetActive(false);
    }

    /// <summary>Bound to the door button.</summary>
    public void ButtonCLick()
    {
        door?.GetComponent<Animator>()?.Play(DoorOpenState);
        button?.SetActive(false);
    }
}
