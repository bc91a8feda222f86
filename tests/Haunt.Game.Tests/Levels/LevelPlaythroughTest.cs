
namespace Haunt.Game.Tests.Levels;

/// <summary>
/// Plays the real game as a player does: start-up scene, menu, a level button, the briefing's OK, then walking
/// with the move axes and tapping buttons with the pointer. Nothing is placed by hand.
/// </summary>
public abstract class LevelPlaythroughTest : GameTest
{
    /// <summary>Walking frame: at walking speed a step is well under the depth of any trigger volume.</summary>
    protected const float WalkFrame = 1f / 15f;

    /// <summary>Frame for standing still and for menus; the engine caps a frame at a third of a second.</summary>
    protected const float WaitFrame = 0.25f;

    const float ArrivalDistance = 0.3f;

    protected GameObject Player { get; set; } = null!;
    protected GameObject Group { get; set; } = null!;
    protected GameObject CompletePanel { get; private set; } = null!;
    protected GameObject FailPanel { get; private set; } = null!;

    /// <summary>
    /// Fresh start with <paramref name="level"/> as the highest unlocked level, through the menu into it, briefing
    /// closed: the level is live and the player at its start point.
    /// </summary>
    protected void EnterLevel(int level)
    {
        PlayerPrefs.SetInt("unlockedlevels", level + 1);
        HauntGame.Start(Host);
        Assert.True(Host.RunUntil(() => SceneManager.GetActiveScene().buildIndex == GameScenes.MenuIndex, 6f, WaitFrame));
        Assert.True(Host.RunUntil(() => !LoadingPanelController.IsLoading, 10f, WaitFrame), "the menu stayed behind its loading cover");
        Frames(2, WaitFrame);
        TapButton("Play");
        TapButton($"Level {level + 1}");
        Frames(1, WaitFrame);
        Assert.Equal(GameScenes.GameIndex, SceneManager.GetActiveScene().buildIndex);
        Assert.Equal(level, MenuManager.checklevel);

        Frames(2, WaitFrame);
        SS_missionsstatement briefing = EngineObject.FindObjectOfType<SS_missionsstatement>()!;
        Vector3 start = briefing.positions[level]!.transform.position;
        TapButton("OK");
        Frames(1, WalkFrame);
        GameManager gm = GameManager.instance ?? throw new InvalidOperationException("OK did not start the level controller.");
        Group = gm.Levels[level]!;
        Assert.True(Group.activeInHierarchy);
        Player = GameObject.FindWithTag("Player")!;
        Assert.True(Vector3.Distance(start, Player.transform.position) < 0.1f, $"The player starts at {Local(Player.transform.position)}.");
        CompletePanel = EngineObject.FindObjectOfType<CompletePlayerPref>(includeInactive: true)!.gameObject;
        FailPanel = gm.Failpanel!;
        Assert.False(CompletePanel.activeSelf);
    }

    /// <summary>Taps the one shown, tappable button of that name: its rectangle's centre, as a finger would.</summary>
    protected void TapButton(string name)
    {
        Button[] shown = EngineObject.FindObjectsOfType<Button>().Where(b => b.gameObject.name == name).ToArray();
        Assert.True(shown.Length == 1, $"{shown.Length} shown buttons are named '{name}'.");
        Assert.True(UIInput.Click(shown[0].GetComponent<RectTransform>()!), $"'{name}' did not take the tap.");
        Frames(1, WalkFrame);
    }

    protected void Play(RouteStep step)
    {
        switch (step)
        {
            case WalkTo walk:
                WalkTo(Group.transform.TransformPoint(new Vector3(walk.X, 0f, walk.Z)));
                break;
            case TryWalkTo walk:
                WalkTo(Group.transform.TransformPoint(new Vector3(walk.X, 0f, walk.Z)), mustArrive: false);
                break;
            case Tap tap:
                TapButton(tap.Button);
                break;
            case TypeCode code:
                foreach (char digit in code.Digits) TapButton("Key " + digit);
                break;
            case Wait wait:
                Seconds(wait.Seconds, WaitFrame);
                break;
            case Expect expect:
                Assert.True(LevelObject(expect.ObjectName).activeInHierarchy == expect.Shown,
                    $"'{expect.ObjectName}' is not {(expect.Shown ? "shown" : "hidden")}; the player stands at {Local(Player.transform.position)}.");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(step), step, "unknown route step");
        }
    }

    /// <summary>The one object of the level's group with this name, shown or not.</summary>
    protected GameObject LevelObject(string name)
    {
        GameObject[] named = Group.GetComponentsInChildren<Transform>(includeInactive: true)
            .Where(t => t.name == name).Select(t => t.gameObject).ToArray();
        Assert.True(named.Length == 1, $"{named.Length} objects of the level are named '{name}'.");
        return named[0];
    }

    /// <summary>
    /// Walks towards <paramref name="target"/> on the floor, pushing the move axes along the direction to it in the
    /// player's own frame each frame, until it is reached or a cut-scene takes the controls (an ending that starts on
    /// the way); fails with where the player got stuck, unless it need not arrive.
    /// </summary>
    protected void WalkTo(Vector3 target, bool mustArrive = true)
    {
        PlayerMovement movement = Player.GetComponent<PlayerMovement>()!;
        PlayerInput input = Player.GetComponent<PlayerInput>()!;
        bool wasHeld = input.held;
        float distance = Flat(target - Player.transform.position).Length();
        float allowed = distance / movement.walkSpeed * 2f + 1f;
        bool arrived = Host.RunUntil(() =>
        {
            Vector3 to = Flat(target - Player.transform.position);
            if (to.Length() <= ArrivalDistance || (!wasHeld && input.held)) return true;
            to = Vector3.Normalize(to);
            TouchInput.SetAxis(TouchInput.Horizontal, Vector3.Dot(to, Flat(Player.transform.right)));
            TouchInput.SetAxis(TouchInput.Vertical, Vector3.Dot(to, Flat(Player.transform.forward)));
            return false;
        }, allowed, WalkFrame);
        TouchInput.SetAxis(TouchInput.Horizontal, 0f);
        TouchInput.SetAxis(TouchInput.Vertical, 0f);
        Assert.True(arrived || !mustArrive, $"Heading for {Local(target)}, the player stopped at {Local(Player.transform.position)}.");
    }

    /// <summary>A point in the level's own space, for messages.</summary>
    protected Vector3 Local(Vector3 world) => Group.transform.InverseTransformPoint(world);

    static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
