using Baseball.Platform.Lan;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;

namespace Baseball.Game.Online;

/// <summary>Whose player object this machine holds: its own player's, or the other's.</summary>
public enum ControlState { Local = 0, Other = 1 }

/// <summary>
/// The rig of a player object on the local network. On the player's own object it switches the rig on, keeps the head on the
/// camera, holds the arms in front of the body and puts the hand where the controller points from them; on the server it also
/// brings the shared ball into play. The other player's object stays as its stream moves it.
/// </summary>
public sealed class PlayerCtrl : NetworkBehaviour
{
    /// <summary>The network manager's registered template of the ball that both machines share.</summary>
    public const int SharedBallAsset = 2;

    const float ArmsHeight = 1.2f, ArmsAhead = 0.3f, HandReach = 0.25f, DropBack = 0.3f, ArmPerDegree = 0.01f;

    public Node headTr = null!, handTr = null!, arms = null!;
    public Node? camTr, controller0, controller1, arm0, arm1;
    public bool isLobby;
    public Node[] activeOb = [];
    public Collider? batColl;
    public Vector3 saveArmPos;
    public ControlState controlState = ControlState.Other;

    /// <summary>Where the scene keeps the camera and the tracked hand that the rig follows.</summary>
    public string cameraPath = "", controllerPath = "";

    protected override void OnStart()
    {
        (arm0, arm1) = (arms.Children.ElementAtOrDefault(1), arms.Children.ElementAtOrDefault(0));
        saveArmPos = arm0?.Position ?? arms.Position;
        if (isLobby) return;
        bool local = IsServer ? Identity.ControllerId == 0 : IsClient && Identity.ControllerId == 1;
        controlState = local ? ControlState.Local : ControlState.Other;
        if (!local) return;
        SwitchRigOn();
        if (IsServer) Lan.Spawn(SharedBallAsset, Vector3.Zero, Quaternion.Identity);
    }

    void SwitchRigOn()
    {
        (camTr, controller0) = (camTr ?? Scenes.Find(cameraPath), controller0 ?? Scenes.Find(controllerPath));
        foreach (var part in activeOb) part.IsActive = true;
        if (activeOb.LastOrDefault() is { } last)
            foreach (var child in last.Children.Take(4)) child.IsActive = false;
        batColl?.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (controlState != ControlState.Local || camTr is null) return;
        (headTr.Position, headTr.Rotation) = (camTr.Position, camTr.Rotation);
        var flat = headTr.Forward.WithY(0);
        var ahead = flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.UnitZ;
        arms.Position = new Vector3(headTr.Position.X, ArmsHeight, headTr.Position.Z) + ahead * ArmsAhead;
        arms.Rotation = Rotations.Look(ahead);
        bool connected = Headset.Controller.IsConnected;
        // Without a controller the rig's hand goes where the pointer puts it, and the streamed hand with it.
        if (!connected && controller0 is { } pointed) (handTr.Position, handTr.Rotation) = (pointed.Position, pointed.Rotation);
        foreach (var (controller, arm) in new[] { (controller0, arm0), (controller1, arm1) })
            if (connected && controller is not null && arm is not null) Reach(controller, arm, ahead);
    }

    /// <summary>The hand turns with the controller; the point that it reaches from follows the arm as far as the hand turned.</summary>
    void Reach(Node controller, Node arm, Vector3 ahead)
    {
        var before = handTr.Rotation;
        handTr.Rotation = controller.Rotation;
        float down = Math.Clamp(Vector3.Dot(handTr.Forward, -Vector3.UnitY), 0, 1);
        saveArmPos = ArmPoint(saveArmPos, arm.Position, before, handTr.Rotation);
        handTr.Position = saveArmPos + handTr.Forward * HandReach - ahead * (down * DropBack);
    }

    /// <summary>The arm point moves towards the arm by a hundredth of a unit for each degree that the hand turned.</summary>
    public static Vector3 ArmPoint(Vector3 point, Vector3 arm, Quaternion before, Quaternion after)
    {
        float dot = Math.Clamp(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(before), Quaternion.Normalize(after))), 0, 1);
        float degrees = 2 * MathF.Acos(dot) * 180 / MathF.PI;
        var way = arm - point;
        float step = ArmPerDegree * degrees;
        return way.Length() <= step ? arm : point + Vector3.Normalize(way) * step;
    }
}

/// <summary>The avatar of a player object; the figure that shows him is moved by his streams.</summary>
public sealed class PlayerAva_Ctrl : Component;
