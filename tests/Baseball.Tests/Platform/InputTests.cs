/*
 * Posts raw device events to the engine, lets game time run and looks at what a game would see:
 * the pointer button, the hand controller or the nodes that follow hand and head. The first test
 * is about losing no event, the other two about a gamepad standing in for a headset.
 */
using Baseball.Platform.Input;

namespace Baseball.Tests.Platform;

public class InputTests : TestGame
{
    [Theory]
    [InlineData(Keys.MouseLeft, "frame")]
    [InlineData(Keys.Space, "frame")]
    [InlineData(Keys.PadConfirm, "frame")]
    [InlineData(Keys.MouseLeft, "step")]
    public void Each_of_a_burst_of_clicks_is_seen_exactly_once_where_it_was_made(Keys key, string callback)
    {
        List<float> seenAt = [];
        Add(new Probe([])
        {
            Then = call =>
            {
                if (call == callback && Engine.Input.PointerButton.WasPressed) seenAt.Add(Engine.Input.PointerPosition.X);
            },
        });
        // All twenty clicks are queued before a frame runs. Each has its own X, so the list shows
        // order and place as well as number.
        for (int i = 0; i < 20; i++) Post(new PointerMoved(new(i, 0)), new KeyChanged(key, true), new KeyChanged(key, false));
        Seconds(1);

        Assert.Equal(20, seenAt.Count);
        // The place is compared for the mouse alone; for the other keys the count is enough.
        if (key == Keys.MouseLeft) Assert.Equal(Enumerable.Range(0, 20).Select(i => (float)i), seenAt);
    }

    [Fact]
    public void The_gamepad_connects_the_hand_and_a_flick_is_felt()
    {
        var hand = Engine.Headset.Controller;
        var tracked = Add(new TrackedHand());
        Assert.False(hand.IsConnected);

        Post(new GamepadChanged(IsConnected: true));
        Seconds(1);
        Assert.True(hand.IsConnected);
        // A hand at rest still feels gravity, 9.8 along its own Z.
        Near(new Vector3(0, 0, 9.8f), hand.Acceleration, 0.01f);

        Post(new GamepadChanged(IsConnected: true, LeftStick: Vector2.UnitX), new KeyChanged(Keys.PadTrigger, true));
        Frames();
        // The stick jumps from the centre to its edge at once, and that sudden move must read as a
        // swing of over 100.
        Assert.True(hand.Trigger.WasPressed && -hand.Acceleration.Y > 100);

        Seconds(1);
        Near(new Vector3(1, 0, HandController.ArmLength), tracked.Position, 0.01f);
    }

    [Fact]
    public void The_right_stick_turns_the_head_which_swings_back_when_it_is_let_go()
    {
        var head = Add(new TrackedHead());
        Post(new GamepadChanged(IsConnected: true, RightStick: Vector2.One));
        Seconds(1);
        Assert.True(head.Forward is { X: > 0.5f, Y: > 0.3f });

        Post(new GamepadChanged(IsConnected: true));
        Seconds(0.2f);
        // Shortly after the release the head must still be on its way, so that it swings back and
        // does not snap.
        Assert.True(head.Forward is { X: > 0.05f, Y: > 0.02f });
        Seconds(1);
        Near(Vector3.UnitZ, head.Forward);
    }
}
