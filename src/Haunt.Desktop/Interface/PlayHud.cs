using System.Numerics;
using Haunt.Desktop.Input;
using Haunt.Desktop.Rendering;
using Haunt.Desktop.Settings;
using Haunt.Game.Platform.Sdk.Simulation;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Haunt.Desktop.Interface;

/// <summary>
/// The heads-up display of a level in play: the crosshair and, under it, what the use key would do with the key's
/// bound name ("[F] Open door"); health, rounds, the fight's flashes and cues, and the objectives, laid out around
/// the shown banners. Hidden in menus and behind panels; the crosshair also in third person and while a cut-scene
/// runs.
/// </summary>
internal sealed class PlayHud
{
    readonly GameSettings settings;
    readonly PlayerReadout readout;
    readonly HudText text;
    readonly SimulatedAdScreen? ads;
    readonly VitalsHud vitals;
    readonly FightHud fight;
    readonly ObjectivesHud objectives;
    readonly ButtonHints hints;
    readonly KeypadHint keypadHint;
    string? promptAction;
    InputBinding promptKey, skipKey;
    string promptLine = "", skipLine = "";

    public PlayHud(GameSettings settings, PlayerReadout readout, HudText text, SimulatedAdScreen? ads = null)
    {
        this.settings = settings;
        this.readout = readout;
        this.text = text;
        this.ads = ads;
        vitals = new VitalsHud(text, settings);
        fight = new FightHud(text);
        objectives = new ObjectivesHud(text, settings);
        hints = new ButtonHints(settings, text);
        keypadHint = new KeypadHint(settings, readout, text);
    }

    /// <summary>The objectives key is held: the whole checklist shows.</summary>
    public bool ChecklistOpen { get; set; }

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

    /// <summary>The skip hint under a cut-scene with the key it is bound to: "[Enter] Skip".</summary>
    public string SkipHint
    {
        get
        {
            InputBinding key = settings.Binding(InputAction.SkipCutscene);
            if (skipLine.Length == 0 || key != skipKey)
            {
                skipKey = key;
                skipLine = "[" + KeyNames.Of(key) + "] Skip";
            }
            return skipLine;
        }
    }

    /// <summary>Where the display stands in a window of this size, around the banners shown now.</summary>
    public HudLayout Layout(int width, int height)
    {
        (float top, float bottom) = HudInsets.Of(ads, width, height);
        return new HudLayout(width, height, top, bottom);
    }

    /// <summary>
    /// Draws over the world while the player has the view (<paramref name="playing"/>), and feeds the hurt and
    /// low-health edges of the final picture.
    /// </summary>
    public void Draw(int width, int height, bool playing, SceneRenderer? scene = null)
    {
        readout.Refresh();
        PlayerFeedback? feedback = readout.Feedback;
        Weapon? weapon = readout.Weapon;
        float seconds = Raylib.GetFrameTime();
        if (feedback is null)
        {
            fight.Pulses.Forget();
            return;
        }
        fight.Pulses.Update(new HudCounts(feedback.HitsTaken, feedback.LastHitBearing, weapon?.hitsLanded ?? 0, weapon?.killsLanded ?? 0, feedback.EngagedCues, feedback.LostCues), seconds);
        if (scene is not null)
        {
            scene.Effects.LowHealth = feedback.LowHealth ? 1f - feedback.Health / feedback.lowHealthFraction * 0.6f : 0f;
            if (fight.Pulses.Hit >= 1f) scene.Effects.Damage = MathF.Max(scene.Effects.Damage, 0.45f);
        }
        float scale = MathF.Max(0.75f, height / 720f);
        if (!playing)
        {
            keypadHint.Draw(height, scale);
            return;
        }

        (float top, float bottom) = HudInsets.Of(ads, width, height);
        Camera3D camera = scene?.Camera ?? default;
        bool firstPerson = !readout.Held && !readout.ThirdPerson;
        if (readout.Checklist is { } list && !readout.Held)
            objectives.Draw(list, ChecklistOpen, camera, width, height, top, scale);
        if (!readout.Held) vitals.Draw(feedback, weapon, width, height, bottom, scale, (float)Raylib.GetTime());
        hints.Draw(scale);
        if (readout.Held && feedback.DeathCause is null)
            text.DrawCentred(SkipHint, width / 2f, height - bottom - 80f * scale, 18f * scale, new Color(200, 195, 185, 200));
        fight.Draw(feedback, width, height, top, scale);
        if (!firstPerson || feedback.DeathCause is not null) return;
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
