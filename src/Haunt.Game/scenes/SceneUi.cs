namespace Haunt.Game.Scenes;

/// <summary>The game's look on top of the engine's interface shortcuts: colours, panels that start hidden, captions.</summary>
internal static class SceneUi
{
    public static readonly Color PanelColour = new(0.04f, 0.03f, 0.05f, 0.92f);
    public static readonly Color ButtonColour = new(0.35f, 0.06f, 0.06f, 1f);
    public static readonly Color TextColour = new(0.92f, 0.88f, 0.82f, 1f);

    public static GameObject Canvas(string name, int sortingOrder = 0) => UIBuilder.CreateCanvas(name, sortingOrder).gameObject;

    public static RectTransform Rect(Transform parent, string name, Vector2 position, Vector2 size) =>
        UIBuilder.CreateRect(name, parent, position, size);

    /// <summary>A full-screen panel with a backdrop, active or not.</summary>
    public static GameObject Panel(Transform parent, string name, bool active, Color? colour = null)
    {
        GameObject panel = UIBuilder.CreatePanel(name, parent, colour ?? PanelColour).gameObject;
        panel.SetActive(active);
        return panel;
    }

    public static Text Label(Transform parent, string name, string text, Vector2 position, Vector2 size, int fontSize = 28)
    {
        Text label = UIBuilder.CreateText(name, parent, position, size, text, fontSize);
        label.color = TextColour;
        return label;
    }

    /// <summary>A captioned button; <paramref name="onClick"/> runs only while the button is interactable.</summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 position, Vector2 size, Action? onClick) =>
        UIBuilder.CreateButton(name, parent, position, size, caption, onClick, ButtonColour);
}
