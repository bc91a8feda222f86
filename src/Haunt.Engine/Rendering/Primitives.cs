namespace Haunt.Engine;

/// <summary>Builds objects that show a primitive mesh.</summary>
public static class Primitives
{
    /// <summary>A new object with a <see cref="MeshRenderer"/> of <paramref name="kind"/> in <paramref name="color"/>.</summary>
    public static GameObject Create(PrimitiveMesh kind, string? name = null, Color? color = null)
    {
        var go = new GameObject(name ?? kind.ToString());
        go.AddComponent<MeshRenderer>(r =>
        {
            r.mesh = kind;
            r.material = new Material(kind.ToString(), color ?? Color.white);
        });
        return go;
    }
}
