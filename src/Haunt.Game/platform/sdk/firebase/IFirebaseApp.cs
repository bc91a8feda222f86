namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>The app service: checks (and on a phone would repair) what the other services depend on.</summary>
public interface IFirebaseApp
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
