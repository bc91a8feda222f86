namespace Haunt.Engine.Rendering;

/// <summary>Draws a primitive or generated mesh with a material at its object's transform while enabled and active.</summary>
public sealed class MeshRenderer : Behaviour
{
    /// <summary>The primitive shape drawn when no generated mesh is set.</summary>
    public PrimitiveMesh mesh = PrimitiveMesh.Cube;

    /// <summary>A mesh made in code, drawn instead of <see cref="mesh"/> when set; renderers may share one.</summary>
    public GeneratedMesh? generatedMesh;

    /// <summary>Shared by every renderer that was given it.</summary>
    public Material material = new(Color.white);

    /// <summary>Whether the mesh casts shadows.</summary>
    public bool castShadows = true;

    /// <summary>The same as material.</summary>
    public Material sharedMaterial { get => material; set => material = value; }

    /// <summary>Joins what the desktop draws.</summary>
    protected internal sealed override void OnEnable() => EngineHost.Require().Service<RenderWorld>().Add(this);

    /// <summary>Leaves what the desktop draws.</summary>
    protected internal sealed override void OnDisable() => EngineHost.Current?.Service<RenderWorld>().Remove(this);
}
