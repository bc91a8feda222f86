namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// Creaks once each time its door starts to swing. It listens to the hinge rather than to whatever opens the
/// door, so trigger volumes, keypads and cut-scene buttons all sound alike.
/// </summary>
public class DoorCreak : Behaviour
{
    /// <summary>Turn per frame, in degrees, below which the hinge counts as still.</summary>
    const float StillDegrees = 0.05f;

    public AudioSource? source;
    public AudioClip? creak;

    Quaternion lastRotation;
    bool swinging;

    protected override void OnEnable()
    {
        lastRotation = transform.localRotation;
        swinging = false;
    }

    protected override void LateUpdate()
    {
        Quaternion now = transform.localRotation;
        bool turning = Quaternion.Angle(lastRotation, now) > StillDegrees;
        lastRotation = now;
        if (turning && !swinging && creak is not null && source is { isActiveAndEnabled: true }) source.PlayOneShot(creak);
        swinging = turning;
    }
}
