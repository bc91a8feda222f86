using Haunt.Game.Tests.Levels;

namespace Haunt.Game.Tests.Enemies;

/// <summary>A level of the real game entered from the menu, with helpers to find its NPCs and to face and use them.</summary>
public abstract class LevelEnemyTest : LevelPlaythroughTest
{
    /// <summary>Long enough for every NPC of a freshly started level to be placed and to open its eyes.</summary>
    protected const float SettleSeconds = 1.5f;

    /// <summary>Enters <paramref name="level"/> and lets its NPCs settle.</summary>
    protected void Enter(int level)
    {
        EnterLevel(level);
        Seconds(SettleSeconds, WalkFrame);
    }

    /// <summary>The level's placed NPCs, awake (spawner templates left out).</summary>
    protected AI[] PlacedNpcs => Group.GetComponentsInChildren<AI>().Where(a => a.gameObject.activeInHierarchy).ToArray();

    protected AI Npc(string name) => Assert.Single(PlacedNpcs, a => a.name == name);

    /// <summary>A floor point of the level, in world space, from the group's own (x, z).</summary>
    protected Vector3 At(float x, float z) => Group.transform.TransformPoint(new Vector3(x, 0f, z));

    protected PlayerState Health => Player.GetComponent<PlayerState>()!;

    /// <summary>Turns the player's view to <paramref name="npc"/>'s chest and presses and releases the use control.</summary>
    protected void Use(AI npc)
    {
        Vector3 to = npc.transform.position - Player.transform.position;
        PlayerLook look = Player.GetComponent<PlayerMovement>()!.look!;
        look.yaw = MathF.Atan2(to.X, to.Z) * Mathf.Rad2Deg;
        look.pitch = -10f;
        Frames(2, WalkFrame);
        TouchInput.SetButton(TouchInput.Use, true);
        Frames(1, WalkFrame);
        TouchInput.SetButton(TouchInput.Use, false);
        Frames(1, WalkFrame);
    }

    protected static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    protected static void Kill(AI npc) => npc.CharacterDamageComponent!.ApplyDamage(1000f, npc.transform.position, null);
}
