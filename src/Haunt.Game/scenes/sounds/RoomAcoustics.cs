namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// Makes the mix ring like the room the player stands in: each frame it finds the room around the listener and
/// hands its reverb to the mix. Between rooms (on a stair) the last room holds. Leaving the level dries the mix.
/// </summary>
public class RoomAcoustics : Behaviour
{
    public List<HouseRoom> rooms = new();

    HouseRoom? current;

    /// <summary>The room the listener was last found in.</summary>
    public HouseRoom? Current => current;

    protected override void OnEnable() => current = null;

    protected override void LateUpdate()
    {
        Transform? ears = Camera.main?.transform;
        if (ears is null) return;
        Vector3 at = ears.position;
        if (current is not null && current.Contains(at)) return;
        for (int i = 0; i < rooms.Count; i++)
        {
            if (!rooms[i].Contains(at)) continue;
            current = rooms[i];
            AudioListener.reverb = current.Reverb;
            return;
        }
    }

    protected override void OnDisable()
    {
        current = null;
        if (EngineHost.Current?.TryGetService<AudioSystem>() is { } system) system.Reverb = AudioReverb.None;
    }

    /// <summary>
    /// How a room rings: bigger rooms ring longer and from further away (a later first echo); bare brick, concrete,
    /// tiles and metal ring on, paper, boards and cloth soak it up and dull it.
    /// </summary>
    public static AudioReverb ReverbOf(HouseRoom room)
    {
        float hard = (Hardness(room.Wall) * 2f + Hardness(room.Floor)) / 3f;
        float decay = Math.Clamp(0.25f + 0.012f * room.Area, 0.25f, 1.8f) * hard;
        float wet = Math.Clamp(0.1f + 0.0015f * room.Area, 0.1f, 0.3f) * MathF.Sqrt(hard);
        float damping = Math.Clamp(0.75f - 0.4f * hard, 0.15f, 0.6f);
        float preDelay = Math.Clamp(MathF.Sqrt(room.Area) / 343f, 0.005f, 0.05f);
        return new AudioReverb(decay, wet, damping, preDelay);
    }

    static float Hardness(string surface) => surface switch
    {
        Surfaces.RustedMetal => 1.4f,
        Surfaces.Concrete => 1.3f,
        Surfaces.Brick => 1.25f,
        Surfaces.FloorTiles => 1.2f,
        Surfaces.Mould => 1f,
        Surfaces.Plaster => 0.95f,
        Surfaces.Wallpaper or Surfaces.WoodPlanks => 0.8f,
        Surfaces.Fabric => 0.6f,
        _ => 1f,
    };
}
