
namespace Haunt.Game.Tests.Ui;

/// <summary>The whole game started with no network: the guard's pause holds over everything that wakes behind it.</summary>
public class OfflineLaunchTests : GameTest
{
    [Fact]
    public void Offline_at_launch_time_and_sound_stay_stopped_until_the_network_returns()
    {
        Host.Platform.ReachabilityOverride = NetworkReachability.NotReachable;
        HauntGame.Configure(Host);
        Host.LoadSceneNow(GameScenes.StartupIndex);
        Frames(1);
        float stoppedAt = Time.time;
        // Past the start-up loader's five seconds: the menu opens behind the panel.
        for (int i = 0; i < 600; i++)
        {
            Frames(1);
            Assert.True(Time.timeScale == 0f, $"frame {i}: time scale {Time.timeScale}");
            Assert.True(AudioListener.pause, $"frame {i}: sound runs behind the panel");
        }
        Assert.Equal(stoppedAt, Time.time);
        Assert.Equal(GameScenes.MenuIndex, SceneManager.GetActiveScene().buildIndex);
        InternetConnectionGuard guard = Assert.Single(EngineObject.FindObjectsOfType<InternetConnectionGuard>(includeInactive: true));
        Assert.True(guard.noInternetPanel!.activeInHierarchy);

        Host.Platform.ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        Seconds(2f);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(AudioListener.pause);
        Assert.True(Time.time > stoppedAt);
    }
}
