namespace Haunt.Game.Tests.Levels;

/// <summary>One thing a player does on the way through a level.</summary>
public abstract record RouteStep;

/// <summary>Walk to a point of the floor, given in the level group's own space (feet height ignored).</summary>
public sealed record WalkTo(float X, float Z) : RouteStep
{
    public override string ToString() => $"walk to ({X}, {Z})";
}

/// <summary>Head for a point of the floor as <see cref="WalkTo"/> does, but going no farther is no failure: the way may be shut.</summary>
public sealed record TryWalkTo(float X, float Z) : RouteStep
{
    public override string ToString() => $"try to walk to ({X}, {Z})";
}

/// <summary>Tap the shown button with this name, wherever it is on screen.</summary>
public sealed record Tap(string Button) : RouteStep
{
    public override string ToString() => $"tap '{Button}'";
}

/// <summary>Type digits on the open keypad through its buttons, one tap per frame.</summary>
public sealed record TypeCode(string Digits) : RouteStep
{
    public override string ToString() => $"type {Digits}";
}

/// <summary>Stand still for a while of game time (a cut-scene, a door swinging open).</summary>
public sealed record Wait(float Seconds) : RouteStep
{
    public override string ToString() => $"wait {Seconds} s";
}

/// <summary>Check that an objective did its part: the level's object of this name is shown or hidden.</summary>
public sealed record Expect(string ObjectName, bool Shown) : RouteStep
{
    public override string ToString() => $"expect '{ObjectName}' {(Shown ? "shown" : "hidden")}";
}

/// <summary>
/// A way through level <paramref name="Index"/> that ends with the completion panel, at the latest
/// <paramref name="EndsWithin"/> seconds of game time after the last step.
/// </summary>
public sealed record LevelRoute(string Name, int Index, RouteStep[] Steps, float EndsWithin = 1f)
{
    public override string ToString() => Name;
}
