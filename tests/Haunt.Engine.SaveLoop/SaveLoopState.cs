namespace Haunt.Engine.SaveLoop;

/// <summary>The saved text for a counter: its number and a payload whose length and letter depend on it.</summary>
public static class SaveLoopState
{
    public static string Format(int counter) =>
        $"{counter}|{new string((char)('a' + counter % 26), 1 + counter * 7 % 900)}";
}
