namespace Haunt.Game.Platform.Input;

/// <summary>
/// The engine-side store behind <see cref="TouchInput"/>: pending values written between frames, the values of
/// this frame and those of the previous frame (for presses and releases). Names are added once and reused, so
/// steady-state frames allocate nothing.
/// </summary>
internal sealed class TouchInputState : EngineService
{
    readonly Dictionary<string, int> slots = new(StringComparer.Ordinal);
    float[] pendingAxes = new float[32];
    float[] axes = new float[32];
    bool[] pendingButtons = new bool[32];
    bool[] buttons = new bool[32];
    bool[] previousButtons = new bool[32];

    protected override void OnInput()
    {
        Array.Copy(buttons, previousButtons, buttons.Length);
        Array.Copy(pendingButtons, buttons, buttons.Length);
        Array.Copy(pendingAxes, axes, axes.Length);
    }

    public float Axis(string name) => slots.TryGetValue(name, out int i) ? axes[i] : 0f;

    public bool Held(string name, bool previous) =>
        slots.TryGetValue(name, out int i) && (previous ? previousButtons[i] : buttons[i]);

    public void SetAxis(string name, float value)
    {
        if (!float.IsFinite(value))
        {
            Debug.LogWarning($"Input axis \"{name}\" got {value}; using 0.");
            value = 0f;
        }
        int slot = Slot(name); // first: it may grow the arrays
        pendingAxes[slot] = value;
    }

    public void SetButton(string name, bool held)
    {
        int slot = Slot(name);
        pendingButtons[slot] = held;
    }

    public void ReleaseAll()
    {
        Array.Clear(pendingAxes);
        Array.Clear(pendingButtons);
    }

    int Slot(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (slots.TryGetValue(name, out int i)) return i;
        i = slots.Count;
        slots.Add(name, i);
        if (i >= axes.Length)
        {
            int size = axes.Length * 2;
            Array.Resize(ref pendingAxes, size);
            Array.Resize(ref axes, size);
            Array.Resize(ref pendingButtons, size);
            Array.Resize(ref buttons, size);
            Array.Resize(ref previousButtons, size);
        }
        return i;
    }
}
