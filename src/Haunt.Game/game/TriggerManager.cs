namespace Haunt.Game.Flow;

/// <summary>Activates a list of objects, in order, when the player walks in; armed only when <see cref="onobject"/> is set.</summary>
public class TriggerManager : Behaviour
{
    public bool onobject;
    public GameObject?[] Onthisobject = [];

    /// <summary>Kept for the level files; nothing reads it.</summary>
    public GameObject?[] offthisobject = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        if (!onobject) return;
        foreach (GameObject? target in Onthisobject) target?.SetActive(true);
        gameObject.SetActive(false);
    }
}
