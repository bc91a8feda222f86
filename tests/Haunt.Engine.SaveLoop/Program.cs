
// Usage: Haunt.Engine.SaveLoop <prefs file> <first counter>
// Saves "state" = "N|payload(N)" for N = first, first+1, ... printing "saved N" after each complete save,
// until it is killed.
Debug.RemoveConsoleSink();
string file = args[0];
int counter = int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture);
var store = new JsonFilePreferenceStore(file);
TextWriter stdout = Console.Out;
stdout.WriteLine("ready");
stdout.Flush();
while (true)
{
    store.Set("state", PreferenceValue.Of(SaveLoopState.Format(counter)));
    stdout.WriteLine($"saved {counter}");
    stdout.Flush();
    counter++;
}

/// <summary>The saved text for a counter: its number and a payload whose length and letter depend on it.</summary>
public static class SaveLoopState
{
    public static string Format(int counter) =>
        $"{counter}|{new string((char)('a' + counter % 26), 1 + counter * 7 % 900)}";
}
