namespace Haunt.Game.Platform.Minimap;

/// <summary>Where a marker sits on the round minimap, which turns with the viewer so that up is always ahead.</summary>
public static class MinimapProjection
{
    /// <summary>
    /// The map point of <paramref name="target"/> seen from <paramref name="viewer"/> facing
    /// <paramref name="viewerYawDegrees"/>: +Y ahead, +X to the right, 1 at <paramref name="range"/> metres.
    /// Targets farther away are pinned to the rim and reported as not inside, so objectives never drop off the map.
    /// </summary>
    public static bool TryProject(Vector3 viewer, float viewerYawDegrees, Vector3 target, float range, out Vector2 point)
    {
        float yaw = viewerYawDegrees * Mathf.Deg2Rad, cos = MathF.Cos(yaw), sin = MathF.Sin(yaw);
        float dx = target.X - viewer.X, dz = target.Z - viewer.Z;
        var local = new Vector2(dx * cos - dz * sin, dx * sin + dz * cos);
        float scale = range > 0f ? 1f / range : 0f;
        point = local * scale;
        float length = point.Length();
        if (length <= 1f) return true;
        point /= length;
        return false;
    }
}
