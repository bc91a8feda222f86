/*
 * Drives a keypad as a player would: walk into its volume, feed it digits, step frames, then read
 * the entry, the label, the door and the panel. Digits change the entry at once, but it is judged
 * only when a frame runs, and a denial is on the label by the frame after that. A denied entry is
 * emptied by a delayed call that runs on game time, so the tests count frames and seconds closely
 * around that call.
 */
using Haunt.Game.Tests.Props;

namespace Haunt.Game.Tests.Keypad;

public sealed class CodePanelTests : PropTest
{
    CodePanel Keypad()
    {
        CodePanel keypad = Volume<CodePanel>(c =>
        {
            c.codetext = Thing("label").AddComponent<Text>();
            // The tests take the door as open once this Animator is enabled.
            c.door = Thing("door", animator: true);
            c.Panel = Thing("keypad panel", active: false);
            c.hinttext = Thing("hint");
        });
        keypad.trigger = keypad.gameObject;
        return keypad;
    }

    static void Type(CodePanel keypad, string digits)
    {
        foreach (char digit in digits) keypad.AddDIgit(digit.ToString());
    }

    [Fact]
    public void Walking_in_opens_the_panel_and_hides_the_hint_every_time_keeping_the_entry()
    {
        CodePanel keypad = Keypad();
        Walk(Player, keypad);
        Assert.True(keypad.Panel!.activeSelf);
        Assert.False(keypad.hinttext!.activeSelf);

        Type(keypad, "39");
        keypad.Panel.SetActive(false);
        keypad.hinttext.SetActive(true);
        Walk(Player, keypad);

        Assert.True(keypad.Panel.activeSelf);
        Assert.False(keypad.hinttext.activeSelf);
        Assert.Equal("39", keypad.codetext!.text);
    }

    [Fact]
    public void The_door_code_opens_the_door_in_the_next_frame_and_closes_the_keypad_for_good()
    {
        CodePanel keypad = Keypad();
        Walk(Player, keypad);

        Type(keypad, "3957");
        Assert.False(keypad.door!.GetComponent<Animator>()!.enabled);
        Frames(1);

        Assert.True(keypad.door.GetComponent<Animator>()!.enabled);
        Assert.False(keypad.Panel!.activeSelf);
        Assert.False(keypad.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("1234")]
    [InlineData("3958")]
    [InlineData("0000")]
    [InlineData("39570")] // typed in one go, before a frame could open the door
    public void A_wrong_entry_is_denied_then_cleared_after_a_second_of_game_time(string digits)
    {
        CodePanel keypad = Keypad();
        Walk(Player, keypad);

        Type(keypad, digits);
        Frames(1);
        Assert.Equal("Acess Denied", keypad.codetextvalue);
        Frames(1);
        Assert.Equal("Acess Denied", keypad.codetext!.text);
        Assert.False(keypad.door!.GetComponent<Animator>()!.enabled);

        // The denial came one frame before the label check, so these two steps reach about 0.92 s
        // and 1.02 s after it, either side of the one-second clear.
        Seconds(0.9f);
        Assert.Equal("Acess Denied", keypad.codetextvalue);
        Seconds(0.1f);
        Assert.Equal("", keypad.codetextvalue);

        // The new entry outlives two more seconds, which shows that the denial left no second
        // clear pending.
        Type(keypad, "12");
        Seconds(2f);
        Assert.Equal("12", keypad.codetext.text);
        Assert.True(keypad.Panel!.activeSelf);
    }

    [Fact]
    public void While_paused_the_label_follows_the_entry_but_the_clear_waits_for_game_time()
    {
        CodePanel keypad = Keypad();
        Time.timeScale = 0f;
        Type(keypad, "12");
        Frames(1);
        Assert.Equal("12", keypad.codetext!.text);

        // Frames still run at time scale 0, so 1234 is judged and the label follows, while the
        // delayed clear makes no progress in three real seconds.
        Type(keypad, "34");
        Seconds(3f);
        Assert.Equal("Acess Denied", keypad.codetext.text);

        Time.timeScale = 1f;
        Seconds(1f);
        Assert.Equal("", keypad.codetextvalue);
        Frames(1);
        Assert.Equal("", keypad.codetext.text);
    }

    [Fact]
    public void Removing_after_three_digits_empties_the_entry_without_a_denial()
    {
        CodePanel keypad = Keypad();
        Type(keypad, "395");
        Frames(1);
        keypad.RemoveDigit();
        Frames(1);
        Assert.Equal("", keypad.codetext!.text);
        // With no call pending, the entry was emptied by the removal itself and not by a scheduled
        // clear.
        Assert.False(keypad.IsInvoking());
    }

    [Fact]
    public void A_digit_typed_during_the_denial_is_denied_again_with_one_more_clear()
    {
        CodePanel keypad = Keypad();
        Type(keypad, "1111");
        Frames(1);
        Seconds(0.5f);
        keypad.AddDIgit("2");
        Assert.Equal("Acess Denied2", keypad.codetextvalue);
        Frames(1);
        Assert.Equal("Acess Denied", keypad.codetextvalue);

        // The two clears fall due about 1 s and 1.52 s after the first denial, so the 5 typed
        // between them is wiped by the second.
        Seconds(0.5f);
        Assert.Equal("", keypad.codetextvalue); // the first clear
        Type(keypad, "5");
        Seconds(0.5f);
        Assert.Equal("", keypad.codetextvalue); // the second, scheduled by the repeated denial
        Assert.False(keypad.IsInvoking());
    }
}
