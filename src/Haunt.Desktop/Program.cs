namespace Haunt.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Haunt: the window is not built yet; this is a headless run of the engine.");
        using var host = new Haunt.Engine.EngineHost();
        host.Run(1f);
        Console.WriteLine($"Ran {Haunt.Engine.Time.frameCount} frames headless.");
        return 0;
    }
}
