/*
 * Checks the brightness screen against real settings files: it opens when no choice has been
 * saved, changes settings.Brightness while visible, and stores the choice on Confirm.
 * OpenIfFirstStart has to come before Adjust, because a closed screen ignores steps. Each test
 * gets its own engine host and temporary folder, and Dispose removes both.
 */
using Haunt.Desktop.Interface;
using Haunt.Desktop.Settings;

namespace Haunt.Desktop.Tests.Interface;

/// <summary>The first start's brightness screen: shown once, steps within range, and remembered in the settings file.</summary>
public sealed class BrightnessScreenTests : IDisposable
{
    readonly EngineHost host = new(new EngineOptions { Seed = 1 });
    /// <summary>
    /// The random name gives every test an empty folder, so no saved choice from another run can
    /// keep the screen closed.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "haunt-brightness-" + Guid.NewGuid().ToString("N"));

    public BrightnessScreenTests() => Directory.CreateDirectory(dir);

    [Fact]
    public void The_first_start_asks_once_and_the_choice_is_kept_for_the_next_start()
    {
        var store = new SettingsStore(dir);
        GameSettings settings = store.Load();
        var screen = new BrightnessScreen(settings, new GameSession(host));
        screen.OpenIfFirstStart();
        Assert.True(screen.Visible);

        screen.Adjust(+3);
        // Three steps from 1 must give 1.15, as the later checks spell out, so one step is 0.05.
        Assert.Equal(1f + 3 * BrightnessScreen.Step, settings.Brightness, 3);
        screen.Confirm(store);
        Assert.False(screen.Visible);
        screen.Adjust(+3); // closed: the keys no longer reach it
        Assert.Equal(1.15f, settings.Brightness, 3);

        // A second store reads the folder afresh, so these values can only have come from the
        // file.
        GameSettings next = new SettingsStore(dir).Load();
        Assert.True(next.BrightnessChosen);
        Assert.Equal(1.15f, next.Brightness, 3);
        var again = new BrightnessScreen(next, new GameSession(host));
        again.OpenIfFirstStart();
        Assert.False(again.Visible);
    }

    [Theory]
    [InlineData(-100, GameSettings.MinBrightness)]
    [InlineData(100, GameSettings.MaxBrightness)]
    public void Steps_stop_at_the_ends_of_the_range(int steps, float expected)
    {
        var settings = new GameSettings();
        var screen = new BrightnessScreen(settings, new GameSession(host));
        screen.OpenIfFirstStart();
        // A hundred steps of 0.05 add up to 5 in either direction, far more than the range allows.
        screen.Adjust(steps);
        Assert.Equal(expected, settings.Brightness, 3);
    }

    [Fact]
    public void More_brightness_lifts_the_symbol_out_of_the_dark()
    {
        // SymbolGrey takes the reciprocal of the brightness, so a higher setting passes a smaller
        // number and must return a lighter grey.
        byte dim = BrightnessScreen.SymbolGrey(1f / GameSettings.MinBrightness);
        byte plain = BrightnessScreen.SymbolGrey(1f);
        byte lifted = BrightnessScreen.SymbolGrey(1f / GameSettings.MaxBrightness);
        Assert.True(dim < plain && plain < lifted, $"{dim} {plain} {lifted}");
        Assert.InRange(plain, 5, 15); // as drawn it is all but black
    }

    public void Dispose()
    {
        host.Dispose();
        // A folder that cannot be deleted because of an IOException is left behind and does not
        // fail the test.
        try { Directory.Delete(dir, recursive: true); }
        catch (IOException) { }
    }
}
