namespace Haunt.Game.Scenes;

/// <summary>A level button of the menu: the button, its lock marker as first child, its number and title, and a pulse animator.</summary>
internal static class LevelButton
{
    static readonly Vector2 Size = new(160f, 160f);
    static readonly Color LockColour = new(0f, 0f, 0f, 0.75f);

    public static GameObject Create(Transform panel, MenuManager menu, int level, Vector2 position)
    {
        RectTransform rect = SceneUi.Rect(panel, $"Level {level + 1}", position, Size);
        GameObject go = rect.gameObject;
        string surface = LevelRegistry.All[level].CardSurface;
        Image background = go.AddComponent<Image>(i =>
        {
            i.color = SceneUi.CardTint;
            i.sprite = new Sprite(surface, 160, 160, SceneUi.ButtonColour) { textureName = surface };
        });
        Button button = go.AddComponent<Button>(b => b.targetGraphic = background);
        // Only an interactable button clicks, so a locked level cannot be chosen.
        button.onClick.AddListener(() => menu.SelectLevel(level));

        // The menu hides the first child of each unlocked level: it must be the lock.
        RectTransform lockMarker = SceneUi.Rect(go.transform, "Lock", Vector2.Zero, Size);
        lockMarker.gameObject.AddComponent<Image>(i => i.color = LockColour);
        SceneUi.Label(lockMarker.transform, "LockCaption", "LOCKED", new Vector2(0f, -50f), new Vector2(150f, 40f), 20);
        SceneUi.Title(go.transform, "Caption", (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(0f, 10f), new Vector2(150f, 80f), 64);
        // Over the lock as well: a player sees which house waits behind a locked level.
        SceneUi.Label(go.transform, "Title", LevelRegistry.All[level].Title, new Vector2(0f, 64f), new Vector2(150f, 28f), 16);

        go.AddComponent<Animator>(a =>
        {
            a.runtimeAnimatorController = SceneAnimations.LevelPulse();
            a.enabled = false;
        });
        return go;
    }
}
