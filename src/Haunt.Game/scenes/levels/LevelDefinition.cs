namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// One level of the game, as the menu, the game scene, the command line and the sounds know it: its title, its
/// briefing texts, the chord of its ambient drone and the builder of its group.
/// </summary>
public sealed record LevelDefinition(
    string Title,
    string HeadStatement,
    string BottomStatement,
    float[] DroneChord,
    Func<LevelContext, BuiltLevel> Build)
{
    /// <summary>The surface its menu card is drawn with: the material its rooms are known by.</summary>
    public string CardSurface { get; init; } = Surfaces.Plaster;
}
