namespace Haunt.Game.Ui;

/// <summary>Says on the fail panel what killed the player ("Killed by the Laundry Watcher"); empty when nothing did.</summary>
public class DeathCauseLabel : Behaviour
{
    public Text? label;

    PlayerFeedback? feedback;

    protected override void OnEnable() => Show();

    // The panel runs while the game is stopped, so the label follows even a death that comes after it opened.
    protected override void Update() => Show();

    void Show()
    {
        if (label is null) return;
        if (feedback is not { IsDestroyed: false }) feedback = GameObject.FindWithTag("Player")?.GetComponent<PlayerFeedback>();
        string cause = feedback?.DeathCause ?? "";
        if (!ReferenceEquals(label.text, cause) && label.text != cause) label.text = cause;
    }
}
