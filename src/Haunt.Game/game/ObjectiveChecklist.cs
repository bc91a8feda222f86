namespace Haunt.Game.Flow;

/// <summary>
/// The level's objectives in the order the level asks for them, each ticked off once its prop has done its job.
/// It sits in the level group, so only the level being played keeps it up to date. A step stays done once done.
/// </summary>
public class ObjectiveChecklist : Behaviour
{
    public readonly List<ObjectiveStep> steps = [];

    /// <summary>The first step not yet done, or null when every step is.</summary>
    public ObjectiveStep? Current
    {
        get
        {
            for (int i = 0; i < steps.Count; i++)
                if (!steps[i].Done) return steps[i];
            return null;
        }
    }

    /// <summary>Adds a step; <paramref name="place"/> is where it happens, for a marker once that object is active.</summary>
    public ObjectiveChecklist Add(string label, Func<bool> isDone, Transform? place = null)
    {
        steps.Add(new ObjectiveStep(label, isDone, place));
        return this;
    }

    protected override void Update()
    {
        for (int i = 0; i < steps.Count; i++) steps[i].Check();
    }
}
