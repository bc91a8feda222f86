/*
 * Turns bindings and actions into display text through stateless switches, for on-screen hints,
 * the use prompt and the rebinding messages. Of picks the mouse or keyboard table, and values
 * without a case of their own fall back to a number or the enum name. The results are for reading
 * and not for storage: InputBinding.TryParse accepts "LeftShift" but not the "Left Shift" produced
 * here.
 */
using Raylib_cs;

namespace Haunt.Desktop.Input;

/// <summary>Keys, mouse buttons and actions as a player reads them: "Left Shift", "Left mouse button", "Move forward".</summary>
internal static class KeyNames
{
    /// <summary>
    /// The device test has to come first, because a mouse binding reports its KeyboardKey as Null
    /// and would be shown as "Null".
    /// </summary>
    public static string Of(InputBinding binding) => binding.IsMouse ? Mouse(binding.MouseButton) : Key(binding.KeyboardKey);

    /// <summary>
    /// Side and Extra have the zero-based codes 3 and 4, hence the labels 4 and 5. A code without a
    /// case is printed as it is, with no one added.
    /// </summary>
    public static string Mouse(MouseButton button) => button switch
    {
        MouseButton.Left => "Left mouse button",
        MouseButton.Right => "Right mouse button",
        MouseButton.Middle => "Middle mouse button",
        MouseButton.Side => "Mouse button 4",
        MouseButton.Extra => "Mouse button 5",
        MouseButton.Forward => "Mouse forward",
        MouseButton.Back => "Mouse back",
        _ => "Mouse button " + (int)button,
    };

    /// <summary>
    /// The range arms rest on raylib's numbering. Digit and letter codes equal their ASCII
    /// characters, so code 65 casts straight to "A". Numpad and function keys are contiguous, so
    /// subtracting the first gives the number: Kp3 - Kp0 is 3, and F5 - F1 + 1 is 5.
    /// </summary>
    public static string Key(KeyboardKey key) => key switch
    {
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => ((char)key).ToString(),
        >= KeyboardKey.A and <= KeyboardKey.Z => ((char)key).ToString(),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => "Numpad " + (key - KeyboardKey.Kp0),
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => "F" + (key - KeyboardKey.F1 + 1),
        KeyboardKey.Escape => "Esc",
        KeyboardKey.LeftShift => "Left Shift",
        KeyboardKey.RightShift => "Right Shift",
        KeyboardKey.LeftControl => "Left Ctrl",
        KeyboardKey.RightControl => "Right Ctrl",
        KeyboardKey.LeftAlt => "Left Alt",
        KeyboardKey.RightAlt => "Right Alt",
        KeyboardKey.LeftSuper => "Left Super",
        KeyboardKey.RightSuper => "Right Super",
        KeyboardKey.Up => "Up arrow",
        KeyboardKey.Down => "Down arrow",
        KeyboardKey.Left => "Left arrow",
        KeyboardKey.Right => "Right arrow",
        KeyboardKey.PageUp => "Page Up",
        KeyboardKey.PageDown => "Page Down",
        KeyboardKey.CapsLock => "Caps Lock",
        KeyboardKey.ScrollLock => "Scroll Lock",
        KeyboardKey.NumLock => "Num Lock",
        KeyboardKey.PrintScreen => "Print Screen",
        KeyboardKey.KpDecimal => "Numpad .",
        KeyboardKey.KpDivide => "Numpad /",
        KeyboardKey.KpMultiply => "Numpad *",
        KeyboardKey.KpSubtract => "Numpad -",
        KeyboardKey.KpAdd => "Numpad +",
        KeyboardKey.KpEnter => "Numpad Enter",
        KeyboardKey.KpEqual => "Numpad =",
        KeyboardKey.Apostrophe => "'",
        KeyboardKey.Comma => ",",
        KeyboardKey.Minus => "-",
        KeyboardKey.Period => ".",
        KeyboardKey.Slash => "/",
        KeyboardKey.Semicolon => ";",
        KeyboardKey.Equal => "=",
        KeyboardKey.LeftBracket => "[",
        KeyboardKey.RightBracket => "]",
        KeyboardKey.Backslash => "\\",
        KeyboardKey.Grave => "`",
        _ => key.ToString(), // Space, Enter, Tab, Backspace, Insert, Delete, Home, End, Pause, Menu
    };

    /// <summary>
    /// Lists the actions whose enum name would read badly. A new action with a one-word name needs
    /// no case, but a compound one would reach the player run together, as "LeanLeft" would without
    /// its arm.
    /// </summary>
    public static string Action(InputAction action) => action switch
    {
        InputAction.MoveForward => "Move forward",
        InputAction.MoveBack => "Move back",
        InputAction.MoveLeft => "Move left",
        InputAction.MoveRight => "Move right",
        InputAction.Prone => "Lie down",
        InputAction.LeanLeft => "Lean left",
        InputAction.LeanRight => "Lean right",
        InputAction.Zoom => "Aim",
        InputAction.CameraToggle => "Switch camera",
        InputAction.SkipCutscene => "Skip cut-scene",
        _ => action.ToString(), // Sprint, Crouch, Jump, Fire, Use, Reload, Pause, Objectives
    };

    /// <summary>The prompt at the crosshair for the use key: "[F] Open door".</summary>
    public static string UsePrompt(InputBinding useKey, string action) => "[" + Of(useKey) + "] " + action;
}
