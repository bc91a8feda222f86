/*
 * Checks scene loading with two tiny scenes, each making one object that can be found by name. The
 * constructor registers them and loads the first at once, so each test starts inside it. Loads
 * asked for through SceneManager wait for the end of the frame, which is why a test steps frames
 * before it looks.
 */
namespace Haunt.Engine.Tests.Core;

public sealed class SceneTests : EngineTest
{
    sealed class Counter : Behaviour
    {
        public int Count;
        public void Tick() => Count++;
    }

    public SceneTests()
    {
        // A scene's index is its place in this list: "first" is 0 and "second" is 1.
        Host.SetBuildSettings(
            new SceneDefinition("first", _ => new GameObject("in-first").AddComponent<Counter>()),
            new SceneDefinition("second", scene => _ = new GameObject("in-second")));
        Host.LoadSceneNow(0);
    }

    [Fact]
    public void Load_by_index_and_name_happens_at_end_of_frame_and_raises_event()
    {
        var loaded = new List<(string, LoadSceneMode)>();
        // Subscribed after the constructor's load, so the list holds only the two loads made
        // below.
        SceneManager.sceneLoaded += (s, m) => loaded.Add((s.name, m));
        SceneManager.LoadScene(1);
        Assert.NotNull(GameObject.Find("in-first"));
        Frames(1);
        Assert.Null(GameObject.Find("in-first"));
        Assert.NotNull(GameObject.Find("in-second"));
        SceneManager.LoadScene("first");
        Frames(1);
        Assert.Equal([("second", LoadSceneMode.Single), ("first", LoadSceneMode.Single)], loaded);
        Assert.Equal(0, SceneManager.GetActiveScene().buildIndex);
    }

    [Fact]
    public void Surviving_objects_keep_state_and_delayed_steps_of_unloaded_objects_die()
    {
        var keeper = new GameObject("keeper").AddComponent<Counter>();
        EngineObject.DontDestroyOnLoad(keeper);
        keeper.Count = 5;
        var doomed = GameObject.Find("in-first")!.GetComponent<Counter>()!;
        doomed.Invoke(nameof(Counter.Tick), 1f);
        keeper.Invoke(nameof(Counter.Tick), 1f);
        SceneManager.LoadScene(1);
        // 90 frames are 1.5 s, past the one-second delay. The keeper ticks once, from 5 to 6. The
        // other counter is destroyed with its scene before its call is due and stays at 0.
        Frames(90);
        Assert.False(keeper.IsDestroyed);
        Assert.Equal(6, keeper.Count);
        Assert.Equal(0, doomed.Count);
        Assert.True(doomed.IsDestroyed);
    }

    [Fact]
    public void Unknown_scene_is_logged_not_thrown()
    {
        SceneManager.LoadScene("nowhere");
        SceneManager.LoadScene(9);
        Frames(1);
        // One error each for the unknown name and the index out of range; the current scene stays
        // loaded.
        Assert.Equal(2, Log.Messages(LogLevel.Error).Count());
        Assert.Equal("first", SceneManager.GetActiveScene().name);
    }
}
