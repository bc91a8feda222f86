namespace Haunt.Game.Platform.Sdk;

/// <summary>A banner or medium rectangle the desktop draws: who shows it, where, and what it says.</summary>
public sealed record AdViewOnScreen(string Network, string AdUnit, string Kind, AdRect Rect, string Label);
