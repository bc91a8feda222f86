using System.Numerics;

namespace Haunt.Engine.Rendering;

/// <summary>Builds objects that show a primitive mesh, with or without a matching collider.</summary>
public static class Primitives
{
    /// <summary>A new object with a <see cref="MeshRenderer"/> of <paramref name="kind"/> in <paramref name="color"/>; no collider.</summary>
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

    /// <summary>A new object that shows <paramref name="mesh"/> in <paramref name="color"/>; no collider.</summary>
    public static GameObject Create(GeneratedMesh mesh, string? name = null, Color? color = null)
    {
        var go = new GameObject(name ?? mesh.name);
        go.AddComponent<MeshRenderer>(r =>
        {
            r.generatedMesh = mesh;
            r.material = new Material(mesh.name, color ?? Color.white);
        });
        return go;
    }

    /// <summary>
    /// A shown primitive that also blocks: a box for cubes, planes and quads (planes and quads a thin slab), a sphere
    /// for spheres, an upright capsule for capsules and cylinders, each fitting the mesh.
    /// </summary>
    public static GameObject CreateSolid(PrimitiveMesh kind, string? name = null, Color? color = null)
    {
        GameObject go = Create(kind, name, color);
        switch (kind)
        {
            case PrimitiveMesh.Sphere:
                go.AddComponent<SphereCollider>(c => c.radius = 0.5f);
                break;
            case PrimitiveMesh.Capsule:
            case PrimitiveMesh.Cylinder:
                go.AddComponent<CapsuleCollider>(c =>
                {
                    c.radius = 0.5f;
                    c.height = 2f;
                    c.direction = 1;
                });
                break;
            case PrimitiveMesh.Plane:
                go.AddComponent<BoxCollider>(c => c.size = new Vector3(10f, 0.01f, 10f));
                break;
            case PrimitiveMesh.Quad:
                go.AddComponent<BoxCollider>(c => c.size = new Vector3(1f, 1f, 0.01f));
                break;
            default:
                go.AddComponent<BoxCollider>();
                break;
        }
        return go;
    }
}
