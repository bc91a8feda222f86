/*
 * Builds an opaque black cover with a picture and caption, and puts on the panel itself the
 * controller that receives the picture, its frames and the display time. Being on the panel, the
 * controller is active only while the cover is.
 */
namespace Haunt.Game.Scenes;

/// <summary>The menu's loading cover: shown as the menu opens and again while a chosen level loads.</summary>
internal static class MenuLoadingPanel
{
    public const float LoadingSeconds = 5f;
    const int Frames = 5;

    public static GameObject Create(Transform canvas)
    {
        GameObject panel = SceneUi.Panel(canvas, "LoadingPanel", active: true, new Color(0f, 0f, 0f, 1f));
        RectTransform picture = SceneUi.Rect(panel.transform, "Picture", new Vector2(0f, 40f), new Vector2(320f, 200f));
        Image image = picture.gameObject.AddComponent<Image>();
        SceneUi.Label(panel.transform, "Caption", "Loading...", new Vector2(0f, -140f), new Vector2(500f, 60f), 32);

        var sprites = new Sprite?[Frames];
        for (int i = 0; i < Frames; i++)
        {
            // Red climbs 0.25, 0.40, 0.55, 0.70, 0.85 over the five frames, with green and blue at
            // 0.3 of it; more than six frames would pass 1.
            float glow = 0.25f + 0.15f * i;
            sprites[i] = new Sprite($"loading-{i + 1}", 320, 200, new Color(glow, glow * 0.3f, glow * 0.3f, 1f));
        }
        panel.AddComponent<LoadingPanelController>(c =>
        {
            c.loadingPanel = panel;
            c.loadingTime = LoadingSeconds;
            c.loadingImage = image;
            c.loadingSprites = sprites;
        });
        return panel;
    }
}
