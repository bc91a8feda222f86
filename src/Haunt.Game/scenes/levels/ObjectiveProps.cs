namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// The objective props that level files place: doors and the volumes that open them, object lists, valves with
/// steam, live wires, insect sprays, hand switches and count-up boards. Positions are in the parent's space.
/// </summary>
public static class ObjectiveProps
{
    static readonly Color DoorColour = new(0.3f, 0.2f, 0.14f);
    static readonly Color DoorPanelColour = new(0.2f, 0.13f, 0.09f);
    static readonly Color CanColour = new(0.2f, 0.5f, 0.22f);
    static readonly Color WarningColour = new(0.85f, 0.7f, 0.1f);
    static readonly Color MetalColour = new(0.45f, 0.47f, 0.5f);
    static readonly Color WireColour = new(0.1f, 0.1f, 0.1f);
    const float DoorHeight = 2.5f;

    /// <summary>
    /// A door hung on its left edge across a doorway centred at <paramref name="localPosition"/>, turned
    /// <paramref name="yaw"/> degrees (0: across a north–south passage). Its animator is switched off when
    /// <paramref name="animatorOn"/> is false (enabling it then opens the door); with <paramref name="closedFirst"/>
    /// it stays closed until "DoorOpen" is played. The object returned is the hinge, which the animator swings.
    /// </summary>
    public static GameObject Door(Transform parent, string name, Vector3 localPosition, bool animatorOn = false,
        bool closedFirst = false, float width = 2f, float height = DoorHeight, float yaw = 0f)
    {
        // The swing writes the hinge's own yaw, so the door's facing lives on a frame around it.
        GameObject frame = PropParts.Child(parent, name + " Frame", localPosition);
        frame.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        GameObject hinge = PropParts.Child(frame.transform, name, new Vector3(-width / 2f, 0f, 0f));
        GameObject leaf = PropParts.Box(hinge.transform, "Leaf", new Vector3(width / 2f, height / 2f, 0f),
            new Vector3(width - 0.04f, height, 0.08f), DoorColour);
        leaf.GetComponent<MeshRenderer>()!.material.textureName = Surfaces.WoodPlanks;
        PropMeshes.Place(hinge.transform, PropMeshes.DoorHandle, "Handle", new Vector3(width - 0.15f, 1f, 0f), MetalColour, Surfaces.RustedMetal);
        // Two sunk panels a side, darker than the rails round them.
        foreach (float y in new[] { 0.28f, 0.72f })
            PropParts.Shape(hinge.transform, PrimitiveMesh.Cube, "Panel", new Vector3(width / 2f, height * y, 0f),
                new Vector3(width - 0.5f, height * 0.34f, 0.1f), DoorPanelColour).GetComponent<MeshRenderer>()!.material.textureName = Surfaces.WoodPlanks;
        hinge.AddComponent<Animator>(a =>
        {
            a.runtimeAnimatorController = PropAnimations.Door(closedFirst);
            a.enabled = animatorOn;
        });
        AudioSource creak = SoundSources.Positional(hinge, volume: 0.8f, maxDistance: 18f);
        hinge.AddComponent<DoorCreak>(d =>
        {
            d.source = creak;
            d.creak = PropSounds.DoorCreak;
        });
        return hinge;
    }

    public static DoorTrigger DoorTrigger(Transform parent, Vector3 localPosition, Vector3 size, GameObject door,
        GameObject text) =>
        PropParts.Volume(parent, "Door Trigger", localPosition, size).AddComponent<DoorTrigger>(d =>
        {
            d.door = door;
            d.text = text;
        });

    /// <summary>An armed volume that switches on <paramref name="objects"/> in order.</summary>
    public static TriggerManager ObjectList(Transform parent, string name, Vector3 localPosition, Vector3 size,
        params GameObject[] objects) =>
        PropParts.Volume(parent, name, localPosition, size).AddComponent<TriggerManager>(m =>
        {
            m.onobject = true;
            m.Onthisobject = objects;
        });

    /// <summary>
    /// A key lying at <paramref name="localPosition"/> (on the table or shelf the level stands there): walking up to it
    /// takes it, which switches on <paramref name="objects"/> in order. The key and its map marker go with the volume.
    /// </summary>
    public static TriggerManager KeyPickup(Transform parent, string name, Vector3 localPosition, params GameObject[] objects)
    {
        TriggerManager pickup = ObjectList(parent, name, localPosition, new Vector3(2.6f, 2.2f, 2.6f), objects);
        PropParts.Key(pickup.transform, Vector3.Zero).SetActive(true);
        pickup.gameObject.AddComponent<MinimapMarker>(m => m.color = new Color(0.95f, 0.78f, 0.2f));
        return pickup;
    }

    /// <summary>
    /// A valve wheel on a pipe coming out of a north wall (the wheel faces −Z) with its steam at
    /// <paramref name="steamAt"/>; turning it reveals a key below it. With a <paramref name="blocking"/> size the
    /// steam is scalding: no one walks or sees through it until the valve is turned.
    /// </summary>
    public static ValveController Valve(Transform parent, Vector3 localPosition, Vector3 steamAt, Vector3? blocking = null)
    {
        GameObject steam = PropParts.Effect(parent, "Steam", steamAt, ParticleKind.Steam, radius: blocking is null ? 0.4f : 0.8f);
        if (blocking is Vector3 size) steam.AddComponent<BoxCollider>(c => c.size = size);
        // The hiss lives on the steam itself, so turning the valve off silences it with the cloud.
        SoundSources.Positional(steam, volume: 0.6f, maxDistance: 14f, loop: PropSounds.SteamHiss);
        GameObject key = PropParts.Key(parent, localPosition + new Vector3(0f, -0.6f, -0.35f));
        Furniture.Pipe(parent, localPosition + new Vector3(0f, 0f, 0.45f), localPosition + new Vector3(0f, 0f, -0.05f), 0.12f);
        Furniture.Pipe(parent, localPosition + new Vector3(0f, -1.3f, 0.35f), localPosition + new Vector3(0f, 1.6f, 0.35f), 0.2f);
        GameObject valve = PropParts.Volume(parent, "Valve", localPosition, new Vector3(2f, 2.5f, 2f));
        PropMeshes.Place(valve.transform, PropMeshes.ValveWheel, "Wheel", Vector3.Zero, new Color(0.55f, 0.12f, 0.08f), Surfaces.RustedMetal);
        valve.AddComponent<Animator>(a =>
        {
            a.runtimeAnimatorController = PropAnimations.ValveTurn();
            a.enabled = false;
        });
        valve.AddComponent<MinimapMarker>(m => m.color = new Color(0.4f, 0.8f, 1f));
        return valve.AddComponent<ValveController>(v =>
        {
            v.steam = steam;
            v.key = key;
        });
    }

    /// <summary>A live cable between two humming boxes; cutting it arms <paramref name="completeTrigger"/>.</summary>
    public static WireCut Wire(Transform parent, Vector3 localPosition, GameObject completeTrigger, GameObject text)
    {
        GameObject Box(string boxName, float x)
        {
            GameObject box = PropParts.Box(parent, boxName, localPosition + new Vector3(x, 1.2f, 0f),
                new Vector3(0.5f, 0.7f, 0.3f), MetalColour, glow: new Color(0.1f, 0.2f, 0.5f));
            box.AddComponent<Animator>(a => a.runtimeAnimatorController = PropAnimations.Hum());
            box.GetComponent<MeshRenderer>()!.material.textureName = Surfaces.RustedMetal;
            // The box's own scale is its size: the front's parts sit on a child of unit scale.
            Transform front = PropParts.Child(parent, boxName + " Front", localPosition + new Vector3(x, 1.2f, 0f)).transform;
            foreach (float side in new[] { 1f, -1f })
            {
                Transform face = PropParts.Child(front, "Face", Vector3.Zero).transform;
                face.localEulerAngles = new Vector3(0f, side > 0f ? 0f : 180f, 0f);
                PropMeshes.Place(face, PropMeshes.FuseBoxFront, "Door", Vector3.Zero, MetalColour, Surfaces.RustedMetal);
                PropMeshes.Place(face, PropMeshes.WarningPlate, "Warning", Vector3.Zero, WarningColour, glow: new Color(0.15f, 0.12f, 0f));
            }
            return box;
        }
        GameObject left = Box("Fuse Box", -1.5f), right = Box("Junction Box", 1.5f);
        PropParts.Shape(left.transform, PrimitiveMesh.Cube, "Lever", new Vector3(0f, 0.2f, 1f), new Vector3(0.15f, 0.4f, 0.8f), WireColour);
        GameObject wire = PropParts.Child(parent, "Wire", localPosition + new Vector3(0f, 1.2f, 0f));
        PropMeshes.Place(wire.transform, PropMeshes.SaggingCable(2.6f, 0.25f), "Cable", Vector3.Zero, WireColour);
        wire.AddComponent<Animator>(a =>
        {
            a.runtimeAnimatorController = PropAnimations.WireDrop();
            a.enabled = false;
        });
        GameObject current = PropParts.Effect(parent, "Current", localPosition + new Vector3(0f, 1.2f, 0f), ParticleKind.Sparks);
        GameObject cutter = PropParts.Child(parent, "Wire Cutter", localPosition + new Vector3(0f, 1f, 0f));
        PropParts.Trigger<CapsuleCollider>(cutter, c =>
        {
            c.radius = 0.8f;
            c.height = 2f;
        });
        // A red band where the cable is to be cut, drawn on the cutter so the player knows where to stand.
        PropParts.Shape(cutter.transform, PrimitiveMesh.Cube, "Cut Mark", new Vector3(0f, 0.2f, 0f), new Vector3(0.12f, 0.1f, 0.1f),
            new Color(0.8f, 0.1f, 0.05f)).GetComponent<MeshRenderer>()!.material.emission = new Color(0.4f, 0.05f, 0f);
        // On the current, which the cut switches off: the marker leaves the map once the wire is dead.
        current.AddComponent<MinimapMarker>(m => m.color = new Color(1f, 0.9f, 0.2f));
        return cutter.AddComponent<WireCut>(w =>
        {
            w.wire = wire;
            w.child1 = left;
            w.child2 = right;
            w.completetrigger = completeTrigger;
            w.text = text;
            w.currentparticle = current;
        });
    }

    /// <summary>A spray can on a shelf by a swarm; using it clears the swarm and shows the key and the text.</summary>
    /// <remarks>
    /// With a <paramref name="blocking"/> size the swarm is a wall of insects no one walks or sees through until it
    /// is sprayed away: the way it stands in is shut until then.
    /// </remarks>
    public static Spray InsectSpray(Transform parent, Vector3 canAt, Vector3 swarmAt, Vector3 keyAt, GameObject text,
        Vector3? blocking = null, Vector3? volume = null)
    {
        GameObject insects = PropParts.Effect(parent, "Insects", swarmAt, ParticleKind.Insects, radius: 1.2f);
        if (blocking is Vector3 size) insects.AddComponent<BoxCollider>(c => c.size = size);
        GameObject mist = PropParts.Effect(parent, "Spray Mist", swarmAt, ParticleKind.Steam, active: false, radius: 1f);
        SoundSources.Positional(mist, volume: 0.45f, maxDistance: 12f, loop: PropSounds.SteamHiss);
        GameObject key = PropParts.Key(parent, keyAt);
        GameObject can = PropParts.Volume(parent, "Spray Can", canAt, volume ?? new Vector3(1.6f, 2f, 1.6f));
        GameObject sprayCan = PropMeshes.Place(can.transform, PropMeshes.SprayCanBody, "Can", Vector3.Zero, CanColour);
        PropMeshes.Place(sprayCan.transform, PropMeshes.SprayCanCap, "Cap", Vector3.Zero, new Color(0.85f, 0.85f, 0.8f));
        PropMeshes.Place(sprayCan.transform, PropMeshes.SprayCanLabel, "Label", Vector3.Zero, WarningColour);
        can.AddComponent<MinimapMarker>(m => m.color = new Color(0.3f, 1f, 0.4f));
        return can.AddComponent<Spray>(s =>
        {
            s.spray = mist;
            s.insects = insects;
            s.key = key;
            s.text = text;
        });
    }

    /// <summary>A switch plate; standing at it lets the hand action finish the level.</summary>
    public static Boolcheck HandSwitch(Transform parent, Vector3 localPosition)
    {
        GameObject plate = PropParts.Volume(parent, "Hand Switch", localPosition, new Vector3(1.5f, 2f, 1.5f));
        PropParts.Box(plate.transform, "Plate", new Vector3(0f, 0.4f, 0f), new Vector3(0.4f, 0.6f, 0.1f),
            new Color(0.6f, 0.1f, 0.1f), solid: false, glow: new Color(0.4f, 0f, 0f));
        plate.AddComponent<MinimapMarker>(m => m.color = new Color(1f, 0.3f, 0.3f));
        return plate.AddComponent<Boolcheck>();
    }

    /// <summary>A number on the level's interface that counts up to <paramref name="score"/> once it is shown.</summary>
    public static Counter CounterBoard(Transform canvas, string caption, int score, float y = 180f)
    {
        Text label = UIBuilder.CreateText("Counter " + caption, canvas, new Vector2(0f, y), new Vector2(160f, 60f), "0", 40);
        UIBuilder.CreateText("Caption", label.transform, new Vector2(0f, -40f), new Vector2(400f, 30f), caption, 20);
        Counter counter = label.gameObject.AddComponent<Counter>(c =>
        {
            c.score = score;
            c.scoreUI = label;
        });
        label.gameObject.SetActive(false);
        return counter;
    }
}
