/*
 * Checks the scene tree through probes and small node trees: callback order, loading, destruction,
 * lookup by path and transforms. Most callbacks show up only after Frames has run a frame, because
 * starting, destroying and loading are deferred while creating and enabling happen at once. The
 * tests at the end need no frames, as positions and rotations can be read back directly.
 */
using Baseball.Platform.Maths;
using Baseball.Platform.Routines;

namespace Baseball.Tests.Platform;

public class SceneTests : TestGame
{
    readonly List<string> calls = [];

    [Fact]
    public void A_component_lives_through_its_callbacks_in_order()
    {
        var node = Add(new Probe(calls).As(out var probe));
        Assert.Equal(["create", "enable"], calls);

        probe.StartRoutine(Notes());
        // Destroyed before its first frame, the node still lives through that whole frame,
        // end-of-frame routines included, and goes last.
        node.Destroy();
        Frames();

        Assert.Equal(["start", "step", "frame", "routine", "pose", "late", "end", "disable", "destroy"], calls[2..]);
        Assert.False(node.Exists() || probe.Exists());

        IEnumerable<Wait> Notes()
        {
            yield return Wait.Frame;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end");
        }
    }

    [Fact]
    public void A_scene_starts_in_the_order_declared_and_hidden_nodes_start_when_shown()
    {
        Engine.Scenes.Register("Two", () =>
        [
            new Node("A", new Probe(calls, "a "), new Node("Hidden", new Probe(calls, "hidden ")).Hidden(),
                new Node("B", new Probe(calls, "b "))),
            new Node("C", new Probe(calls, "c ")),
        ]);
        Load("Two");
        // Three flips take the hidden node to shown, hidden and shown again, so it ends active.
        for (int i = 0; i < 3; i++) Find("A/Hidden").IsActive ^= true;
        // Keeps only the starts, so that the order can be read from the front and "hidden frame"
        // can come only from the one frame below.
        calls.RemoveAll(call => !call.EndsWith("start", StringComparison.Ordinal));
        Frames();

        // The hidden node is declared before B but starts last, and its repeated showing gives it
        // only one frame callback.
        Assert.Equal(["a start", "b start", "c start", "hidden start"], calls[..4]);
        Assert.Single(calls, "hidden frame");
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_spares_kept_nodes()
    {
        var (kept, dropped) = (Add(), Add());
        Engine.Scenes.Keep(kept);
        // Adds a node from within the destroy callback, while the load is clearing the old scene.
        dropped.Add(new Probe([]) { Then = call => _ = call == "destroy" ? Add() : null });

        Engine.Scenes.Load(Engine.Scenes.Current!);
        // The load has only been asked for; nothing is destroyed until the frame ends.
        Assert.True(dropped.IsAlive);
        Frames();

        Assert.Equal((true, false), (kept.IsAlive, dropped.IsAlive));
        Assert.Same(kept, Assert.Single(Engine.Scenes.Root.Children, node => node.Name == kept.Name));
    }

    [Fact]
    public void Moving_a_node_from_or_to_a_destroyed_one_leaves_nothing_running()
    {
        var ball = Add(new Node("Trail", new Probe(calls)).As(out var trail));
        var flame = Add(new Probe(calls));
        ball.Destroy();
        Frames();
        // The trail was destroyed along with its parent, and a living parent must not revive it.
        trail.SetParent(Add());
        flame.SetParent(ball);
        Frames();
        // Drops what was noted up to and during the frame of the moves; only callbacks in a later
        // frame count.
        calls.Clear();
        Frames();

        Assert.Empty(calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // Both probes sit on one node, the throwing one first, so "frame" from the second shows
        // that the exception did not cut the frame short.
        Add(new Probe([]) { Then = call => ArgumentOutOfRangeException.ThrowIfEqual(call, "frame") }, new Probe(calls));
        Frames();

        Assert.Single(TakeErrors());
        Assert.Contains("frame", calls);
    }

    [Fact]
    public void A_copy_is_created_where_it_was_asked_for_and_found_from_any_depth()
    {
        var parent = Add(new Node("Share", new Node("Base").As(out var holder))).At(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        var copy = new Template(() => new Node("Ball")).Instantiate(new Vector3(5, 0, 0), Quaternion.Identity, holder);

        // A path may begin at any depth, but from there it must name every level, so "Test/Base"
        // without "Share" finds nothing.
        Assert.Same(copy, Engine.Scenes.Find("Base/Ball(Clone)"));
        Assert.Same(copy, Engine.Scenes.Find("Test/Share/Base/Ball(Clone)"));
        Assert.Null(Engine.Scenes.Find("Test/Base"));
        // Position and scale are in world space: the parent's offset, turn and doubled size do not
        // show in the new copy.
        Near(new Vector3(5, 0, 0), copy.Position);
        Near(Vector3.One, copy.Scale);

        parent.Turned(0, 180, 0);
        // The copy lies (4, -2, -3) from the parent. Going from 90 to 180 degrees turns that to
        // (-3, -2, -4), and adding (1, 2, 3) gives (-2, 0, -1).
        Near(new Vector3(-2, 0, -1), copy.Position);
        Near(Vector3.UnitX, copy.Forward);
    }

    /// <summary>
    /// At a pitch of 90 degrees yaw and roll turn about the same axis, so many pairs mean the same
    /// rotation; the one with zero roll must come back.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 0)]
    [InlineData(20, 200, 310)]
    [InlineData(90, 35, 0)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z) =>
        Near(new Vector3(x, y, z), Rotations.Euler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void From_home_plate_first_base_is_on_the_right()
    {
        var batter = Add().At(0, 0, 50);
        batter.LookAt(Vector3.Zero);

        // The batter looks along negative Z, which puts negative X on the right.
        Near(-Vector3.UnitX, batter.Right);
    }
}
