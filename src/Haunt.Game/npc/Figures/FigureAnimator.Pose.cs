namespace Haunt.Game.Npc.Figures;

// The living pose, worked out in the figure's own space (origin between the feet, +Z forward), then written to
// the joints as turns relative to their parents.
public sealed partial class FigureAnimator
{
    static readonly Vector3 Up = Vector3.UnitY;

    void Pose(float now, Vector3 rootPos, Quaternion rootRot)
    {
        Figure f = figure!;
        Gait g = gait!;
        FigureShape s = f.Shape;
        Quaternion toModel = Quaternion.Inverse(rootRot);
        float legLength = s.thigh + s.shin;
        float move = moveBlend, run = g.RunBlend * move, aim = aimWeight;
        float cycle = MathF.Tau * g.Phase;
        float breath = MathF.Sin(MathF.Tau * (now * s.breathRate + seed));
        float flinch = Flinch(now - lastHitTime);
        Vector3 push = flinch > 0f ? PushOf(lastHitFrom, true) : Vector3.Zero;
        float recoil = Recoil(now - lastShotTime);

        // Aim: where the target lies from the chest, kept within what a turn of the waist and neck can reach.
        var chest = new Vector3(0f, s.hipHeight + s.waist + s.torso * 0.8f, 0f);
        Vector3 toAim = Vector3.Transform(aimPoint - rootPos, toModel) - chest;
        float aimYaw = 0f, aimPitch = 0f;
        if (aim > 0f && toAim.LengthSquared() > 0.01f)
        {
            aimYaw = Math.Clamp(MathF.Atan2(toAim.X, toAim.Z) * Mathf.Rad2Deg, -50f, 50f);
            aimPitch = Math.Clamp(-MathF.Atan2(toAim.Y, new Vector2(toAim.X, toAim.Z).Length()) * Mathf.Rad2Deg, -50f, 50f);
        }

        // Pelvis: low enough for the stride to reach, bobbing twice a cycle, shifting over the standing foot.
        float halfSpan = g.Stride * g.Duty * 0.5f * move;
        float reach = legLength * 0.97f;
        float hip = MathF.Min(s.hipHeight, s.ankleHeight + MathF.Sqrt(MathF.Max(0.01f, reach * reach - halfSpan * halfSpan)));
        float bob = -legLength * Mathf.Lerp(0.03f, 0.06f, run) * (0.5f + 0.5f * MathF.Cos(2f * cycle)) * move;
        float shift = -0.025f * move * (1f - run) * MathF.Cos(cycle - MathF.PI * g.Duty);
        float crouch = crouchBlend;
        hip -= crouch * 0.33f * legLength;
        var pelvisPos = new Vector3(shift, hip + bob + 0.004f * breath - 0.04f * flinch, -0.08f * crouch) + push * (0.04f * flinch);
        float twist = 7f * move * MathF.Sin(cycle);
        Quaternion pelvisRot = Euler(0f, twist + aimYaw * aim * 0.3f, -shift * 60f);

        // Torso: the kind's stoop, a lean into a run, breathing, straighter to aim, thrown back by a hit.
        float pitch = s.hunch * (1f - 0.4f * aim) + run * 12f + move * 3f + breath * s.breathDepth * 0.5f
                      + 18f * flinch * push.Z + aimPitch * aim * 0.35f;
        pitch += 22f * crouch;
        float cry = cryBlend;
        pitch -= 38f * cry;
        // Into a turn on the move, as a runner leans round a corner.
        float lean = Math.Clamp(turnRate * (0.04f + 0.06f * run), -14f, 14f) * move;
        float roll = -18f * flinch * push.X - lean;
        float torsoYaw = -twist * 1.4f + aimYaw * aim * 0.5f;
        Quaternion torsoLocal = Euler(pitch, torsoYaw, roll);
        Quaternion torsoRot = pelvisRot * torsoLocal;
        Vector3 torsoPos = pelvisPos + Vector3.Transform(f.TorsoOffset, pelvisRot);

        // Head: looks level whatever the stoop, glances about at rest or watches what it has noticed, twitches if
        // the kind does.
        float look = lookBlend * (1f - aim);
        float lookYaw = 0f, lookPitch = 0f;
        if (look > 0f)
        {
            Vector3 toLook = Vector3.Transform(lookPoint - rootPos, toModel) - chest;
            lookYaw = Math.Clamp(MathF.Atan2(toLook.X, toLook.Z) * Mathf.Rad2Deg - torsoYaw - twist, -65f, 65f) * look;
            lookPitch = Math.Clamp(-MathF.Atan2(toLook.Y, new Vector2(toLook.X, toLook.Z).Length()) * Mathf.Rad2Deg, -35f, 35f) * look;
        }
        float glance = 14f * MathF.Sin(MathF.Tau * (now * 0.07f + seed)) * (1f - move) * (1f - aim) * (1f - lookBlend);
        float jerk = s.twitch * Twitch(now);
        float scream = (-35f - 10f * MathF.Sin(now * 9f)) * cry;
        Quaternion headLocal = Euler(-pitch * 0.75f + aimPitch * aim * 0.5f + lookPitch + jerk * 0.5f + scream,
            glance + aimYaw * aim * 0.2f + lookYaw + jerk, s.headTilt * (1f - 0.5f * aim) + roll * 0.8f + jerk * 0.3f);
        f.Pelvis.SetLocalPositionAndRotation(pelvisPos, pelvisRot);
        f.Torso.localRotation = torsoLocal;
        f.Head.localRotation = headLocal;

        Quaternion aimRot = Quaternion.CreateFromYawPitchRoll(aimYaw * Mathf.Deg2Rad, aimPitch * Mathf.Deg2Rad, 0f);
        Vector3 aimDir = Vector3.Transform(Vector3.UnitZ, aimRot);
        PoseArms(f, torsoPos, torsoRot, cycle, move, run, aim, aimDir, breath, flinch, recoil, cry);
        PoseLegs(f, g, rootPos, toModel, pelvisPos, pelvisRot);
    }

    static void PoseArms(Figure f, Vector3 torsoPos, Quaternion torsoRot, float cycle, float move, float run, float aim,
        Vector3 aimDir, float breath, float flinch, float recoil, float cry)
    {
        FigureShape s = f.Shape;
        float armLength = s.upperArm + s.forearm;
        bool armed = f.Gun.gameObject.activeSelf;
        Quaternion toTorso = Quaternion.Inverse(torsoRot);
        Vector3 rightShoulder = torsoPos + Vector3.Transform(f.ShoulderOffset(Figure.Right), torsoRot);
        Vector3 kick = (-aimDir * 0.07f + Up * 0.05f) * recoil;
        Vector3 grip = rightShoulder + aimDir * (armLength * 0.82f) + new Vector3(-0.04f, -0.03f, 0f) + kick;
        for (int side = Figure.Left; side <= Figure.Right; side++)
        {
            float x = side == Figure.Left ? -1f : 1f;
            Vector3 shoulder = torsoPos + Vector3.Transform(f.ShoulderOffset(side), torsoRot);
            // Hanging, swung against the legs; bent and pumping in a run.
            float swing = Mathf.Lerp(24f, 50f, run) * move * MathF.Cos(cycle - (side == Figure.Right ? 0f : MathF.PI));
            float bend = Mathf.Lerp(0.97f, 0.66f, run);
            Vector3 hang = new(x * s.armSpread, -armLength * bend, 0.03f + (1f - bend) * 0.25f);
            Vector3 target = shoulder + Vector3.Transform(hang, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -swing * Mathf.Deg2Rad));
            if (armed && side == Figure.Right)
                // Carried low and ready, the muzzle to the floor ahead.
                target = Vector3.Lerp(target, shoulder + new Vector3(0.02f, -armLength * 0.78f, armLength * 0.32f), 1f - 0.5f * run);
            Vector3 aimed = side == Figure.Right ? grip
                : s.longGun ? grip + aimDir * 0.32f + new Vector3(0f, -0.02f, 0f)
                : grip + new Vector3(0.03f, -0.04f, -0.03f);
            if (armed) target = Vector3.Lerp(target, aimed, aim);
            // Screaming, the arms are flung up and wide.
            target = Vector3.Lerp(target, shoulder + new Vector3(x * 0.6f, 0.45f, 0.35f) * armLength, cry);
            target += Up * (0.006f * breath + 0.08f * flinch);

            Vector3 pole = new(x * 0.5f, -0.4f, -1f);
            LimbSolver.Solve(f.ShoulderOffset(side), Vector3.Transform(target - torsoPos, toTorso),
                Vector3.Transform(pole, toTorso), s.upperArm, s.forearm, -1f, out Quaternion upper, out Quaternion lower);
            f.UpperArm[side].localRotation = upper;
            f.Forearm[side].localRotation = lower;

            Quaternion handLocal = Quaternion.Identity;
            if (armed && side == Figure.Right)
            {
                // The gun points where the figure aims, or at the floor ahead when at ease, and kicks up on a shot.
                Vector3 point = Vector3.Normalize(Vector3.Lerp(new Vector3(0f, -0.55f, 1f), aimDir, aim));
                Quaternion wanted = LimbSolver.Facing(point, Up) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -22f * recoil * Mathf.Deg2Rad);
                handLocal = Quaternion.Inverse(torsoRot * upper * lower) * wanted;
            }
            f.Hand[side].localRotation = handLocal;
        }
    }

    static void PoseLegs(Figure f, Gait g, Vector3 rootPos, Quaternion toModel, Vector3 pelvisPos, Quaternion pelvisRot)
    {
        FigureShape s = f.Shape;
        Quaternion toPelvis = Quaternion.Inverse(pelvisRot);
        for (int side = Figure.Left; side <= Figure.Right; side++)
        {
            Vector3 ankle = Vector3.Transform(g.FootPosition(side) - rootPos, toModel) + Up * s.ankleHeight;
            float x = side == Figure.Left ? -1f : 1f;
            LimbSolver.Solve(f.HipOffset(side), Vector3.Transform(ankle - pelvisPos, toPelvis),
                Vector3.Transform(new Vector3(x * 0.15f, 0f, 1f), toPelvis), s.thigh, s.shin, 1f,
                out Quaternion thigh, out Quaternion shin);
            f.Thigh[side].localRotation = thigh;
            f.Shin[side].localRotation = shin;
            // The sole flat on the floor, the toes lifting through a swing.
            Quaternion foot = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -18f * g.Lift(side) * Mathf.Deg2Rad);
            f.Foot[side].localRotation = Quaternion.Inverse(pelvisRot * thigh * shin) * foot;
        }
    }

    // A sudden head jerk now and then, held a moment: a new random angle each 0.6 s or so.
    float Twitch(float now)
    {
        float slot = MathF.Floor(now * 1.6f + seed * 7f);
        uint h = (uint)(int)slot * 2654435761u;
        float r = (h >> 8) / 16777216f;
        return r < 0.55f ? 0f : (r - 0.775f) * 60f;
    }

    static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Mathf.Deg2Rad, pitch * Mathf.Deg2Rad, roll * Mathf.Deg2Rad);
}
