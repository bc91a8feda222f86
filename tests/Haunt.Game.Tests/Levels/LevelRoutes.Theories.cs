namespace Haunt.Game.Tests.Levels;

/// <summary>The routes as test data.</summary>
public static partial class LevelRoutes
{
    public static LevelRoute Named(string name) => All.Concat(Deaths).Concat(Shortcuts).Single(r => r.Name == name);

    public static TheoryData<string> ShortcutNames => new(Shortcuts.Select(r => r.Name));

    public static TheoryData<string> Names => new(All.Select(r => r.Name));

    public static TheoryData<string> DeathNames => new(Deaths.Select(r => r.Name));

    /// <summary>Every level index of the game scene, for what holds in each level whatever the route.</summary>
    public static TheoryData<int> Levels => new(Enumerable.Range(0, LevelRegistry.Count));
}
