namespace Haunt.Engine.Core;

/// <summary>A loaded scene: a name, a build index and the objects created in it.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex, int handle)
    {
        this.name = name;
        this.buildIndex = buildIndex;
        this.handle = handle;
    }

    public string name { get; }

    /// <summary>Index in the build settings; -1 for the scene of objects that survive loads.</summary>
    public int buildIndex { get; }

    /// <summary>Distinguishes two loads of the same scene.</summary>
    public int handle { get; }

    public bool isLoaded { get; internal set; } = true;

    /// <summary>Root objects of this scene that are still alive.</summary>
    public GameObject[] GetRootGameObjects() => EngineHost.Require().Objects.RootsOf(this);

    public override string ToString() => $"{name} (#{buildIndex})";
}

/// <summary>How a scene load treats the scenes already loaded.</summary>
public enum LoadSceneMode
{
    Single,
    Additive,
}

/// <summary>One entry of the build settings: an index, a name and the code that builds the scene's objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
