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

    /// <summary>A failing lamp: its brightness varies unevenly over time (see <see cref="LampFlicker"/>).</summary>
    public bool flickers;

    /// <summary>Which flicker pattern a failing lamp follows; lamps with different seeds flicker out of step.</summary>
    public int flickerSeed;

    /// <summary>A lamp that hums; the game gives it a looping buzz where it stands.</summary>
    public bool buzzes;

    /// <summary>
    /// Share of full brightness, 0 to 1, at <paramref name="seconds"/> of real time since start-up: 1 for a steady
    /// lamp. The same seed and time always give the same brightness.
    /// </summary>
    public float Brightness(float seconds) => flickers ? LampFlicker.Brightness(seconds, flickerSeed) : 1f;

    /// <summary>Joins the lights the desktop draws with.</summary>
    protected internal sealed override void OnEnable() => EngineHost.Require().Service<RenderWorld>().Add(this);

    /// <summary>Leaves the lights the desktop draws with.</summary>
    protected internal sealed override void OnDisable() => EngineHost.Current?.Service<RenderWorld>().Remove(this);
}
