namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// One of the level's messages. Showing it takes down the other messages standing on the same line of the screen,
/// so the texts of two props never print over each other and the newest one is the one that reads.
/// </summary>
public sealed class MessageLine : Behaviour
{
    protected override void OnEnable()
    {
        if (transform.parent is not Transform canvas || GetComponent<RectTransform>() is not RectTransform own) return;
        for (int i = 0; i < canvas.childCount; i++)
        {
            GameObject other = canvas.GetChild(i).gameObject;
            if (other == gameObject || !other.activeSelf || other.GetComponent<MessageLine>() is null) continue;
            if (other.GetComponent<RectTransform>() is { } rect && MathF.Abs(rect.anchoredPosition.Y - own.anchoredPosition.Y) < 1f)
                other.SetActive(false);
        }
    }
}
