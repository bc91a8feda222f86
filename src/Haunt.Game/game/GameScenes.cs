namespace Haunt.Game.Flow;

/// <summary>Build indices and names of the game's three scenes.</summary>
public static class GameScenes
{
    public const int StartupIndex = 0;
    public const int MenuIndex = 1;
    public const int GameIndex = 2;

    public const string StartupName = "Startup";
    public const string MenuName = "Rodir_Avad";
    public const string GameName = "Game";
}
