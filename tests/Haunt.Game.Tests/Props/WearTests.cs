namespace Haunt.Game.Tests.Props;

/// <summary>Marks of wear scattered over the rooms that ask for them.</summary>
public class WearTests : GameTest
{
    // Two rooms side by side: A (west) is worn, B (east) is clean.
    static readonly FloorPlan Plan = new(0f,
        "+-+-+-+-+",
        "|A AdB B|",
        "+ + + + +",
        "|A A|B B|",
        "+-+-+-+-+");

    static MeshRenderer[] Build(RoomWear wear)
    {
        var building = new GameObject("Building");
        HouseBuilder.Build(building.transform,
            [
                new RoomStyle('A', "Worn", Surfaces.Plaster, Surfaces.Concrete, Color.white, Wear: wear),
                new RoomStyle('B', "Clean", Surfaces.Plaster, Surfaces.Concrete, Color.white),
            ], [Plan]);
        return building.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Where(r => Wear.All.Contains(r.material.textureName)).ToArray();
    }

    [Theory]
    [InlineData(RoomWear.Dust, new[] { Wear.Dust })]
    [InlineData(RoomWear.Blood | RoomWear.Stains, new[] { Wear.Blood, Wear.Stain })]
    [InlineData(RoomWear.Scratches, new[] { Wear.Scratches })]
    public void A_room_that_asks_for_wear_shows_those_marks_and_no_others(RoomWear wear, string[] kinds)
    {
        MeshRenderer[] decals = Build(wear);
        Assert.NotEmpty(decals);
        Assert.Equal(kinds.Order(), decals.Select(d => d.material.textureName).Distinct().Order());
        foreach (MeshRenderer d in decals)
        {
            Vector3 p = d.transform.position;
            Assert.True(p.X < 6f, $"{d.name} at {p} lies outside the worn room");
            // Blended over what it lies on, and in nobody's way.
            Assert.True(d.material.color.a < 1f);
            Assert.Null(d.GetComponent<Collider>());
        }
    }

    [Fact]
    public void Marks_lie_on_the_rooms_surfaces_and_fall_the_same_way_every_time()
    {
        MeshRenderer[] decals = Build(RoomWear.Dust | RoomWear.Blood | RoomWear.Stains | RoomWear.Scratches);
        const float face = LevelShell.WallThickness / 2f;
        foreach (MeshRenderer d in decals)
        {
            Vector3 p = d.transform.position;
            bool onFloor = p.Y < 0.02f;
            // A wall mark stands just proud of a wall's inner face: at x = 0.1 (west wall), 5.9 (the wall to B),
            // z = 0.1 (south) or 5.9 (north).
            float gap = MathF.Min(MathF.Min(MathF.Abs(p.X - face), MathF.Abs(p.X - (6f - face))),
                MathF.Min(MathF.Abs(p.Z - face), MathF.Abs(p.Z - (6f - face))));
            Assert.True(onFloor || gap < 0.02f, $"{d.name} at {p} floats {gap:F3} m off the nearest wall");
            Assert.InRange(p.Y, 0f, LevelShell.WallHeight);
        }
        Vector3[] again = Build(RoomWear.Dust | RoomWear.Blood | RoomWear.Stains | RoomWear.Scratches).Select(d => d.transform.position).ToArray();
        Assert.Equal(decals.Select(d => d.transform.position), again);
    }
}
