using Haunt.Desktop.Scripting;

namespace Haunt.Desktop.Tests.Scripting;

public class InputScriptTests
{
    [Fact]
    public void Commands_are_read_with_their_arguments()
    {
        InputScript s = InputScript.Parse("""
            # start-up
            skip 5.5
            hold W 1.5
            click 640 360
            click-button Play Now
            look -20 4
            screenshot out/menu.png
            expect-text NO INTERNET
            quit
            """, out string? error);
        Assert.Null(error);
        Assert.Equal(
            [ScriptVerb.Skip, ScriptVerb.Hold, ScriptVerb.Click, ScriptVerb.ClickButton, ScriptVerb.Look, ScriptVerb.Screenshot, ScriptVerb.ExpectText, ScriptVerb.Quit],
            s.Commands.Select(c => c.Verb));
        Assert.Equal(5.5f, s.Commands[0].A);
        // The key goes to Text and the duration to A, while a button caption keeps its inner
        // space.
        Assert.Equal(("W", 1.5f), (s.Commands[1].Text, s.Commands[1].A));
        Assert.Equal("Play Now", s.Commands[3].Text);
        Assert.Equal((-20f, 4f), (s.Commands[4].A, s.Commands[4].B));
        Assert.Equal(3, s.Commands[1].Line);
    }

    [Theory]
    [InlineData("jump 3")]
    [InlineData("wait")]
    [InlineData("wait -1")]
    [InlineData("key Banana")]
    [InlineData("click 10")]
    [InlineData("screenshot shot.jpg")]
    [InlineData("hold W")]
    public void A_line_that_cannot_be_read_is_reported_with_its_number(string bad)
    {
        // The bad line comes second, so the valid "wait 1" before it shows that one error discards
        // all the commands.
        InputScript s = InputScript.Parse("wait 1\n" + bad + "\n", out string? error);
        Assert.StartsWith("line 2:", error);
        Assert.Empty(s.Commands);
    }

    [Fact]
    public void A_huge_bad_line_is_quoted_by_a_short_prefix_only()
    {
        InputScript.Parse("wait 1\nkey " + new string('Q', 3_000_000) + "\u001b[2J\n", out string? error);
        Assert.StartsWith("line 2: cannot read 'key QQQ", error);
        Assert.True(error!.Length < 200, $"the message is {error.Length} characters long");
        Assert.DoesNotContain('\u001b', error);
    }
}
