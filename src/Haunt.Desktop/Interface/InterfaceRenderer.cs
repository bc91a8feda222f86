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
    static readonly Raylib_cs.Color HoverEdge = new(220, 60, 40, 255), PressEdge = new(255, 200, 150, 255);
    Vector2 pointer;
    bool pointerFree, pointerDown;

    /// <param name="surfaces">Where pictures find the surface materials their sprites name; none draws them flat.</param>
    public InterfaceRenderer(FontLibrary fonts, SurfaceLibrary? surfaces = null)
    {
        this.fonts = fonts;
        this.surfaces = surfaces;
        texts = new TextLayoutCache(fonts);
    }

    public void Draw(EngineHost host)
    {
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
            bool clipped = item.Clip.x > 0.5f || item.Clip.y > 0.5f || item.Clip.xMax < screenW - 0.5f || item.Clip.yMax < screenH - 0.5f;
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
        bool hovered = pointerFree && Raylib.CheckCollisionPointRec(pointer, area)
            && image.gameObject.GetComponent<Button>() is { } button && button.IsInteractable();
        if (hovered) colour = new Haunt.Engine.Rendering.Color(MathF.Min(1f, colour.r * 1.3f), MathF.Min(1f, colour.g * 1.3f), MathF.Min(1f, colour.b * 1.3f), colour.a);
        if (image.sprite is { textureName.Length: > 0 } textured && surfaces is not null && surfaces.TryGet(textured.textureName, out SurfaceLibrary.Entry surface))
        {
            // The material at about one texel a pixel, repeating across the picture.
            Raylib.DrawTexturePro(surface.Texture, new Rectangle(shown.x, shown.y, shown.width, shown.height), area, Vector2.Zero, 0f, Colours.ToRaylib(colour));
        }
        else
        {
            if (image.sprite is { } sprite)
                colour = new Haunt.Engine.Rendering.Color(colour.r * sprite.color.r, colour.g * sprite.color.g, colour.b * sprite.color.b, colour.a * sprite.color.a);
            Raylib.DrawRectangleRec(area, Colours.ToRaylib(colour));
        }
        if (hovered) Raylib.DrawRectangleLinesEx(area, pointerDown ? 4f : 2f, pointerDown ? PressEdge : HoverEdge);
    }

    void DrawText(Text label, Rect rect, Haunt.Engine.Rendering.Color colour, float scale)
    {
        if (label.text.Length == 0) return;
        float size = MathF.Max(6f, label.fontSize * scale);
        TextLayout layout = texts.Get(label.text, size, rect.width, label.wrapping);
        float lineHeight = size * 1.15f * label.lineSpacing;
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
}
