namespace Haunt.Desktop.Scripting;

/// <summary>What a line of an input script does.</summary>
internal enum ScriptVerb
{
    Wait,
    Skip,
    Key,
    Hold,
    Down,
    Up,
    Look,
    WalkTo,
    Click,
    ClickButton,
    Wheel,
    Screenshot,
    Log,
    ExpectText,
    Dump,
    Quit,
    Crash,
    CrashThread,
}
