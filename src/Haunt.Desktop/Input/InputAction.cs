namespace Haunt.Desktop.Input;

/// <summary>What a player can bind to a key or a mouse button.</summary>
internal enum InputAction
{
    MoveForward,
    MoveBack,
    MoveLeft,
    MoveRight,
    Sprint,
    Crouch,
    Prone,
    Jump,
    LeanLeft,
    LeanRight,
    Fire,
    Zoom,
    Use,
    CameraToggle,
    Reload,
    Pause,
    Objectives,
    SkipCutscene,
}
