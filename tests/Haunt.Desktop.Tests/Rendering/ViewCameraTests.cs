using Haunt.Desktop.Rendering;
using Camera = Haunt.Engine.Rendering.Camera;

namespace Haunt.Desktop.Tests.Rendering;

public sealed class ViewCameraTests : IDisposable
{
    readonly EngineHost host = new(new EngineOptions { Seed = 1 });

    static Camera Make(string name, string tag, float depth)
    {
        var go = new GameObject(name) { tag = tag };
        return go.AddComponent<Camera>(c => c.depth = depth);
    }

    [Fact]
    public void A_deeper_camera_takes_over_the_view_while_it_is_on()
    {
        Camera main = Make("player camera", "MainCamera", 0f);
        Camera cutscene = Make("cut-scene camera", "Untagged", 10f);
        RenderWorld world = host.Service<RenderWorld>();
        Assert.Same(cutscene, SceneRenderer.ViewCamera(world));

        // Switching off the game object is enough to take its camera out of the choice.
        cutscene.gameObject.SetActive(false);
        Assert.Same(main, SceneRenderer.ViewCamera(world));

        // Being added last gives no precedence: depth -1 loses to the main camera's 0.
        Make("shallow helper", "Untagged", -1f);
        Assert.Same(main, SceneRenderer.ViewCamera(world));
    }

    public void Dispose() => host.Dispose();
}
