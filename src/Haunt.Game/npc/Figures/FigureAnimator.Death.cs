namespace Haunt.Game.Npc.Figures;

// The fall: the knees give, then the body goes over the way the last hit shoved it and lies on the floor.
public sealed partial class FigureAnimator
{
    /// <summary>Seconds from the fatal hit to lying still.</summary>
    public const float FallTime = 0.9f;

    /// <summary>Seconds over which the fall takes over from the pose the figure died in.</summary>
    const float GiveWay = 0.2f;

    [NonCloned] Quaternion[] diedIn = [];
    Vector3 diedAt;

    void BeginFall(float now)
    {
        fallen = true;
        deathPush = PushOf(lastHitFrom, now - lastHitTime < 0.5f);
        Transform[] joints = figure!.Joints;
        if (diedIn.Length != joints.Length) diedIn = new Quaternion[joints.Length];
        for (int i = 0; i < joints.Length; i++) diedIn[i] = joints[i].localRotation;
        diedAt = figure.Pelvis.localPosition;
    }

    // Blends the fall in from the pose of the moment of death, so a figure shot mid-stride does not snap upright first.
    void GiveWayFrom(float t)
    {
        if (t >= GiveWay || diedIn.Length == 0) return;
        float w = Mathf.SmoothStep(0f, 1f, t / GiveWay);
        Transform[] joints = figure!.Joints;
        for (int i = 0; i < joints.Length; i++) joints[i].localRotation = Quaternion.Slerp(diedIn[i], joints[i].localRotation, w);
        figure.Pelvis.localPosition = Vector3.Lerp(diedAt, figure.Pelvis.localPosition, w);
    }

    void PoseDeath(float t)
    {
        Figure f = figure!;
        FigureShape s = f.Shape;
        float fall = Mathf.Clamp01(t / FallTime);
        fall *= fall;
        float buckle = Mathf.SmoothStep(0f, 1f, t / 0.3f) * (1f - fall);
        // Shoved from behind it falls on its face, otherwise on its back.
        float over = deathPush.Z > 0.2f ? 1f : -1f;
        float side = deathPush.X;
        float lying = s.chest.Z * 0.9f + 0.03f;
        var pelvisPos = new Vector3(side * 0.2f * fall,
            Mathf.Lerp(s.hipHeight - 0.18f * buckle, lying, fall), over * 0.3f * fall);
        Quaternion pelvisRot = Euler(over * 86f * fall, 0f, -side * 12f * fall);
        f.Pelvis.SetLocalPositionAndRotation(pelvisPos, pelvisRot);
        f.Torso.localRotation = Euler(over * 6f * fall + s.hunch * (1f - fall), 0f, 0f);
        f.Head.localRotation = Euler(over * 10f * fall, 20f * fall, 28f * fall);
        for (int i = Figure.Left; i <= Figure.Right; i++)
        {
            float x = i == Figure.Left ? -1f : 1f;
            // Knees forward while they give, then the legs lie out, one a little bent.
            f.Thigh[i].localRotation = Euler(-40f * buckle - 8f * fall * (1f + i), 0f, x * 6f * fall);
            f.Shin[i].localRotation = Euler(75f * buckle + 14f * fall * (1f + i), 0f, 0f);
            // The feet flop out, toes along the legs.
            f.Foot[i].localRotation = Euler(55f * fall, x * 35f * fall, 0f);
            // Arms thrown up and out.
            f.UpperArm[i].localRotation = Euler(-over * 40f * fall - 20f * buckle, 0f, -x * (30f + 25f * i) * fall);
            f.Forearm[i].localRotation = Euler(-25f * fall, 0f, 0f);
            f.Hand[i].localRotation = Quaternion.Identity;
        }
        GiveWayFrom(t);
    }
}
