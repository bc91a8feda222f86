/*
 * Advances the emitter's live particles by one time step, then emits new ones while it is playing.
 * Live particles fill the front of the shared array, up to the count, in no fixed order. Spawning
 * also serves direct emission requests, so the limit on live particles is enforced there.
 */
using System.Numerics;

namespace Haunt.Engine.Rendering;

public sealed partial class ParticleSystem
{
    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        // Runs backwards because a dead particle's slot is filled from the end, with a particle
        // this step has already handled.
        for (int i = count - 1; i >= 0; i--)
        {
            ref Particle p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            Move(ref p, dt);
            p.Color = Color.Lerp(startColor, endColor, p.Life01);
        }
        if (!playing) return;
        // A full emitter does not save up particles for later.
        emitDebt = Math.Min(emitDebt + Math.Max(0f, emissionRate) * dt, Math.Max(0, maxParticles - count) + 1f);
        // The fraction left over carries to the next step: at 25 a second and 0.016 s steps, debt
        // goes 0.4, 0.8, 1.2, which spawns one and keeps 0.2.
        while (emitDebt >= 1f)
        {
            emitDebt -= 1f;
            Spawn();
        }
    }

    void Move(ref Particle p, float dt)
    {
        switch (kind)
        {
            case ParticleKind.Steam:
                // The floor at zero keeps steps over 1.25 s from reversing the velocity.
                p.Velocity *= MathF.Max(0f, 1f - 0.8f * dt);
                p.Size += startSize * 1.5f * dt;
                break;
            case ParticleKind.Flames:
                p.Size = startSize * (1f - p.Life01);
                break;
            case ParticleKind.Sparks:
                p.Velocity += new Vector3(0f, -9.81f, 0f) * dt;
                break;
            case ParticleKind.Insects:
                // Wander, and turn back towards the emitter when straying.
                p.Velocity += (RandomInSphere() * 4f - (p.Position - transform.position) * 2f) * dt;
                float speed = p.Velocity.Length();
                if (speed > startSpeed * 2f && speed > 0f) p.Velocity *= startSpeed * 2f / speed;
                break;
        }
        p.Position += p.Velocity * dt;
    }

    void Spawn()
    {
        if (count >= Math.Max(0, maxParticles)) return;
        // Capacity doubles from 16 up to the limit: 16, 32 and so on to 256, then 500 by default.
        if (particles.Length <= count) Array.Resize(ref particles, Math.Min(Math.Max(16, particles.Length * 2), Math.Max(16, maxParticles)));
        Vector3 up = transform.up;
        Vector3 direction = Vector3.Normalize(up + RandomInSphere() * spread * 2f);
        // Normalizing a zero vector gives NaN, possible when the random offset cancels up.
        if (float.IsNaN(direction.X)) direction = up;
        particles[count++] = new Particle
        {
            Position = transform.position + RandomInSphere() * shapeRadius,
            Velocity = direction * startSpeed,
            Lifetime = Math.Max(0.01f, lifetime * (0.8f + 0.4f * (float)random.NextDouble())),
            Size = startSize,
            Color = startColor,
        };
    }

    /// <summary>
    /// Redraws points from the enclosing cube until one lies inside the unit sphere, which keeps
    /// them evenly spread.
    /// </summary>
    Vector3 RandomInSphere()
    {
        while (true)
        {
            var v = new Vector3((float)random.NextDouble() * 2f - 1f, (float)random.NextDouble() * 2f - 1f, (float)random.NextDouble() * 2f - 1f);
            if (v.LengthSquared() <= 1f) return v;
        }
    }
}
