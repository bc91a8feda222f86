using System.Numerics;

namespace Haunt.Desktop.Scripting;

/// <summary>What a script can ask of the running program besides input.</summary>
internal interface IScriptTarget
{
    /// <summary>The window point of a 1280×720 layout point.</summary>
    Vector2 FromReference(Vector2 reference);

    /// <summary>The centre, in window pixels, of a visible button whose object name or label is <paramref name="name"/>.</summary>
    bool TryFindButton(string name, out Vector2 centre);

    /// <summary>The texts of the visible labels and the names of the visible buttons.</summary>
    IEnumerable<string> VisibleTexts();

    IEnumerable<string> VisibleButtons();

    void RequestScreenshot(string path);

    /// <summary>
    /// The player's place and facing on the floor (X, Z) in the level's own space, and whether the game holds their
    /// input (a cut-scene, a panel, time stopped); false outside a level.
    /// </summary>
    bool TryPlayerOnFloor(out Vector2 position, out Vector2 forward, out bool held);
}
