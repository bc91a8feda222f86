namespace Haunt.Engine.Rendering;

/// <summary>Draws a primitive or generated mesh with a material at its object's transform while enabled and active.</summary>
public sealed class MeshRenderer : Behaviour
{
    public PrimitiveMesh mesh = PrimitiveMesh.Cube;

    /// <summary>A mesh made in code, drawn instead of <see cref="mesh"/> when set; renderers may share one.</summary>
    public GeneratedMesh? generatedMesh;

    /// <summary>Shared by every renderer that was given it.</summary>
    public Material material = new(Color.white);

    public bool castShadows = true;

    public Material sharedMaterial { get => material; set => material = value; }

    protected internal sealed override void OnEnable() => EngineHost.Require().Service<RenderWorld>().Add(this);

    protected internal sealed override void OnDisable() => EngineHost.Current?.Service<RenderWorld>().Remove(this);
}
