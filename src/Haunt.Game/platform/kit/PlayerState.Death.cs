namespace Haunt.Game.Platform.Kit;

public partial class PlayerState
{
    /// <summary>How long the view takes to sink to the floor before the level fails.</summary>
    public float deathFallTime = 1.2f;

    /// <summary>Camera height above the player position once the view has fallen.</summary>
    public float deadCamHeight = -0.6f;

    IEnumerator DeathSequence()
    {
        if (GetComponent<PlayerMovement>() is { } movement)
        {
            movement.camHeightOffset = deadCamHeight;
            movement.camHeightSmoothTime = deathFallTime * 0.3f;
        }
        yield return new WaitForSeconds(deathFallTime);
        // A level completed while the view was falling stays completed.
        if (!LevelWon) GameManager.instance?.LevelFailed();
    }
}
