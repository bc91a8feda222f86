namespace Haunt.Game.Tests.Npc;

/// <summary>
/// The furniture the houses offer as hiding places: a player inside a wardrobe behind its closed door, or in the
/// nook behind a shelf's back, is out of the sight of an NPC looking straight at the piece; one stood in front of
/// the same piece is seen.
/// </summary>
public class HidingPlaceTests : NpcTest
{
    // Where the piece stands relative to the player (who stays at the origin) for each case.
    public static TheoryData<string, float, float, bool> Cases => new()
    {
        { "inside the wardrobe", 0.45f, 0f, false },
        { "in front of the wardrobe", 0.45f, -1.5f, true },
        { "behind the shelf", 0f, 0.6f, false },
        { "in front of the shelf", 0f, -1.5f, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_npc_looking_at_a_hiding_place_does_not_see_the_player_in_it(string where, float x, float z, bool seen)
    {
        AI npc = PlaceNpc(new Vector3(0f, PlayerAim.Y - 0.4f, 6f), ai => ai.factionNum = 2, yaw: 180f);
        Host.Build(() =>
        {
            Transform room = new GameObject("Room").transform;
            var at = new Vector3(x, 0f, z);
            if (where.EndsWith("wardrobe", StringComparison.Ordinal)) Furniture.Wardrobe(room, at, 0f);
            else Furniture.Shelf(room, at, 0f, 2.4f);
        });
        Frames(1);
        npc.target = PlayerObj.transform;
        npc.targetEyeHeight = Walker.capsuleHeight * 0.25f;

        npc.CanSeeTarget();

        Assert.True(seen == npc.targetVisible, $"Player {where}: seen {npc.targetVisible}, expected {seen}.");
    }
}
