/*
 * Feeds cues to the animators of built figures and checks that the joints or the states answer,
 * then checks the materials and parts that figures carry. A theory names a figure by its key in
 * Figures. AssertAllDiffer has PoseAfter build one figure per cue, hands the cue to Give, lets the
 * engine run and compares the joint positions. The after-a-play test instead gives several cues to
 * one animator, so there each cue starts from the state that the last one left.
 */
using System.Globalization;
using Baseball.Content.Figures;
using Baseball.Game.State;
using Baseball.Platform.Animation;
using Baseball.Platform.Graphics;

namespace Baseball.Tests.Content;

/// <summary>What the rules look for on the figures: their parts, their uniforms, and a motion for each parameter.</summary>
public class CastTests : TestGame
{
    /// <summary>
    /// The values are factories, not nodes, because each pose needs a figure whose animator no
    /// earlier cue has touched.
    /// </summary>
    static readonly Dictionary<string, Func<Node>> Figures = new()
    {
        ["fielder"] = () => Cast.Fielder(0),
        ["catcher"] = () => Cast.Catcher(),
        ["computer"] = () => Cast.ComputerPitcher(0),
        ["player"] = () => Cast.PlayerPitcher(),
        ["batter"] = () => Cast.Batter(Side.Right),
        ["plate"] = Cast.PlateUmpire,
        ["base"] = () => Cast.BaseUmpire(),
    };

    /// <summary>Each cue is a list of "name=value" settings and bare triggers.</summary>
    [Theory]
    [InlineData("fielder catcher computer player", "FlyBall=1", "CatchFlyBall=1", "BaseCatch=1", "Hut", "FlyMiss", "BaseThrow")]
    [InlineData("fielder catcher computer player", "Catch_Value=1", "Catch_Value=4", "Catch_Value=5", "Catch_Value=6")]
    [InlineData("fielder", "06_30_Idle_BlendTime=0", "06_30_Idle_BlendTime=1", "Idle_Second=1", "Idle_Second=2")]
    [InlineData("fielder", "RightChase=1", "RightChase=1 blendTime=0.5", "RightChase=1 RightChaseBlendDown=1")]
    [InlineData("fielder", "RightChase=1 RightChaseSlide=1", "LeftChase=1 LeftChaseSlide=1", "LeftChase=1 LeftChaseBlendDown=1")]
    [InlineData("computer player", "HIT=1", "Throw_=0 Reset_Pitcher Idle_Second=1", "PhoneThrowReady", "PhoneThrow")]
    [InlineData("batter", "_tazaBlend=1 Swing", "_tazaBlend=2 Swing", "_idle_0_=2 Pitch")]
    [InlineData("batter", "_idle_0_Blend=1 Pitch", "_idle_0_Blend=2 Pitch", "_idle_0_Blend=3 Pitch")]
    [InlineData("batter", "_deadballBlend=1 Deadball", "_deadballBlend=2 Deadball", "_deadballBlend=3 Deadball")]
    [InlineData("batter", "_idleBlend=1 Idle_Start", "_idleBlend=2 Idle_Start", "_idleBlend=3 Idle_Start",
        "_idleBlend=4 Idle_Start")]
    [InlineData("plate base", "_rest", "_throw", "_strike_01", "_strike_02", "_strike_03", "_out", "_safe")]
    public void Each_cue_gives_a_motion_of_its_own(string figures, params string[] cues)
    {
        // The empty cue adds the pose of a figure left alone, so a cue that the animator ignores
        // fails for being like "". Four cues thus give five poses to tell apart.
        foreach (string figure in figures.Split(' ')) AssertAllDiffer(figure, ["", .. cues], seconds: 0.6f);
    }

    /// <summary>
    /// These cues only set a parameter and pull no trigger, so the batter needs time to start the
    /// habit by himself: he is read at 1.5 and at 6 seconds.
    /// </summary>
    [Fact]
    public void A_waiting_batter_falls_into_the_habit_he_is_given() =>
        AssertAllDiffer("batter", ["_idleValue=1", "_idleValue=2", "_idleValue=3", "_idleValue=4"], seconds: 6);

    [Theory]
    [InlineData("fielder", "Catch_Value=4", "BaseThrow")]
    [InlineData("fielder", "Running=1 FlyBall=1", "CatchFlyBall=1 Running=0 FlyBall=0")]
    [InlineData("catcher", "BaseCatch=1", "BaseCatch=0", "BaseThrow")]
    [InlineData("computer", "Throw_=2", "HIT=1 Running=1", "Catch_Value=1 Running=0", "BaseThrow")]
    public void After_a_play_a_fielder_stands_quietly_until_the_reset_sends_him_back(string figure, params string[] play)
    {
        // One animator takes the whole play, with 0.4 seconds after each cue and three more at the
        // end, by which time he must have come to "Watching" without a reset.
        var animator = Engine.Scenes.Add(Figures[figure]()).Get<Animator>();
        foreach (string cue in play) Give(animator, cue, seconds: 0.4f);
        Seconds(3);
        Assert.True(animator.Progress > 0.2f && animator.State.Name == "Watching", $"He is in {animator.State.Name}.");
        // Give works from left to right, so the values that the play left set are back at zero
        // before Reset fires. The computer's pitcher also has HIT and Throw_ to clear.
        Give(animator, "Catch_Value=0 CatchFlyBall=0 " + (figure == "computer" ? "HIT=0 Throw_=0 Reset" : "Reset"), seconds: 1);
        Assert.Same(animator.Graph.First, animator.State);
    }

    [Theory]
    [InlineData(0, "BODY_LOW", 1, "CAP_LOW")]
    [InlineData(1, "B_BODY", 0, "D_CAP")]
    [InlineData(2, "BODY_LOW", 1, "CAP_LOW")]
    [InlineData(3, "SKIN_L", 1, "CAP_L")]
    public void A_pitcher_wears_his_uniform_where_the_rules_change_it(int level, string body, int material, string cap)
    {
        // There is no uniform number 1 in this list; the check of stored textures in ContentCheck
        // goes through the same five numbers.
        foreach (int number in new[] { 0, 2, 3, 4, 5 })
        {
            var pitcher = Cast.ComputerPitcher(level, number);
            // The path is the level's folder text with the number put after it. Assert.Same
            // compares references, so the figure must wear the very texture object that Load
            // returns for that path.
            var uniform = Engine.Resources.Load<Texture>(CsGameData.instance._resUniStr[level] + number);
            Assert.Same(uniform, pitcher[body].Get<MeshRenderer>().Materials[material].Texture);
            Assert.Same(uniform, pitcher[$"{Cast.HeadPath}/{cap}"].Get<MeshRenderer>().Materials[0].Texture);
        }
    }

    [Fact]
    public void A_runner_changes_his_shirt_with_his_helmet_and_nobody_else_does()
    {
        // The second runner is the control: if the shirt's material were shared between runners,
        // the red would show on him too.
        var (runner, teammate) = (Engine.Scenes.Add(Cast.Runner()), Engine.Scenes.Add(Cast.Runner()));
        runner[$"{Cast.HeadPath}/HELMET_LOW"].Get<MeshRenderer>().OwnMaterial().Texture = Uniforms.Of(Uniforms.Red);
        // The shirt is not set here; it follows the helmet only once a frame has run.
        Frames();
        Assert.Same(Uniforms.Of(Uniforms.Red), runner["BODY_LOW"].Get<MeshRenderer>().Materials[1].Texture);
        Assert.Same(Uniforms.Of(Uniforms.Blue), teammate["BODY_LOW"].Get<MeshRenderer>().Materials[1].Texture);
    }

    [Fact]
    public void An_opponent_has_both_hats_and_lists_only_what_is_seen()
    {
        foreach (var opponent in new[] { Cast.OpponentBatter(Add()), Cast.OpponentPitcher(Add()) })
        {
            // Single throws when both hats are active or neither is, so this also checks that just
            // one is worn. The parts must be listed with the body first.
            Node[] hats = [opponent[$"{Cast.HeadPath}/CAP_LOW"], opponent[$"{Cast.HeadPath}/HELMET_LOW"]];
            Assert.Equal([opponent["BODY_LOW"], hats.Single(hat => hat.IsActive)], opponent.Get<CsCharData>().Parts);
        }
    }

    void AssertAllDiffer(string figure, string[] cues, float seconds)
    {
        // ToList plays each cue once, here; a lazy query would build and run the figures again on
        // each pass of the loops below.
        var poses = cues.Select(cue => (Cue: cue, Joints: PoseAfter(figure, cue, seconds))).ToList();
        // Each pose is compared only with those before it, so a pair is met once: five poses make
        // ten comparisons. Zip pairs joints by their place in the tree, and one joint more than
        // 0.1 apart at either moment is enough.
        foreach (var (index, pose) in poses.Index())
            foreach (var other in poses.Take(index))
                Assert.True(pose.Joints.Zip(other.Joints, Vector3.Distance).Max() > 0.1f,
                    $"{figure}: {pose.Cue} is like {other.Cue}.");
    }

    /// <summary>Where the joints are early in a motion, and later on.</summary>
    Vector3[] PoseAfter(string figure, string cue, float seconds)
    {
        // With 0.6 seconds the joints are read after 0.15 and again after 0.6, so two motions that
        // happen to cross in one pose still differ in the other.
        var node = Engine.Scenes.Add(Figures[figure]());
        Give(node.Get<Animator>(), cue, seconds / 4);
        Vector3[] early = [.. node.Tree().Select(joint => joint.Position)];
        Seconds(seconds * 3 / 4);
        return [.. early, .. node.Tree().Select(joint => joint.Position)];
    }

    void Give(Animator animator, string cue, float seconds)
    {
        // "Throw_=0 Reset_Pitcher Idle_Second=1" becomes a value, a trigger and a value, in that
        // order. Dropping empty entries lets the empty cue do nothing but pass time; otherwise it
        // would fire a trigger with an empty name.
        foreach (string[] words in cue.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split('=')))
        {
            // The invariant culture makes "0.5" read as a half on a machine whose decimal sign is
            // a comma.
            if (words is [var name, var value]) animator.Set(name, float.Parse(value, CultureInfo.InvariantCulture));
            else animator.Trigger(words[0]);
        }
        // Time passes once, after the last word, so the settings of one cue reach the animator
        // together.
        Seconds(seconds);
    }
}
