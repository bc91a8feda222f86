namespace Haunt.Engine.Animation;

/// <summary>What an animator's layer 0 is playing: the state, its length and how far through it is.</summary>
public readonly struct AnimatorStateInfo
{
    readonly string? stateName;

    internal AnimatorStateInfo(string stateName, float normalizedTime, float length, float speed, bool loop)
    {
        this.stateName = stateName;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
    }

    /// <summary>Passes played: 0 at the start, 1 at the end of the first pass, beyond 1 afterwards.</summary>
    public float normalizedTime { get; }

    /// <summary>Seconds of one pass.</summary>
    public float length { get; }

    /// <summary>The state's playback speed.</summary>
    public float speed { get; }

    /// <summary>Whether the state's clip loops.</summary>
    public bool loop { get; }

    /// <summary>The state's name.</summary>
    public string name => stateName ?? "";

    /// <summary>Whether this is the state of this name.</summary>
    public bool IsName(string name) => stateName is not null && NameMatches(stateName, name);

    /// <summary>"Base Layer.Open" matches the state "Open".</summary>
    internal static bool NameMatches(string stateName, string query)
    {
        if (string.Equals(stateName, query, StringComparison.Ordinal)) return true;
        int dot = query.LastIndexOf('.');
        return dot >= 0 && query.AsSpan(dot + 1).SequenceEqual(stateName);
    }
}
