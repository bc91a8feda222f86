/*
 * Builds a level's message line and its keypad at several window shapes, opens the keypad and
 * compares the two screen rectangles.
 */
using Haunt.Game.Scenes.Levels;

namespace Haunt.Game.Tests.Keypad;

/// <summary>The open keypad on the level's interface, against the message line that told the player the code.</summary>
public sealed class KeypadLayoutTests : GameTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void The_open_pad_leaves_the_message_line_above_it_readable_and_stays_on_screen(int width, int height)
    {
        // The size is set before the canvas is built, so the layout is worked out for this window.
        // The cases run from a narrow 1280 by 1024 to a very wide 2560 by 1080.
        Host.Platform.ScreenWidth = width;
        Host.Platform.ScreenHeight = height;
        Canvas canvas = null!;
        GameObject message = null!;
        CodePanel keypad = null!;
        Host.Build(() =>
        {
            canvas = UIBuilder.CreateCanvas();
            message = PropParts.Message(canvas.transform, "Fuse Text", "The power is off. Someone scratched 3957 on the fuse box.", active: true);
            keypad = KeypadDoor.Build(new GameObject("House").transform, canvas.transform, new Vector3(0f, 0f, 5f), new Vector3(0f, 1f, 3f), "The wing has a keypad.");
        });
        keypad.Panel!.SetActive(true);
        Rect line = message.GetComponent<RectTransform>()!.screenRect;
        Rect pad = keypad.Panel.transform.Find("Keypad")!.GetComponent<RectTransform>()!.screenRect;

        // Screen y grows downwards, so yMax is a bottom edge. The pad has to start at or below the
        // end of the line and finish within the window height.
        Assert.True(pad.y >= line.yMax, $"the pad's top at {pad.y} covers the message line ending at {line.yMax}");
        Assert.True(pad.yMax <= height, $"the pad's bottom at {pad.yMax} is off a {height} px window");
    }
}
