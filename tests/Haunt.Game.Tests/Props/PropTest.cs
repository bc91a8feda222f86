namespace Haunt.Game.Tests.Props;

/// <summary>
/// A small headless level: a player tagged "Player", strangers with other tags, and trigger volumes that they walk
/// into and out of again.
/// </summary>
public abstract class PropTest : GameTest
{
    static readonly Vector3 Away = new(0f, 0f, -500f);
    int volumes;
    GameObject? player;

    protected const float Frame = 1f / 60f;

    protected GameObject Player => player ??= Body("player", "Player");

    /// <summary>Someone else who can walk into volumes: an enemy, an untagged prop, a near-miss tag.</summary>
    protected GameObject Body(string name, string tag)
    {
        var body = new GameObject(name) { tag = tag };
        body.transform.position = Away;
        body.AddComponent<CapsuleCollider>();
        return body;
    }

    /// <summary>A trigger volume carrying <typeparamref name="T"/>, its fields set before it wakes.</summary>
    protected T Volume<T>(Action<T>? configure = null, bool capsule = false) where T : Behaviour, new()
    {
        T component = null!;
        Host.Build(() =>
        {
            var volume = new GameObject($"volume {++volumes}");
            volume.transform.position = new Vector3(volumes * 20f, 0f, 0f);
            if (capsule) volume.AddComponent<CapsuleCollider>(c => c.isTrigger = true);
            else volume.AddComponent<BoxCollider>(box => box.isTrigger = true);
            component = volume.AddComponent(configure);
        });
        return component;
    }

    /// <summary>An object for a prop to switch, starting active or not, optionally with a disabled animator.</summary>
    protected GameObject Thing(string name, bool active = true, bool animator = false)
    {
        var thing = new GameObject(name);
        if (animator) thing.AddComponent<Animator>(a => a.enabled = false);
        thing.SetActive(active);
        return thing;
    }

    /// <summary>Walks <paramref name="who"/> into the volume for a frame, then out again for a frame.</summary>
    protected void Walk(GameObject who, Component volume)
    {
        who.transform.position = volume.transform.position;
        Frames(1);
        who.transform.position = Away;
        Frames(1);
    }
}
