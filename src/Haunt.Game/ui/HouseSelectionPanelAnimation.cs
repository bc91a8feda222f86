/*
 * Shrinks the entries to nothing on enable, waits while LoadingPanelController.IsLoading is set,
 * then grows them in turn. PlayNow is the common way in: it resets the entries and starts
 * PlayAnimation, which starts one AnimateItem per entry, and that steps through two ScaleTo
 * blends. Waits and blends count real time, so they run even at a time scale of 0.
 */
namespace Haunt.Game.Ui;

/// <summary>Pops the house-selection entries into view one after another, once the loading panel has finished.</summary>
public class HouseSelectionPanelAnimation : Behaviour
{
    static readonly Vector3 PopScale = new(1.12f, 1.12f, 1.12f);

    public GameObject? loadingPanel;
    public RectTransform? panel;
    public float startDelay = 0.1f;
    public float openTime = 0.35f;
    public RectTransform?[] items = [];
    public float itemDelay = 0.12f;
    public float itemAnimTime = 0.25f;

    protected override void OnEnable()
    {
        ResetInstant();
        StartCoroutine(WaitLoadingThenPlay());
    }

    /// <summary>Restarts the sequence from the reset, without waiting for the loading panel.</summary>
    public void PlayNow()
    {
        // Ends a pending wait for the loading panel and any half-done blends, which would
        // otherwise start the sequence twice or overwrite the reset.
        StopAllCoroutines();
        ResetInstant();
        StartCoroutine(PlayAnimation());
    }

    void ResetInstant()
    {
        panel ??= GetComponent<RectTransform>();
        if (panel is not null) panel.transform.localScale = Vector3.One;
        foreach (RectTransform? item in items)
            if (item is not null) item.transform.localScale = Vector3.Zero;
    }

    IEnumerator WaitLoadingThenPlay()
    {
        while (LoadingPanelController.IsLoading) yield return null;
        Debug.Log("play");
        PlayNow();
    }

    IEnumerator PlayAnimation()
    {
        yield return new WaitForSecondsRealtime(startDelay);
        var stagger = new WaitForSecondsRealtime(itemDelay);
        for (int i = 0; i < items.Length; i++)
        {
            // Entries overlap: with the defaults one starts every 0.12 s and takes 0.25 s. A null
            // entry still uses up its delay.
            if (items[i] is { } item) StartCoroutine(AnimateItem(item));
            yield return stagger;
        }
    }

    IEnumerator AnimateItem(RectTransform item)
    {
        // Stepped inline rather than nested, so the second blend starts on the frame the first one ends.
        for (IEnumerator grow = ScaleTo(item, PopScale, itemAnimTime * 0.7f); grow.MoveNext();) yield return grow.Current;
        for (IEnumerator settle = ScaleTo(item, Vector3.One, itemAnimTime * 0.3f); settle.MoveNext();) yield return settle.Current;
    }

    static IEnumerator ScaleTo(RectTransform? target, Vector3 targetScale, float duration)
    {
        if (target is null) yield break;
        Transform t = target.transform;
        Vector3 start = t.localScale;
        float timer = 0f;
        while (timer < duration)
        {
            timer += Time.unscaledDeltaTime;
            float x = Mathf.Clamp01(timer / duration);
            // Smoothstep, slow at both ends: x = 0.25 gives 0.1875 - 0.03125 = 0.156.
            float eased = 3f * x * x - 2f * x * x * x;
            t.localScale = start + (targetScale - start) * eased;
            yield return null;
        }
        // Reached without a single loop pass when the duration is 0, so the target scale still
        // gets set.
        t.localScale = targetScale;
    }
}
