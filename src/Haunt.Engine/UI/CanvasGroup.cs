namespace Haunt.Engine.UI;

/// <summary>Fades a subtree and switches its interaction and pointer blocking as a whole.</summary>
public sealed class CanvasGroup : Behaviour
{
    float alphaValue = 1f;

    /// <summary>Multiplies the alpha of every graphic below, 0…1.</summary>
    public float alpha
    {
        get => alphaValue;
        set => alphaValue = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>When false no button below reacts to the pointer.</summary>
    public bool interactable = true;

    /// <summary>When false nothing below catches the pointer: presses pass through to what lies beneath.</summary>
    public bool blocksRaycasts = true;

    /// <summary>Groups above this one no longer apply below it.</summary>
    public bool ignoreParentGroups;

    internal bool Applies => isActiveAndEnabled;

    /// <summary>True unless an applying group on <paramref name="t"/> or above forbids interaction.</summary>
    internal static bool AllowsInteraction(Transform t)
    {
        for (Transform? at = t; at is not null; at = at.parent)
        {
            CanvasGroup? g = at.gameObject.GetComponent<CanvasGroup>();
            if (g is null || !g.Applies) continue;
            if (!g.interactable) return false;
            if (g.ignoreParentGroups) return true;
        }
        return true;
    }
}
