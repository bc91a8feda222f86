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

    /// <summary>The scene's name.</summary>
    public string name { get; }

    /// <summary>Index in the build settings; -1 for the scene of objects that survive loads.</summary>
    public int buildIndex { get; }

    /// <summary>Distinguishes two loads of the same scene.</summary>
    public int handle { get; }

    /// <summary>Whether the scene is loaded (false once it is unloaded).</summary>
    public bool isLoaded { get; internal set; } = true;

    /// <summary>Root objects of this scene that are still alive.</summary>
    public GameObject[] GetRootGameObjects() => EngineHost.Require().Objects.RootsOf(this);

    /// <summary>The name and build index, for logs.</summary>
    public override string ToString() => $"{name} (#{buildIndex})";
}

/// <summary>How a scene load treats the scenes already loaded.</summary>
public enum LoadSceneMode
{
    /// <summary>Unloads the open scenes before loading.</summary>
    Single,
    /// <summary>Loads beside the open scenes.</summary>
    Additive,
}

/// <summary>One entry of the build settings: an index, a name and the code that builds the scene's objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
