namespace Haunt.Game.Tests.Props;

/// <summary>A wall between two rooms shows each room its own surface.</summary>
public class HouseWallTests : GameTest
{
    // A (west) is papered, B (east) bricked; between them a doorway in the south row and a plain wall in the north.
    static readonly FloorPlan Plan = new(0f,
        "+-+-+-+-+",
        "|A A|B B|",
        "+ + + + +",
        "|A AdB B|",
        "+-+-+-+-+");

    // The wall pieces standing on the line between A and B (thin across X), not the outer walls running through it.
    static MeshRenderer[] Between(GameObject building) => building.GetComponentsInChildren<MeshRenderer>()
        .Where(r => r.name.EndsWith(" Wall", StringComparison.Ordinal)
            && MathF.Abs(r.transform.position.X - Line) < LevelShell.WallThickness / 2f
            && r.transform.localScale.X <= LevelShell.WallThickness + 0.001f)
        .ToArray();

    const float Line = 2f * FloorPlan.CellSize;

    [Fact]
    public void Each_face_of_a_wall_between_two_styles_carries_its_own_rooms_surface_and_the_wall_stays_whole()
    {
        var building = new GameObject("Building");
        HouseBuilder.Build(building.transform,
            [
                new RoomStyle('A', "Parlour", Surfaces.Wallpaper, Surfaces.WoodPlanks, Color.white),
                new RoomStyle('B', "Scullery", Surfaces.Brick, Surfaces.Concrete, Color.white),
            ], [Plan]);
        const float half = LevelShell.WallThickness / 2f;
        MeshRenderer[] between = Between(building);
        Assert.NotEmpty(between);
        foreach (MeshRenderer r in between)
        {
            float west = r.transform.position.X - r.transform.localScale.X / 2f;
            float east = r.transform.position.X + r.transform.localScale.X / 2f;
            if (MathF.Abs(west - (Line - half)) < 0.001f) Assert.Equal(Surfaces.Wallpaper, r.material.textureName);
            if (MathF.Abs(east - (Line + half)) < 0.001f) Assert.Equal(Surfaces.Brick, r.material.textureName);
            Assert.NotNull(r.GetComponent<BoxCollider>());
        }
        // The plain wall and the doorway's jambs and lintel: both faces shown, and the two leaves fill the wall's thickness.
        Assert.Equal(between.Length / 2, between.Count(r => r.material.textureName == Surfaces.Wallpaper));
        Assert.Equal(between.Length / 2, between.Count(r => r.material.textureName == Surfaces.Brick));
        Assert.All(between, r => Assert.Equal(half, r.transform.localScale.X, 3));
        Assert.Contains(between, r => r.name == "Parlour Wall");
        Assert.Contains(between, r => r.name == "Scullery Wall");
    }

    [Fact]
    public void A_wall_between_rooms_of_one_surface_is_a_single_block_through_its_thickness()
    {
        var building = new GameObject("Building");
        HouseBuilder.Build(building.transform,
            [
                new RoomStyle('A', "Hall", Surfaces.Plaster, Surfaces.WoodPlanks, Color.white),
                new RoomStyle('B', "Study", Surfaces.Plaster, Surfaces.WoodPlanks, Color.white),
            ], [Plan]);
        MeshRenderer[] between = Between(building);
        Assert.NotEmpty(between);
        Assert.All(between, r => Assert.Equal(LevelShell.WallThickness, r.transform.localScale.X, 3));
    }
}
