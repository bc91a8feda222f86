namespace Haunt.Engine.Audio;

/// <summary>
/// The last stage of the mix: when the two ears together would pass <see cref="Ceiling"/> (a shot next to the
/// player over a stinger), the whole mix is turned down at once to fit, then let back up over a fraction of a
/// second. Quiet mixes pass through untouched, sample for sample.
/// </summary>
internal sealed class PeakLimiter
{
    public const float Ceiling = 0.9f;
    const float ReleaseSeconds = 0.15f;

    // In double: near 1 the release's steps are finer than a float can tell from 1.
    readonly double release;
    double gain = 1.0;

    public PeakLimiter(int rate) => release = 1.0 - Math.Exp(-1.0 / (ReleaseSeconds * rate));

    /// <summary>Frames turned down so far by more than a hair (0.01 dB: rounding in the mix is no fault).</summary>
    public long LimitedFrames { get; private set; }

    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = Math.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * gain > Ceiling) gain = Ceiling / peak;
            if (gain >= 1.0) continue;
            stereo[i] = (float)(stereo[i] * gain);
            stereo[i + 1] = (float)(stereo[i + 1] * gain);
            if (gain < 0.999) LimitedFrames++;
            gain += (1.0 - gain) * release;
            if (gain > 0.99999) gain = 1.0;
        }
    }
}
