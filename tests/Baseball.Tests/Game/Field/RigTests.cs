/*
 * Tests the parts that follow the player's hand, head and pointer: the bat mount, the forearm, the
 * trailing camera, the hand rays and the use of a second monitor. A test builds a small rig or
 * loads a real scene, posts input, lets time run so that the movement can settle, and compares
 * positions and rotations. Posted input stays in force until the next post, so a held stick needs
 * only one. State that a scene takes up as it starts is set before Load.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Field.Rig;
using Baseball.Game.Lobby;
using Baseball.Game.State;
using Baseball.Platform.Graphics;
using Baseball.Platform.Input;
using Baseball.Platform.Maths;

namespace Baseball.Tests.Game.Field;

/// <summary>What follows the player's tracked hand.</summary>
public class RigTests : TestGame
{
    /// <summary>
    /// The mount sits 1 below the hand when the bat is upright and rises evenly to the hand's
    /// height at 50 degrees, so 25 degrees gives -0.5; beyond 50 it stays level. A left-hander's
    /// mount moves 0.5 to the right and his ray 0.2 to the left.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, -1)]
    [InlineData(25, false, 0, -0.5f)]
    [InlineData(50, false, 0, 0)]
    [InlineData(80, false, 0, 0)]
    [InlineData(0, true, 0.5f, -1)]
    public void The_bat_mount_follows_the_hand_and_sinks_as_the_bat_is_held_upright(
        float tilt, bool leftHanded, float shift, float sink)
    {
        CsGameData.instance._leftHand = leftHanded;
        var hand = Add().At(1, 4, 2).Turned(tilt, 0, 0);
        var (grip, barrel, ray) = (new Node("Grip"), new Node("Barrel").At(0, 1, 0), new Node("Ray"));
        var follower = new RightBatMove { RightHand = hand, ZeroObj = grip, AngObj = barrel, RayObj = [ray] };
        var mount = Add(grip, barrel, ray, follower);
        Frames(3);
        Near(hand.Position + new Vector3(shift, sink, 0), mount.Position);
        Near(new Vector3(leftHanded ? -0.2f : 0, 0, 0), ray.LocalPosition);
    }

    [Theory]
    [InlineData(ScenePlace.Derby, true)]
    [InlineData(ScenePlace.CountMatch, false)]
    public void The_hands_rays_are_hidden_in_a_count_match(ScenePlace place, bool shown)
    {
        CsGameData.instance._scenePlace = place;
        Load(MatchScene.Name);
        Assert.All(Engine.Scenes.Find<HandRayActive>()!.RightRay, ray => Assert.Equal(shown, ray.IsActive));
    }

    /// <summary>
    /// Both values are first set to the opposite of what the lobby should leave behind.
    /// </summary>
    [Fact]
    public void The_lobby_puts_back_the_derby_and_forgets_the_local_network()
    {
        (CsGameData.instance._scenePlace, CsGameData.instance._instdeNetwork) = (ScenePlace.CountMatch, true);
        Load(LobbyScene.Name);
        Assert.Equal(ScenePlace.Derby, CsGameData.instance._scenePlace);
        Assert.False(CsGameData.instance._instdeNetwork);
    }

    [Fact]
    public void The_pitching_arms_forearm_swings_from_the_wrist_to_the_elbow_as_the_hand_moves_and_the_flames_rise_straight_up()
    {
        Load(MatchScene.Name);
        // As when the player pitches.
        Find("PitchingHand").IsActive = Find("FireBallImage").IsActive = true;
        var (arm, hand, focus) = (Find("ForeArm"), Find("PitchingHand/Hand"), Find("PitchingHand/HandFocus"));
        var (elbow, flames) = (Find("Tilt/Elbow"), Find("FireBallImage/Kindling"));
        var directions = new List<Vector3>();
        // Two opposite stick positions, so that the forearm has to point in clearly different
        // directions. Every relation is checked at both, because one pose could be right by
        // chance.
        foreach (var stick in new[] { new Vector2(-1, 0.5f), new Vector2(1, -0.5f) })
        {
            Post(new GamepadChanged(IsConnected: true, LeftStick: stick));
            Seconds(0.5f);
            Near(focus.Position, hand.Position);
            Near(Vector3.Normalize(elbow.Position - arm.Position), arm.Forward, 1e-3f);
            Assert.True(Vector3.Dot(Find("PalmUp").Position - Find("Palm").Position, arm.Up) > 0, "The forearm rolls with the palm.");
            Near(Vector3.UnitY, flames.Up);
            directions.Add(arm.Forward);
        }
        // A dot product under 0.99 means a turn of more than about 8 degrees.
        Assert.True(Vector3.Dot(directions[0], directions[1]) < 0.99f, "The forearm turned as the hand moved.");
    }

    [Fact]
    public void The_trailing_camera_stands_at_the_eye_and_turns_after_the_head_smoothly()
    {
        Load(MatchScene.Name);
        var (scope, head) = (Find("ScopeCam"), Find("Tilt/Camera"));
        Assert.Equal(1, scope.Get<Camera>().TargetDisplay);
        Assert.Same(head.Get<Camera>(), Engine.Stage.Camera);
        // With no grandparent, the camera cannot be carried along by the head and has to follow it
        // by itself.
        Assert.Null(scope.Parent?.Parent);

        Post(new GamepadChanged(IsConnected: true, RightStick: new Vector2(1, 0)));
        Seconds(0.25f);
        float behind = Quaternion.Dot(scope.Rotation, head.Rotation);
        // The stick is still held, yet the camera catches up, so the head's turn must come to an
        // end at some angle.
        Seconds(3);
        Near(head.Position, scope.Position);
        Assert.True(behind < 0.999f, "Half a second into a turn, the camera is still catching up.");
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(scope.Rotation, head.Rotation)) > 0.9999f, "It has caught up.");
        Seconds(2);
        var caughtUp = scope.Rotation;
        Seconds(0.5f);
        // Exact equality, without tolerance: once it has caught up, the smoothing must stop
        // altogether and not creep on.
        Assert.Equal(caughtUp, scope.Rotation);
    }

    [Fact]
    public void The_head_turned_by_the_stick_comes_to_rest_exactly_once_the_stick_is_let_go()
    {
        Load(MatchScene.Name);
        var head = Find("Tilt/Camera");
        var before = head.Rotation;
        Post(new GamepadChanged(IsConnected: true, RightStick: new Vector2(1, 0.5f)));
        Seconds(1);
        Assert.True(Quaternion.Dot(before, head.Rotation) < 0.99f, "The head turned.");

        // A post that names no stick lets go of it. The head must then return to exactly where it
        // began, and the two equal readings show that it also stays there.
        Post(new GamepadChanged(IsConnected: true));
        Seconds(2);
        var rested = head.Rotation;
        Seconds(0.5f);
        Assert.Equal(rested, head.Rotation);
        Assert.Equal(before, head.Rotation);
    }

    /// <summary>
    /// The camera for display 1 is there with a single monitor too; only the display's activation
    /// depends on the count, which is set before the scene loads.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_second_monitor_is_put_to_use_and_a_single_one_changes_nothing(int monitors, bool secondShows)
    {
        Engine.Stage.Displays.Count = monitors;
        Load(LobbyScene.Name);
        Assert.Equal(secondShows, Engine.Stage.Displays.SecondIsActive);
        Assert.NotNull(Engine.Stage.CameraOn(1));
        Assert.NotSame(Engine.Stage.CameraOn(1), Engine.Stage.Camera);
    }

    [Fact]
    public void The_lobbys_bat_in_hand_rests_lower_right_follows_the_pointer_and_sits_further_right_for_a_left_hander()
    {
        Load(LobbyScene.Name);
        var (eye, bat) = (Find("Camera"), Find("Lobby/Hand/Grip"));
        Post(new PointerMoved(Engine.Stage.Viewport / 2));
        Seconds(1);
        var rest = bat.Position;
        // The resting place is an offset in the eye's own frame: right, down and ahead of it.
        Near(eye.Position + eye.Rotation.Rotate(new Vector3(1.05f, -0.8f, 2.4f)), rest, 0.01f);

        Post(new PointerMoved(Engine.Stage.Viewport * 0.8f));
        Seconds(1);
        Assert.True(bat.Position.X > rest.X + 0.3f && bat.Position.Y > rest.Y + 0.3f, $"{bat.Position}");

        // Back to the centre first, so that the left-hander's shift of 0.5 is measured from the
        // same rest. The flag is changed while the lobby runs and has to take effect without a
        // reload.
        Post(new PointerMoved(Engine.Stage.Viewport / 2));
        Seconds(1);
        CsGameData.instance._leftHand = true;
        Frames(2);
        Near(rest + Vector3.UnitX * 0.5f, bat.Position, 0.01f);
    }

    /// <summary>Each follower of the rig, in the scenes that a player plays.</summary>
    [Theory]
    [InlineData(MatchScene.Name, new[]
    {
        typeof(RightBatMove), typeof(ForArmCtrl), typeof(ScopeCamCtrl), typeof(HandMove), typeof(HandAutoMove),
        typeof(HandRayActive), typeof(NoTurn), typeof(DualMonitor),
    })]
    [InlineData(LobbyScene.Name, new[] { typeof(RightBatMove), typeof(ScopeCamCtrl), typeof(HandAutoMove), typeof(HandRayActive), typeof(DualMonitor) })]
    public void Every_follower_of_the_rig_sits_in_a_real_scene(string scene, Type[] followers)
    {
        Load(scene);
        // GetType gives the exact class, so a subclass of a follower would not count as that
        // follower.
        var present = Engine.Scenes.Root.FindBelow<Component>().Select(component => component.GetType()).ToHashSet();
        Assert.All(followers, follower => Assert.Contains(follower, present));
    }
}
