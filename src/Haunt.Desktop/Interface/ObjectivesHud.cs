using System.Globalization;
using System.Numerics;
using Haunt.Desktop.Input;
using Haunt.Desktop.Rendering;
using Haunt.Desktop.Settings;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Haunt.Desktop.Interface;

/// <summary>
/// The level's objectives: the one to do now in the top-right corner (below any top banner), the whole checklist in
/// the middle of the view while the objectives key is held, and a marker on the exit once it is open and the exit is what is left.
/// </summary>
internal sealed class ObjectivesHud
{
    static readonly Color Ink = new(235, 230, 215, 235);
    static readonly Color Dim = new(150, 145, 135, 200);
    static readonly Color Done = new(120, 190, 120, 220);
    static readonly Color ExitGreen = new(80, 230, 110, 230);

    /// <summary>The bottom of the level messages' band, above the centre of the game's 1280 x 720 layout.</summary>
    internal const float MessageBandBottom = 218f;

    /// <summary>The left edge of the game's pause button, from the centre of its 1280 x 720 layout.</summary>
    const float PauseButtonLeft = 540f;

    readonly HudText text;
    readonly GameSettings settings;
    readonly string[] metres = new string[200];
    string hint = "";
    InputBinding hintKey;

    public ObjectivesHud(HudText text, GameSettings settings)
    {
        this.text = text;
        this.settings = settings;
    }

    public void Draw(ObjectiveChecklist list, bool open, Camera3D camera, float width, float height, float topInset, float scale)
    {
        // Left of the on-screen pause button, which holds the top-right of the game's 1280 x 720 layout.
        float margin = 24f * scale, size = 18f * scale;
        float right = MathF.Min(width, width / 2f + PauseButtonLeft * MathF.Min(width / 1280f, height / 720f)) - margin;
        // Below the band where the level's own messages appear (900 x 60 units centred 250 above the middle of the
        // game's layout), and below any top banner: banners keep their pixel size while the layout scales.
        float layout = MathF.Min(width / 1280f, height / 720f);
        float y = MathF.Max(topInset + 6f * scale, height / 2f - MessageBandBottom * layout);
        ObjectiveStep? current = list.Current;
        if (open)
        {
            // In the middle of the view, clear of the level's messages along the top and bottom.
            DrawChecklist(list, width / 2f, height * 0.3f, size, scale);
        }
        else if (current is not null)
        {
            float small = size * 0.7f;
            string keyHint = Hint();
            float hintWidth = text.Width(keyHint, small);
            text.Draw(keyHint, new Vector2(right - hintWidth, y), small, Dim);
            text.Draw("OBJECTIVE", new Vector2(right - hintWidth - 12f * scale - text.Width("OBJECTIVE", small), y), small, Dim);
            text.Draw(current.Label, new Vector2(right - text.Width(current.Label, size), y + small + 2f * scale), size, Ink);
        }
        if (current?.Place is { } place && place.gameObject.activeInHierarchy)
            DrawMarker(place.position, camera, width, height, scale);
    }

    void DrawChecklist(ObjectiveChecklist list, float centreX, float top, float size, float scale)
    {
        float lineHeight = size * 1.5f, widest = text.Width("OBJECTIVES", size * 0.8f);
        for (int i = 0; i < list.steps.Count; i++) widest = MathF.Max(widest, text.Width(list.steps[i].Label, size));
        float box = size * 0.7f, pad = 12f * scale;
        float panelWidth = widest + box + pad * 3f, panelHeight = lineHeight * (list.steps.Count + 1) + pad * 1.5f;
        var panel = new Rectangle(centreX - panelWidth / 2f, top, panelWidth, panelHeight);
        Raylib.DrawRectangleRec(panel, new Color(8, 8, 10, 215));
        Raylib.DrawRectangleLinesEx(panel, 1f, new Color(90, 85, 75, 200));
        float x = panel.X + pad, y = panel.Y + pad;
        text.Draw("OBJECTIVES", new Vector2(x, y), size * 0.8f, Dim);
        ObjectiveStep? current = list.Current;
        for (int i = 0; i < list.steps.Count; i++)
        {
            ObjectiveStep step = list.steps[i];
            y += lineHeight;
            var square = new Rectangle(x, y + (size - box) / 2f, box, box);
            Color colour = step.Done ? Done : ReferenceEquals(step, current) ? Ink : Dim;
            Raylib.DrawRectangleLinesEx(square, MathF.Max(1f, 1.5f * scale), colour);
            if (step.Done) Raylib.DrawRectangleRec(new Rectangle(square.X + 3f * scale, square.Y + 3f * scale, box - 6f * scale, box - 6f * scale), colour);
            text.Draw(step.Label, new Vector2(x + box + pad, y), size, colour);
            if (step.Done) Raylib.DrawLineEx(new Vector2(x + box + pad, y + size * 0.55f),
                new Vector2(x + box + pad + text.Width(step.Label, size), y + size * 0.55f), MathF.Max(1f, scale), colour);
        }
    }

    void DrawMarker(Vector3 place, Camera3D camera, float width, float height, float scale)
    {
        Vector3 at = CoordinateSpace.ToRaylib(place);
        Vector3 toPlace = at - camera.Position;
        if (Vector3.Dot(toPlace, camera.Target - camera.Position) <= 0f) return; // behind the view
        Vector2 screen = Raylib.GetWorldToScreen(at, camera);
        float edge = 30f * scale;
        screen = Vector2.Clamp(screen, new Vector2(edge), new Vector2(width - edge, height - edge));
        float r = 7f * scale;
        Raylib.DrawPoly(screen, 4, r, 0f, ExitGreen);
        text.DrawCentred("EXIT", screen.X, screen.Y + r + 2f * scale, 14f * scale, ExitGreen);
        int distance = (int)MathF.Round(toPlace.Length());
        if (distance >= 0 && distance < metres.Length)
        {
            string label = metres[distance] ??= distance.ToString(CultureInfo.InvariantCulture) + " m";
            text.DrawCentred(label, screen.X, screen.Y + r + 16f * scale, 12f * scale, Dim);
        }
    }

    string Hint()
    {
        InputBinding key = settings.Binding(InputAction.Objectives);
        if (key != hintKey || hint.Length == 0)
        {
            hintKey = key;
            hint = "[" + KeyNames.Of(key) + "] All objectives";
        }
        return hint;
    }
}
