namespace Haunt.Game.Tests.Scenes;

/// <summary>The game, not the engine, names its layers; the NPCs' sight mask is made of them.</summary>
public sealed class GameLayersTests : GameTest
{
    [Fact]
    public void Configuring_the_game_names_its_layers_and_the_sight_mask_is_built_from_them()
    {
        using var host = new EngineHost();
        Assert.Equal(-1, LayerMask.NameToLayer("NPCs")); // an engine alone knows only its built-in layers
        HauntGame.Configure(host);

        Assert.Equal(GameLayers.Npcs, LayerMask.NameToLayer("NPCs"));
        Assert.Equal(GameLayers.Player, LayerMask.NameToLayer("Player"));
        Assert.Equal("World Collision", LayerMask.LayerToName(GameLayers.WorldCollision));
        Assert.Equal(AI.SightLayers, LayerMask.GetMask("Default", "NPCs", "Player", "Ragdoll", "World Collision"));
    }
}
