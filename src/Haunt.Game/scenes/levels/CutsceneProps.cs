namespace Haunt.Game.Scenes.Levels;

/// <summary>The monster, the cut-scene cameras and the scripted endings: the opening, the closing trap and the flames.</summary>
public static class CutsceneProps
{
    /// <summary>The monster "grumbo": a hunched giant whose "cry" state throws its head back and its arms wide.</summary>
    public static GameObject Monster(Transform parent, Vector3 localPosition, float yaw = 180f)
    {
        GameObject grumbo = PropParts.Child(parent, "grumbo", localPosition);
        grumbo.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        Figure.Build(grumbo.transform, FigureKind.Brute, withGun: false);
        grumbo.AddComponent<Animator>(a => a.runtimeAnimatorController = PropAnimations.Monster());
        grumbo.AddComponent<FigureAnimator>(f => f.kind = FigureKind.Brute);
        return grumbo;
    }

    /// <summary>A camera that draws over the player's view while its object is active.</summary>
    public static GameObject Camera(Transform parent, string name, Vector3 localPosition, Vector3 lookAt, bool active)
    {
        GameObject cam = PropParts.Child(parent, name, localPosition);
        cam.transform.rotation = Quaternion.LookRotation(Vector3.Normalize(parent.TransformPoint(lookAt) - cam.transform.position), Vector3.UnitY);
        cam.AddComponent<Haunt.Engine.Rendering.Camera>(c =>
        {
            c.depth = 10f;
            c.backgroundColor = Color.black;
        });
        cam.SetActive(active);
        return cam;
    }

    /// <summary>The opening of the first level: the monster seen from a cut-scene camera, a fade, then a text.</summary>
    public static CutsceneStart Opening(Transform parent, Transform canvas, GameObject player, GameObject? controls,
        GameObject startPoint, GameObject monster, Vector3 cameraAt, GameObject door)
    {
        GameObject cam = Camera(parent, "Cutscene Camera", cameraAt, monster.transform.localPosition + new Vector3(0f, 1.6f, 0f), true);
        GameObject fade = UIBuilder.CreatePanel("Fade Screen", canvas, Color.black).gameObject;
        fade.SetActive(false);
        GameObject text = PropParts.Message(canvas, "Opening Text", "It knows you are here. Find the way out.");
        Button button = UIBuilder.CreateButton("Door Button", canvas, new Vector2(-520f, -250f), new Vector2(180f, 60f), "OPEN DOOR");
        CutsceneStart cutscene = PropParts.Child(parent, "Opening Cutscene", Vector3.Zero).AddComponent<CutsceneStart>(c =>
        {
            c.fpsplayer = player;
            c.mainplayer = player;
            c.cam = cam;
            c.controls = controls;
            c.fadescreen = fade;
            c.text = text;
            c.grumbo = monster;
            c.positions = startPoint;
            c.door = door;
            c.button = button.gameObject;
        });
        button.onClick.AddListener(cutscene.ButtonCLick);
        // The use key at the door presses the same button.
        door.AddComponent<UseButton>(u =>
        {
            u.button = button;
            u.prompt = "Open door";
        });
        return cutscene;
    }

    /// <summary>
    /// The closing: inactive until <see cref="TriggerManager"/> at <paramref name="triggerAt"/> switches it on; then
    /// the camera, the cage dropping over the monster, its cry, and the completion panel.
    /// </summary>
    public static cutscene2 Closing(Transform parent, GameObject monster, GameObject? hand, GameObject completePanel,
        Vector3 triggerAt, Vector3 cameraAt)
    {
        // Read once, at build time: camera aim, trap and bait are placed from this value and do
        // not follow the monster if it moves later.
        Vector3 monsterAt = monster.transform.localPosition;
        GameObject cam = Camera(parent, "Closing Camera", cameraAt, monsterAt + new Vector3(0f, 1.4f, 0f), false);
        GameObject trap = PropParts.Child(parent, "Trap", monsterAt, active: true);
        // Four bars stand at the corners one unit from the monster's centre, each centred at 1.5
        // and 3 high, so they run from its floor level up to the lid at 3.
        foreach ((float x, float z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            PropParts.Box(trap.transform, "Bar", new Vector3(x, 1.5f, z), new Vector3(0.1f, 3f, 0.1f), new Color(0.3f, 0.3f, 0.32f));
        PropParts.Box(trap.transform, "Lid", new Vector3(0f, 3f, 0f), new Vector3(2.2f, 0.1f, 2.2f), new Color(0.3f, 0.3f, 0.32f));
        trap.SetActive(false);
        // The offset is along the parent's -Z, in front of a monster with the default yaw; another
        // yaw does not move the bait.
        GameObject bait = PropParts.Box(parent, "Bait", monsterAt + new Vector3(0f, 0.2f, -1.6f), new Vector3(0.4f, 0.4f, 0.4f),
            new Color(0.5f, 0.1f, 0.1f), solid: false);
        GameObject holder = PropParts.Child(parent, "Closing Cutscene", Vector3.Zero, active: false);
        cutscene2 closing = holder.AddComponent<cutscene2>(c =>
        {
            c.camera = cam;
            c.grumbo = monster;
            c.trap = trap;
            c.cf = bait;
            c.hand = hand;
            c.completepanel = completePanel;
        });
        // The trigger hangs under the parent and not under the holder, since a child of an
        // inactive object is inactive too and could not switch it on.
        ObjectiveProps.ObjectList(parent, "Trap Trigger", triggerAt, new Vector3(3f, 2f, 2f), holder);
        return closing;
    }

    /// <summary>A nest of twigs and wax on the floor at <paramref name="localPosition"/>; solid, as it looks.</summary>
    public static GameObject Nest(Transform parent, Vector3 localPosition)
    {
        GameObject nest = PropParts.Child(parent, "Nest", localPosition);
        PropMeshes.Place(nest.transform, PropMeshes.Nest, "Mound", Vector3.Zero, new Color(0.3f, 0.24f, 0.14f), Surfaces.Mould);
        PropMeshes.Place(nest.transform, PropMeshes.NestComb, "Comb", Vector3.Zero, new Color(0.75f, 0.68f, 0.45f), glow: new Color(0.06f, 0.05f, 0.01f));
        // As wide as the mound at its widest, so the player stops at the twigs rather than inside them.
        nest.AddComponent<SphereCollider>(c =>
        {
            c.center = new Vector3(0f, 0.28f, 0f);
            c.radius = 0.6f;
        });
        return nest;
    }

    /// <summary>The flames ending: a camera on the nest, the nest gone, the flames up, then the completion panel.</summary>
    public static LevelCompleterfor2 Flames(Transform parent, Vector3 localPosition, GameObject completePanel, Vector3 cameraAt)
    {
        // Wide enough that a player pressed against the nest on any side stands inside it.
        GameObject volume = PropParts.Volume(parent, "Flames Ending", localPosition, new Vector3(4f, 2.4f, 4f));
        GameObject nest = Nest(volume.transform, new Vector3(0f, -1f, 0f));
        GameObject flames = PropParts.Effect(parent, "Flames", localPosition + new Vector3(0f, -0.8f, 0f), ParticleKind.Flames,
            active: false, radius: 0.8f);
        GameObject cam = Camera(parent, "Ending Camera", cameraAt, localPosition, false);
        // On the nest, the ending's first child, which the ending takes away: the marker goes with it.
        nest.AddComponent<MinimapMarker>(m => m.color = new Color(1f, 0.5f, 0.1f));
        return volume.AddComponent<LevelCompleterfor2>(l =>
        {
            l.completepanel = completePanel;
            l.flames = flames;
            l.cam = cam;
        });
    }
}
