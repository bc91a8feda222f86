namespace Haunt.Game.Scenes;

/// <summary>The game's look on top of the engine's interface shortcuts: colours, panels that start hidden, captions.</summary>
internal static class SceneUi
{
    public static readonly Color PanelColour = new(0.04f, 0.03f, 0.05f, 0.92f);
    public static readonly Color ButtonColour = new(0.35f, 0.06f, 0.06f, 1f);
    public static readonly Color TextColour = new(0.92f, 0.88f, 0.82f, 1f);

    /// <summary>Over a card's surface texture: a little dimmed, so its caption reads.</summary>
    public static readonly Color CardTint = new(0.8f, 0.78f, 0.74f, 1f);

    /// <summary>Over a card that cannot be chosen yet: in the dark, so the open ones stand out.</summary>
    public static readonly Color ClosedCardTint = new(0.4f, 0.38f, 0.36f, 1f);

    // Over rusted metal: a deep red plate, the colour of the plain buttons.
    static readonly Color PlateTint = new(0.62f, 0.17f, 0.14f, 1f);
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
    /// <remarks>Drawn as a plate of rusted metal stained red; where no surfaces are drawn it is the plain button colour.</remarks>
    public static Button Button(Transform parent, string name, string caption, Vector2 position, Vector2 size, Action? onClick)
    {
        Button button = UIBuilder.CreateButton(name, parent, position, size, caption, onClick, ButtonColour);
        var image = (Image)button.targetGraphic!;
        image.color = PlateTint;
        image.sprite = new Sprite(Surfaces.RustedMetal, (int)size.X, (int)size.Y, ButtonColour) { textureName = Surfaces.RustedMetal };
        return button;
    }

    /// <summary>Gives a full-screen panel a surface for its backdrop, kept dark so what stands on it reads.</summary>
    public static void Backdrop(GameObject panel, string surface, Color tint)
    {
        Image image = panel.GetComponent<Image>()!;
        image.color = tint;
        image.sprite = new Sprite(surface, 1280, 720, PanelColour) { textureName = surface };
    }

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

    /// <summary>A thin blood-red rule, to set a title off from what follows.</summary>
    public static void Rule(Transform parent, string name, Vector2 position, float width) =>
        UIBuilder.CreateImage(name, parent, position, new Vector2(width, 3f), TitleShadow);

    /// <summary>A title with a blood-red shadow a little below and behind it.</summary>
    public static Text Title(Transform parent, string name, string text, Vector2 position, Vector2 size, int fontSize)
    {
        Text shadow = Label(parent, name + "Shadow", text, position + new Vector2(1f, -1.2f) * (fontSize / 18f), size, fontSize);
        shadow.color = TitleShadow;
        Text title = Label(parent, name, text, position, size, fontSize);
        title.bold = true;
        return title;
    }
}
