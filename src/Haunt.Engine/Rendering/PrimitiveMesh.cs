namespace Haunt.Engine.Rendering;

/// <summary>
/// The built-in shapes, in local units: a cube of side 1, a sphere of diameter 1, a capsule and a cylinder of
/// diameter 1 and height 2 along Y, a plane of 10×10 facing +Y, a quad of 1×1 facing −Z. All are centred on the origin.
/// </summary>
public enum PrimitiveMesh
{
    /// <summary>A cube of side 1.</summary>
    Cube,
    /// <summary>A sphere of diameter 1.</summary>
    Sphere,
    /// <summary>A capsule of diameter 1 and height 2, along y.</summary>
    Capsule,
    /// <summary>A cylinder of diameter 1 and height 2, along y.</summary>
    Cylinder,
    /// <summary>A flat square of side 10 facing up.</summary>
    Plane,
    /// <summary>A flat square of side 1 facing back (-z).</summary>
    Quad,
}
