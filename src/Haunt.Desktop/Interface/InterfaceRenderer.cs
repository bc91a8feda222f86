using System.Numerics;
using Haunt.Desktop.Rendering;
using Haunt.Desktop.Rendering.Materials;
using Raylib_cs;
using Image = Haunt.Engine.UI.Image;
using Rect = Haunt.Engine.UI.Rect;

namespace Haunt.Desktop.Interface;

/// <summary>
/// Draws the engine's interface draw list (already laid out from 1280×720 to the window) and passes the free
/// mouse pointer to the interface system, so a click reaches the topmost interactable button.
/// </summary>
internal sealed class InterfaceRenderer
{
    readonly FontLibrary fonts;
    readonly TextLayoutCache texts;
    readonly SurfaceLibrary? surfaces;
    static readonly Raylib_cs.Color IdleEdge = new(120, 28, 20, 255), HoverEdge = new(230, 70, 45, 255), PressEdge = new(255, 210, 160, 255);
    readonly Dictionary<Text, PlacedMessage> placedMessages = new();
    Vector2 pointer;
    bool pointerFree, pointerDown;
    HudLayout? hud;

    /// <summary>Where a level message was last laid out, kept while its text, its place and the display do not change.</summary>
    readonly record struct PlacedMessage(string Text, Rect From, HudLayout Hud, Rect To);

    /// <param name="surfaces">Where pictures find the surface materials their sprites name; none draws them flat.</param>
    public InterfaceRenderer(FontLibrary fonts, SurfaceLibrary? surfaces = null)
    {
        this.fonts = fonts;
        this.surfaces = surfaces;
        texts = new TextLayoutCache(fonts);
    }

    /// <param name="hud">Where the heads-up display stands, for the level's messages to keep clear of; none leaves them where the level put them.</param>
    public void Draw(EngineHost host, HudLayout? hud = null)
    {
        this.hud = hud;
        if (host.TryGetService<UISystem>() is not { } ui) return;
        IReadOnlyList<UIDrawItem> items = ui.DrawList;
        bool scissor = false;
        Rect current = default;
        float screenW = host.Platform.ScreenWidth, screenH = host.Platform.ScreenHeight;
        pointerFree = !Raylib.IsCursorHidden();
        pointer = Raylib.GetMousePosition();
        pointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        for (int i = 0; i < items.Count; i++)
        {
            UIDrawItem item = items[i];
            Haunt.Engine.Rendering.Color colour = item.Color;
            if (colour.a <= 0.003f) continue;
            bool clipped = !InterfaceQuery.CoversWindow(item.Clip, screenW, screenH);
            if (clipped && (!scissor || item.Clip != current))
            {
                if (scissor) Raylib.EndScissorMode();
                Raylib.BeginScissorMode((int)item.Clip.x, (int)item.Clip.y, (int)MathF.Ceiling(item.Clip.width), (int)MathF.Ceiling(item.Clip.height));
                scissor = true;
                current = item.Clip;
            }
            else if (!clipped && scissor)
            {
                Raylib.EndScissorMode();
                scissor = false;
            }
            switch (item.Graphic)
            {
                case Image image: DrawImage(image, item.ScreenRect, colour); break;
                case Text text: DrawText(text, item.ScreenRect, colour, item.Scale); break;
            }
        }
        if (scissor) Raylib.EndScissorMode();
    }

    void DrawImage(Image image, Rect rect, Haunt.Engine.Rendering.Color colour)
    {
        Rect shown = image.FilledRect(rect);
        if (shown.width <= 0f || shown.height <= 0f) return;
        var area = new Rectangle(shown.x, shown.y, shown.width, shown.height);
        ButtonLook look = Look(image, area);
        float lift = look switch { ButtonLook.Hovered => 1.3f, ButtonLook.Pressed => 0.85f, _ => 1f };
        colour = new Haunt.Engine.Rendering.Color(MathF.Min(1f, colour.r * lift), MathF.Min(1f, colour.g * lift), MathF.Min(1f, colour.b * lift), colour.a);
        if (image.sprite is { textureName.Length: > 0 } textured && surfaces is not null && surfaces.TryGet(textured.textureName, out SurfaceLibrary.Entry surface))
        {
            // The material at about one texel a pixel, repeating across the picture.
            surfaces.DrawFlat(surface, new Rectangle(shown.x, shown.y, shown.width, shown.height), area, Colours.ToRaylib(colour));
        }
        else
        {
            if (image.sprite is { } sprite)
                colour = new Haunt.Engine.Rendering.Color(colour.r * sprite.color.r, colour.g * sprite.color.g, colour.b * sprite.color.b, colour.a * sprite.color.a);
            Raylib.DrawRectangleRec(area, Colours.ToRaylib(colour));
        }
        switch (look)
        {
            case ButtonLook.Idle: Raylib.DrawRectangleLinesEx(area, 1f, IdleEdge); break;
            case ButtonLook.Hovered: Raylib.DrawRectangleLinesEx(area, 2f, HoverEdge); break;
            case ButtonLook.Pressed: Raylib.DrawRectangleLinesEx(area, 3f, PressEdge); break;
        }
    }

    enum ButtonLook { None, Idle, Hovered, Pressed }

    /// <summary>How a button's picture shows the pointer: a thin rim at rest, a red one under the pointer, a pale one held.</summary>
    ButtonLook Look(Image image, Rectangle area)
    {
        if (image.gameObject.GetComponent<Button>() is not { } button || !button.IsInteractable()) return ButtonLook.None;
        if (!pointerFree || !Raylib.CheckCollisionPointRec(pointer, area)) return ButtonLook.Idle;
        return pointerDown ? ButtonLook.Pressed : ButtonLook.Hovered;
    }

    void DrawText(Text label, Rect rect, Haunt.Engine.Rendering.Color colour, float scale)
    {
        if (label.text.Length == 0) return;
        float size = MathF.Max(6f, label.fontSize * scale);
        TextLayout layout = texts.Get(label.text, size, rect.width, label.wrapping);
        float lineHeight = size * 1.15f * label.lineSpacing;
        if (hud is { } around && label.GetComponent<MessageLine>() is not null)
        {
            rect = Placed(label, rect, around, new LabelHeight(texts, label, size, lineHeight));
            layout = texts.Get(label.text, size, rect.width, label.wrapping);
        }
        float total = lineHeight * layout.Lines.Count;
        int anchor = (int)label.alignment;
        int column = anchor % 3, row = anchor / 3;
        float y = row switch
        {
            0 => rect.y,
            1 => rect.y + (rect.height - total) / 2f,
            _ => rect.yMax - total,
        };
        Raylib_cs.Color c = Colours.ToRaylib(colour);
        for (int i = 0; i < layout.Lines.Count; i++, y += lineHeight)
        {
            float w = layout.Widths[i];
            float x = column switch
            {
                0 => rect.x,
                1 => rect.x + (rect.width - w) / 2f,
                _ => rect.xMax - w,
            };
            TextLayout.DrawLine(fonts, layout.Lines[i], new Vector2(MathF.Round(x), MathF.Round(y)), size, c);
            if (label.bold) TextLayout.DrawLine(fonts, layout.Lines[i], new Vector2(MathF.Round(x) + 1f, MathF.Round(y)), size, c);
        }
    }

    Rect Placed(Text label, Rect rect, HudLayout around, LabelHeight height)
    {
        if (placedMessages.TryGetValue(label, out PlacedMessage last) && ReferenceEquals(last.Text, label.text) && last.From == rect && last.Hud == around)
            return last.To;
        Rect placed = MessageLayout.Place(rect, around, height);
        // Labels of scenes loaded before are not kept for ever.
        if (placedMessages.Count >= 256) placedMessages.Clear();
        placedMessages[label] = new PlacedMessage(label.text, rect, around, placed);
        return placed;
    }

    /// <summary>A label's height broken into lines of a width, from the layouts the renderer keeps anyway.</summary>
    readonly struct LabelHeight(TextLayoutCache texts, Text label, float size, float lineHeight) : ITextHeight
    {
        public float HeightAt(float width) => texts.Get(label.text, size, width, label.wrapping).Lines.Count * lineHeight;
    }
}
