using Haunt.Desktop.Rendering;
using Haunt.Desktop.Input;
using Haunt.Desktop.Settings;
using Raylib_cs;

namespace Haunt.Desktop.Tests.Settings;

public class SettingsFileTests
{
    [Fact]
    public void Written_settings_read_back_the_same()
    {
        var s = new GameSettings { MouseSensitivity = 2.5f, InvertY = true, FieldOfView = 90f, MasterVolume = 0.3f, HeadBob = false, VSync = false, Brightness = 1.4f, BrightnessChosen = true, RenderScale = RenderScale.Retro };
        s.Bindings[InputAction.Jump] = InputBinding.Key(KeyboardKey.J);
        s.Bindings[InputAction.Use] = InputBinding.Mouse(MouseButton.Middle);
        var warnings = new List<string>();
        GameSettings back = SettingsFile.Parse(SettingsFile.Serialize(s), warnings.Add);
        Assert.Empty(warnings);
        Assert.Equal((2.5f, true, 90f, 0.3f, false, false), (back.MouseSensitivity, back.InvertY, back.FieldOfView, back.MasterVolume, back.HeadBob, back.VSync));
        Assert.Equal((1.4f, true, RenderScale.Retro), (back.Brightness, back.BrightnessChosen, back.RenderScale));
        Assert.Equal(s.Bindings, back.Bindings);
    }

    [Theory]
    [InlineData("field_of_view = wide", "field_of_view", "bad value 'wide'")]
    [InlineData("field_of_view = 500", "field_of_view", "bad value '500'")]
    [InlineData("field_of_view = NaN", "field_of_view", "bad value 'NaN'")]
    [InlineData("master_volume = -0.5", "master_volume", "bad value")]
    [InlineData("brightness = 9", "brightness", "bad value '9'")]
    [InlineData("render_scale = 33", "render_scale", "bad value '33'")]
    [InlineData("invert_y = maybe", "invert_y", "bad value 'maybe'")]
    [InlineData("bind.jump = Banana", "jump", "bad value 'Banana'")]
    [InlineData("bind.jump = 65", "jump", "bad value '65'")]
    [InlineData("bind.jump = Null", "jump", "bad value 'Null'")]
    [InlineData("bind.fly = F", "", "Unknown setting 'bind.fly'")]
    [InlineData("colour = red", "", "Unknown setting 'colour'")]
    [InlineData("just some words", "", "is not 'name = value'")]
    public void A_broken_line_is_logged_and_its_setting_keeps_the_default(string line, string setting, string expected)
    {
        var warnings = new List<string>();
        // The broken line sits between two good ones, which checks both the reported number and
        // that reading goes on after it.
        GameSettings s = SettingsFile.Parse("mouse_sensitivity = 3\n" + line + "\nhead_bob = off\n", warnings.Add);
        string warning = Assert.Single(warnings);
        Assert.Contains(expected, warning);
        Assert.Contains("line 2", warning);
        var defaults = new GameSettings();
        Assert.Equal(defaults.FieldOfView, s.FieldOfView);
        Assert.Equal(defaults.MasterVolume, s.MasterVolume);
        Assert.Equal(defaults.InvertY, s.InvertY);
        Assert.Equal(defaults.Bindings[InputAction.Jump], s.Bindings[InputAction.Jump]);
        // The lines around the broken one still count.
        Assert.Equal(3f, s.MouseSensitivity);
        Assert.False(s.HeadBob);
        // The setting is empty for lines that name no known setting.
        if (setting.Length > 0) Assert.Contains(setting, warning);
    }

    [Fact]
    public void Comments_blank_lines_spacing_and_case_are_tolerated()
    {
        var warnings = new List<string>();
        // Mixes CRLF line ends, a comment, a blank line, outer spaces, no spaces around the equals
        // sign, and names in the wrong case.
        GameSettings s = SettingsFile.Parse("# mine\r\n\r\n  FIELD_OF_VIEW=75  \r\nbind.lean_left = mouseright\r\n", warnings.Add);
        Assert.Empty(warnings);
        Assert.Equal(75f, s.FieldOfView);
        Assert.Equal(InputBinding.Mouse(MouseButton.Right), s.Bindings[InputAction.LeanLeft]);
    }

    [Fact]
    public void Store_creates_the_file_and_survives_a_garbage_file()
    {
        string dir = Path.Combine(Path.GetTempPath(), "haunt-settings-" + Guid.NewGuid().ToString("N"));
        try
        {
            var store = new SettingsStore(dir);
            GameSettings first = store.Load();
            Assert.True(File.Exists(store.FilePath));
            Assert.Equal(new GameSettings().FieldOfView, first.FieldOfView);

            File.WriteAllBytes(store.FilePath, [0xFF, 0x00, 0xFE, 0x0A, 0x3D]);
            using LogCapture log = Haunt.Engine.Platform.Debug.Capture();
            GameSettings second = store.Load();
            Assert.Equal(new GameSettings().MouseSensitivity, second.MouseSensitivity);
            Assert.True(log.Contains("is not 'name = value'"));
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }

    [Theory]
    [InlineData("{0}")]
    [InlineData("field_of_view = {0}")]
    [InlineData("{0} = 1")]
    [InlineData("bind.jump = {0}")]
    public void A_huge_bad_line_is_quoted_by_a_short_prefix_only(string pattern)
    {
        var warnings = new List<string>();
        SettingsFile.Parse(string.Format(pattern, new string('x', 1_000_000)), warnings.Add);
        string warning = Assert.Single(warnings);
        Assert.True(warning.Length < 300, $"a warning of {warning.Length} characters");
        Assert.Contains("1000000 characters", warning);
    }

    [Fact]
    public void A_file_past_the_size_limit_is_not_read_and_gives_the_defaults()
    {
        string dir = Path.Combine(Path.GetTempPath(), "haunt-settings-" + Guid.NewGuid().ToString("N"));
        try
        {
            var store = new SettingsStore(dir);
            Directory.CreateDirectory(dir);
            File.WriteAllText(store.FilePath, "field_of_view = 90\n" + new string('#', SettingsStore.MaxFileBytes));
            using LogCapture log = Haunt.Engine.Platform.Debug.Capture();
            GameSettings loaded = store.Load();
            Assert.Equal(new GameSettings().FieldOfView, loaded.FieldOfView);
            Assert.True(log.Contains("it is not read"));
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }
}
