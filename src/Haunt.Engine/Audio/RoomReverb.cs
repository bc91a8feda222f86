namespace Haunt.Engine.Audio;

/// <summary>
/// A small stereo reverberator: a pre-delay, four damped feedback combs per ear in parallel, then two all-pass
/// diffusers in series. The ears use slightly different delays so the tail spreads. Buffers are made once at the
/// longest lengths, so changing rooms costs nothing and the tail carries across the change.
/// </summary>
internal sealed class RoomReverb
{
    // Comb and all-pass lengths in milliseconds: mutually unrelated so their echoes do not line up.
    static readonly float[] CombMs = [25.3f, 27.9f, 30.7f, 33.1f];
    static readonly float[] AllPassMs = [12.7f, 9.8f];
    const float SpreadMs = 0.53f;
    const float MaxPreDelaySeconds = 0.1f;
    const float AllPassGain = 0.5f;
    // Four combs ringing together: scaled so the tail sits near the level of the sound that fed it.
    const float InputGain = 0.22f;
    // Keeps the decaying loops off denormal floats, which are slow to compute; far below anything audible.
    const float AntiDenormal = 1e-20f;

    readonly int rate;
    readonly float[][] combs = new float[8][];
    readonly int[] combLength = new int[8];
    readonly int[] combAt = new int[8];
    readonly float[] combLow = new float[8];
    readonly float[] combFeedback = new float[8];
    readonly float[][] allPasses = new float[4][];
    readonly int[] allPassAt = new int[4];
    readonly float[] preDelay;
    int preDelayAt, preDelayLength;
    float damping, wet, targetWet;

    public RoomReverb(int rate)
    {
        this.rate = rate;
        for (int ear = 0; ear < 2; ear++)
        {
            for (int c = 0; c < 4; c++)
            {
                combLength[ear * 4 + c] = Samples(CombMs[c] + ear * SpreadMs);
                combs[ear * 4 + c] = new float[combLength[ear * 4 + c]];
            }
            for (int a = 0; a < 2; a++) allPasses[ear * 2 + a] = new float[Samples(AllPassMs[a] + ear * SpreadMs)];
        }
        preDelay = new float[(int)(MaxPreDelaySeconds * rate) + 1];
        preDelayLength = 1;
    }

    /// <summary>Takes a new room; the level of the tail glides to it over the next block.</summary>
    public void Set(AudioReverb room)
    {
        targetWet = room.IsOn ? Math.Clamp(room.Wet, 0f, 1f) : 0f;
        damping = Math.Clamp(room.Damping, 0f, 0.95f);
        float decay = Math.Max(room.DecaySeconds, 0.05f);
        // Each pass round a comb loses its share of 60 dB over the decay time.
        for (int i = 0; i < 8; i++) combFeedback[i] = MathF.Pow(10f, -3f * combLength[i] / (rate * decay));
        preDelayLength = Math.Clamp((int)(Math.Max(room.PreDelaySeconds, 0f) * rate), 1, preDelay.Length);
    }

    /// <summary>True while a room is set or a tail still rings out after it was lifted.</summary>
    public bool Active => targetWet > 0f || wet > 0f;

    /// <summary>Adds the room's reverberation of <paramref name="stereo"/> to it, in place.</summary>
    public void Process(Span<float> stereo)
    {
        int frames = stereo.Length / 2;
        if (frames == 0) return;
        float startWet = wet, stepWet = (targetWet - wet) / frames;
        for (int f = 0; f < frames; f++)
        {
            float input = (stereo[2 * f] + stereo[2 * f + 1]) * 0.5f * InputGain + AntiDenormal;
            float delayed = preDelay[preDelayAt];
            preDelay[preDelayAt] = input;
            if (++preDelayAt >= preDelayLength) preDelayAt = 0;
            float level = startWet + stepWet * f;
            stereo[2 * f] += Ear(0, delayed) * level;
            stereo[2 * f + 1] += Ear(1, delayed) * level;
        }
        wet = targetWet;
        // Off again: forget the old tail, so the next room does not start with this one's echoes.
        if (wet == 0f) Clear();
    }

    void Clear()
    {
        foreach (float[] line in combs) Array.Clear(line);
        foreach (float[] line in allPasses) Array.Clear(line);
        Array.Clear(preDelay);
        Array.Clear(combLow);
    }

    float Ear(int ear, float input)
    {
        float sum = 0f;
        for (int c = ear * 4; c < ear * 4 + 4; c++)
        {
            float[] line = combs[c];
            int at = combAt[c];
            float output = line[at];
            // A one-pole low-pass in the loop: each echo comes back a little duller, as off real walls.
            combLow[c] = output + (combLow[c] - output) * damping;
            line[at] = input + combLow[c] * combFeedback[c];
            combAt[c] = at + 1 >= line.Length ? 0 : at + 1;
            sum += output;
        }
        for (int a = ear * 2; a < ear * 2 + 2; a++)
        {
            float[] line = allPasses[a];
            int at = allPassAt[a];
            float buffered = line[at];
            float output = buffered - sum * AllPassGain;
            line[at] = sum + buffered * AllPassGain;
            allPassAt[a] = at + 1 >= line.Length ? 0 : at + 1;
            sum = output;
        }
        return sum;
    }

    int Samples(float ms) => Math.Max(1, (int)(ms * 0.001f * rate));
}
