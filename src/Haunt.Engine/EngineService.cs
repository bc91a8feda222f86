namespace Haunt.Engine;

/// <summary>
/// A subsystem the host runs at fixed points of each frame (physics, navigation, animation, audio, interface).
/// Created on first use by <see cref="EngineHost.Service{T}"/>.
/// </summary>
public abstract class EngineService
{
    /// <summary>The host that runs this service.</summary>
    protected internal EngineHost Host { get; internal set; } = null!;

    /// <summary>After time advances, before physics: read input.</summary>
    protected internal virtual void OnInput() { }

    /// <summary>Move kinematic bodies, raise trigger events.</summary>
    protected internal virtual void OnPhysics() { }

    /// <summary>After updates, routines and delayed steps; before late updates (agents, animators).</summary>
    protected internal virtual void OnAfterUpdate() { }

    /// <summary>After late updates (audio positions, interface layout).</summary>
    protected internal virtual void OnAfterLateUpdate() { }

    /// <summary>After a scene has been built and woken.</summary>
    protected internal virtual void OnSceneLoaded(Scene scene) { }

    /// <summary>When the host shuts down.</summary>
    protected internal virtual void OnShutdown() { }
}
