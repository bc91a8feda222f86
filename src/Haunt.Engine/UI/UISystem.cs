using System.Numerics;

namespace Haunt.Engine.UI;

/// <summary>
/// The interface of the running scenes: the canvases, the back-to-front list of what to draw (rebuilt after late
/// update and before each pointer event) and the pointer: a press and release at one screen point clicks the
/// topmost element there when it belongs to an interactable button.
/// </summary>
public sealed partial class UISystem : EngineService
{
    readonly List<Canvas> canvases = new();
    readonly List<UIDrawItem> drawItems = new(256);
    readonly List<HitItem> hitItems = new(256);
    int registrations;
    Button? pressed;

    readonly record struct HitItem(GameObject Owner, Rect ScreenRect);

    readonly record struct GroupState(float Alpha, bool Blocks);

    /// <summary>Graphics to draw, back to front; index it with a for loop to stay allocation-free.</summary>
    public IReadOnlyList<UIDrawItem> DrawList => drawItems;

    /// <summary>Every enabled canvas.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal void AddCanvas(Canvas canvas)
    {
        if (canvases.Contains(canvas)) return;
        canvas.RegistrationOrder = registrations++;
        canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Lays the interface out again after the late updates.</summary>
    protected internal override void OnAfterLateUpdate() => Rebuild();

    /// <summary>Lays out every active canvas again and refreshes <see cref="DrawList"/>.</summary>
    public void Rebuild()
    {
        drawItems.Clear();
        hitItems.Clear();
        SortCanvases();
        float screenHeight = UILayout.ScreenHeight();
        var everything = new Rect(0f, 0f, UILayout.ScreenWidth(), screenHeight);
        for (int i = 0; i < canvases.Count; i++)
        {
            Canvas canvas = canvases[i];
            if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas) continue;
            Visit(canvas.transform, canvas.RootFrame(), new GroupState(1f, true), everything, screenHeight);
        }
    }

    void Visit(Transform node, UIFrame frame, GroupState group, Rect clip, float screenHeight)
    {
        GameObject go = node.gameObject;
        CanvasGroup? canvasGroup = go.GetComponent<CanvasGroup>();
        if (canvasGroup is not null && canvasGroup.Applies)
            group = canvasGroup.ignoreParentGroups
                ? new GroupState(canvasGroup.alpha, canvasGroup.blocksRaycasts)
                : new GroupState(group.Alpha * canvasGroup.alpha, group.Blocks && canvasGroup.blocksRaycasts);

        Rect rect = frame.ScreenRect(screenHeight);
        Graphic? graphic = go.GetComponent<Graphic>();
        bool drawn = graphic is not null && graphic.enabled;
        if (drawn) drawItems.Add(new UIDrawItem(graphic!, rect, clip, group.Alpha, frame.Scale.Y));

        bool catches = (drawn && graphic!.raycastTarget) || go.GetComponent<Button>() is { enabled: true };
        if (catches && group.Blocks)
        {
            Rect visible = Intersect(rect, clip);
            if (visible.width > 0f && visible.height > 0f) hitItems.Add(new HitItem(go, visible));
        }

        if (go.GetComponent<ScrollRect>() is { enabled: true }) clip = Intersect(clip, rect);

        List<Transform> children = node.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            Transform child = children[i];
            if (!child.gameObject.activeInHierarchy) continue;
            RectTransform? rt = child.gameObject.GetComponent<RectTransform>();
            UIFrame childFrame = rt is null ? frame : rt.ChildFrame(frame, child.localScale);
            Visit(child, childFrame, group, clip, screenHeight);
        }
    }

    static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    void SortCanvases()
    {
        // Insertion sort: stable, allocation-free, and the list is almost always sorted already.
        for (int i = 1; i < canvases.Count; i++)
        {
            Canvas c = canvases[i];
            int j = i - 1;
            while (j >= 0 && Before(c, canvases[j]))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }

    static bool Before(Canvas a, Canvas b) =>
        a.sortingOrder < b.sortingOrder || (a.sortingOrder == b.sortingOrder && a.RegistrationOrder < b.RegistrationOrder);
}
