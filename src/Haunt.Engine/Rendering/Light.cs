namespace Haunt.Engine.Rendering;

/// <summary>A light at its object's position, pointing along its forward axis.</summary>
public sealed class Light : Behaviour
{
    /// <summary>Whether the light is a point, spot or directional light.</summary>
    public LightType type = LightType.Point;

    /// <summary>The light's colour.</summary>
    public Color color = Color.white;

    /// <summary>The brightness factor.</summary>
    public float intensity = 1f;

    /// <summary>Metres; point and spot lights fade to nothing here.</summary>
    public float range = 10f;

    /// <summary>Full cone angle of a spot light, degrees.</summary>
    public float spotAngle = 30f;

    /// <summary>A failing lamp: the desktop varies its brightness unevenly over time.</summary>
    public bool flickers;

    /// <summary>A lamp that hums; the game gives it a looping buzz where it stands.</summary>
    public bool buzzes;

    /// <summary>Joins the lights the desktop draws with.</summary>
    protected internal sealed override void OnEnable() => EngineHost.Require().Service<RenderWorld>().Add(this);

    /// <summary>Leaves the lights the desktop draws with.</summary>
    protected internal sealed override void OnDisable() => EngineHost.Current?.Service<RenderWorld>().Remove(this);
}
