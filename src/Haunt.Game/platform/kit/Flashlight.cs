namespace Haunt.Game.Platform.Kit;

/// <summary>
/// The player's flashlight: a spot light held by the camera that can be switched off (staying unseen in the dark)
/// and made to flicker for a while when a level's script calls for it. Off is a light of no intensity rather than
/// a disabled one, so the desktop never lights a substitute from the eye.
/// </summary>
public sealed class Flashlight : Behaviour
{
    public Light? lamp;

    /// <summary>Brightness while on.</summary>
    public float brightness = 1.6f;

    public bool on = true;

    float flickerUntil = float.NegativeInfinity;

    public bool Flickering => Time.time < flickerUntil;

    public void Toggle() => on = !on;

    /// <summary>Fails unevenly for <paramref name="seconds"/> of game time from now (a longer call extends it).</summary>
    public void FlickerFor(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds <= 0f) return;
        flickerUntil = MathF.Max(flickerUntil, Time.time + seconds);
    }

    protected override void LateUpdate()
    {
        if (lamp is null) return;
        lamp.intensity = on ? brightness : 0f;
        lamp.flickers = on && Flickering;
    }

    /// <summary>A flashlight held low and right of <paramref name="camera"/>, aimed where the eye looks a few metres on.</summary>
    public static Flashlight Attach(GameObject camera)
    {
        var held = new GameObject("Flashlight");
        held.transform.SetParent(camera.transform, false);
        var hand = new Vector3(0.22f, -0.18f, 0f);
        held.transform.localPosition = hand;
        // Aim at a point 8 m ahead of the eye: up and left a little from the hand.
        Vector3 aim = Vector3.Normalize(new Vector3(0f, 0f, 8f) - hand);
        held.transform.localRotation = Quaternion.LookRotation(aim, Vector3.UnitY);
        Light light = held.AddComponent<Light>(l =>
        {
            l.type = LightType.Spot;
            l.color = new Color(1f, 0.93f, 0.8f);
            l.spotAngle = 48f;
            l.range = 14f;
        });
        return held.AddComponent<Flashlight>(f =>
        {
            f.lamp = light;
            light.intensity = f.brightness;
        });
    }
}
