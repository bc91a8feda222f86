using System.Numerics;
using Haunt.Desktop.Input;
using Haunt.Desktop.Settings;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Haunt.Desktop.Interface;

/// <summary>
/// The heads-up display of a level in play: the crosshair and, under it, what the use key would do with the key's
/// bound name ("[F] Open door"). Hidden in menus, behind panels, in third person and while a cut-scene runs.
/// </summary>
internal sealed class PlayHud
{
    readonly GameSettings settings;
    readonly PlayerReadout readout;
    readonly HudText text;
    string? promptAction;
    InputBinding promptKey;
    string promptLine = "";

    public PlayHud(GameSettings settings, PlayerReadout readout, HudText text)
    {
        this.settings = settings;
        this.readout = readout;
        this.text = text;
    }

    /// <summary>The prompt line as drawn, rebuilt only when the action or the bound key changes; null when none.</summary>
    public string? Prompt
    {
        get
        {
            string? action = readout.UsePrompt;
            if (action is null) return null;
            InputBinding key = settings.Binding(InputAction.Use);
            if (!ReferenceEquals(action, promptAction) || key != promptKey)
            {
                promptAction = action;
                promptKey = key;
                promptLine = KeyNames.UsePrompt(key, action);
            }
            return promptLine;
        }
    }

    /// <summary>Draws over the world while the player has the view (<paramref name="playing"/>).</summary>
    public void Draw(int width, int height, bool playing)
    {
        readout.Refresh();
        if (!playing || readout.Held || readout.ThirdPerson) return;
        float scale = MathF.Max(0.75f, height / 720f);
        var centre = new Vector2(width / 2f, height / 2f);
        DrawCrosshair(centre, scale, readout.UsePrompt is not null);
        if (Prompt is { } line) text.DrawCentred(line, centre.X, centre.Y + 22f * scale, 20f * scale, new Color(235, 230, 215, 255));
    }

    static void DrawCrosshair(Vector2 centre, float scale, bool onUsable)
    {
        // A small dot that opens into a ring over something usable.
        var colour = new Color(230, 230, 220, 200);
        if (onUsable)
        {
            Raylib.DrawRing(centre, 8f * scale, 10f * scale, 0f, 360f, 32, new Color(0, 0, 0, 120));
            Raylib.DrawRing(centre, 8.5f * scale, 9.5f * scale, 0f, 360f, 32, colour);
        }
        Raylib.DrawCircleV(centre, 3f * scale, new Color(0, 0, 0, 140));
        Raylib.DrawCircleV(centre, 2f * scale, colour);
    }
}
