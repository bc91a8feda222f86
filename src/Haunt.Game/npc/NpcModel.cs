namespace Haunt.Game.Npc;

/// <summary>
/// The look of a factory NPC: an articulated figure of its kind under a model object that carries the animator and
/// the figure's animator. The animator holds the states the NPC's behaviour drives ("AnimState" 0–3 and the
/// "Attack" trigger); the figure animator reads them and poses the body.
/// </summary>
internal static class NpcModel
{
    /// <summary>Builds the model under <paramref name="root"/> and returns its transform.</summary>
    public static Transform Build(Transform root, FigureKind kind)
    {
        var model = new GameObject("Model");
        model.transform.SetParent(root, false);
        Figure.Build(model.transform, kind);
        model.AddComponent<Animator>(a => a.runtimeAnimatorController = Controller());
        model.AddComponent<FigureAnimator>(f => f.kind = kind);
        return model.transform;
    }

    // Idle, walk, run and attack on "AnimState" 0–3. The states time the motion; the figure animator makes it,
    // so their clips move nothing.
    static AnimatorController Controller()
    {
        var controller = new AnimatorController("npc");
        controller.AddParameter("AnimState", AnimatorControllerParameterType.Int);
        controller.AddParameter("Attack", AnimatorControllerParameterType.Trigger);
        AnimatorState idle = controller.AddState("Idle", Still("idle", 2f, loop: true), true);
        AnimatorState walk = controller.AddState("Walk", Still("walk", 0.8f, loop: true), true);
        AnimatorState run = controller.AddState("Run", Still("run", 0.45f, loop: true), true);
        AnimatorState attack = controller.AddState("Attack", Still("attack", 0.2f, loop: false), false);
        controller.defaultState = idle;
        AnimatorState[] byValue = [idle, walk, run, attack];
        for (int i = 0; i < byValue.Length; i++)
            controller.AddAnyStateTransition(byValue[i]).AddCondition(AnimatorConditionMode.Equals, i, "AnimState");
        return controller;
    }

    static AnimationClip Still(string name, float length, bool loop) => new(name) { loop = loop, length = length };
}
