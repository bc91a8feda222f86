namespace Haunt.Desktop.Scripting;

/// <summary>One line of an input script: what to do and its arguments.</summary>
internal readonly record struct ScriptCommand(ScriptVerb Verb, string Text, float A, float B, int Line);
