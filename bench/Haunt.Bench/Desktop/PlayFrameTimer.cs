using System.Diagnostics;
using System.Globalization;
using Haunt.Desktop.Rendering;

namespace Haunt.Bench.Desktop;

/// <summary>
/// Times the frames of play along a level's route, each from one update to the next: the walk and the level's own
/// cut-scenes, not the briefing or the completion panel (under which the world is not drawn at all).
/// With <see cref="Alternate"/>, the game and the bare yardstick draw alternate frames of the one walk: on a shared
/// machine whose load comes and goes, both see the same load, which passes run one after the other do not. The bare
/// frames draw the scene's renderers as it holds them; the game frames draw as the game does.
/// </summary>
internal sealed class PlayFrameTimer : Behaviour
{
    // A drawn frame at this size never takes less; shorter ones are the script's fast-forwarded steps.
    const double ShortestDrawn = 0.001;
    static readonly List<double> Game = new(1 << 14), Bare = new(1 << 14);
    readonly Stopwatch clock = Stopwatch.StartNew();
    double last = -1;
    bool bareNext, lastInPlay;

    /// <summary>Whether the bare yardstick draws every other frame; otherwise every frame is the pass's own.</summary>
    public static bool Alternate { get; set; }

    protected internal override void Update()
    {
        double now = clock.Elapsed.TotalSeconds;
        // Since the last update: the frame drawn after it, in the pass chosen then, if it was a frame of play.
        if (last >= 0 && now - last >= ShortestDrawn && lastInPlay) (bareNext ? Bare : Game).Add(now - last);
        last = now;
        lastInPlay = EngineHost.Current is { } host && !Haunt.Desktop.Interface.InterfaceQuery.GamePanelUp(host);
        if (!Alternate) return;
        // The frame drawn after this update is the other pass.
        bareNext = !bareNext;
        SceneRenderer.BarePass = bareNext;
        SceneRenderer.MergeStatic = !bareNext;
    }

    /// <summary>The median frame of play of the pass, or of both passes and their ratio when they alternated.</summary>
    public static string Summary(int level)
    {
        if (Game.Count == 0 || (Alternate && Bare.Count == 0)) return $"desktop: level {level}: too few frames of play";
        double game = Median(Game) * 1000;
        if (!Alternate)
            return string.Create(CultureInfo.InvariantCulture, $"desktop: level {level} frames of play: median {game:F2} ms ({Game.Count} frames)");
        double bare = Median(Bare) * 1000;
        return string.Create(CultureInfo.InvariantCulture,
            $"desktop: level {level} alternating frames: game {game:F2} ms ({Game.Count} frames), bare {bare:F2} ms ({Bare.Count} frames), game {game / bare:F2}x bare");
    }

    static double Median(List<double> times)
    {
        double[] sorted = [.. times];
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
