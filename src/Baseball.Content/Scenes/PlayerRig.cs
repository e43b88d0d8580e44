using Baseball.Content.Props.Hand;
using Baseball.Platform.Input;

namespace Baseball.Content.Scenes;

/// <summary>The player: the rig that the rules move about, with the head and hand that are tracked within it.</summary>
public static class PlayerRig
{
    public const string Path = "NoDestroy/[CameraRig]";

    public static Node Build(Viewpoint view) =>
        new("NoDestroy", new Node("[CameraRig]", Tilted(view)).At(view.Position).Turned(0, view.Yaw, 0));

    static Node Tilted(Viewpoint view)
    {
        var rays = RigFollowers.Rays();
        var hand = new Node("RightHand", new TrackedHand(), PitchingHand.Build().Node.Hidden())
            .With([.. rays, RigFollowers.Showing(rays, inLobby: false)]);
        return new Node(
            "Tilt",
            new Node("Camera", new TrackedHead(), new Camera { FieldOfView = view.FieldOfView }),
            hand,
            RigFollowers.BatMount(hand, rays)).Turned(Viewpoint.Tilt, 0, 0);
    }
}
