namespace Haunt.Game.Scenes.Levels;

/// <summary>A locked door with a keypad volume in front of it and the keypad panel on the level's interface.</summary>
public static class KeypadDoor
{
    static readonly Color PanelColour = new(0.08f, 0.09f, 0.1f, 0.92f);
    static readonly Color KeyColour = new(0.22f, 0.24f, 0.27f, 1f);
    static readonly Color Backdrop = new(0f, 0f, 0f, 0.45f);
    static readonly string[] Digits = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "0"];

    /// <summary>
    /// The door across the doorway at <paramref name="doorAt"/>, the keypad volume at <paramref name="keypadAt"/>
    /// and a hint shown until the keypad opens.
    /// </summary>
    public static CodePanel Build(Transform parent, Transform canvas, Vector3 doorAt, Vector3 keypadAt, string hint,
        float doorWidth = 2f, float doorHeight = 2.5f)
    {
        GameObject door = ObjectiveProps.Door(parent, "Keypad Door", doorAt, width: doorWidth, height: doorHeight);
        GameObject hintText = PropParts.Message(canvas, "Keypad Hint", hint, active: true, y: -250f);
        GameObject volume = PropParts.Volume(parent, "Keypad", keypadAt, new Vector3(2f, 2f, 2f));
        GameObject unit = PropMeshes.Place(volume.transform, PropMeshes.Keypad, "Keypad Box", new Vector3(0f, 0.4f, 0f), KeyColour, Surfaces.RustedMetal);
        PropMeshes.Place(unit.transform, PropMeshes.KeypadDisplay, "Display", Vector3.Zero, new Color(0.05f, 0.2f, 0.1f), glow: new Color(0f, 0.35f, 0.12f));
        volume.AddComponent<MinimapMarker>(m => m.color = new Color(0.2f, 1f, 0.6f));

        // A backdrop over the whole view: typing the code has the player's full attention (and the pointer).
        GameObject panel = UIBuilder.CreatePanel("Keypad Panel", canvas, Backdrop).gameObject;
        // Below the centre, so the message line at the top (where the code was found) stays readable above the pad.
        Image pad = UIBuilder.CreateImage("Keypad", panel.transform, new Vector2(0f, -40f), new Vector2(300f, 500f), PanelColour);
        Text entry = UIBuilder.CreateText("Entry", pad.transform, new Vector2(0f, 190f), new Vector2(260f, 60f), "", 36);
        CodePanel keypad = volume.AddComponent<CodePanel>(c =>
        {
            c.codetext = entry;
            c.door = door;
            c.Panel = panel;
            c.trigger = volume;
            c.hinttext = hintText;
        });
        KeypadSounds sounds = KeypadSpeaker(parent, keypadAt, keypad);
        for (int i = 0; i < Digits.Length; i++)
        {
            string digit = Digits[i];
            // 1–9 in three rows, 0 under the middle column.
            int row = i < 9 ? i / 3 : 3, column = i < 9 ? i % 3 : 1;
            UIBuilder.CreateButton("Key " + digit, pad.transform, new Vector2(-80f + column * 80f, 110f - row * 75f),
                new Vector2(70f, 65f), digit, () => keypad.AddDIgit(digit), KeyColour).onClick.AddListener(sounds.Beep);
        }
        UIBuilder.CreateButton("Key Clear", pad.transform, new Vector2(80f, 110f - 3 * 75f), new Vector2(70f, 65f), "C",
            keypad.RemoveDigit, new Color(0.45f, 0.12f, 0.1f, 1f)).onClick.AddListener(sounds.Beep);
        // Stepping away is up to the player: the panel only closes by hand or when the door opens.
        UIBuilder.CreateButton("Keypad Close", pad.transform, new Vector2(0f, -210f), new Vector2(230f, 50f), "CLOSE",
            () => panel.SetActive(false), KeyColour);
        panel.SetActive(false);
        return keypad;
    }

    static KeypadSounds KeypadSpeaker(Transform parent, Vector3 keypadAt, CodePanel keypad)
    {
        GameObject speaker = PropParts.Child(parent, "Keypad Speaker", keypadAt + new Vector3(0f, 0.4f, 0f));
        AudioSource source = SoundSources.Positional(speaker, volume: 0.7f, maxDistance: 12f);
        return speaker.AddComponent<KeypadSounds>(k =>
        {
            k.keypad = keypad;
            k.source = source;
            k.beep = PropSounds.KeypadBeep;
            k.denied = PropSounds.KeypadDenied;
        });
    }
}
