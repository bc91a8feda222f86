namespace Haunt.Game.Platform.Sdk.Analytics;

/// <summary>An analytics event parameter: a name with a text or a number value.</summary>
public sealed class Parameter
{
    public Parameter(string name, string value)
    {
        Name = name;
        Text = value;
    }

    public Parameter(string name, double value)
    {
        Name = name;
        Number = value;
    }

    public string Name { get; }
    public string? Text { get; }
    public double? Number { get; }

    public override string ToString() => Text is not null ? $"{Name}={Text}" : $"{Name}={Number}";
}
