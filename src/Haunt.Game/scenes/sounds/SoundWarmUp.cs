using System.Runtime.CompilerServices;

namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// Makes the generated clips on a worker thread while the splash shows, so neither the menu nor the first level
/// stops to synthesise its sounds. A clip asked for before the worker reaches it is made where it is asked for (a
/// type's initialiser runs once, whichever thread comes first; the other waits for it).
/// </summary>
public static class SoundWarmUp
{
    /// <summary>Starts the worker; once the clips are made, later starts find nothing left to do.</summary>
    public static void Start() => _ = Task.Run(() =>
    {
        foreach (Type clips in new[] { typeof(MenuMusic), typeof(AmbienceSounds), typeof(PlayerSounds), typeof(PropSounds),
                     typeof(HouseSounds), typeof(FloorSteps), typeof(DreadSounds) })
            RuntimeHelpers.RunClassConstructor(clips.TypeHandle);
    });
}
