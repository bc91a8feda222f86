namespace Haunt.Engine.Tests;

/// <summary>
/// Each host owns its state: making one leaves another running, and hosts in separate flows (parallel tests) see
/// neither each other's log lines, layer names nor moved transforms.
/// </summary>
public sealed class HostIsolationTests
{
    [Fact]
    public void A_new_host_leaves_the_one_before_running_until_its_owner_disposes_it()
    {
        using var first = new EngineHost();
        first.Log.RemoveConsole();
        first.Build(() => _ = new GameObject("Kept"));
        using var second = new EngineHost();

        Assert.Same(second, EngineHost.Current);
        first.Step(1f / 60f); // a disposed host would throw here
        Assert.Single(first.AllObjects, o => o.name == "Kept");
        Assert.Same(second, EngineHost.Current); // stepping another host hands the flow back after the frame

        second.Dispose();
        Assert.Null(EngineHost.Current);
        Assert.Throws<ObjectDisposedException>(() => second.Step(1f / 60f));
        first.Step(1f / 60f);
    }

    [Fact]
    public async Task Hosts_in_separate_flows_keep_their_log_layers_and_transform_changes_apart()
    {
        using var ready = new Barrier(2);
        (string[] Lines, string Layer, bool Moved)[] seen = await Task.WhenAll(
            Task.Run(() => RunHost("left", ready, move: true)),
            Task.Run(() => RunHost("right", ready, move: false)));

        Assert.Equal(["left frame"], seen[0].Lines);
        Assert.Equal(["right frame"], seen[1].Lines);
        Assert.Equal("left", seen[0].Layer);
        Assert.Equal("right", seen[1].Layer);
        Assert.True(seen[0].Moved);
        Assert.False(seen[1].Moved);
    }

    static (string[] Lines, string Layer, bool Moved) RunHost(string name, Barrier ready, bool move)
    {
        Debug.RemoveConsoleSink();
        using LogCapture log = Debug.Capture(); // before the host: the host takes this flow's sinks
        using var host = new EngineHost();
        host.Layers.SetName(12, name);
        GameObject box = null!;
        host.Build(() => box = new GameObject(name));
        long before = host.TransformChanges.Version;
        ready.SignalAndWait(TimeSpan.FromSeconds(10)); // both hosts exist before either logs or moves
        if (move) box.transform.position = Vector3.One;
        Debug.Log($"{name} frame");
        host.Step(1f / 60f);
        ready.SignalAndWait(TimeSpan.FromSeconds(10));
        return (log.Lines.Select(l => l.message).ToArray(), LayerMask.LayerToName(12), host.TransformChanges.Version != before);
    }
}
