namespace Haunt.Game.Scenes.Levels;

/// <summary>Animator controllers for the props: doors, valves, wires, sparking boxes and the monster.</summary>
public static class PropAnimations
{
    public const string DoorOpen = "DoorOpen";
    public const string Cry = "cry";

    /// <summary>
    /// A door that swings open on its hinge. With <paramref name="closedFirst"/> it waits in a "Closed" state until
    /// "DoorOpen" is played; otherwise it opens as soon as its animator is enabled.
    /// </summary>
    public static AnimatorController Door(bool closedFirst)
    {
        var controller = new AnimatorController("door");
        if (closedFirst) controller.AddState("Closed");
        var swing = new AnimationClip(DoorOpen);
        swing.SetCurve("", AnimatedProperty.LocalEulerY, AnimationCurve.EaseInOut(0f, 0f, 1.2f, -100f));
        controller.AddState(DoorOpen, swing, loop: false);
        return controller;
    }

    /// <summary>A hand wheel that turns three times and stops.</summary>
    public static AnimatorController ValveTurn()
    {
        var controller = new AnimatorController("valve");
        var turn = new AnimationClip("turn");
        turn.SetCurve("", AnimatedProperty.LocalEulerZ, AnimationCurve.EaseInOut(0f, 0f, 2f, 1080f));
        controller.AddState("turn", turn, loop: false);
        return controller;
    }

    /// <summary>A cut cable that drops and sags.</summary>
    public static AnimatorController WireDrop()
    {
        var controller = new AnimatorController("wire");
        var drop = new AnimationClip("drop");
        drop.SetCurve("", AnimatedProperty.LocalEulerX, AnimationCurve.EaseInOut(0f, 0f, 0.6f, 70f));
        controller.AddState("drop", drop, loop: false);
        return controller;
    }

    /// <summary>A live box that trembles with current.</summary>
    public static AnimatorController Hum()
    {
        var controller = new AnimatorController("hum");
        var hum = new AnimationClip("hum") { loop = true };
        hum.SetCurve("", AnimatedProperty.LocalEulerZ, AnimationCurve.Procedural(t => 2f * MathF.Sin(t * 40f), 0.5f));
        controller.AddState("hum", hum, loop: true);
        return controller;
    }

    /// <summary>The monster: it sways where it stands and throws its head back in "cry".</summary>
    public static AnimatorController Monster()
    {
        var controller = new AnimatorController("grumbo");
        var stand = new AnimationClip("stand") { loop = true };
        stand.SetCurve("", AnimatedProperty.LocalEulerZ, AnimationCurve.Procedural(t => 4f * MathF.Sin(t * 1.5f), 4.2f));
        controller.AddState("stand", stand, loop: true);
        var cry = new AnimationClip(Cry) { loop = true };
        cry.SetCurve("Head", AnimatedProperty.LocalEulerX, AnimationCurve.Procedural(t => -35f - 10f * MathF.Sin(t * 9f), 0.7f));
        controller.AddState(Cry, cry, loop: true);
        return controller;
    }
}
