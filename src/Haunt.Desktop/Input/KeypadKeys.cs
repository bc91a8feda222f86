using Raylib_cs;

namespace Haunt.Desktop.Input;

/// <summary>
/// The keyboard on an open keypad: the number row and the numeric pad type digits, Backspace or Delete clear the
/// entry as the pad's clear button does, and Esc (or the pause key) closes it. The pad checks the entry itself at
/// the fourth digit, so Enter has nothing left to send.
/// </summary>
internal sealed class KeypadKeys
{
    readonly DesktopInput input;
    readonly PlayerReadout readout;

    public KeypadKeys(DesktopInput input, PlayerReadout readout)
    {
        this.input = input;
        this.readout = readout;
    }

    /// <summary>Hands this frame's keys to an open keypad; true when the pause key closed it (and so does not pause).</summary>
    public bool Apply()
    {
        for (int d = 0; d <= 9; d++)
            if (input.KeyPressed(KeyboardKey.Zero + d) || input.KeyPressed(KeyboardKey.Kp0 + d)) readout.TypeOnKeypad((char)('0' + d));
        if (input.KeyPressed(KeyboardKey.Backspace) || input.KeyPressed(KeyboardKey.Delete)) readout.ClearKeypad();
        bool closeKey = input.Pressed(InputAction.Pause) || input.KeyPressed(KeyboardKey.Escape);
        return closeKey && readout.CloseKeypad();
    }
}
