namespace Haunt.Game.Flow;

/// <summary>
/// The keypad in front of a locked door. Walking in opens the panel; the panel's buttons type digits. The door code
/// opens the door for good; any other entry of four or more characters is denied and cleared a second later.
/// </summary>
public class CodePanel : Behaviour, IUsable
{
    public const string DeniedText = "Acess Denied";
    public const string GrantedText = "Acess Granted.";
    const int EntryLimit = 4;
    const float ClearDelay = 1f;

    public Text? codetext;
    public string codetextvalue = "";
    public GameObject? door;
    public GameObject? Panel;
    public GameObject? trigger;
    public GameObject? hinttext;

    /// <summary>The code that opens this door; level files may give a door its own.</summary>
    public string doorCode = "3957";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player")) Use();
    }

    public string UsePrompt => "Use keypad";

    /// <summary>Reachable while its panel is closed; the open panel has the keyboard.</summary>
    public bool CanUse => Panel is not { activeSelf: true };

    public void Use()
    {
        // The entry is kept: reopening shows whatever was typed before.
        Panel?.SetActive(true);
        hinttext?.SetActive(false);
    }

    // Runs on a paused game too, so the label follows the buttons; only the clear waits for game time.
    protected override void Update()
    {
        if (codetext is not null) codetext.text = codetextvalue;
        if (codetextvalue == doorCode)
        {
            Animator? opening = door?.GetComponent<Animator>();
            if (opening is not null) opening.enabled = true;
            Panel?.SetActive(false);
            trigger?.SetActive(false);
        }
        if (codetextvalue.Length >= EntryLimit && codetextvalue != DeniedText)
        {
            codetextvalue = DeniedText;
            Invoke(nameof(waitss), ClearDelay);
        }
    }

    public void AddDIgit(string digit) => codetextvalue += digit;

    public void RemoveDigit() => codetextvalue = "";

    void waitss() => codetextvalue = "";

    /// <summary>Not wired to anything: the length rule would turn the text into a denial on the next frame.</summary>
    public void waitssmore() => codetextvalue = GrantedText;
}
