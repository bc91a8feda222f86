namespace Haunt.Game.Tests;

/// <summary>
/// A fresh engine per test with the log captured, the game's process-wide state back to its start-up value and the
/// scripted SDKs installed (a test installs others in its own set-up).
/// </summary>
public abstract class GameTest : EngineTest
{
    protected GameTest(EngineOptions? options = null) : base(options)
    {
        GameStatics.Reset();
        SdkServices.InstallScripted();
        GameLayers.Name(Host);
    }
}
