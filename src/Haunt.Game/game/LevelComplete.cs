namespace Haunt.Game.Flow;

/// <summary>A level's end volume: shows the completion panel when the player walks in, once.</summary>
public class LevelComplete : Behaviour
{
    /// <summary>The most recently started end volume; the level controller's delayed completion shows its panel.</summary>
    public static LevelComplete? instance;

    public GameObject? CompletePanel;

    internal static void ResetStatics() => instance = null;

    protected override void Start() => instance = this;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        CompletePanel?.SetActive(true);
        gameObject.SetActive(false);
    }

    public void LevelCompleted() => CompletePanel?.SetActive(true);
}
