namespace Haunt.Engine.Animation;

/// <summary>
/// Curves over the local position, rotation (Euler degrees) and scale of an object and its descendants, addressed
/// by a path of child names relative to the animated object ("" is the object itself). Channels a clip leaves alone
/// keep the value they had when the clip was first bound.
/// </summary>
public sealed class AnimationClip
{
    internal readonly List<Curve> Curves = new();
    float? explicitLength;

    internal readonly record struct Curve(string Path, AnimatedProperty Property, AnimationCurve Values,
        Action<Transform, float>? Writer = null);

    /// <summary>An empty clip of this name.</summary>
    public AnimationClip(string name = "clip") => this.name = name ?? "";

    /// <summary>The clip's name.</summary>
    public string name { get; set; }

    /// <summary>Plays again from the start when it reaches its end.</summary>
    public bool loop { get; set; }

    /// <summary>Seconds; the last key of the longest curve unless set.</summary>
    public float length
    {
        get
        {
            if (explicitLength is float l) return l;
            float max = 0f;
            foreach (Curve c in Curves) max = Math.Max(max, c.Values.duration);
            return max;
        }
        set => explicitLength = Math.Max(0f, value);
    }

    /// <summary>Drives one channel of the object at <paramref name="path"/>; replaces an earlier curve of the same channel.</summary>
    public AnimationClip SetCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        path ??= "";
        Curves.RemoveAll(c => c.Path == path && c.Writer is null && c.Property == property);
        Curves.Add(new Curve(path, property, curve));
        return this;
    }

    /// <summary>
    /// Drives a channel by its familiar name: "localPosition.x", "localEulerAngles.y" (also "localEulerAnglesRaw.y",
    /// "localRotation.y" meaning Euler degrees), "localScale.z".
    /// </summary>
    public AnimationClip SetCurve(string path, string propertyName, AnimationCurve curve) =>
        SetCurve(path, ParseProperty(propertyName), curve);

    /// <summary>
    /// Drives any value of the object at <paramref name="path"/>: each sample calls <paramref name="write"/> with the
    /// object's transform and the curve's value (camera angle offsets, a light's intensity).
    /// </summary>
    public AnimationClip SetCurve(string path, AnimationCurve curve, Action<Transform, float> write)
    {
        ArgumentNullException.ThrowIfNull(curve);
        ArgumentNullException.ThrowIfNull(write);
        Curves.Add(new Curve(path ?? "", default, curve, write));
        return this;
    }

    /// <summary>Removes every curve; the length falls to zero.</summary>
    public void ClearCurves() => Curves.Clear();

    static AnimatedProperty ParseProperty(string propertyName)
    {
        int dot = propertyName.LastIndexOf('.');
        if (dot <= 0 || dot != propertyName.Length - 2)
            throw new ArgumentException($"Cannot animate '{propertyName}'.", nameof(propertyName));
        int axis = propertyName[^1] switch
        {
            'x' or 'X' => 0,
            'y' or 'Y' => 1,
            'z' or 'Z' => 2,
            _ => throw new ArgumentException($"Cannot animate '{propertyName}'.", nameof(propertyName)),
        };
        int group = propertyName[..dot] switch
        {
            "localPosition" or "m_LocalPosition" => 0,
            "localEulerAngles" or "localEulerAnglesRaw" or "localRotation" => 3,
            "localScale" or "m_LocalScale" => 6,
            _ => throw new ArgumentException($"Cannot animate '{propertyName}'.", nameof(propertyName)),
        };
        return (AnimatedProperty)(group + axis);
    }

    /// <summary>The name and length, for logs.</summary>
    public override string ToString() => $"{name} ({length:0.###} s)";
}
