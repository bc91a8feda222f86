/*
 * Enabling the component starts one coroutine that drives the view's horizontal position from 0 to
 * 1 and back to 0 in scaled game time, then ends; each further enabling starts a new pass.
 */
namespace Haunt.Game.Ui;

/// <summary>One preview pass over a horizontal scroll view: a pause, a sweep to the right end, a pause, a sweep back.</summary>
public class AutoScrollPreview : Behaviour
{
    static readonly WaitForSeconds FirstPause = new(0.5f);

    public ScrollRect? scrollRect;
    public float moveDuration = 3f;
    public float waitAtEnd = 0.5f;
    public float waitAtStart = 0.5f;

    protected override void OnEnable()
    {
        if (scrollRect is null)
        {
            Debug.LogWarning($"AutoScrollPreview on '{name}' has no scroll view to move.");
            return;
        }
        StartCoroutine(Preview(scrollRect));
    }

    IEnumerator Preview(ScrollRect view)
    {
        yield return FirstPause;
        for (float t = 0f; t < moveDuration;)
        {
            // Time is added before the position is set, so the last step clamps to exactly 1 even
            // if the frame overshoots. A moveDuration of 0 skips the loop and with it the
            // division.
            t += Time.deltaTime;
            view.horizontalNormalizedPosition = Mathf.Clamp01(t / moveDuration);
            yield return null;
        }
        yield return new WaitForSeconds(waitAtEnd);
        for (float t = 0f; t < moveDuration;)
        {
            t += Time.deltaTime;
            view.horizontalNormalizedPosition = 1f - Mathf.Clamp01(t / moveDuration);
            yield return null;
        }
        yield return new WaitForSeconds(waitAtStart);
    }
}
