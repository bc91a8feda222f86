namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// Gives the game scene its sound beyond the props: per level the drone, the rooms' ringing, their drips, knocks
/// and wind, and the buzz of its flickering lamps; for the player the dread of being engaged and the hush of pause.
/// A level's sounds live in its group, so they play only while it is the level being played.
/// </summary>
public static class LevelSounds
{
    static readonly string[] PlantRooms = ["Boiler", "Pipe", "Pump", "Tank", "Furnace", "Workshop"];

    /// <summary>Sounds of level <paramref name="index"/>, whose rooms stand in <paramref name="buildings"/>.</summary>
    public static void Dress(int index, GameObject group, IReadOnlyList<Transform> buildings)
    {
        SoundSources.Flat(PropParts.Child(group.transform, "Ambience", Vector3.Zero), volume: 0.22f, loop: AmbienceSounds.Drone(index));
        List<HouseRoom> rooms = buildings.SelectMany(HouseRoom.Find).ToList();
        group.AddComponent<RoomAcoustics>(a => a.rooms = rooms);
        foreach (HouseRoom room in rooms) RoomNoises(index, group.transform, room);
        foreach (Transform building in buildings)
            foreach (Light lamp in building.GetComponentsInChildren<Light>(true).Where(l => l.buzzes))
            {
                GameObject buzz = At(group.transform, lamp.gameObject.name + " Buzz", lamp.transform.position);
                AudioSource source = SoundSources.Positional(buzz, volume: 0.3f, maxDistance: 7f, loop: HouseSounds.LampBuzz);
                buzz.AddComponent<LampBuzz>(b =>
                {
                    b.lamp = lamp;
                    b.source = source;
                    b.volume = source.volume;
                });
            }
    }

    /// <summary>The player's dread and the pause's hush.</summary>
    public static void DressScene(GameObject player, GameObject? pausedPanel, NpcRegistry registry)
    {
        player.AddComponent<DreadCue>(d =>
        {
            d.registry = registry;
            d.player = player.transform;
            d.stinger = SoundSources.Flat(player, volume: 0.65f);
            d.stingerClip = DreadSounds.Stinger;
            d.heartbeat = SoundSources.Flat(player, volume: 0f, loop: DreadSounds.Heartbeat);
        });
        player.AddComponent<PauseHush>(h => h.pausedPanel = pausedPanel);
    }

    /// <summary>What a room sounds like of itself, from what it is made of and what it is for.</summary>
    public static RoomNoise NoiseOf(HouseRoom room)
    {
        if (room.Wall == Surfaces.RustedMetal || PlantRooms.Any(p => room.Name.Contains(p, StringComparison.Ordinal))) return RoomNoise.Knocks;
        string[] damp = [Surfaces.Mould, Surfaces.Brick, Surfaces.Concrete, Surfaces.FloorTiles];
        return damp.Contains(room.Wall) || room.Floor == Surfaces.Mould ? RoomNoise.Drips : RoomNoise.Wind;
    }

    static void RoomNoises(int index, Transform group, HouseRoom room)
    {
        int seed = SoundSeed.Of($"{index}:{room.Name}:{room.Centre.Y:0.0}");
        RoomNoise noise = NoiseOf(room);
        GameObject host = At(group, $"{room.Name} {noise}", room.Centre + Vector3.UnitY * 2f);
        if (noise == RoomNoise.Wind)
        {
            // Each room's wind a little higher or lower, so neighbouring rooms do not gust in step.
            AudioSource wind = SoundSources.Positional(host, volume: 0.35f, maxDistance: room.Reach + 3f, loop: HouseSounds.Wind);
            wind.pitch = 0.9f + seed % 200 / 1000f;
            return;
        }
        bool knocks = noise == RoomNoise.Knocks;
        AudioSource source = SoundSources.Positional(host, volume: knocks ? 0.8f : 0.7f, maxDistance: room.Reach + (knocks ? 10f : 6f));
        host.AddComponent<RoomAmbience>(a =>
        {
            a.room = room;
            a.source = source;
            a.clips = knocks ? HouseSounds.Knocks : HouseSounds.Drips;
            a.minGap = knocks ? 5f : 1.2f;
            a.maxGap = knocks ? 13f : 4.5f;
            a.height = knocks ? 2.6f : 0.1f;
            a.seed = seed;
        });
    }

    static GameObject At(Transform group, string name, Vector3 world)
    {
        GameObject child = PropParts.Child(group, name, Vector3.Zero);
        child.transform.position = world;
        return child;
    }
}
