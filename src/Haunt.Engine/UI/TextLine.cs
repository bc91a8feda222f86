namespace Haunt.Engine.UI;

/// <summary>One laid-out line of a text: a range of its code units and its measured width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
