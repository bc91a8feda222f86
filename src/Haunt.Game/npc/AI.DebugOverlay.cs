/*
 * Redraws the NPC's sight geometry from LateUpdate while its own flag or the shared switch is on
 * and an engine host exists. The shapes come from the transform and from the target and last
 * visible position that the attack and turn routines maintain, so the overlay shows that state as
 * it stands at the call. Drawing also reassigns the shared agent field.
 */
namespace Haunt.Game.Npc;

// World-space debug drawing of what the NPC looks at, for NPCs with drawDebugGizmos set. Each shape lives one frame.
public partial class AI
{
    const float GizmoRadius = 0.2f;
    static readonly Color GizmoYellow = new(1f, 0.92156863f, 0.015686275f, 1f);
    static readonly Color GizmoRed = new(1f, 0f, 0f, 1f);
    static readonly Color GizmoGreen = new(0f, 1f, 0f, 1f);
    static readonly Color GizmoBlue = new(0f, 0f, 1f, 1f);

    /// <summary>Shows the overlay of every NPC, whatever its own <see cref="drawDebugGizmos"/> says (a debug key).</summary>
    public static bool showAllDebugOverlays;

    internal static void ResetStatics() => showAllDebugOverlays = false;

    protected override void LateUpdate()
    {
        if ((drawDebugGizmos || showAllDebugOverlays) && EngineHost.Current is { } host) DrawDebugOverlay(host.DebugDraw);
    }

    internal void DrawDebugOverlay(DebugDrawList draw)
    {
        Transform self = transform;
        Vector3 position = self.position;
        Vector3 up = self.up;
        draw.AddWireSphere(position, GizmoRadius, GizmoYellow);
        draw.AddWireSphere(position + Vector3.UnitY * eyeHeight, GizmoRadius, GizmoRed);

        Vector3 eye = position + up * eyeHeight;
        // Red means the line from the eye to the last visible position hits something, green that
        // it is clear. No layer mask is passed, so searchMask plays no part in the colour.
        Color sightColour = Physics.Linecast(eye, lastVisibleTargetPosition, out _) ? GizmoRed : GizmoGreen;
        draw.AddLine(eye, lastVisibleTargetPosition, sightColour, 0f);
        draw.AddWireSphere(lastVisibleTargetPosition, GizmoRadius, sightColour);

        if (target is not null) draw.AddLine(eye, target.position + up * targetEyeHeight, GizmoYellow, 0f);

        draw.AddWireSphere(position + self.forward * 0.6f + up * eyeHeight, GizmoRadius, GizmoGreen);

        agent = GetComponent<NavMeshAgent>();
        float radius = agent?.radius ?? 0f;
        // For a forward of (0, 0, 1) this gives (-1, 0, 0). Without an agent the radius is 0 and
        // both blue spheres sit on the eye.
        Vector3 left = Quaternion.AngleAxis(-90f, Vector3.UnitY).Rotate(self.forward);
        draw.AddWireSphere(eye + left * radius, GizmoRadius, GizmoBlue);
        draw.AddWireSphere(eye - left * radius, GizmoRadius, GizmoBlue);
    }
}
