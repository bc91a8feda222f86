using Haunt.Game.Tests.Levels;
using Haunt.Game.Tests.Sdk;

namespace Haunt.Game.Tests.Scenes;

/// <summary>
/// The real game over the simulated networks, every ad filling: the ads the panels bring up never lie over a button
/// the player needs, at the default, the smallest and a large window.
/// </summary>
public sealed class AdClearanceTests : LevelPlaythroughTest
{
    SimulatedAdScreen screen = null!;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    [InlineData(1920, 1080)]
    public void No_shown_ad_covers_a_button_of_a_panel_or_of_the_controls(int width, int height)
    {
        Host.Platform.ScreenWidth = width;
        Host.Platform.ScreenHeight = height;
        screen = AdsBootstrap.InstallSimulatedSdks(new AdsSettings(), SimulatedNetworkTests.AlwaysFill(), "");
        EnterLevel(1);
        GameManager gm = GameManager.instance!;
        AssertClear(GameObject.Find("GameCanvas")!.transform.Find("Controls")!.gameObject, banners: 2, mrecs: 0);

        TapButton("Pause");
        AssertClear(gm.PausedPanel!, banners: 2, mrecs: 1);
        TapButton("Resume");

        gm.LevelFailed();
        CloseFullScreenAd();
        AssertClear(FailPanel, banners: 2, mrecs: 0);
        TapButton("Restart");
        Frames(2, WaitFrame);
        TapButton("OK");
        Frames(2, WaitFrame);

        LevelComplete.instance!.LevelCompleted();
        Frames(1, WaitFrame);
        CloseFullScreenAd();
        GameObject complete = EngineObject.FindObjectOfType<CompletePlayerPref>()!.gameObject;
        AssertClear(complete, banners: 2, mrecs: 1);

        TapButton("Next");
        Frames(2, WaitFrame);
        GameObject levels = GameObject.Find("MenuCanvas")!.transform.Find("LevelsPanel")!.gameObject;
        Assert.True(levels.activeInHierarchy);
        AssertClear(levels, banners: 2, mrecs: 0);
    }

    // An interstitial the panel may have brought up covers everything until closed; it has no say in the layout.
    void CloseFullScreenAd()
    {
        Frames(4, WaitFrame);
        screen.CloseFullScreen(Time.realtimeSinceStartupAsDouble);
        Frames(1, WaitFrame);
    }

    /// <summary>Waits for the ads the panel brings up, then checks each of its shown buttons against each of them.</summary>
    void AssertClear(GameObject panel, int banners, int mrecs)
    {
        int Count(string kind) => screen.Views.Count(v => v.Kind == kind);
        Assert.True(Host.RunUntil(() => Count("banner") == banners && Count("mrec") == mrecs, 5f, WaitFrame),
            $"{panel.name}: {Count("banner")} banners and {Count("mrec")} medium rectangles are shown");
        Button[] buttons = panel.GetComponentsInChildren<Button>();
        Assert.NotEmpty(buttons);
        foreach (Button button in buttons)
        {
            Rect r = button.GetComponent<RectTransform>()!.screenRect;
            foreach (AdViewOnScreen ad in screen.Views)
            {
                AdRect a = ad.RectIn(Host.Platform.ScreenWidth, Host.Platform.ScreenHeight);
                bool overlaps = r.xMin < a.X + a.Width && a.X < r.xMax && r.yMin < a.Y + a.Height && a.Y < r.yMax;
                Assert.False(overlaps, $"{panel.name}/{button.name} at {r} lies under the {ad.Kind} at {a}");
            }
        }
    }
}
