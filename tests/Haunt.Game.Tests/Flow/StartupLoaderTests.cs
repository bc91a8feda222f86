
/*
 * Runs the startup scene's loader with time slowed and then stopped, and checks that it still
 * reaches the menu on schedule.
 */
namespace Haunt.Game.Tests.Flow;

public class StartupLoaderTests : GameTest
{
    [Fact]
    public void Opens_the_menu_after_five_seconds_of_real_time_even_with_time_stopped()
    {
        Host.SetBuildSettings(
            new SceneDefinition("Startup", _ => new GameObject("Loader").AddComponent<load_menu>()),
            new SceneDefinition(GameScenes.MenuName, _ => { }));
        Time.timeScale = 0.3f;
        AudioListener.pause = true;
        Host.LoadSceneNow(0);
        Frames(1);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(AudioListener.pause);

        // Something stops time and audio meanwhile; the loader lifts both again before it leaves.
        Time.timeScale = 0f;
        AudioListener.pause = true;
        // Scaled time stands still here, so a wait counted in it would not end. After 4.9 s the
        // startup scene is still active; 0.2 s more passes the five-second mark.
        Seconds(4.9f, 0.1f);
        Assert.Equal(0, SceneManager.GetActiveScene().buildIndex);
        Seconds(0.2f, 0.1f);
        Assert.Equal(GameScenes.MenuIndex, SceneManager.GetActiveScene().buildIndex);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(AudioListener.pause);
    }
}
