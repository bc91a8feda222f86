namespace Haunt.Game.Scenes;

/// <summary>The game scene's player: the kit's first-person player with the hand model the level controller animates.</summary>
public sealed class ScenePlayer
{
    ScenePlayer(PlayerKit kit, Animator hand)
    {
        Kit = kit;
        Hand = hand;
    }

    public PlayerKit Kit { get; }

    /// <summary>The object tagged "Player" that start points and level props move.</summary>
    public GameObject Body => Kit.Player;

    public GameObject CameraObject => Kit.CameraObject;

    public Animator Hand { get; }

    /// <summary>Height of the player's origin above its feet: start points sit this far above the floor.</summary>
    public const float OriginHeight = PlayerKit.StandingHeight / 2f;

    public static ScenePlayer Create()
    {
        PlayerKit kit = PlayerKit.Create();
        kit.Camera.backgroundColor = new Color(0f, 0f, 0f);
        var handRest = new Vector3(-0.3f, -0.3f, 0.5f);
        var handModel = new GameObject("Hand");
        handModel.transform.SetParent(kit.CameraObject.transform, false);
        handModel.transform.localPosition = handRest;
        ViewModel.AddReachingHand(handModel.transform);
        Animator hand = handModel.AddComponent<Animator>(a => a.runtimeAnimatorController = SceneAnimations.HandReach(handRest));
        AddSounds(kit);
        Flashlight.Attach(kit.CameraObject);
        return new ScenePlayer(kit, hand);
    }

    // The player hears their own steps and gun from inside their head: no position, no roll-off.
    static void AddSounds(PlayerKit kit)
    {
        AudioSource feet = SoundSources.Flat(kit.Player, volume: 0.7f);
        kit.Player.AddComponent<PlayerFootsteps>(f =>
        {
            f.movement = kit.Movement;
            f.source = feet;
            f.steps = PlayerSounds.Steps;
        });
        kit.Player.AddComponent<SurfaceSteps>(s => s.probeHeight = 0f); // the origin is the body's middle
        kit.Pistol.audioSource = SoundSources.Flat(kit.WeaponObject, volume: 0.9f);
        kit.Pistol.fireSound = PlayerSounds.Shot;
        kit.Pistol.dryFireSound = PlayerSounds.DryFire;
        kit.Pistol.reloadSound = PlayerSounds.Reload;
        AudioSource cues = SoundSources.Flat(kit.Player, volume: 0.6f);
        kit.Player.AddComponent<PlayerFeedback>(f =>
        {
            f.state = kit.State;
            f.view = kit.CameraObject.transform;
            f.cueSource = cues;
            // The engage stinger and the chase's heartbeat are the dread cue's; this one beats for low health.
            f.heartbeat = DreadSounds.Heartbeat;
            // The stinger marks an enemy engaging; letting go is this cue's, a breath out when the last one does.
            f.lostCue = DreadSounds.Lost;
        });
    }
}
