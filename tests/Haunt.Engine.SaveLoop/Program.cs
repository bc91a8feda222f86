using Haunt.Engine.SaveLoop;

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
