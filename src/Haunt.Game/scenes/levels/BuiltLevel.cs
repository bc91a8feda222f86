namespace Haunt.Game.Scenes.Levels;

/// <summary>A level group as built: the group itself, its start point, its end volume and its briefing texts.</summary>
public sealed record BuiltLevel(
    GameObject Group,
    GameObject StartPoint,
    LevelComplete EndVolume,
    string HeadStatement,
    string BottomStatement);
