/*
 * Assembles a player as a chain of parents: the body carries the head camera, and the camera
 * carries the hand, so moving the body moves the view and turning the head turns the hand with it.
 * The constructor is private and only stores finished parts, so instances come from Create.
 */
namespace Haunt.Game.Scenes;

/// <summary>The player as the game scene places it: a capsule body tagged "Player", a head camera and a hand model.</summary>
public sealed class PlayerRig
{
    public const float Height = 1.8f;
    public const float Radius = 0.35f;
    /// <summary>
    /// Measured from the body's origin at the feet, which leaves 0.2 between the eyes and the
    /// capsule's top.
    /// </summary>
    public const float EyeHeight = 1.6f;

    PlayerRig(GameObject body, CharacterController controller, Camera camera, Animator hand)
    {
        Body = body;
        Controller = controller;
        Camera = camera;
        Hand = hand;
    }

    public GameObject Body { get; }
    public CharacterController Controller { get; }
    public Camera Camera { get; }
    public Animator Hand { get; }

    public static PlayerRig Create()
    {
        var body = new GameObject("Player") { tag = "Player" };
        CharacterController controller = body.AddComponent<CharacterController>(c =>
        {
            c.height = Height;
            c.radius = Radius;
            // Raised by half the height, 0.9, so the capsule spans 0 to 1.8 above the origin.
            c.center = new Vector3(0f, Height / 2f, 0f);
        });

        var head = new GameObject("Main Camera") { tag = "MainCamera" };
        head.transform.SetParent(body.transform, false);
        head.transform.localPosition = new Vector3(0f, EyeHeight, 0f);
        Camera camera = head.AddComponent<Camera>(c =>
        {
            c.fieldOfView = 65f;
            c.nearClipPlane = 0.05f;
            c.backgroundColor = new Color(0f, 0f, 0f, 1f);
        });

        var handRest = new Vector3(0.3f, -0.3f, 0.5f);
        GameObject handModel = Primitives.Create(PrimitiveMesh.Cube, "Hand", new Color(0.75f, 0.6f, 0.5f));
        handModel.transform.SetParent(head.transform, false);
        handModel.transform.localPosition = handRest;
        handModel.transform.localScale = new Vector3(0.1f, 0.1f, 0.3f);
        // The reach curve sets local Z outright, from 0.5 to 0.85 and back, so it needs the same
        // rest position or the hand would jump.
        Animator hand = handModel.AddComponent<Animator>(a => a.runtimeAnimatorController = SceneAnimations.HandReach(handRest));

        return new PlayerRig(body, controller, camera, hand);
    }
}
