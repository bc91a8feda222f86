namespace Haunt.Game.Scenes;

/// <summary>The small animator set-ups the scenes use: the unlocked level button's pulse and the hand's reach.</summary>
internal static class SceneAnimations
{
    /// <summary>One looping state that swells the button gently; the menu enables it on the highest unlocked level.</summary>
    public static AnimatorController LevelPulse()
    {
        var swell = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.4f, 1.08f), new Keyframe(0.8f, 1f));
        var clip = new AnimationClip("LevelPulse") { loop = true }
            .SetCurve("", AnimatedProperty.LocalScaleX, swell)
            .SetCurve("", AnimatedProperty.LocalScaleY, swell);
        var controller = new AnimatorController("LevelButton");
        controller.AddState("Pulse", clip, loop: true);
        return controller;
    }

    /// <summary>An idle hand and the "hand" state that reaches forward and back.</summary>
    public static AnimatorController HandReach(Vector3 rest)
    {
        var reach = new AnimationCurve(new Keyframe(0f, rest.Z), new Keyframe(0.25f, rest.Z + 0.35f), new Keyframe(0.6f, rest.Z));
        var clip = new AnimationClip("hand").SetCurve("", AnimatedProperty.LocalPositionZ, reach);
        var controller = new AnimatorController("Hand");
        controller.AddState("Idle");
        controller.AddState("hand", clip, loop: false);
        return controller;
    }
}
