using Haunt.Desktop.Audio;
using Haunt.Desktop.Cli;
using Haunt.Desktop.Platform;
using Haunt.Desktop.Scripting;
using Haunt.Desktop.Settings;
using Haunt.Desktop.Window;
using GameScene = Haunt.Game.Scenes.GameScene;
using HauntGame = Haunt.Game.Scenes.HauntGame;

namespace Haunt.Desktop;

/// <summary>
/// The composition root: the player's data directory, file-backed preferences and settings, the real
/// reachability check and link opener, the game's scenes, and then either the window or a headless run.
/// </summary>
internal static class DesktopApp
{
    public const string LogFileName = "haunt.log";

    /// <summary>No display could be opened for the window.</summary>
    public const int NoDisplayExitCode = 1;

    /// <summary>Another copy of the game runs on the same data folder.</summary>
    public const int DataFolderInUseExitCode = 4;

    /// <summary>Plays the game; <paramref name="configure"/> replaces the game's scenes (benchmarks use their own).</summary>
    public static int Run(LaunchOptions options, Action<EngineHost>? configure = null)
    {
        if (configure is null && options.Level is int level && level > GameSession.LevelCount)
        {
            Console.Error.WriteLine($"haunt: --level {level} does not exist; the game has levels 1 to {GameSession.LevelCount}.");
            return Cli.CommandLine.BadArgumentsExitCode;
        }
        // A script that cannot be played is a bad argument, display or none.
        InputScript? script = null;
        if (options.ScriptFile is not null && (script = ScriptFile.Load(options.ScriptFile)) is null)
            return Cli.CommandLine.BadArgumentsExitCode;
        if (!options.Headless && DisplayCheck.Problem(Environment.GetEnvironmentVariable("DISPLAY")) is { } noDisplay)
        {
            // Raylib's window creation crashes the process without a display; say so and leave before it.
            Console.Error.WriteLine($"haunt: {noDisplay}");
            return NoDisplayExitCode;
        }
        string dataDir = DataDirectory.Resolve(options.DataDirectory);
        DataFolderAccess access = DataFolder.Prepare(dataDir, out string? folderProblem);
        bool dataDirUsable = access == DataFolderAccess.Writable;
        if (access == DataFolderAccess.Unusable)
            Debug.LogWarning($"Cannot use the data directory {dataDir} ({folderProblem}); progress and settings are kept in memory only.");
        else if (access == DataFolderAccess.ReadOnly)
            Debug.LogWarning($"Cannot write to the data directory {dataDir} ({folderProblem}); progress and settings are read from it and kept in memory only.");
        bool inUse = false;
        string? lockProblem = null;
        using DataFolderLock? folderLock = dataDirUsable ? DataFolderLock.TryTake(dataDir, out inUse, out lockProblem) : null;
        if (dataDirUsable && folderLock is null)
        {
            if (inUse)
            {
                // Two copies saving one folder overwrite each other's progress.
                Console.Error.WriteLine($"haunt: {lockProblem}. Close it first, or give this one its own --data-dir.");
                return DataFolderInUseExitCode;
            }
            Debug.LogWarning($"Playing without a guard against a second copy: {lockProblem}.");
        }
        using var fileLog = new FileLogSink(Path.Combine(dataDir, LogFileName));
        if (dataDirUsable) Debug.AddSink(fileLog);
        var recentLog = new RecentLog();
        Debug.AddSink(recentLog);
        using var crashes = new CrashHandler(dataDir, recentLog);

        IPreferenceStore preferences = access switch
        {
            DataFolderAccess.Writable => JsonFilePreferenceStore.InDirectory(dataDir),
            DataFolderAccess.ReadOnly => DataFolder.PreferencesInMemory(dataDir),
            _ => new MemoryPreferenceStore(),
        };
        var settingsStore = new SettingsStore(dataDir, canWrite: dataDirUsable);
        GameSettings settings = access != DataFolderAccess.Unusable ? settingsStore.Load() : new GameSettings();
        using var reachability = new BackgroundReachability();

        using var host = new EngineHost(new EngineOptions
        {
            DataDirectory = dataDir,
            Preferences = preferences,
            Seed = options.Seed,
            SystemMemoryMb = options.MemoryMb,
            Reachability = options.Offline ? NetworkReachability.NotReachable : null,
            LinkOpener = LinkOpener.Open,
        });
        host.Platform.ReachabilityProbe = () => reachability.Current;
        if (options.Offline) Debug.Log("Running offline: the network is reported unreachable.");
        AdsSettings ads = AdsSettings.Load(dataDir);
        UseBundledRemoteConfig(ads);
        SimulatedAdScreen adScreen = AdsBootstrap.InstallSimulatedSdks(ads, new SimulationOptions
        {
            Seed = options.Seed ?? Environment.TickCount,
            // Counted and scripted runs have nobody to close a full-screen ad.
            AutoCloseSeconds = options.FixedStep ? 2 : null,
            // In real play the second network's callbacks arrive on its own thread whenever they come.
            ConcurrentCallbackDelayMs = options.FixedStep ? null : 40,
        }, dataDir);

        if (configure is not null) configure(host);
        else HauntGame.Configure(host, ads: ads);
        var session = new GameSession(host);
        using WavWriter? recording = options.AudioOutFile is null ? null : Record(host, settings, options.AudioOutFile);
        if (options.AudioOutFile is not null && recording is null) return Cli.CommandLine.BadArgumentsExitCode;
        try
        {
            int code = options.Headless
                ? HeadlessRunner.Run(host, session, options)
                : new WindowRunner(host, session, options, settings, settingsStore, adScreen, script).Run();
            return code;
        }
        catch (Exception e)
        {
            // The frame loop's crash: the window has closed on the way out, so the notice opens one of its own.
            int code = crashes.Report(e, "the frame loop");
            if (!options.Headless) CrashNotice.Show(crashes.Notice, maxFrames: options.FixedStep ? 1 : null);
            return code;
        }
        finally
        {
            Debug.RemoveSink(fileLog);
            Debug.RemoveSink(recentLog);
        }
    }

    /// <summary>
    /// With no configuration source in ads.json, the ad switches are read from the document shipped beside the
    /// program (the in-app values), so a normal start fetches and applies them instead of reporting a failure.
    /// </summary>
    static void UseBundledRemoteConfig(AdsSettings ads)
    {
        if (!string.IsNullOrWhiteSpace(ads.RemoteConfigSource)) return;
        string bundled = Path.Combine(AppContext.BaseDirectory, BundledRemoteConfigName);
        if (File.Exists(bundled)) ads.RemoteConfigSource = bundled;
    }

    /// <summary>--audio-out: the game's mix, written as it is made, frame by frame.</summary>
    static WavWriter? Record(EngineHost host, GameSettings settings, string path)
    {
        AudioMixer mixer = GameSound.MixerOf(host, settings);
        WavWriter? wav = WavWriter.Open(path, mixer.OutputRate, out string? error);
        if (wav is null)
        {
            Console.Error.WriteLine($"haunt: cannot write the sound file {path}: {error}");
            return null;
        }
        mixer.AddSink(wav);
        return wav;
    }

    internal const string BundledRemoteConfigName = "remote-config.json";
}
