namespace Haunt.Game.Npc;

/// <summary>The look of a factory NPC: a body of primitives under a model object that carries the animator.</summary>
internal static class NpcModel
{
    const string BodyPath = "Body";
    const string ArmPath = "Body/Gun Arm";

    /// <summary>Builds the model under <paramref name="root"/> and returns its transform.</summary>
    public static Transform Build(Transform root, Color skin, Color cloth, Color eyes)
    {
        var model = new GameObject("Model");
        model.transform.SetParent(root, false);
        Transform body = Pivot("Body", model.transform, Vector3.Zero);
        Part(PrimitiveMesh.Capsule, "Torso", body, cloth, new Vector3(0f, 0.85f, 0f), new Vector3(0.6f, 0.85f, 0.45f));
        Part(PrimitiveMesh.Sphere, "Head", body, skin, new Vector3(0f, 1.55f, 0f), new Vector3(0.35f, 0.4f, 0.35f));
        foreach (float side in (ReadOnlySpan<float>)[-0.08f, 0.08f])
        {
            GameObject eye = Part(PrimitiveMesh.Sphere, side < 0f ? "Left Eye" : "Right Eye", body, eyes,
                new Vector3(side, 1.6f, 0.16f), new Vector3(0.07f, 0.05f, 0.04f));
            eye.GetComponent<MeshRenderer>()!.material.emission = eyes;
        }
        Transform arm = Pivot("Gun Arm", body, new Vector3(0.32f, 1.3f, 0f));
        Part(PrimitiveMesh.Cube, "Gun", arm, skin, new Vector3(0f, -0.1f, 0.3f), new Vector3(0.1f, 0.12f, 0.6f));

        model.AddComponent<Animator>(a => a.runtimeAnimatorController = Controller());
        return model.transform;
    }

    static Transform Pivot(string name, Transform parent, Vector3 localPosition)
    {
        var pivot = new GameObject(name);
        pivot.transform.SetParent(parent, false);
        pivot.transform.localPosition = localPosition;
        return pivot.transform;
    }

    static GameObject Part(PrimitiveMesh mesh, string name, Transform parent, Color colour, Vector3 localPosition, Vector3 scale)
    {
        GameObject part = Primitives.Create(mesh, name, colour);
        part.transform.SetParent(parent, false);
        part.transform.localPosition = localPosition;
        part.transform.localScale = scale;
        return part;
    }

    // Idle, walk, run and attack on "AnimState" 0–3: a sway, a bob, a faster bob and the gun arm raised.
    static AnimatorController Controller()
    {
        var controller = new AnimatorController("npc");
        controller.AddParameter("AnimState", AnimatorControllerParameterType.Int);
        controller.AddParameter("Attack", AnimatorControllerParameterType.Trigger);
        AnimatorState idle = controller.AddState("Idle", Loop("idle", BodyPath, "localEulerAngles.z", 3f, 2f), true);
        AnimatorState walk = controller.AddState("Walk", Loop("walk", BodyPath, "localPosition.y", 0.04f, 0.8f), true);
        AnimatorState run = controller.AddState("Run", Loop("run", BodyPath, "localPosition.y", 0.08f, 0.45f), true);
        AnimatorState attack = controller.AddState("Attack",
            new AnimationClip("attack").SetCurve(ArmPath, "localEulerAngles.x", AnimationCurve.EaseInOut(0f, 0f, 0.2f, -25f)), false);
        controller.defaultState = idle;
        AnimatorState[] byValue = [idle, walk, run, attack];
        for (int i = 0; i < byValue.Length; i++)
            controller.AddAnyStateTransition(byValue[i]).AddCondition(AnimatorConditionMode.Equals, i, "AnimState");
        return controller;
    }

    static AnimationClip Loop(string name, string path, string property, float amplitude, float period) =>
        new AnimationClip(name) { loop = true }.SetCurve(path, property,
            AnimationCurve.Procedural(t => amplitude * MathF.Sin(t / period * MathF.Tau), period));
}
