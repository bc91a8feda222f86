namespace Haunt.Game.Flow;

/// <summary>Places the player at the level's start point when it wakes, and sets up the level's opening switches.</summary>
public class Level2 : Behaviour
{
    /// <summary>The level index whose fire is put out at the start.</summary>
    const int FireOutLevel = 1;

    public GameObject? positions;
    public GameObject? player;
    public GameObject? mainplayer;
    public GameObject? text;
    public GameObject? fire;

    protected override void Awake()
    {
        if (positions is null) return;
        if (mainplayer is not null) mainplayer.transform.eulerAngles = positions.transform.eulerAngles;
        if (player is not null) player.transform.position = positions.transform.position;
    }

    protected override void Start()
    {
        if (MenuManager.checklevel == FireOutLevel) fire?.SetActive(false);
        text?.SetActive(true);
    }
}
