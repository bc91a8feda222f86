namespace Haunt.Game.Ui;

/// <summary>Makes an interface element pulse in size and float up and down while enabled, in game time.</summary>
public class UIButtonPulse : Behaviour
{
    const float PulseTime = 0.4f;
    const float FloatTime = 0.6f;
    const float FloatHeight = 10f;
    static readonly float[] PulseScales = [1.1f, 1f];

    public RectTransform? target;

    protected override void OnEnable()
    {
        if (target is null)
        {
            Debug.LogWarning($"UIButtonPulse on '{name}' has no target to animate.");
            return;
        }
        StartCoroutine(PulseAnim(target));
        StartCoroutine(FloatAnim(target));
    }

    // Both loops blend inline: they run for as long as the menu is open and must not allocate per cycle.
    static IEnumerator PulseAnim(RectTransform element)
    {
        Transform t = element.transform;
        while (true)
        {
            foreach (float scale in PulseScales)
            {
                Vector3 start = t.localScale, end = Vector3.One * scale;
                for (float time = 0f; time < PulseTime;)
                {
                    time += Time.deltaTime;
                    t.localScale = start + (end - start) * Mathf.Clamp01(time / PulseTime);
                    yield return null;
                }
            }
        }
    }

    static IEnumerator FloatAnim(RectTransform element)
    {
        Vector2 rest = element.anchoredPosition;
        Vector2 raised = rest + new Vector2(0f, FloatHeight);
        while (true)
        {
            for (int leg = 0; leg < 2; leg++)
            {
                Vector2 start = element.anchoredPosition, end = leg == 0 ? raised : rest;
                for (float time = 0f; time < FloatTime;)
                {
                    time += Time.deltaTime;
                    element.anchoredPosition = start + (end - start) * Mathf.Clamp01(time / FloatTime);
                    yield return null;
                }
            }
        }
    }
}
