namespace Haunt.Engine.Core;

/// <summary>
/// Counts changes to any transform of one host; whole-world caches (the physics sync) skip their scan when it has
/// not moved since they last looked.
/// </summary>
internal sealed class TransformChanges
{
    public long Version { get; set; }
}
