namespace Haunt.Engine.UI;

/// <summary>The look a button shows.</summary>
public enum SelectionState
{
    /// <summary>Interactable and not pressed.</summary>
    Normal,
    /// <summary>Held down by the pointer.</summary>
    Pressed,
    /// <summary>Not interactable.</summary>
    Disabled,
}
