using System.Numerics;

namespace Haunt.Engine.UI;

/// <summary>Shortcuts for scene builders: canvases, panels, labels, images, buttons and scroll views.</summary>
public static class UIBuilder
{
    /// <summary>A new canvas filling the window, drawn in the order of sortingOrder.</summary>
    public static Canvas CreateCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>().Stretch();
        return go.AddComponent<Canvas>(c => c.sortingOrder = sortingOrder);
    }

    /// <summary>An empty rectangle centred on its anchors at <paramref name="position"/>.</summary>
    public static RectTransform CreateRect(string name, Transform parent, Vector2 position, Vector2 size)
    {
        // The default anchors and pivot stay at 0.5, so a position of (0, 100) puts the centre 100
        // units above the parent's centre.
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        return go.AddComponent<RectTransform>(rt =>
        {
            rt.anchoredPosition = position;
            rt.sizeDelta = size;
        });
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform CreateStretched(string name, Transform parent)
    {
        // The zero size is a placeholder: Stretch overwrites anchors, position and size delta,
        // leaving only the pivot.
        RectTransform rt = CreateRect(name, parent, Vector2.Zero, Vector2.Zero);
        rt.Stretch();
        return rt;
    }

    /// <summary>An image of this colour (and picture) at a position and size under a parent.</summary>
    public static Image CreateImage(string name, Transform parent, Vector2 position, Vector2 size, Color color, Sprite? sprite = null)
    {
        RectTransform rt = CreateRect(name, parent, position, size);
        return rt.gameObject.AddComponent<Image>(i =>
        {
            i.color = color;
            i.sprite = sprite;
        });
    }

    /// <summary>A full-parent panel in <paramref name="color"/> that catches the pointer.</summary>
    public static Image CreatePanel(string name, Transform parent, Color color)
    {
        RectTransform rt = CreateStretched(name, parent);
        return rt.gameObject.AddComponent<Image>(i => i.color = color);
    }

    /// <summary>A label at a position and size under a parent.</summary>
    public static Text CreateText(string name, Transform parent, Vector2 position, Vector2 size, string text,
        int fontSize = 24, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        RectTransform rt = CreateRect(name, parent, position, size);
        return rt.gameObject.AddComponent<Text>(t =>
        {
            t.text = text;
            t.fontSize = fontSize;
            t.alignment = alignment;
            t.color = Color.white;
            // Hit testing takes the topmost catching element, so a catching label would hide
            // buttons beneath it that aren't its ancestors.
            t.raycastTarget = false;
        });
    }

    /// <summary>A button with a background image and a centred label child named "Text".</summary>
    public static Button CreateButton(string name, Transform parent, Vector2 position, Vector2 size, string label,
        Action? onClick = null, Color? background = null)
    {
        Image image = CreateImage(name, parent, position, size, background ?? new Color(0.2f, 0.2f, 0.2f, 0.9f));
        Button button = image.gameObject.AddComponent<Button>();
        // The button's look tints only its target graphic, so the label keeps its own colour.
        button.targetGraphic = image;
        Text text = CreateText("Text", image.transform, Vector2.Zero, Vector2.Zero, label);
        text.rectTransform.Stretch();
        // AddListener throws on null, hence the check for the optional callback.
        if (onClick is not null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A horizontal scroll view: a clipping viewport with a content rectangle of <paramref name="contentWidth"/>.</summary>
    public static ScrollRect CreateHorizontalScrollView(string name, Transform parent, Vector2 position, Vector2 size,
        float contentWidth)
    {
        // Though invisible, this image still catches the pointer, so drags that start on empty
        // space reach the scroll view.
        Image view = CreateImage(name, parent, position, size, Color.clear);
        RectTransform content = CreateRect("Content", view.transform, Vector2.Zero, new Vector2(contentWidth, 0f));
        // Anchors spanning only the height, with a zero height delta, keep the content as tall as
        // the view. A 400 by 100 view with contentWidth 1000 gets 1000 by 100 content, leaving 600
        // to scroll.
        content.anchorMin = new Vector2(0f, 0f);
        content.anchorMax = new Vector2(0f, 1f);
        // With the pivot on the left edge, the content starts flush with the view's left, matching
        // the initial normalized position of 0.
        content.pivot = new Vector2(0f, 0.5f);
        return view.gameObject.AddComponent<ScrollRect>(s =>
        {
            s.content = content;
            s.vertical = false;
        });
    }
}
