using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Content.Screens;
using Baseball.Game;
using Baseball.Platform.Physics;
using Baseball.Game.Online;
using Baseball.Platform.Lan;

namespace Baseball.Content.Lan;

/// <summary>The networked object of each player in a match on the local network: it carries his head and hand.</summary>
public static class LanPlayer
{
    const string Head = PlayerRig.Path + "/Tilt/Camera", Hand = PlayerRig.Path + "/Tilt/RightHand";

    public static Template Template { get; } = new(Build);

    /// <summary>The ball that both machines share, brought into play by the server at the middle of the diamond.</summary>
    public static Template SharedBall { get; } = new(() => new Node(
        "SharedBall", new NetworkIdentity(),
        Balls.Image("Ball", Balls.Leather).At(0, Ballpark.Field.GroundHeight(Vector3.Zero) + Balls.Radius, 0)));

    /// <summary>
    /// The object streams the head and the hand of its rig, which follow the player's camera and controller on his own machine;
    /// on the other's, the figure that shows him takes them smoothly. Its veil blacks out his own view until the other is there.
    /// </summary>
    static Node Build()
    {
        var veil = Veils.Pane("FadeInOutBlack", alpha: 1).Hidden();
        var head = new Node("Head", veil);
        var arms = new Node("Arms", new Node("Arm1").At(-ShoulderWidth, 0, 0), new Node("Arm0").At(ShoulderWidth, 0, 0));
        var grip = new SphereCollider { Radius = GripRadius, IsTrigger = true, Enabled = false };
        var hand = new Node("Hand", grip).Tagged("", Layers.blank);
        // What a headset shows of its own controllers; a desktop's hand is the rig's.
        var models = new Node("Controllers", new Node("Left"), new Node("Right"), new Node("LeftModel"), new Node("RightModel"));
        var player = new Node("Player", head, arms, hand, models);
        return new Node(
            "LanPlayer",
            new NetworkIdentity(),
            new InsideNetworkRPC { headPath = Head, batPath = Hand, handPath = Hand },
            new NetworkInterpolation { moveTransforms = [head, hand] },
            new PlayerCtrl
            {
                headTr = head, handTr = hand, arms = arms, activeOb = [veil, models], batColl = grip, cameraPath = Head,
                controllerPath = Hand,
            },
            new PlayerAva_Ctrl(),
            player);
    }

    const float ShoulderWidth = 0.2f, GripRadius = 0.05f;

    /// <summary>The match scene's support: the two spawn points, at the plate and on the mound.</summary>
    public static Node Support(string lobby) => new(
        nameof(LAN_SupportManager),
        new LAN_SupportManager
        {
            spawnPos = [new Node("Spawn0").At(Ballpark.Field.Home), new Node("Spawn1").At(Ballpark.Field.Rubber)],
            sceneName = lobby,
        });
}
