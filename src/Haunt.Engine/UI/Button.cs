namespace Haunt.Engine.UI;

/// <summary>
/// A pressable element: a press and release over it, while it is interactable, calls <see cref="onClick"/>.
/// Its look (normal, pressed, disabled) tints <see cref="targetGraphic"/>, by default the graphic on its object.
/// </summary>
public sealed class Button : Behaviour
{
    Graphic? target;

    /// <summary>Listeners belong to this button; a copied button starts without them.</summary>
    [NonCloned] public ButtonClickedEvent onClick = new();

    /// <summary>When false the button ignores the pointer and shows its disabled look; it still hides what is under it.</summary>
    public bool interactable = true;

    /// <summary>The tints of the normal, pressed and disabled looks.</summary>
    public ColorBlock colors = ColorBlock.defaultColorBlock;

    [NonCloned] internal bool IsPressed;

    /// <summary>The graphic the looks tint; by default the button object's own.</summary>
    public Graphic? targetGraphic
    {
        get
        {
            if (target is null || target.IsDestroyed)
            {
                target = gameObject.GetComponent<Graphic>();
                if (target is not null) target.TintedBy = this;
            }
            return target;
        }
        set
        {
            target = value;
            if (value is not null) value.TintedBy = this;
        }
    }

    /// <summary>Finds the graphic to tint.</summary>
    protected internal sealed override void Awake() => _ = targetGraphic;

    /// <summary>Lets go of a press.</summary>
    protected internal sealed override void OnDisable() => IsPressed = false;

    /// <summary>Interactable, enabled, active and not inside a group that forbids interaction.</summary>
    public bool IsInteractable() => interactable && isActiveAndEnabled && CanvasGroup.AllowsInteraction(transform);

    /// <summary>Whether the button shows its normal, pressed or disabled look.</summary>
    public SelectionState currentSelectionState =>
        !IsInteractable() ? SelectionState.Disabled : IsPressed ? SelectionState.Pressed : SelectionState.Normal;

    /// <summary>Tint of the current look.</summary>
    public Color currentTint
    {
        get
        {
            Color c = currentSelectionState switch
            {
                SelectionState.Pressed => colors.pressedColor,
                SelectionState.Disabled => colors.disabledColor,
                _ => colors.normalColor,
            };
            float m = colors.colorMultiplier;
            return new Color(Math.Min(1f, c.r * m), Math.Min(1f, c.g * m), Math.Min(1f, c.b * m), Math.Min(1f, c.a * m));
        }
    }

    /// <summary>Clicks the button as the pointer would: only when it is interactable.</summary>
    public bool Press()
    {
        if (!IsInteractable()) return false;
        onClick.Invoke();
        return true;
    }
}
