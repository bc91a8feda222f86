namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Each level's checklist, in the order its props ask for them, read off the props the level built: a door is
/// done once it swings open, a valve once turned, a wire once cut, the level once its completion panel shows.
/// The last step names the exit and points at it, so the display can mark it once it is open.
/// </summary>
public static class LevelObjectives
{
    public static ObjectiveChecklist Attach(LevelContext context, BuiltLevel level)
    {
        Transform group = level.Group.transform;
        GameObject complete = context.CompletePanel;
        Func<bool> won = () => complete.activeSelf;
        ObjectiveChecklist list = PropParts.Child(group, "Objectives", Vector3.Zero).AddComponent<ObjectiveChecklist>();
        switch (context.Index)
        {
            case 0:
                GameObject key = Named(group, "Back Door Key");
                list.Add("Open the storage door", Opened(Named(group, "Storage Door")))
                    .Add("Get into the laundry", Opened(Named(group, "Laundry Door")))
                    .Add("Take the back door key from the laundry", () => !key.activeSelf);
                break;
            case 1:
                ValveController valve = group.GetComponentInChildren<ValveController>(includeInactive: true)!;
                list.Add("Turn the valve upstairs in the tank room", () => valve.stop);
                break;
            case 2:
                WireCut wire = group.GetComponentInChildren<WireCut>(includeInactive: true)!;
                list.Add("Cut the live wire in the fuse room", () => !wire.CanUse)
                    .Add("Open the keypad door to the east wing", Opened(Named(group, "Keypad Door")));
                break;
            case 3:
                Spray spray = group.GetComponentInChildren<Spray>(includeInactive: true)!;
                GameObject swarm = spray.insects!;
                list.Add("Find the spray in the catacombs below", () => !spray.gameObject.activeSelf)
                    .Add("Clear the swarm from the crypt", () => !swarm.activeSelf)
                    .Add("Burn the nest in the crypt", won);
                return list;
            case 4:
                // The key opens both endings: the trap in the nursery and the hand switch it lights.
                GameObject nurseryKey = Named(group, "Nursery Key");
                list.Add("Find the nursery key downstairs", () => !nurseryKey.activeSelf || won())
                    .Add("Trap him in the nursery, or use the hand switch", () => GameManager.instance is { handanim: true } || won());
                break;
        }
        if (level.EndVolume is { } end) list.Add("Reach the exit", won, end.transform);
        return list;
    }

    static GameObject Named(Transform group, string name)
    {
        foreach (Transform t in group.GetComponentsInChildren<Transform>(includeInactive: true))
            if (t.name == name) return t.gameObject;
        throw new InvalidOperationException($"The level has no object named '{name}' for its checklist.");
    }

    // The swing plays once its animator runs in the "DoorOpen" state; a door waiting "Closed" is not open.
    static Func<bool> Opened(GameObject hinge)
    {
        Animator swing = hinge.GetComponent<Animator>()!;
        return () => swing.enabled && swing.GetCurrentAnimatorStateInfo(0).IsName(PropAnimations.DoorOpen);
    }
}
