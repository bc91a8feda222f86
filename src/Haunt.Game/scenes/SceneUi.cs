namespace Haunt.Game.Scenes;

/// <summary>The game's look on top of the engine's interface shortcuts: colours, panels that start hidden, captions.</summary>
internal static class SceneUi
{
    public static readonly Color PanelColour = new(0.04f, 0.03f, 0.05f, 0.92f);
    public static readonly Color ButtonColour = new(0.35f, 0.06f, 0.06f, 1f);
    public static readonly Color TextColour = new(0.92f, 0.88f, 0.82f, 1f);

    /// <summary>Over a card's surface texture: a little dimmed, so its caption reads.</summary>
    public static readonly Color CardTint = new(0.8f, 0.78f, 0.74f, 1f);

    static readonly Color CaptionStrip = new(0.02f, 0.01f, 0.01f, 0.78f);
    static readonly Color TitleShadow = new(0.45f, 0.02f, 0.02f, 0.9f);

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

    /// <summary>
    /// A card drawn with a surface material (<see cref="Surfaces"/>) and its caption on a dark strip along the bottom;
    /// <paramref name="onClick"/> runs only while it is interactable.
    /// </summary>
    public static Button Card(Transform parent, string name, string caption, string surface, Vector2 position, Vector2 size, Action? onClick)
    {
        Button card = UIBuilder.CreateButton(name, parent, position, size, "", onClick, CardTint);
        var image = (Image)card.targetGraphic!;
        image.sprite = new Sprite(surface, (int)size.X, (int)size.Y, ButtonColour) { textureName = surface };
        float strip = MathF.Min(64f, size.Y * 0.35f);
        RectTransform band = Rect(card.transform, "CaptionStrip", new Vector2(0f, (strip - size.Y) / 2f), new Vector2(size.X, strip));
        band.gameObject.AddComponent<Image>(i => i.color = CaptionStrip);
        Label(band.transform, "Caption", caption, Vector2.Zero, new Vector2(size.X - 16f, strip), 28);
        return card;
    }

    /// <summary>A title with a blood-red shadow a little below and behind it.</summary>
    public static Text Title(Transform parent, string name, string text, Vector2 position, Vector2 size, int fontSize)
    {
        Text shadow = Label(parent, name + "Shadow", text, position + new Vector2(5f, -6f), size, fontSize);
        shadow.color = TitleShadow;
        Text title = Label(parent, name, text, position, size, fontSize);
        title.bold = true;
        return title;
    }
}
