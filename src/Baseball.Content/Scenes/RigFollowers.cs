using Baseball.Game.Field.Rig;
using Baseball.Game.Lobby;
using Baseball.Platform.Input;

namespace Baseball.Content.Scenes;

/// <summary>What follows the player's tracked head and hand: the bat's mount, the pointer rays, and the trailing camera.</summary>
public static class RigFollowers
{
    /// <summary>Wider than the player's own view: those who watch see more of the play around him.</summary>
    const float TrailingFieldOfView = 60;

    const float RayLength = 14, RayRadius = 0.012f, TipRadius = 0.05f;

    /// <summary>Two points up the held bat, whose line gives its tilt.</summary>
    const float GripToBarrel = 1;

    static readonly Material Beam = new()
    {
        Color = Palette.Cream.WithAlpha(0.35f), Shading = Shading.Unlit, Blending = Blending.Alpha,
    };

    static Mesh RayMesh => field ??= MeshBuilder.Build(pen => pen.Tube(Vector3.Zero, Vector3.UnitZ * RayLength, RayRadius, 0));
    static Mesh TipMesh => field ??= MeshBuilder.Build(pen => pen.Sphere(TipRadius, 8));

    /// <summary>The hand's pointer: a beam, and a point at its end.</summary>
    public static Node[] Rays() =>
    [
        new Node("Ray", new MeshRenderer(RayMesh, Beam)),
        new Node("RayTip", new MeshRenderer(TipMesh, Beam)).At(0, 0, RayLength),
    ];

    /// <summary>
    /// The second display's camera, which stands at the eye and turns after the head, smoothly; and what puts a second monitor
    /// to use for it.
    /// </summary>
    /// <returns>To go beside the head.</returns>
    public static Node[] Trailing(Node head)
    {
        var pickup = new Node("ScopePickup", new HandAutoMove { Target = head }).At(head.LocalPosition);
        return
        [
            pickup,
            new Node("ScopeCam", new Camera { TargetDisplay = 1, FieldOfView = TrailingFieldOfView }, new ScopeCamCtrl { scopeTrPickup = pickup }),
            new Node(nameof(DualMonitor), new DualMonitor()),
        ];
    }

    /// <summary>Shows the rays only where there is something to point at.</summary>
    public static HandRayActive Showing(Node[] rays, bool inLobby) => new() { RightRay = rays, _lobby = inLobby };

    /// <summary>
    /// The bat in the lobby's hand, in the "Hand" mount that follows the tracked hand about before the eye: it rests at a point
    /// and a turn, seen from the eye, while the hand is held straight ahead.
    /// </summary>
    /// <param name="grip">Holds the bat, its only child, which the rack changes.</param>
    /// <returns>The tracked hand at the eye, and the mount.</returns>
    public static Node[] HeldBat(Node eye, Vector3 restAhead, Quaternion restTurn, Node bat, out Node grip)
    {
        var hand = new Node("RightHand", new TrackedHand());
        var tracking = new Node("HandRig", hand).At(eye.LocalPosition).Turned(eye.LocalRotation);
        float restingTilt = Vectors.Angle(Vector3.UnitY, eye.LocalRotation.Rotate(Vector3.UnitY));
        var raised = Vector3.Transform(Vector3.UnitY * RightBatMove.Sink(restingTilt), eye.LocalRotation.Inverse());
        var atRest = restAhead - Vector3.UnitZ * HandController.ArmLength + raised;
        grip = new Node("Grip", bat).At(atRest).Turned(restTurn);
        var (zero, angle) = (new Node("ZeroObj"), new Node("AngObj").At(0, GripToBarrel, 0));
        return [tracking, new Node("Hand", grip, zero, angle).With(new RightBatMove { RightHand = hand, ZeroObj = zero, AngObj = angle })];
    }

    /// <summary>Beside the hand in the rig: the mount that carries the bat, lowered as the bat is held upright.</summary>
    public static Node BatMount(Node hand, Node[] rays)
    {
        var (grip, barrel) = (new Node("ZeroObj"), new Node("AngObj").At(0, GripToBarrel, 0));
        return new Node("BatMount", grip, barrel)
            .With(new RightBatMove { RightHand = hand, ZeroObj = grip, AngObj = barrel, RayObj = rays });
    }
}
