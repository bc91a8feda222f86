namespace Haunt.Engine;

/// <summary>Gives each service type a small index so look-ups are an array read.</summary>
internal static class ServiceSlot
{
    static int next;
    public static int Allocate() => Interlocked.Increment(ref next) - 1;
}

internal static class ServiceSlot<T> where T : EngineService
{
    public static readonly int Index = ServiceSlot.Allocate();
}
