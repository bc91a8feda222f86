namespace Haunt.Engine.Navigation;

/// <summary>How the navigation mesh is baked: the agent it is made for and the grid resolution.</summary>
public sealed class NavMeshBuildSettings
{
    /// <summary>Walkable cells keep at least this distance from obstacles and floor edges.</summary>
    public float agentRadius { get; set; } = 0.4f;

    /// <summary>Clearance needed above the floor.</summary>
    public float agentHeight { get; set; } = 1.8f;

    /// <summary>Height difference between neighbouring cells an agent can step over.</summary>
    public float agentClimb { get; set; } = 0.4f;

    /// <summary>Steepest walkable floor, in degrees.</summary>
    public float agentSlope { get; set; } = 45f;

    /// <summary>Side of one grid cell in metres.</summary>
    public float cellSize { get; set; } = 0.5f;

    /// <summary>Largest grid the bake will make; coarser cells are used beyond it.</summary>
    public int maxCells { get; set; } = 1 << 21;
}
