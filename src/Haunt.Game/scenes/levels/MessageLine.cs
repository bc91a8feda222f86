namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// One of the level's messages. Showing it takes down the other messages standing on the same line of the screen,
/// so the texts of two props never print over each other and the newest one is the one that reads. It stays long
/// enough to be read, then fades out; it shows again whenever the level switches it on again or changes its text.
/// The message object itself stays active: props and notices read its state, only its look fades.
/// </summary>
public sealed class MessageLine : Behaviour
{
    /// <summary>A glance at any message, before its length counts.</summary>
    public const float BaseReadingTime = 2f;

    /// <summary>About fourteen characters a second, a relaxed reading pace for a text that comes up mid-play.</summary>
    public const float ReadingTimePerCharacter = 0.07f;

    public const float FadeTime = 0.8f;

    CanvasGroup? look;
    Text? label;
    string? shownText;
    float shownFor;

    /// <summary>How long a message of <paramref name="text"/> stays fully shown, in seconds of game time.</summary>
    public static float ReadingTime(string text) => BaseReadingTime + ReadingTimePerCharacter * text.Length;

    /// <summary>How opaque a message of <paramref name="text"/> is <paramref name="shownFor"/> seconds after it came up.</summary>
    public static float Opacity(string text, float shownFor)
    {
        float fading = shownFor - ReadingTime(text);
        return fading <= 0f ? 1f : Mathf.Clamp01(1f - fading / FadeTime);
    }

    protected override void Awake()
    {
        label = GetComponent<Text>();
        look = GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
    }

    protected override void OnEnable()
    {
        ShowAgain();
        if (transform.parent is not Transform canvas || GetComponent<RectTransform>() is not RectTransform own) return;
        for (int i = 0; i < canvas.childCount; i++)
        {
            GameObject other = canvas.GetChild(i).gameObject;
            if (other == gameObject || !other.activeSelf || other.GetComponent<MessageLine>() is null) continue;
            if (other.GetComponent<RectTransform>() is { } rect && MathF.Abs(rect.anchoredPosition.Y - own.anchoredPosition.Y) < 1f)
                other.SetActive(false);
        }
    }

    // Game time: a paused game holds the message where it was, under the pause panel.
    protected override void Update()
    {
        string current = label?.text ?? "";
        if (current != shownText) ShowAgain();
        shownFor += Time.deltaTime;
        Apply(Opacity(current, shownFor));
    }

    void ShowAgain()
    {
        shownText = label?.text ?? "";
        shownFor = 0f;
        Apply(1f);
    }

    void Apply(float opacity)
    {
        if (look is null) return;
        look.alpha = opacity;
        // A faded message must not catch presses meant for what lies beneath it.
        look.blocksRaycasts = opacity > 0f;
    }
}
