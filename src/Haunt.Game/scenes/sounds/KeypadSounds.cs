namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// The keypad's voice: its keys call <see cref="Beep"/>, and it buzzes once each time the keypad refuses an entry.
/// It lives beside the keypad's volume, not on it, because the volume goes away the moment the code is right.
/// </summary>
public class KeypadSounds : Behaviour
{
    public CodePanel? keypad;
    public AudioSource? source;
    public AudioClip? beep;
    public AudioClip? denied;

    bool wasDenied;

    public void Beep() => Play(beep);

    // Runs on a paused game too, like the keypad it listens to. The right code turns into the denial text as well,
    // in the frame that takes the keypad away; a keypad that is gone refuses nothing.
    protected override void Update()
    {
        bool refused = keypad is { isActiveAndEnabled: true } && keypad.codetextvalue == CodePanel.DeniedText;
        if (refused && !wasDenied) Play(denied);
        wasDenied = refused;
    }

    void Play(AudioClip? clip)
    {
        if (clip is not null && source is { isActiveAndEnabled: true }) source.PlayOneShot(clip);
    }
}
