namespace Haunt.Engine.UI;

/// <summary>The look a button shows.</summary>
public enum SelectionState
{
    Normal,
    Pressed,
    Disabled,
}
