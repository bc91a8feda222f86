namespace Haunt.Game.Scenes.Sounds;

/// <summary>Seeds for the sounds' own random sources, from names: the same name gives the same seed on every run.</summary>
public static class SoundSeed
{
    // FNV-1a: string.GetHashCode differs from run to run.
    public static int Of(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text) hash = (hash ^ c) * 16777619;
        return (int)(hash & 0x7fffffff);
    }
}
