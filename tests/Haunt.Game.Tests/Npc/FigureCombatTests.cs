/*
 * Checks that the drawn figure of a factory NPC agrees with the body that physics and combat use.
 * Each test builds the floor, spawns an NPC marked as spawned so that its routines stay off, and
 * steps a few frames before reading the figure's pose. From there it casts rays, kills the NPC or
 * starts a shot by hand, then compares the figure's parts with the NPC's root transform.
 */
namespace Haunt.Game.Tests.Npc;

public class FigureCombatTests : NpcTest
{
    [Theory]
    [InlineData(NpcSetup.Watch)]
    [InlineData(NpcSetup.Patrol)]
    [InlineData(NpcSetup.Hunt)]
    [InlineData(NpcSetup.Follower)]
    public void A_shot_at_the_drawn_head_or_chest_hits_the_npc(NpcSetup setup)
    {
        BuildFloor();
        AI npc = Spawn(setup, new Vector3(0f, 0f, 8f), yaw: 180f, configure: ai => ai.spawned = true);
        Frames(20);
        Figure figure = npc.GetComponentInChildren<FigureAnimator>()!.Figure!;
        Vector3 head = figure.Head.position + Vector3.UnitY * figure.Shape.neck;
        foreach (Vector3 aimedAt in new[] { head, figure.Torso.position + Vector3.UnitY * 0.25f })
        {
            // Starting at the height of the aimed point keeps the ray level, as a shot from the
            // player's position would run.
            var from = new Vector3(0f, aimedAt.Y, 0f);
            Assert.True(Physics.Raycast(from, Vector3.Normalize(aimedAt - from), out RaycastHit hit, 20f), $"nothing hit at {aimedAt}");
            // The collider must sit on the NPC's root object, not on a part of the figure.
            Assert.Same(npc.gameObject, hit.collider!.gameObject);
        }
    }

    [Fact]
    public void A_killed_npc_stays_upright_while_its_figure_falls_to_the_floor()
    {
        BuildFloor();
        AI npc = Spawn(NpcSetup.Watch, new Vector3(0f, 0f, 6f), yaw: 180f, configure: ai => ai.spawned = true);
        Frames(10);
        Quaternion standing = npc.transform.rotation;
        FigureAnimator figure = npc.GetComponentInChildren<FigureAnimator>()!;
        // Shot from the player's side, in front of it: it goes over backwards, away from the player.
        npc.GetComponent<DamageReceiver>()!.ApplyDamage(500f, new Vector3(0f, 1.5f, 0f), PlayerObj.transform);
        Seconds(FigureAnimator.FallTime + 0.5f);

        Assert.True(npc.GetComponent<DamageReceiver>()!.dead);
        // Only the figure falls; the root keeps its rotation, unlike an NPC without a figure,
        // which tips over itself.
        Assert.True(Quaternion.Angle(standing, npc.transform.rotation) < 1f);
        Figure f = figure.Figure!;
        Assert.InRange(f.Torso.position.Y, 0f, 0.35f);
        // The shot comes from z 0 and the NPC stands at z 6, so away means +Z and the head must
        // lie beyond z 6.5.
        Assert.True(f.Head.position.Z > npc.transform.position.Z + 0.5f, "it should fall away from the shot");
    }

    [Fact]
    public void An_npc_that_shoots_raises_its_gun_at_the_target_and_its_muzzle_flashes()
    {
        BuildFloor();
        AI npc = Spawn(NpcSetup.Watch, new Vector3(0f, 0f, 6f), yaw: 180f, configure: ai => ai.spawned = true);
        Frames(10);
        Figure f = npc.GetComponentInChildren<FigureAnimator>()!.Figure!;
        float lowered = f.Hand[Figure.Right].position.Y;
        // Shoot is started without the attack routine that would have sighted the player, so the
        // point to aim at is supplied here.
        npc.lastVisibleTargetPosition = PlayerAim;
        npc.StartCoroutine(npc.Shoot());
        bool flashed = false;
        // Looks at every frame because the flash is brief, and stops on it so that the pose below
        // is read at the moment of firing.
        for (int i = 0; i < 60 && !flashed; i++)
        {
            Frames(1);
            flashed = f.MuzzleFlash.activeSelf;
        }
        Assert.True(flashed, "no muzzle flash during the shot");
        Assert.True(f.Hand[Figure.Right].position.Y > lowered + 0.25f, "the gun was not raised");
        // A dot product above 0.9 puts the barrel within about 26 degrees of the target.
        Assert.True(Vector3.Dot(f.Gun.forward, Vector3.Normalize(PlayerAim - f.Gun.position)) > 0.9f);
    }
}
