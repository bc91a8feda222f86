/*
 * Drives a transform hierarchy from an animation clip's curves. The constructor groups the curves
 * by path into one track per transform and records each found transform's local pose; Sample then
 * evaluates the tracks at a given time and writes the results. Paths are looked up only at
 * construction, so a later hierarchy change needs a new binding.
 */
using System.Numerics;

namespace Haunt.Engine.Animation;

/// <summary>A clip resolved against one animated object: the transforms it drives and the pose they started from.</summary>
internal sealed class ClipBinding
{
    readonly Track[] tracks;

    sealed class Track
    {
        public Transform? Target;
        public Vector3 RestPosition, RestEuler, RestScale;
        /// <summary>
        /// Slots 0–2 hold position, 3–5 rotation and 6–8 scale, each in x, y, z order; null means
        /// no curve.
        /// </summary>
        public readonly AnimationCurve?[] Channels = new AnimationCurve?[9];
        public bool Position, Rotation, Scale;
        public readonly List<(AnimationCurve Curve, Action<Transform, float> Write)> Custom = new();
    }

    public ClipBinding(AnimationClip clip, Transform root)
    {
        Clip = clip;
        var byPath = new Dictionary<string, Track>(StringComparer.Ordinal);
        foreach (AnimationClip.Curve curve in clip.Curves)
        {
            if (!byPath.TryGetValue(curve.Path, out Track? track))
            {
                Transform? target = curve.Path.Length == 0 ? root : root.Find(curve.Path);
                track = new Track { Target = target };
                if (target is not null)
                {
                    // Read before this binding writes anything, so axes without a curve keep the
                    // same value however often the clip is sampled.
                    track.RestPosition = target.localPosition;
                    track.RestEuler = target.localEulerAngles;
                    track.RestScale = target.localScale;
                }
                byPath.Add(curve.Path, track);
            }
            if (curve.Writer is not null)
            {
                track.Custom.Add((curve.Values, curve.Writer));
                continue;
            }
            int channel = (int)curve.Property;
            track.Channels[channel] = curve.Values;
            if (channel < 3) track.Position = true;
            else if (channel < 6) track.Rotation = true;
            else track.Scale = true;
        }
        tracks = [.. byPath.Values];
    }

    public AnimationClip Clip { get; }

    /// <summary>Poses the bound transforms at <paramref name="time"/> seconds into the clip.</summary>
    public void Sample(float time)
    {
        foreach (Track track in tracks)
        {
            Transform? t = track.Target;
            // A path that matched nothing, or a transform destroyed since binding, is skipped
            // while the other tracks still play.
            if (t is null || t.IsDestroyed) continue;
            AnimationCurve?[] ch = track.Channels;
            if (track.Position) t.localPosition = Compose(ch, 0, track.RestPosition, time);
            if (track.Rotation) t.localRotation = Quaternion.Euler(Compose(ch, 3, track.RestEuler, time));
            if (track.Scale) t.localScale = Compose(ch, 6, track.RestScale, time);
            // Custom writers run last, so they act on the pose just set.
            for (int i = 0; i < track.Custom.Count; i++) track.Custom[i].Write(t, track.Custom[i].Curve.Evaluate(time));
        }
    }

    /// <summary>
    /// With a rest of (1, 2, 3) and only a y curve, now at 5, the result is (1, 5, 3).
    /// </summary>
    static Vector3 Compose(AnimationCurve?[] channels, int first, Vector3 rest, float time) => new(
        channels[first]?.Evaluate(time) ?? rest.X,
        channels[first + 1]?.Evaluate(time) ?? rest.Y,
        channels[first + 2]?.Evaluate(time) ?? rest.Z);
}
