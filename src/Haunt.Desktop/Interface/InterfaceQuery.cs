using System.Numerics;
using Rect = Haunt.Engine.UI.Rect;

namespace Haunt.Desktop.Interface;

/// <summary>What is on screen, for scripts and tests: visible labels, visible buttons and where they are.</summary>
internal static class InterfaceQuery
{
    public static IEnumerable<string> VisibleTexts(EngineHost host)
    {
        if (host.TryGetService<UISystem>() is not { } ui) yield break;
        for (int i = 0; i < ui.DrawList.Count; i++)
            if (ui.DrawList[i] is { Graphic: Text t } item && item.Alpha > 0.01f && t.text.Length > 0) yield return t.text;
    }

    /// <summary>Visible interactable buttons: object name, label and centre in window pixels.</summary>
    public static IEnumerable<(string Name, string Label, Vector2 Centre)> VisibleButtons(EngineHost host)
    {
        if (host.TryGetService<UISystem>() is not { } ui) yield break;
        var seen = new HashSet<Button>();
        for (int i = 0; i < ui.DrawList.Count; i++)
        {
            UIDrawItem item = ui.DrawList[i];
            Button? button = item.Graphic.GetComponentInParent<Button>();
            if (button is null || item.Alpha <= 0.01f || !button.IsInteractable() || !seen.Add(button)) continue;
            Rect r = button.GetComponent<RectTransform>()?.screenRect ?? item.ScreenRect;
            string label = button.GetComponentInChildren<Text>()?.text ?? "";
            yield return (button.gameObject.name, label, r.center);
        }
    }

    public static bool TryFindButton(EngineHost host, string name, out Vector2 centre)
    {
        foreach ((string n, string label, Vector2 c) in VisibleButtons(host))
        {
            if (!string.Equals(n, name, StringComparison.OrdinalIgnoreCase) && !string.Equals(label.Trim(), name, StringComparison.OrdinalIgnoreCase)) continue;
            centre = c;
            return true;
        }
        centre = default;
        return false;
    }

    /// <summary>
    /// True when something on screen wants the pointer: an interactable button, or a panel that catches presses
    /// over most of the window (pause, fail, complete, briefing).
    /// </summary>
    public static bool PanelUp(EngineHost host) => PanelUp(host, levelsToo: true);

    /// <summary>
    /// As <see cref="PanelUp(EngineHost)"/>, but only the game's own panels (pause, failure, completion, briefing)
    /// count, not a level's full-screen pictures such as a cut-scene's fade, which lie on the level's canvas below them.
    /// </summary>
    public static bool GamePanelUp(EngineHost host) => PanelUp(host, levelsToo: false);

    static bool PanelUp(EngineHost host, bool levelsToo)
    {
        if (host.TryGetService<UISystem>() is not { } ui) return false;
        float screen = (float)host.Platform.ScreenWidth * host.Platform.ScreenHeight;
        for (int i = 0; i < ui.DrawList.Count; i++)
        {
            UIDrawItem item = ui.DrawList[i];
            if (item.Alpha <= 0.05f || !item.Graphic.raycastTarget) continue;
            if (item.ScreenRect.width * item.ScreenRect.height < 0.45f * screen) continue;
            if (levelsToo || item.Graphic.GetComponentInParent<Canvas>() is not { sortingOrder: < 0 }) return true;
        }
        return false;
    }

    /// <summary>
    /// An opaque picture covers the whole window (a panel's backdrop, a cut-scene's fade at its darkest): the world
    /// under it would be drawn for nothing.
    /// </summary>
    public static bool WorldHidden(EngineHost host)
    {
        if (host.TryGetService<UISystem>() is not { } ui) return false;
        float width = host.Platform.ScreenWidth, height = host.Platform.ScreenHeight;
        for (int i = 0; i < ui.DrawList.Count; i++)
        {
            UIDrawItem item = ui.DrawList[i];
            if (item.Graphic is not Image image) continue;
            float alpha = item.Color.a * (image.sprite?.color.a ?? 1f);
            if (alpha < 0.999f || !CoversWindow(image.FilledRect(item.ScreenRect), width, height) || !CoversWindow(item.Clip, width, height)) continue;
            return true;
        }
        return false;
    }

    /// <summary>Whether <paramref name="r"/> reaches every edge of a window of <paramref name="width"/>×<paramref name="height"/>, to the half pixel.</summary>
    public static bool CoversWindow(Rect r, float width, float height) =>
        r.xMin <= 0.5f && r.yMin <= 0.5f && r.xMax >= width - 0.5f && r.yMax >= height - 0.5f;
}
