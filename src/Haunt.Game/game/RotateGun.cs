namespace Haunt.Game.Flow;

/// <summary>Spins its object about its own axes, in degrees per second of game time.</summary>
public class RotateGun : Behaviour
{
    public float XSpeed;
    public float YSpeed;
    public float ZSpeed;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        transform.Rotate(XSpeed * dt, YSpeed * dt, ZSpeed * dt, Space.Self);
    }
}
