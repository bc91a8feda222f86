namespace Haunt.Game.Npc.Figures;

/// <summary>
/// Proportions, posture and colours of one kind of figure, in metres and degrees. Limbs hang along −Y from their
/// joints; the figure's origin is between its feet on the floor, facing +Z.
/// </summary>
public sealed class FigureShape
{
    public required FigureKind kind { get; init; }

    public float thigh { get; init; } = 0.42f;
    public float shin { get; init; } = 0.41f;
    public float ankleHeight { get; init; } = 0.08f;
    public float footLength { get; init; } = 0.25f;
    public float hipHalfWidth { get; init; } = 0.1f;
    public float legRadius { get; init; } = 0.07f;

    /// <summary>From the hip joints up to the waist, where the torso bends.</summary>
    public float waist { get; init; } = 0.1f;
    public float torso { get; init; } = 0.46f;
    public Vector3 chest { get; init; } = new(0.19f, 0.17f, 0.12f);
    public float shoulderHalfWidth { get; init; } = 0.19f;
    public float upperArm { get; init; } = 0.29f;
    public float forearm { get; init; } = 0.26f;
    public float hand { get; init; } = 0.16f;
    public float armRadius { get; init; } = 0.05f;
    public float neck { get; init; } = 0.08f;
    public Vector3 head { get; init; } = new(0.095f, 0.12f, 0.11f);

    /// <summary>How far the head sits in front of the neck.</summary>
    public float headForward { get; init; } = 0.02f;

    /// <summary>Forward stoop of the torso at rest; the head looks back up by most of it.</summary>
    public float hunch { get; init; }

    /// <summary>Sideways tilt of the head at rest.</summary>
    public float headTilt { get; init; }

    /// <summary>Knee bend at rest, as a fraction of the leg's length the hips sit lower.</summary>
    public float crouch { get; init; } = 0.02f;

    /// <summary>How far the hands hang out from the thighs.</summary>
    public float armSpread { get; init; } = 0.05f;

    /// <summary>Breaths per second and how deep.</summary>
    public float breathRate { get; init; } = 0.25f;
    public float breathDepth { get; init; } = 1.5f;

    /// <summary>Small sudden head jerks, 0 for none.</summary>
    public float twitch { get; init; }

    public Color skin { get; init; } = new(0.62f, 0.5f, 0.42f);
    public Color top { get; init; } = new(0.2f, 0.2f, 0.22f);
    public Color bottom { get; init; } = new(0.14f, 0.14f, 0.15f);
    public Color shoes { get; init; } = new(0.08f, 0.07f, 0.07f);

    /// <summary>What covers the head (a hood, hair): the skin colour when the head is bare.</summary>
    public Color headCover { get; init; } = new(0.62f, 0.5f, 0.42f);

    /// <summary>
    /// The materials each colour above is worn as, named from <see cref="Surfaces"/>: the colour tints the material,
    /// so a figure close up in the light shows skin, weave and leather rather than painted boxes.
    /// </summary>
    public string skinSurface { get; init; } = Surfaces.Skin;
    public string topSurface { get; init; } = Surfaces.Cloth;
    public string bottomSurface { get; init; } = Surfaces.Cloth;
    public string shoesSurface { get; init; } = Surfaces.Leather;
    public string headCoverSurface { get; init; } = Surfaces.Hair;

    /// <summary>The glowing part: eyes, or the ally's chest lamp.</summary>
    public Color glow { get; init; } = new(1f, 0.1f, 0.05f);

    /// <summary>Whether it carries a long gun (held across the body) rather than a pistol.</summary>
    public bool longGun { get; init; }

    /// <summary>Hip joints above the floor standing at rest.</summary>
    public float hipHeight => ankleHeight + (thigh + shin) * (1f - crouch);

    /// <summary>Top of the head above the floor standing at rest, near enough (stoop ignored).</summary>
    public float height => hipHeight + waist + torso + neck + head.Y * 2f;
}
