namespace Haunt.Game.Flow;

/// <summary>A volume that lets the hand action finish the level once the player has stood in it.</summary>
public class Boolcheck : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        GameManager? level = GameManager.instance;
        if (level is not null) level.handanim = true;
    }
}
