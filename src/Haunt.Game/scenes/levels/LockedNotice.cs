namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// A volume in front of a way that is still shut (a dead exit, a locked door): while the player stands in it and
/// <see cref="openedBy"/> has not come on, it shows <see cref="text"/>, which says why and what to do.
/// </summary>
public sealed class LockedNotice : Behaviour
{
    /// <summary>What the objective switches on when the way opens (the end volume, a revealed text); the notice then keeps quiet.</summary>
    public GameObject? openedBy;

    public GameObject? text;

    bool Shut => openedBy is null || !openedBy.activeInHierarchy;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player") && Shut) text?.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player")) text?.SetActive(false);
    }

    protected override void OnDisable() => text?.SetActive(false);

    /// <summary>
    /// A notice of <paramref name="size"/> at <paramref name="localPosition"/> under <paramref name="parent"/>, its
    /// text low on the level's interface so it never covers the objective texts at the top.
    /// </summary>
    public static LockedNotice Add(Transform parent, Transform canvas, string name, Vector3 localPosition, Vector3 size,
        GameObject openedBy, string why)
    {
        GameObject text = PropParts.Message(canvas, name + " Text", why, y: -170f);
        return PropParts.Volume(parent, name, localPosition, size).AddComponent<LockedNotice>(n =>
        {
            n.openedBy = openedBy;
            n.text = text;
        });
    }
}
