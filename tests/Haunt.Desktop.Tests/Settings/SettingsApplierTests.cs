using Haunt.Desktop.Settings;

namespace Haunt.Desktop.Tests.Settings;

[Collection("window")]
public sealed class SettingsApplierTests : IDisposable
{
    readonly EngineHost host = new(new EngineOptions { Seed = 1 });

    [Fact]
    public void The_head_bob_switch_sets_the_view_bob_scales_of_the_loaded_scene_and_again_on_change()
    {
        AimAndBob aim = null!;
        host.Build(() => aim = new GameObject("Player").AddComponent<AimAndBob>());
        var settings = new GameSettings { HeadBob = false };
        var applier = new SettingsApplier(settings);

        // The applier is never handed the component, so it has to find it in the loaded scene.
        applier.AfterFrame(host);
        Assert.Equal(Vector2.Zero, aim.camPositionBobScale);
        Assert.Equal(Vector3.Zero, aim.camAngleBobScale);

        settings.HeadBob = true;
        applier.AfterFrame(host); // same scene: left alone until the panel applies the change
        Assert.Equal(Vector2.Zero, aim.camPositionBobScale);
        applier.Apply();
        Assert.Equal(Vector2.One, aim.camPositionBobScale);
        Assert.Equal(Vector3.One, aim.camAngleBobScale);
    }

    public void Dispose() => host.Dispose();
}
