using Raylib_cs;

namespace Haunt.Desktop.Input;

/// <summary>
/// Rebinding an action in the settings: the program's own keys (Esc, F2, F11, F12) are refused, and a key that
/// another action already has waits for the player's choice: swap the two bindings, or keep things as they were.
/// </summary>
internal sealed class Rebinder
{
    /// <summary>Pause, settings, fullscreen and screenshot: a binding must never take them away.</summary>
    public static readonly KeyboardKey[] ReservedKeys = [KeyboardKey.Escape, KeyboardKey.F2, KeyboardKey.F11, KeyboardKey.F12];

    readonly Dictionary<InputAction, InputBinding> bindings;

    public Rebinder(Dictionary<InputAction, InputBinding> bindings) => this.bindings = bindings;

    /// <summary>The rebinding that waits for the player's choice, with the action that already has the key.</summary>
    public (InputAction Action, InputBinding Binding, InputAction Holder)? Conflict { get; private set; }

    /// <summary>Why the last key was refused, for the panel to show; null when it was not.</summary>
    public string? Refusal { get; private set; }

    public static bool IsReserved(InputBinding binding) => !binding.IsMouse && Array.IndexOf(ReservedKeys, binding.KeyboardKey) >= 0;

    /// <summary>The action whose new key the panel waits for, after its binding was clicked; null when none.</summary>
    public InputAction? Waiting { get; private set; }

    /// <summary>Starts waiting for the next key or button for <paramref name="action"/>.</summary>
    public void Begin(InputAction action)
    {
        Waiting = action;
        Refusal = null;
    }

    /// <summary>
    /// Stops a wait for a key or a choice, leaving the bindings as they were: what the pause key does while the panel
    /// waits, rather than closing it. False when nothing was waiting.
    /// </summary>
    public bool CancelWait()
    {
        bool was = Waiting is not null || Conflict is not null;
        Waiting = null;
        Conflict = null;
        if (was) Refusal = null;
        return was;
    }

    /// <summary>Binds at once when the key is free; true when the rebinding is over (bound or refused).</summary>
    public bool Offer(InputAction action, InputBinding binding)
    {
        Waiting = null;
        Conflict = null;
        Refusal = null;
        // Esc may stay the pause key it is by default; nothing else may take it.
        if (IsReserved(binding) && !(action == InputAction.Pause && bindings[action] == binding))
        {
            Refusal = KeyNames.Of(binding) + " is reserved for the program and cannot be bound.";
            return true;
        }
        foreach ((InputAction other, InputBinding bound) in bindings)
        {
            if (other == action || bound != binding) continue;
            Conflict = (action, binding, other);
            return false;
        }
        bindings[action] = binding;
        return true;
    }

    /// <summary>The warning for the pending conflict: "F is already bound to Use."</summary>
    public string? Warning => Conflict is { } c ? $"{KeyNames.Of(c.Binding)} is already bound to {KeyNames.Action(c.Holder)}." : null;

    /// <summary>Gives the key to the new action and the new action's old key to the one that had it.</summary>
    public void Swap()
    {
        if (Conflict is not { } c) return;
        InputBinding previous = bindings[c.Action];
        bindings[c.Action] = c.Binding;
        bindings[c.Holder] = previous;
        Conflict = null;
    }

    /// <summary>Drops the wait and any pending choice.</summary>
    public void Cancel()
    {
        Conflict = null;
        Waiting = null;
    }
}
