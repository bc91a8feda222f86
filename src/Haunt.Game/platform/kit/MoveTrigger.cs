namespace Haunt.Game.Platform.Kit;

/// <summary>
/// A volume that, when the player walks in, sends its NPC to <see cref="goal"/> (running when <see cref="runToGoal"/>);
/// once there, the NPC turns to face the player.
/// </summary>
public class MoveTrigger : Behaviour
{
    static readonly WaitForSeconds ArrivalCheck = new(0.2f);

    public AI? npcToMove;
    public Transform? goal;
    public bool runToGoal = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || npcToMove is null || goal is null || npcToMove.followed) return;
        AI npc = npcToMove;
        npc.orderedMove = runToGoal;
        npc.startPosition = goal.position;
        npc.cancelRotate = true;
        npc.PlayVoice(Rng.value > 0.5f ? npc.followFx1 : npc.followFx2);
        npc.followed = true;
        StartCoroutine(AwaitArrival(npc, goal.position));
    }

    static IEnumerator AwaitArrival(AI npc, Vector3 goalPosition)
    {
        while (IsAlive(npc) && npc.isActiveAndEnabled
               && Vector3.Distance(npc.transform.position, goalPosition) >= npc.pickNextDestDist)
            yield return ArrivalCheck;
        if (!IsAlive(npc) || !npc.isActiveAndEnabled) yield break;
        npc.cancelRotate = false;
        npc.followed = false;
        if (npc.playerTransform is not null)
            npc.StartCoroutine(npc.RotateTowards(npc.playerTransform.position, 10f, 2f, false));
    }
}
