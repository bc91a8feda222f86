namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// Looks at the floor under its walker each frame and hands the walker the footsteps of that floor: the player's
/// footstep component, or an NPC's footstep clips, whichever its object has. An NPC's steps on another storey than
/// the listener's are muffled by the floor between. The floor is the nearest drawn, walkable surface under it; on a
/// stair's slope or over a gap the last floor's steps go on. The floor is asked again only once the walker has
/// moved into another small cell: floors do not change under a standing walker, and a crowd's rays add up.
/// </summary>
public class SurfaceSteps : Behaviour
{
    const float Probe = 2.5f;
    // Small enough that a step across a floor's edge picks up the new floor within a stride.
    const float CellSize = 0.25f;

    [NonCloned] PlayerFootsteps? player;
    [NonCloned] AI? npc;

    /// <summary>Height over the object's origin the probe starts at (above the feet, under the head).</summary>
    public float probeHeight = 0.5f;

    [NonCloned] readonly RaycastHit[] hits = new RaycastHit[8];
    string surface = "";
    float npcStepVolume = -1f;
    (int x, int y, int z) probedCell;
    bool probed;

    /// <summary>The surface underfoot when last looked.</summary>
    public string Surface => surface;

    // Its walker is whichever of the two its object has, looked up once everything is on the object.
    protected override void Start()
    {
        player = GetComponent<PlayerFootsteps>();
        npc = GetComponent<AI>();
        if (npc is not null) npcStepVolume = npc.footStepVol;
    }

    protected override void Update()
    {
        if (player is null && npc is null) return;
        // An NPC's steps on another storey come through the floor; the player's own are always underfoot.
        Vector3 at = transform.position;
        if (npc is not null) npc.footStepVol = npcStepVolume * Storeys.Muffle(at);
        (int, int, int) cell = ((int)MathF.Floor(at.X / CellSize), (int)MathF.Floor(at.Y / CellSize),
            (int)MathF.Floor(at.Z / CellSize));
        if (probed && cell == probedCell) return;
        probed = true;
        probedCell = cell;
        Vector3 from = at + Vector3.UnitY * probeHeight;
        int count = Physics.RaycastNonAlloc(from, -Vector3.UnitY, hits, Probe);
        float nearest = float.PositiveInfinity;
        string? found = null;
        for (int i = 0; i < count; i++)
        {
            Collider? c = hits[i].collider;
            if (c is null || hits[i].distance >= nearest || c.GetComponent<NavMeshWalkable>() is null) continue;
            if (c.GetComponent<MeshRenderer>() is not { } renderer) continue;
            nearest = hits[i].distance;
            found = renderer.material.textureName;
        }
        if (found is null || found == surface) return;
        surface = found;
        AudioClip[] steps = FloorSteps.For(surface);
        if (player is not null) player.steps = steps;
        if (npc is not null) npc.footSteps = steps;
    }
}
