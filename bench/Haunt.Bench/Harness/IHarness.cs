namespace Haunt.Bench.Harness;

/// <summary>A frame-loop measurement run by `harness NAME`; prints its figures and returns an exit code.</summary>
public interface IHarness
{
    string Name { get; }
    int Run(string[] args);
}
