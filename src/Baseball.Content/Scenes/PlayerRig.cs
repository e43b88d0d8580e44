using Baseball.Content.Props;
using Baseball.Content.Props.Hand;
using Baseball.Content.Screens;
using Baseball.Game;
using Baseball.Game.Field.Ball;
using Baseball.Game.Field.Battery;
using Baseball.Game.Field.Hand;
using Baseball.Game.State;
using Baseball.Platform.Input;
using Baseball.Platform.Physics;

namespace Baseball.Content.Scenes;

/// <summary>The player: the rig that the rules move about, with the head and hand that are tracked within it.</summary>
public static class PlayerRig
{
    public const string Path = "NoDestroy/[CameraRig]";

    public static Node Build(Viewpoint view, out PitchingHand pitchingHand)
    {
        pitchingHand = PitchingHand.Build();
        return new("NoDestroy", new Node("[CameraRig]", Tilted(view, pitchingHand)).At(view.Position).Turned(0, view.Yaw, 0));
    }

    /// <summary>
    /// The pitching hand's touch and throw, and the ring of kinds held out where the hand can reach it, in the rig beside
    /// the hand.
    /// </summary>
    internal static void Pitching(
        Node rig, PitchingHand pitchingHand, SelectorRing.Links ring, Node help, AICatcher catcher, AIHitter batter, TrackSlow replica,
        MatchScreens.Links screens)
    {
        var hand = rig.Tree().First(node => node.Name == "RightHand");
        var throwing = new BallVelocity
        {
            BallTemplate = PitchedBall.Template, HandAnimator = pitchingHand.Animator, UIBallSelect = ring.Ring,
            BallImage = pitchingHand.BallImage, FireBallImage = pitchingHand.FireBallImage,
            CurveStartTrs = new Node("CurveStart").At(0.1f, -0.35f, 0.2f).As(out var curveStart), CsAICatcher = catcher,
            AIHitter = batter, MultiBallSlow = replica, HelpUI = help,
            SingleMenuWindow = screens.Menu, MultiMenuWindow = screens.Menu, MenuOpener = screens.MenuButton,
        };
        hand.With(
            curveStart,
            new Node(
                "Touch", new SphereCollider { Radius = TouchReach, IsTrigger = true }, new Body { IsKinematic = true, UseGravity = false },
                throwing, new CsBallSelect { gBallvel = throwing, Ring = ring.Rotate },
                new Acceleration { controller = hand }, new AppButton { Pressed = () => MenuWindow(throwing) }).Tagged(Tags.Hand, Layers.Selecting));
        hand.Parent!.With(ring.Ring);
    }

    /// <summary>The APP button opens and closes the menu: the window of a match against another player, or against the computer.</summary>
    static void MenuWindow(BallVelocity hand)
    {
        var state = CsGameData.instance;
        if (state._sceneType == SceneType.CloudRoom || state._instdeNetwork) hand.MultiMenuWindowActive();
        else hand.SingleMenuWindowActive();
    }

    /// <summary>The fingertips' reach, at arm's length.</summary>
    const float TouchReach = 0.06f;

    static Node Tilted(Viewpoint view, PitchingHand pitchingHand)
    {
        var rays = RigFollowers.Rays();
        var hand = new Node("RightHand", new TrackedHand(), pitchingHand.Node.Hidden())
            .With([.. rays, RigFollowers.Showing(rays, inLobby: false)]);
        var head = new Node("Camera", new TrackedHead(), new Camera { FieldOfView = view.FieldOfView });
        return new Node("Tilt", head, hand, pitchingHand.Elbow, RigFollowers.BatMount(hand, rays))
            .With(RigFollowers.Trailing(head)).Turned(Viewpoint.Tilt, 0, 0);
    }
}
