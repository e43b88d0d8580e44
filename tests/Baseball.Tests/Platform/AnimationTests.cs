/*
 * Plays small made-up clips on a node called "Hand" and reads the result from where the node
 * stands after a stretch of game time. The clips move the hand along X in a straight line over one
 * second, so its position tells both which clip plays and how far it has come. The later tests
 * leave the clips aside and check the arm and head solvers by their geometry.
 */
using Baseball.Platform.Animation;

namespace Baseball.Tests.Platform;

public class AnimationTests : TestGame
{
    static readonly State Idle = new(Slide("idle", 0, 0));
    /// <summary>
    /// The blend has "check" at power 1 and "full" at power 2; a power between them mixes the two.
    /// </summary>
    static readonly State Swing = new("swing", "power", (1, Slide("check", 0, 2)), (2, Slide("full", 0, 10)));
    /// <summary>
    /// One loop belongs to 8 units of ground, so the speed of the clip comes from the node's
    /// movement and not from the clock.
    /// </summary>
    static readonly State Run = new(Slide("run", 0, 1, loops: true)) { Stride = 8 };

    static readonly AnimatorGraph Graph = new(
        Idle,
        new Transition(null, Swing, 0, When.Trigger("Swing")),
        new Transition(Swing, Idle, 0.5f, When.Finished),
        new Transition(null, Run, 0, When.True("Running")),
        new Transition(Run, Idle, 0, When.Trigger("Reset")));

    readonly Node hand = new("Hand");
    readonly Animator animator = new(Graph);

    public AnimationTests() => Add(hand, animator);

    /// <summary>
    /// Half a second in, a clip is half done. Power 0 lies below the first entry and plays "check"
    /// alone, 2 / 2 = 1; power 1.5 mixes 2 and 10 to 6, which gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1.5f, 3)]
    [InlineData(2, 5)]
    public void A_trigger_plays_the_blend_that_its_parameter_asks_for_and_fades_back(float power, float halfWay)
    {
        animator.Set("power", power);
        animator.Trigger("Swing");
        Seconds(0.5f);
        Assert.Equal(halfWay, hand.LocalPosition.X, 0.01f);

        // At 1.25 s the clip has ended at twice halfWay and the fade of 0.5 s is half through, so
        // the hand is back near halfWay. The tolerance allows for the frame on which the fade
        // begins.
        Seconds(0.75f);
        Assert.Equal(halfWay, hand.LocalPosition.X, 0.15f * halfWay);

        Seconds(0.3f);
        Assert.Equal(0, hand.LocalPosition.X);
    }

    [Fact]
    public void A_run_keeps_pace_with_the_ground_and_an_old_trigger_does_not_cut_into_it()
    {
        // Reset has a transition out of Run alone. Fired while Idle plays, it must be forgotten
        // after the frame, or it would end the run as soon as it starts.
        animator.Trigger("Reset");
        Frames();
        animator.Set("Running", true);
        foreach (float z in new[] { 0, 7, 10, 10 })
        {
            animator.Node.At(0, 0, z);
            Frames();
        }

        // Ten units at a stride of 8 are 1.25 loops, which leaves the hand at a quarter of its
        // slide.
        Assert.Equal(0.25f, hand.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_misspelt_parameter_is_an_error()
    {
        animator.Trigger("Swign");

        Assert.Contains("Swign", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_clip_player_can_be_held_at_a_moment_and_ends_on_the_last()
    {
        var player = Add(new Node("Hand").As(out var sign)).Add(new ClipPlayer(Slide("open", 2, 4)));
        player.Show("open", 0.5f);
        Seconds(1);
        Assert.Equal(3, sign.LocalPosition.X, 0.001f);

        player.Play("open");
        Seconds(2);
        Assert.Equal(4, sign.LocalPosition.X);
    }

    /// <summary>
    /// The arm is two bones of length 1 with the shoulder at the origin. The first two targets are
    /// about 1.33 and 1.41 away and can be touched; the third is 5 away, so the hand stops at 2,
    /// short by 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.3f, 1.2f, 0)]
    [InlineData(-1, 1, 0, 0)]
    [InlineData(0, 0, 5, 3)]
    public void The_hand_reaches_its_effector_or_points_at_it(float x, float y, float z, float shortBy)
    {
        var upper = Add(new Node("Lower", new Node("End").At(1, 0).As(out var end)).At(1, 0).As(out var lower));
        Add(new ArmIk { Arm = new Limb(upper, lower, end), Effector = Add().At(x, y, z) });
        Frames();

        Near(new Vector3(x, y, z - shortBy), end.Position, 0.01f);
        // The elbow must hang below the middle of the line from shoulder to hand.
        Assert.True(lower.Position.Y < end.Position.Y / 2);
    }

    [Fact]
    public void The_head_follows_its_target_as_far_as_a_neck_goes()
    {
        var head = Add();
        // The probe sets the head straight on every frame, as an animation would, so the solver
        // has to apply its turn anew over it.
        var look = Add(new Probe([]) { Then = call => head.Turned(call == "frame" ? Quaternion.Identity : head.LocalRotation) })
            .Add(new LookAtIk { Head = head, Target = Add().At(1, 0, -1) });
        Seconds(1);
        // The target is 135 degrees round from straight ahead, and the neck stops at 70.
        Assert.Equal(70, head.EulerAngles.Y, 0.5f);

        look.Target!.Destroy();
        Seconds(1);
        Near(Vector3.UnitZ, head.Forward);
    }

    /// <summary>
    /// The recorded model needs a child called "Hand", the name that the nodes under test bear too.
    /// </summary>
    static Clip Slide(string name, float from, float to, bool loops = false)
    {
        var model = new Node("Model", new Node("Hand"));
        return Clip.Record(name, model, 1, time => model["Hand"].At(float.Lerp(from, to, time), 0), loops);
    }
}
