namespace Haunt.Game;

/// <summary>
/// What the heads-up display shows of the player and what the keyboard does on an open keypad, read from the game
/// each frame. The program goes through this rather than into the kit or the level's components.
/// </summary>
public sealed class PlayerReadout
{
    PlayerState? state;
    PlayerInput? input;
    CameraControl? rig;
    PlayerFeedback? feedback;
    PlayerWeapons? weapons;
    ObjectiveChecklist? checklist;

    /// <summary>Finds the player of the current scene; cheap while it stays the same one.</summary>
    public void Refresh()
    {
        if (checklist is not { IsDestroyed: false, isActiveAndEnabled: true }) checklist = EngineObject.FindObjectOfType<ObjectiveChecklist>();
        if (state is { } s && s.gameObject.activeInHierarchy && !s.IsDestroyed) return;
        state = GameObject.FindWithTag("Player")?.GetComponent<PlayerState>();
        input = state?.GetComponent<PlayerInput>();
        feedback = state?.GetComponent<PlayerFeedback>();
        weapons = state?.weaponObj?.GetComponentInChildren<PlayerWeapons>(includeInactive: true);
        rig = Camera.main?.GetComponent<CameraControl>();
    }



    bool Live => state is { IsDestroyed: false } s && s.gameObject.activeInHierarchy;

    /// <summary>What the use key would do now ("Open door"), or null.</summary>
    public string? UsePrompt => Live ? state!.useTarget?.UsePrompt : null;

    /// <summary>Health, hits, the cause of death and the engagement cues; null when the scene has no player.</summary>
    public PlayerFeedback? Feedback => Live ? feedback : null;

    /// <summary>The weapon in hand, for the ammunition, the reload, the muzzle flash and the hit marker.</summary>
    public Weapon? Weapon => Live ? weapons?.currentWeapon : null;

    /// <summary>The checklist of the level being played, or null outside a level.</summary>
    public ObjectiveChecklist? Checklist => checklist is { IsDestroyed: false, isActiveAndEnabled: true } ? checklist : null;

    /// <summary>A cut-scene holds the player: no crosshair, no prompt.</summary>
    public bool Held => input is { IsDestroyed: false } i && i.held;

    /// <summary>The camera rig shows the player from behind.</summary>
    public bool ThirdPerson => rig is { IsDestroyed: false, thirdPersonActive: true };

    /// <summary>The open keypad of the level, or null; looked up only when asked.</summary>
    static CodePanel? OpenKeypad()
    {
        foreach (CodePanel keypad in EngineObject.FindObjectsOfType<CodePanel>())
            if (keypad.Panel is { activeInHierarchy: true }) return keypad;
        return null;
    }

    /// <summary>The open keypad's panel, or null; walks the scene, so ask a few times a second, not every frame.</summary>
    public GameObject? OpenKeypadPanel() => OpenKeypad()?.Panel;

    /// <summary>Types a digit on the open keypad as its button does; false when no keypad is open.</summary>
    public bool TypeOnKeypad(char digit)
    {
        if (digit is < '0' or > '9' || OpenKeypad() is not { } keypad) return false;
        keypad.AddDIgit(digit.ToString());
        return true;
    }

    /// <summary>The keypad's clear button.</summary>
    public bool ClearKeypad()
    {
        if (OpenKeypad() is not { } keypad) return false;
        keypad.RemoveDigit();
        return true;
    }

    /// <summary>Closes the open keypad as its close button does; the entry stays.</summary>
    public bool CloseKeypad()
    {
        if (OpenKeypad() is not { } keypad) return false;
        keypad.Panel!.SetActive(false);
        return true;
    }
}
