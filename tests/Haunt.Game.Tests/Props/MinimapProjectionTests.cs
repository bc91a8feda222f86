namespace Haunt.Game.Tests.Props;

public sealed class MinimapProjectionTests
{
    [Theory]
    [InlineData(0f, 0f, 10f, 0f, 0.5f)]    // facing +Z: ahead is up
    [InlineData(0f, 10f, 0f, 0.5f, 0f)]    // facing +Z: +X is to the right
    [InlineData(90f, 10f, 0f, 0f, 0.5f)]   // turned right a quarter: +X is now ahead
    [InlineData(90f, 0f, -10f, 0.5f, 0f)]  // ... and −Z to the right
    [InlineData(180f, 0f, 10f, 0f, -0.5f)] // turned about: +Z is behind
    public void Markers_turn_with_the_viewer(float yaw, float x, float z, float mapX, float mapY)
    {
        Vector3 viewer = new(5f, 1f, -3f);
        Assert.True(MinimapProjection.TryProject(viewer, yaw, viewer + new Vector3(x, 7f, z), 20f, out Vector2 point));
        Assert.Equal(mapX, point.X, 4);
        Assert.Equal(mapY, point.Y, 4);
    }

    [Fact]
    public void A_far_marker_is_pinned_to_the_rim_in_its_direction()
    {
        Assert.False(MinimapProjection.TryProject(Vector3.Zero, 0f, new Vector3(300f, 0f, 400f), 20f, out Vector2 point));
        Assert.Equal(0.6f, point.X, 4);
        Assert.Equal(0.8f, point.Y, 4);
    }
}
