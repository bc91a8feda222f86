namespace Haunt.Engine.Audio;

/// <summary>
/// What the mixer keeps of one voice: its own play head in clip frames, and the channel gains it last rendered
/// with, so a change of gain or pan ramps over one block instead of clicking.
/// </summary>
internal sealed class MixVoice
{
    public AudioClip Clip = null!;
    public double Position;
    public bool Loop;
    public bool Paused;
    public float Pitch = 1f;
    public float TargetLeft, TargetRight;
    public float Left, Right;
    public bool Fresh;

    /// <summary>Past the end of a clip that does not loop: silent until the engine stops it.</summary>
    public bool Ended => !Loop && Position >= Clip.samples;

    /// <summary>Adds <paramref name="frames"/> output frames of this voice into <paramref name="mix"/>.</summary>
    public void Render(Span<float> mix, int frames, int outputRate)
    {
        if (frames == 0) return;
        if (Fresh)
        {
            // The first block starts at its gains: there is nothing before it to ramp from.
            Left = TargetLeft;
            Right = TargetRight;
            Fresh = false;
        }
        float startLeft = Left, startRight = Right;
        float stepLeft = (TargetLeft - startLeft) / frames, stepRight = (TargetRight - startRight) / frames;
        Left = TargetLeft;
        Right = TargetRight;
        if (Paused || Ended) return;

        ReadOnlySpan<float> data = Clip.data;
        int channels = Clip.channels, length = Clip.samples;
        double step = Math.Abs(Pitch) * Clip.frequency / outputRate;
        double position = Position;
        for (int i = 0; i < frames; i++)
        {
            if (position >= length)
            {
                if (!Loop) break;
                position %= length;
            }
            int index = (int)position;
            float frac = (float)(position - index);
            int next = index + 1;
            if (next >= length) next = Loop ? 0 : index;
            float gainLeft = startLeft + stepLeft * i, gainRight = startRight + stepRight * i;
            if (channels == 1)
            {
                float s = data[index] + (data[next] - data[index]) * frac;
                mix[2 * i] += s * gainLeft;
                mix[2 * i + 1] += s * gainRight;
            }
            else
            {
                int a = index * channels, b = next * channels;
                float l = data[a] + (data[b] - data[a]) * frac;
                float r = data[a + 1] + (data[b + 1] - data[a + 1]) * frac;
                mix[2 * i] += l * gainLeft;
                mix[2 * i + 1] += r * gainRight;
            }
            position += step;
        }
        Position = Loop && length > 0 ? position % length : Math.Min(position, length);
    }
}
