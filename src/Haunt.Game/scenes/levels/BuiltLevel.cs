namespace Haunt.Game.Scenes.Levels;

/// <summary>A level group as built: the group itself, its start point, its end volume (none where another prop ends the level) and its briefing texts.</summary>
public sealed record BuiltLevel(
    GameObject Group,
    GameObject StartPoint,
    LevelComplete? EndVolume,
    string HeadStatement,
    string BottomStatement);
