namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>
/// The app service for tests and play: answers <see cref="Status"/> at once, or, with <see cref="HoldAnswer"/>,
/// when the test calls <see cref="Answer"/>.
/// </summary>
public sealed class ScriptedFirebaseApp(DependencyStatus status = DependencyStatus.Available) : IFirebaseApp
{
    TaskCompletionSource<DependencyStatus>? pending;

    public DependencyStatus Status { get; set; } = status;
    public bool HoldAnswer { get; set; }
    public int CheckCount { get; private set; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        CheckCount++;
        if (!HoldAnswer) return Task.FromResult(Status);
        pending = new TaskCompletionSource<DependencyStatus>(TaskCreationOptions.RunContinuationsAsynchronously);
        return pending.Task;
    }

    /// <summary>Completes a held check with <see cref="Status"/>.</summary>
    public void Answer() => pending?.TrySetResult(Status);
}
