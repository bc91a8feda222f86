/*
 * Checks how a new key is offered to an action through Rebinder, which writes into the bindings of
 * the same GameSettings the tests read back. An offer ends in one of three ways: the key is bound,
 * it is refused with a text in Refusal, or it belongs to another action and waits with a text in
 * Warning. A waiting offer is settled by Swap, Cancel or CancelWait. The last test covers the
 * names shown to the player for keys and mouse buttons.
 */
using Haunt.Desktop.Input;
using Haunt.Desktop.Settings;
using Raylib_cs;

namespace Haunt.Desktop.Tests.Input;

public sealed class RebinderTests
{
    readonly GameSettings settings = new();
    readonly Rebinder rebinder;

    public RebinderTests() => rebinder = new Rebinder(settings.Bindings);

    [Theory]
    [InlineData(KeyboardKey.Escape)]
    [InlineData(KeyboardKey.F2)]
    [InlineData(KeyboardKey.F11)]
    [InlineData(KeyboardKey.F12)]
    public void The_programs_own_keys_are_refused_and_the_binding_stays(KeyboardKey key)
    {
        // Offer returns true although nothing was bound: true means that no choice is left open,
        // not that the key was accepted. Refusal tells the two apart.
        Assert.True(rebinder.Offer(InputAction.Use, InputBinding.Key(key)));
        Assert.Equal(InputBinding.Key(KeyboardKey.F), settings.Binding(InputAction.Use));
        Assert.Contains("reserved", rebinder.Refusal);
        Assert.Null(rebinder.Conflict);
    }

    [Fact]
    public void A_key_of_another_action_waits_for_a_choice_then_swaps_or_is_dropped()
    {
        // False means the key is taken and the player has to choose. Until then neither action
        // changes, so Jump still has Space.
        Assert.False(rebinder.Offer(InputAction.Jump, InputBinding.Key(KeyboardKey.F)));
        Assert.Equal("F is already bound to Use.", rebinder.Warning);
        Assert.Equal(InputBinding.Key(KeyboardKey.Space), settings.Binding(InputAction.Jump));
        rebinder.Cancel();
        Assert.Null(rebinder.Warning);
        Assert.Equal(InputBinding.Key(KeyboardKey.F), settings.Binding(InputAction.Use));

        Assert.False(rebinder.Offer(InputAction.Jump, InputBinding.Key(KeyboardKey.F)));
        // Swap gives each action the other's key, so Use ends up with Space instead of being left
        // without a key.
        rebinder.Swap();
        Assert.Equal(InputBinding.Key(KeyboardKey.F), settings.Binding(InputAction.Jump));
        Assert.Equal(InputBinding.Key(KeyboardKey.Space), settings.Binding(InputAction.Use));
    }

    [Fact]
    public void A_free_key_binds_at_once_and_the_pause_key_may_keep_esc()
    {
        Assert.True(rebinder.Offer(InputAction.Use, InputBinding.Key(KeyboardKey.G)));
        Assert.Equal(InputBinding.Key(KeyboardKey.G), settings.Binding(InputAction.Use));
        // Escape is refused for Use but accepted for Pause, so the check on reserved keys has to
        // depend on the action.
        Assert.True(rebinder.Offer(InputAction.Pause, InputBinding.Key(KeyboardKey.Escape)));
        Assert.Null(rebinder.Refusal);
        Assert.Equal(InputBinding.Key(KeyboardKey.Escape), settings.Binding(InputAction.Pause));
    }

    [Fact]
    public void The_pause_key_cancels_a_wait_for_a_key_or_a_choice_and_only_the_next_one_closes_the_panel()
    {
        // Waiting for Use's new key: the pause key cancels the wait, Use keeps F, and the panel stays.
        rebinder.Begin(InputAction.Use);
        Assert.True(rebinder.CancelWait());
        Assert.Null(rebinder.Waiting);
        Assert.Equal(InputBinding.Key(KeyboardKey.F), settings.Binding(InputAction.Use));
        Assert.False(rebinder.CancelWait()); // nothing waits now: this press would close the panel

        // Waiting for a choice over a taken key: cancelled the same way, nothing changes.
        rebinder.Begin(InputAction.Jump);
        Assert.False(rebinder.Offer(InputAction.Jump, InputBinding.Key(KeyboardKey.F)));
        // Once a taken key is offered, Waiting is already null and only the warning is pending.
        // CancelWait must therefore look at both states to return true here.
        Assert.Null(rebinder.Waiting);
        Assert.True(rebinder.CancelWait());
        Assert.Null(rebinder.Warning);
        Assert.Equal(InputBinding.Key(KeyboardKey.Space), settings.Binding(InputAction.Jump));
        Assert.Equal(InputBinding.Key(KeyboardKey.F), settings.Binding(InputAction.Use));
    }

    /// <summary>
    /// The flag says whether the code is a mouse button or a key, as the two sets of numbers
    /// overlap. Raylib counts buttons from 0, so Side has the value 3 and reads as button 4.
    /// </summary>
    [Theory]
    [InlineData(false, (int)KeyboardKey.LeftShift, "Left Shift")]
    [InlineData(false, (int)KeyboardKey.Kp7, "Numpad 7")]
    [InlineData(false, (int)KeyboardKey.Space, "Space")]
    [InlineData(false, (int)KeyboardKey.Escape, "Esc")]
    [InlineData(true, (int)MouseButton.Left, "Left mouse button")]
    [InlineData(true, (int)MouseButton.Side, "Mouse button 4")]
    public void Bindings_read_as_a_player_names_them(bool mouse, int code, string name) =>
        Assert.Equal(name, KeyNames.Of(new InputBinding(mouse, code)));
}
