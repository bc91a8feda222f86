namespace Haunt.Engine.Tests.Core;

public sealed class ServicePhaseTests : EngineTest
{
    sealed class Late : EngineService
    {
        public int PhysicsCalls;
        protected internal override void OnPhysics() => PhysicsCalls++;
    }

    /// <summary>Creates another service from inside its phase, as a trigger handler enabling the first animator does.</summary>
    sealed class Spawning : EngineService
    {
        protected internal override void OnPhysics() => Host.Service<Late>();
    }

    [Fact]
    public void A_service_created_during_a_phase_joins_the_frame_loop_without_breaking_it()
    {
        Host.Service<Spawning>();
        Frames(2);
        Assert.Empty(Log.Messages(LogLevel.Error));
        Assert.True(Host.Service<Late>().PhysicsCalls >= 1);
    }
}
