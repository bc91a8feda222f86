namespace Haunt.Game.Scenes;

/// <summary>A plain main camera for the scenes that have no player.</summary>
internal static class SceneCamera
{
    public static Camera Create(Color background)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        return go.AddComponent<Camera>(c => c.backgroundColor = background);
    }
}
