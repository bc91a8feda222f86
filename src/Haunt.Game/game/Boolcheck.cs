namespace Haunt.Game.Flow;

/// <summary>A volume that lets the hand action finish the level once the player has stood in it.</summary>
public class Boolcheck : Behaviour, IUsable
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        GameManager? level = GameManager.instance;
        if (level is not null) level.handanim = true;
    }

    public string UsePrompt => "Use hand switch";

    public bool CanUse => true;

    /// <summary>The key at the switch: what standing in it does, then the hand button's action.</summary>
    public void Use()
    {
        if (GameManager.instance is not { } level) return;
        level.handanim = true;
        level.LongHands();
    }
}
