using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Haunt.Desktop.Window;

/// <summary>
/// After a crash in a windowed run, a small window tells the player that the game crashed and where the report is,
/// until they close it or press a key. Drawn with raylib's built-in font: nothing of the crashed game is trusted.
/// </summary>
internal static class CrashNotice
{
    const int Width = 820, Height = 220, FontSize = 20, Margin = 24, CharsPerLine = 72;

    /// <summary>Shows <paramref name="text"/>; <paramref name="maxFrames"/> bounds unattended (scripted, counted) runs.</summary>
    public static void Show(string text, int? maxFrames)
    {
        try
        {
            Raylib.InitWindow(Width, Height, "Haunt crashed");
            if (!Raylib.IsWindowReady()) return;
            Raylib.SetTargetFPS(30);
            IReadOnlyList<string> lines = Wrap(text, CharsPerLine);
            for (int frame = 0; !Raylib.WindowShouldClose() && (maxFrames is not int max || frame < max); frame++)
            {
                if (frame > 0 && (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left))) break;
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Color(24, 20, 20, 255));
                for (int i = 0; i < lines.Count; i++)
                    Raylib.DrawText(lines[i], Margin, Margin + i * (FontSize + 8), FontSize, new Color(235, 225, 215, 255));
                Raylib.DrawText("Press any key to close.", Margin, Height - Margin - FontSize, FontSize, new Color(150, 140, 130, 255));
                Raylib.EndDrawing();
            }
            Raylib.CloseWindow();
            Debug.Log("Crash notice shown.");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            // No window can be had: standard error has said it already.
        }
    }

    /// <summary>Breaks at spaces, and inside a word (a long path) that is wider than a line.</summary>
    public static IReadOnlyList<string> Wrap(string text, int width)
    {
        var lines = new List<string>();
        string line = "";
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string rest = word;
            while (true)
            {
                string joined = line.Length == 0 ? rest : line + " " + rest;
                if (joined.Length <= width) { line = joined; break; }
                if (line.Length > 0) { lines.Add(line); line = ""; continue; }
                lines.Add(rest[..width]);
                rest = rest[width..];
            }
        }
        if (line.Length > 0) lines.Add(line);
        return lines;
    }
}
