namespace Haunt.Engine.Animation;

/// <summary>Advances every enabled animator and legacy animation after Update, before LateUpdate.</summary>
public sealed class AnimationSystem : EngineService
{
    readonly SwapBackList<Animator> animators = new(64);
    readonly SwapBackList<Animation> animations = new(16);

    /// <summary>How many animators are enabled and stepped.</summary>
    public int ActiveAnimatorCount => animators.Count;

    internal void Add(Animator a) => animators.Add(a);

    internal void Remove(Animator a) => animators.Remove(a);

    internal void Add(Animation a) => animations.Add(a);

    internal void Remove(Animation a) => animations.Remove(a);

    /// <summary>Steps every enabled animator and legacy animation after the behaviours' updates.</summary>
    protected internal override void OnAfterUpdate()
    {
        float scaled = Time.deltaTime, unscaled = Time.unscaledDeltaTime;
        // Count is read again on each pass, so the loop stays in range if a tick changes the list.
        for (int i = 0; i < animators.Count; i++)
        {
            Animator a = animators[i];
            a.Tick(a.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : scaled);
        }
        // Legacy animations have no update mode and get only the scaled delta.
        for (int i = 0; i < animations.Count; i++) animations[i].Tick(scaled);
    }
}
