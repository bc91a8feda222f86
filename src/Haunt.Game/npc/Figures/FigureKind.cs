namespace Haunt.Game.Npc.Figures;

/// <summary>Who a figure is: each enemy kind of the levels reads differently at a glance, the ally and the player as people.</summary>
public enum FigureKind
{
    /// <summary>Stands guard: tall, gaunt and stooped, arms hanging long, pale eyes.</summary>
    Watcher,

    /// <summary>Walks a beat: broad and heavy, hooded in sacking, red eyes.</summary>
    Guard,

    /// <summary>Sent after the player: crouched low, spined back, long clawed arms, green eyes.</summary>
    Hunter,

    /// <summary>The ally: an upright person in a jacket with a lamp clipped to the chest.</summary>
    Survivor,

    /// <summary>The player's own body, seen in third person.</summary>
    Player,

    /// <summary>The monster of the cut-scenes: a hulking, hunched giant with a gaping jaw and no gun.</summary>
    Brute,
}
