namespace Haunt.Game.Flow;

/// <summary>A number display that counts up from 0 to <see cref="score"/>, one step every 0.1 s, each time it is enabled.</summary>
public class Counter : Behaviour
{
    const float StepInterval = 0.1f;
    static readonly WaitForSeconds StepWait = new(StepInterval);

    public int score;
    public int displayScore;
    public Text? scoreUI;

    // The decimal text of displayScore, made once per change so the endless log line allocates nothing.
    string shownText = "0";

    protected override void OnEnable()
    {
        displayScore = 0;
        shownText = "0";
        StartCoroutine(CountUp());
    }

    IEnumerator CountUp()
    {
        while (true)
        {
            if (displayScore < score)
            {
                displayScore++;
                shownText = displayScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (scoreUI is not null) scoreUI.text = shownText;
                Debug.Log(shownText);
            }
            yield return StepWait;
            Debug.Log(shownText);
        }
    }
}
