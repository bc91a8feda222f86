/*
 * Builds the cut-scene monster, records its hands and face after a second of standing, then plays
 * "cry" for a second and compares the new pose with the recorded one.
 */
namespace Haunt.Game.Tests.Figures;

public class MonsterFigureTests : GameTest
{
    [Fact]
    public void The_monsters_cry_throws_its_head_back_and_its_arms_up()
    {
        GameObject grumbo = null!;
        Host.Build(() => grumbo = CutsceneProps.Monster(new GameObject("Level").transform, Vector3.Zero, yaw: 0f));
        Seconds(1f);
        Figure f = grumbo.GetComponent<FigureAnimator>()!.Figure!;
        Assert.False(f.Gun.gameObject.activeSelf);
        float handsStanding = f.Hand[0].position.Y;
        // The Y of this unit vector is the sine of the face's upward tilt, so a rise of 0.3 from
        // level is about 17 degrees.
        Vector3 faceStanding = Vector3.Transform(Vector3.UnitZ, f.Head.rotation);

        grumbo.GetComponent<Animator>()!.Play("cry");
        Seconds(1f);
        Assert.True(f.Hand[0].position.Y > f.UpperArm[0].position.Y, "the arms should be flung above the shoulders");
        Assert.True(f.Hand[0].position.Y > handsStanding + 0.8f);
        Vector3 face = Vector3.Transform(Vector3.UnitZ, f.Head.rotation);
        Assert.True(face.Y > faceStanding.Y + 0.3f, $"the face should turn up to scream ({faceStanding} → {face})");
    }
}
