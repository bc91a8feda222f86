using System.Numerics;
using Haunt.Desktop.Input;
using Haunt.Desktop.Scripting;

namespace Haunt.Desktop.Tests.Scripting;

/// <summary>"walk-to": the move keys steer a player to a floor point of the level, frame by frame.</summary>
public class ScriptWalkTests
{
    static readonly InputBinding W = Key("W"), A = Key("A"), S = Key("S"), D = Key("D");

    [Theory]
    [InlineData(0f, 3f, "W")]
    [InlineData(3f, 0f, "D")]
    [InlineData(-3f, -3f, "AS")]
    public void The_keys_towards_the_point_are_held_until_the_player_is_there(float x, float z, string keys)
    {
        var (runner, input, player) = Start($"walk-to {x} {z}\nlog there");
        runner.BeforeFrame(player);
        Assert.Equal(keys, Held(input));

        Assert.True(Play(runner, input, player, 200), "the walk never ended");
        Assert.True(Vector2.Distance(new Vector2(x, z), player.At) <= 0.3f, $"stopped at {player.At}");
        Assert.Equal("", Held(input));
        Assert.Equal(0, runner.FailedExpectations);
    }

    [Fact]
    public void A_walk_ends_quietly_when_the_game_takes_the_controls_and_gives_up_when_the_player_is_stuck()
    {
        var (runner, input, player) = Start("walk-to 0 10");
        Assert.False(Play(runner, input, player, 20));
        player.Held = true; // a keypad panel opens
        Assert.True(Play(runner, input, player, 2));
        Assert.Equal("", Held(input));
        Assert.Equal(0, runner.FailedExpectations);

        (runner, input, player) = Start("walk-to 0 10");
        player.Speed = 0f; // against a shut door
        Assert.True(Play(runner, input, player, 100 * FixedStep.FramesPerSecond));
        Assert.Equal(1, runner.FailedExpectations);
        Assert.Equal("", Held(input));
    }

    static (ScriptRunner, ScriptedInput, Walker) Start(string text)
    {
        InputScript script = InputScript.Parse(text, out string? error);
        Assert.Null(error);
        var input = new ScriptedInput();
        return (new ScriptRunner(script, input), input, new Walker(input));
    }

    // Frames until the script is done; false if it is still running after `frames`.
    static bool Play(ScriptRunner runner, ScriptedInput input, Walker player, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            runner.BeforeFrame(player);
            player.Step();
            input.EndFrame();
            if (runner.Finished) return true;
        }
        return false;
    }

    static string Held(ScriptedInput input) =>
        string.Concat(new[] { ("W", W), ("A", A), ("S", S), ("D", D) }.Where(k => input.IsDown(k.Item2)).Select(k => k.Item1).Order());

    static InputBinding Key(string name) => InputBinding.TryParse(name, out InputBinding b) ? b : throw new ArgumentException(name);

    /// <summary>A player facing +Z who moves a fixed distance a frame the way the held keys point.</summary>
    sealed class Walker(ScriptedInput input) : IScriptTarget
    {
        public Vector2 At;
        public bool Held;
        public float Speed = 0.05f;

        public void Step()
        {
            var move = new Vector2((input.IsDown(D) ? 1f : 0f) - (input.IsDown(A) ? 1f : 0f), (input.IsDown(W) ? 1f : 0f) - (input.IsDown(S) ? 1f : 0f));
            if (move != Vector2.Zero) At += Vector2.Normalize(move) * Speed;
        }

        public bool TryPlayerOnFloor(out Vector2 position, out Vector2 forward, out bool held)
        {
            (position, forward, held) = (At, Vector2.UnitY, Held);
            return true;
        }

        public Vector2 FromReference(Vector2 reference) => reference;

        public bool TryFindButton(string name, out Vector2 centre)
        {
            centre = Vector2.Zero;
            return false;
        }

        public IEnumerable<string> VisibleTexts() => [];

        public IEnumerable<string> VisibleButtons() => [];

        public void RequestScreenshot(string path) { }
    }
}
