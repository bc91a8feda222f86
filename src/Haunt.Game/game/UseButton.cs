namespace Haunt.Game.Flow;

/// <summary>
/// Lets the use key press an on-screen button from the thing it acts on (the opening's door button on its door):
/// the key calls the button's own listeners, and only while the button is shown and can be pressed.
/// </summary>
public class UseButton : Behaviour, IUsable
{
    public Button? button;
    public string prompt = "Use";

    public string UsePrompt => prompt;

    public bool CanUse => button is not null && button.IsInteractable();

    public void Use() => button?.Press();
}
