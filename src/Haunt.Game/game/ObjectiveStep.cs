namespace Haunt.Game.Flow;

/// <summary>One line of a level's checklist: what to do, as a player reads it, and how the level shows it is done.</summary>
public sealed class ObjectiveStep
{
    readonly Func<bool> isDone;

    public ObjectiveStep(string label, Func<bool> isDone, Transform? place = null)
    {
        Label = label;
        this.isDone = isDone;
        Place = place;
    }

    public string Label { get; }

    /// <summary>Where the step is done (the exit), or null; worth marking only while its object is active.</summary>
    public Transform? Place { get; }

    public bool Done { get; private set; }

    /// <summary>Looks at the level once; a step that was done stays done (a door that swings back is still opened).</summary>
    public void Check()
    {
        if (!Done && isDone()) Done = true;
    }
}
