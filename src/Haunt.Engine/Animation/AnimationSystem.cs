namespace Haunt.Engine;

/// <summary>Advances every enabled animator and legacy animation after Update, before LateUpdate.</summary>
public sealed class AnimationSystem : EngineService
{
    readonly List<Animator> animators = new(64);
    readonly List<Animation> animations = new(16);

    public int ActiveAnimatorCount => animators.Count;

    internal void Add(Animator a)
    {
        if (a.Slot >= 0) return;
        a.Slot = animators.Count;
        animators.Add(a);
    }

    internal void Remove(Animator a)
    {
        if (a.Slot < 0) return;
        int last = animators.Count - 1;
        Animator moved = animators[last];
        animators[a.Slot] = moved;
        moved.Slot = a.Slot;
        animators.RemoveAt(last);
        a.Slot = -1;
    }

    internal void Add(Animation a)
    {
        if (a.Slot >= 0) return;
        a.Slot = animations.Count;
        animations.Add(a);
    }

    internal void Remove(Animation a)
    {
        if (a.Slot < 0) return;
        int last = animations.Count - 1;
        Animation moved = animations[last];
        animations[a.Slot] = moved;
        moved.Slot = a.Slot;
        animations.RemoveAt(last);
        a.Slot = -1;
    }

    protected internal override void OnAfterUpdate()
    {
        float scaled = Time.deltaTime, unscaled = Time.unscaledDeltaTime;
        for (int i = 0; i < animators.Count; i++)
        {
            Animator a = animators[i];
            a.Tick(a.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : scaled);
        }
        for (int i = 0; i < animations.Count; i++) animations[i].Tick(scaled);
    }
}
