namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>A configuration document for tests: fixed text, a failure, or an answer held until the test gives it.</summary>
public sealed class ScriptedConfigSource : IRemoteConfigSource
{
    TaskCompletionSource<string>? held;

    public string Document { get; set; } = "{\"parameters\": {}}";
    public Exception? Failure { get; set; }
    public bool HoldAnswer { get; set; }
    public int ReadCount { get; private set; }

    public string Description => "the scripted configuration";

    public Task<string> ReadAsync(CancellationToken cancellation)
    {
        ReadCount++;
        if (Failure is not null) return Task.FromException<string>(Failure);
        if (!HoldAnswer) return Task.FromResult(Document);
        var answer = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        held = answer;
        // A held answer still ends with the fetch's time-out, as a real slow server's would.
        cancellation.Register(() => answer.TrySetCanceled(cancellation));
        return answer.Task;
    }

    public void Answer() => held?.TrySetResult(Document);
}
