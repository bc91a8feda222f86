namespace Haunt.Game.Scenes.Levels;

/// <summary>The small scene pieces that objective props are made of: volumes, solids, effects, keys, labels.</summary>
public static class PropParts
{
    static readonly Color KeyColour = new(0.95f, 0.78f, 0.2f);

    public static GameObject Child(Transform parent, string name, Vector3 localPosition, bool active = true)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent, false);
        child.transform.localPosition = localPosition;
        child.SetActive(active);
        return child;
    }

    /// <summary>A trigger box the player walks into.</summary>
    public static GameObject Volume(Transform parent, string name, Vector3 localPosition, Vector3 size)
    {
        GameObject volume = Child(parent, name, localPosition);
        Trigger<BoxCollider>(volume, c => c.size = size);
        return volume;
    }

    /// <summary>
    /// Makes <paramref name="owner"/> a trigger volume of collider <typeparamref name="T"/>. Volumes stand on
    /// "Ignore Raycast": NPC sight and shots report triggers, and an invisible volume must not hide the player from
    /// them. A volume still notices whatever walks into it, whatever that one's layer.
    /// </summary>
    public static T Trigger<T>(GameObject owner, Action<T>? configure = null) where T : Collider, new()
    {
        owner.layer = LayerMask.NameToLayer("Ignore Raycast");
        return owner.AddComponent<T>(c =>
        {
            c.isTrigger = true;
            configure?.Invoke(c);
        });
    }

    /// <summary>A visible box; solid (it blocks the player) unless <paramref name="solid"/> is false.</summary>
    public static GameObject Box(Transform parent, string name, Vector3 localPosition, Vector3 size, Color colour,
        bool solid = true, Color? glow = null)
    {
        GameObject box = solid
            ? LevelShell.Block(parent, name, localPosition, size, colour)
            : Shape(parent, PrimitiveMesh.Cube, name, localPosition, size, colour);
        if (glow is Color emission) box.GetComponent<MeshRenderer>()!.material.emission = emission;
        return box;
    }

    public static GameObject Shape(Transform parent, PrimitiveMesh mesh, string name, Vector3 localPosition,
        Vector3 scale, Color colour)
    {
        GameObject shape = Primitives.Create(mesh, name, colour);
        shape.transform.SetParent(parent, false);
        shape.transform.localPosition = localPosition;
        shape.transform.localScale = scale;
        return shape;
    }

    /// <summary>An emitter of steam, flames, sparks or insects.</summary>
    public static GameObject Effect(Transform parent, string name, Vector3 localPosition, ParticleKind kind,
        bool active = true, float radius = 0f)
    {
        GameObject effect = Child(parent, name, localPosition, active: true);
        effect.AddComponent<ParticleSystem>(p =>
        {
            p.ApplyPreset(kind);
            if (radius > 0f) p.shapeRadius = radius;
        });
        if (kind == ParticleKind.Flames)
        {
            AddGlow(effect.transform, new Color(1f, 0.5f, 0.15f), 6f);
            SoundSources.Positional(effect, volume: 0.7f, maxDistance: 16f, loop: PropSounds.FireCrackle);
        }
        effect.SetActive(active);
        return effect;
    }

    /// <summary>A glowing key, hidden until an objective reveals it.</summary>
    public static GameObject Key(Transform parent, Vector3 localPosition)
    {
        GameObject key = Child(parent, "Key", localPosition, active: true);
        Shape(key.transform, PrimitiveMesh.Cylinder, "Bow", Vector3.Zero, new Vector3(0.12f, 0.02f, 0.12f), KeyColour)
            .GetComponent<MeshRenderer>()!.material.emission = KeyColour;
        Shape(key.transform, PrimitiveMesh.Cube, "Blade", new Vector3(0.12f, 0f, 0f), new Vector3(0.16f, 0.02f, 0.03f), KeyColour);
        key.AddComponent<RotateGun>(r => r.YSpeed = 90f);
        AddGlow(key.transform, KeyColour, 2.5f);
        key.SetActive(false);
        return key;
    }

    public static Light AddGlow(Transform parent, Color colour, float range)
    {
        GameObject glow = Child(parent, "Glow", new Vector3(0f, 0.3f, 0f));
        return glow.AddComponent<Light>(l =>
        {
            l.type = LightType.Point;
            l.color = colour;
            l.intensity = 1f;
            l.range = range;
        });
    }

    /// <summary>
    /// The level's own interface layer: it shows only while the level's group is active, and lies under the game's
    /// panels so that the pause, fail and completion panels cover the level's texts and keypad.
    /// </summary>
    public static Transform LevelCanvas(Transform levelRoot)
    {
        Canvas canvas = UIBuilder.CreateCanvas("Level Canvas", sortingOrder: -1);
        canvas.transform.SetParent(levelRoot, false);
        return canvas.transform;
    }

    /// <summary>A message near the top of the screen, hidden until a prop shows it; it replaces the message shown on its line.</summary>
    public static GameObject Message(Transform canvas, string name, string text, bool active = false, float y = 250f)
    {
        Text label = UIBuilder.CreateText(name, canvas, new Vector2(0f, y), new Vector2(900f, 60f), text, 28);
        label.gameObject.AddComponent<MessageLine>();
        label.gameObject.SetActive(active);
        return label.gameObject;
    }
}
