using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>Whether a computed path reaches its goal.</summary>
public enum NavMeshPathStatus
{
    /// <summary>The path reaches the goal.</summary>
    PathComplete,
    /// <summary>The path ends at the reachable point nearest the goal.</summary>
    PathPartial,
    /// <summary>There is no path.</summary>
    PathInvalid,
}

/// <summary>A path over the nav mesh as a list of corners, start and goal included.</summary>
public sealed class NavMeshPath
{
    internal readonly List<Vector3> Corners = new(16);

    /// <summary>Whether and how the path reaches its goal.</summary>
    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    /// <summary>A copy of the corners.</summary>
    public Vector3[] corners => Corners.ToArray();

    /// <summary>Copies the corners into <paramref name="results"/>; returns how many were copied.</summary>
    public int GetCornersNonAlloc(Vector3[] results)
    {
        int count = Math.Min(results.Length, Corners.Count);
        Corners.CopyTo(0, results, 0, count);
        return count;
    }

    /// <summary>Empties the path; it becomes invalid.</summary>
    public void ClearCorners()
    {
        Corners.Clear();
        status = NavMeshPathStatus.PathInvalid;
    }

    /// <summary>Length along the corners.</summary>
    public float Length()
    {
        float sum = 0f;
        for (int i = 1; i < Corners.Count; i++) sum += Vector3.Distance(Corners[i - 1], Corners[i]);
        return sum;
    }
}
