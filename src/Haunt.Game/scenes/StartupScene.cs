
namespace Haunt.Game.Scenes;

/// <summary>Build index 0: a splash, the start-up loader, the connectivity guard and the ad layer's objects.</summary>
public static class StartupScene
{
    public static void Build(Scene scene, AdsSettings ads)
    {
        SceneCamera.Create(new Color(0f, 0f, 0f, 1f));
        SoundWarmUp.Start();

        GameObject canvas = SceneUi.Canvas("SplashCanvas");
        SceneUi.Label(canvas.transform, "Title", "HAUNT", new Vector2(0f, 60f), new Vector2(800f, 160f), 96);
        SceneUi.Label(canvas.transform, "Hint", "Loading...", new Vector2(0f, -120f), new Vector2(600f, 60f), 28);

        new GameObject("Loader").AddComponent<load_menu>();
        ConnectivityGuardObject.Create();
        // Both survive every later load and remove their own copies when this scene is entered again.
        AdsBootstrap.Create(ads);
    }
}
