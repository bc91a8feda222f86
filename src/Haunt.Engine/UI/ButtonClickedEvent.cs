namespace Haunt.Engine.UI;

/// <summary>What a <see cref="Button"/> calls when clicked.</summary>
public sealed class ButtonClickedEvent : UIEvent
{
}
