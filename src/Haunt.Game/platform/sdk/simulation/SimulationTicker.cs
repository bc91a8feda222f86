namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>Runs the simulated networks' pending work once a frame, after updates.</summary>
public sealed class SimulationTicker : EngineService
{
    readonly List<Action<double>> networks = new();

    /// <summary>Makes the running host tick <paramref name="tick"/> every frame (once per network).</summary>
    internal static void Attach(Action<double> tick)
    {
        SimulationTicker? ticker = EngineHost.Current?.Service<SimulationTicker>();
        if (ticker is not null && !ticker.networks.Contains(tick)) ticker.networks.Add(tick);
    }

    protected override void OnAfterUpdate()
    {
        double now = Time.realtimeSinceStartupAsDouble;
        for (int i = 0; i < networks.Count; i++) networks[i](now);
    }
}
