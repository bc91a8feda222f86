namespace Haunt.Game.Platform.Kit;

/// <summary>
/// Creates NPCs from an inactive template at its position, up to <see cref="maxActive"/> alive at once and
/// <see cref="totalToSpawn"/> in all (0: no limit), one every <see cref="spawnInterval"/> seconds. New NPCs run to a
/// waypoint of the spawner's group, or straight at the player when the spawner hunts.
/// </summary>
public class NpcSpawner : Behaviour
{
    public GameObject? npcTemplate;
    public WaypointGroup? waypointGroup;
    public int firstWaypoint = 1;
    public bool huntPlayer;
    public int maxActive = 3;
    public int totalToSpawn;
    public float spawnInterval = 5f;

    /// <summary>NPCs of this spawner that are alive.</summary>
    public readonly List<AI> activeNpcs = new();
    public int spawnedCount;

    [NonCloned] WaitForSeconds? intervalWait;

    protected override void OnEnable() => StartCoroutine(SpawnLoop());

    IEnumerator SpawnLoop()
    {
        intervalWait ??= new WaitForSeconds(spawnInterval);
        while (totalToSpawn <= 0 || spawnedCount < totalToSpawn)
        {
            if (activeNpcs.Count < maxActive) SpawnOne();
            yield return intervalWait;
        }
    }

    /// <summary>Makes one NPC from the template; null when there is no usable template.</summary>
    public AI? SpawnOne()
    {
        if (npcTemplate is null || npcTemplate.GetComponent<AI>() is null)
        {
            Debug.LogWarning($"NPC spawner '{name}' has no template with an NPC on it; nothing spawned.");
            enabled = false;
            return null;
        }
        GameObject npcObj = Instantiate(npcTemplate, transform.position, transform.rotation);
        AI npc = npcObj.GetComponent<AI>()!;
        npc.NPCSpawnerComponent = this;
        if (huntPlayer) npc.huntPlayer = true;
        npc.spawned = true;
        npc.waypointGroup = waypointGroup;
        npc.firstWaypoint = firstWaypoint;
        npc.walkOnPatrol = false;
        npc.standWatch = false;
        npcObj.SetActive(true);
        npc.StartCoroutine(npc.SpawnNPC());

        Vector3? goal = huntPlayer ? npc.playerTransform?.position : waypointGroup?.WaypointAt(firstWaypoint - 1)?.position;
        if (goal is { } position)
        {
            npc.orderedMove = true;
            npc.cancelRotate = true;
            npc.startPosition = position;
        }
        activeNpcs.Add(npc);
        spawnedCount++;
        return npc;
    }

    /// <summary>A dead NPC of this spawner makes room for the next.</summary>
    public void Remove(AI npc) => activeNpcs.Remove(npc);
}
