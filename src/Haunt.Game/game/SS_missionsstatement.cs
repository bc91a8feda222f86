namespace Haunt.Game.Flow;

/// <summary>
/// The mission briefing that opens every load of the game scene: puts the player at the level's start point, types
/// the level's statements one UTF-16 code unit at a time, and on OK hands over to the level controller.
/// </summary>
public class SS_missionsstatement : Behaviour
{
    const float LeadIn = 0.5f;
    const float PerCodeUnit = 0.07f;
    const float HeadPause = 1f;

    static readonly WaitForSeconds LeadInWait = new(LeadIn);
    static readonly WaitForSeconds CodeUnitWait = new(PerCodeUnit);
    static readonly WaitForSeconds HeadPauseWait = new(HeadPause);

    public int n;
    public int m;
    public Text? missionhead;
    public Text? missionbottom;
    public Text? levelnumber;
    public string[] headstatements = [];
    public string[] bottomstatements = [];
    public GameManager? gm;
    public GameObject? statementpanel;
    public GameObject?[] positions = [];
    public GameObject? player;

    protected override void Start()
    {
        int level = MenuManager.checklevel;
        if (player is not null && At(positions, level) is { } start)
            player.transform.position = start.transform.position;
        n = level;
        StartCoroutine(Briefing());
    }

    // The head statement first; the bottom one follows once the head has had its closing pause.
    IEnumerator Briefing()
    {
        yield return StartCoroutine(missionheadread());
        yield return missionbottomread();
    }

    IEnumerator missionheadread()
    {
        // Passed through step by step rather than nested, so no frame is lost between the two.
        IEnumerator typing = TypeInto(missionhead, At(headstatements, n));
        while (typing.MoveNext()) yield return typing.Current;
        yield return HeadPauseWait;
    }

    IEnumerator missionbottomread() => TypeInto(missionbottom, At(bottomstatements, n));

    static IEnumerator TypeInto(Text? label, string? statement)
    {
        if (label is not null) label.text = "";
        yield return LeadInWait;
        if (statement is null) yield break;
        foreach (char codeUnit in statement)
        {
            yield return CodeUnitWait;
            // Appends to whatever the label holds now, so a label changed meanwhile keeps that change.
            if (label is not null) label.text += codeUnit;
        }
    }

    /// <summary>Bound to the briefing's OK button; accepted at any moment, also mid-typing.</summary>
    public void OK()
    {
        statementpanel?.SetActive(false);
        if (gm is not null) gm.enabled = true;
    }

    static T? At<T>(T?[] list, int index) where T : class
    {
        if (index >= 0 && index < list.Length) return list[index];
        Debug.LogError($"The briefing has no entry for level {index} ({list.Length} entries).");
        return null;
    }
}
