using Baseball.Content.Figures;
using Baseball.Game.Field.Battery;
using Baseball.Platform.Animation;
using static Baseball.Content.Clips.Ways;

namespace Baseball.Content.Clips;

/// <summary>How a batter gets from motion to motion. Every trigger cuts in at once, and everything ends in his stance.</summary>
static class BatterGraph
{
    const string Pitch = "Pitch";

    /// <summary>Over before the bat is half way to the ball.</summary>
    const float SwingFade = 0.045f;

    /// <summary>The "_idle_0_" with which the computer pitcher's wind-up is announced.</summary>
    const int WindUpBegins = 2;

    /// <summary>How many habits "_idleValue" can name. Any other value keeps him in his stance.</summary>
    const int NamedHabits = 3;

    static readonly Dictionary<Side, AnimatorGraph> Graphs = [];

    public static AnimatorGraph Of(Side bats) => Graphs.Once(bats, Build);

    static AnimatorGraph Build(Side bats)
    {
        Clip[] Film(params Motion[] motions) => [.. motions.Select(motion => motion.Film(bats))];
        var habits = Film(BatterAsides.Habits);
        // Each time he settles into his stance he picks what follows it: one of his habits, or the stance once more.
        State stance = new(Batting.Waiting.Film(bats)) { Entered = ChooseNextHabit }, timing = Batting.Timing.AsState(bats), habit = Choice("_idleBlend", habits);
        var hurts = Film(BatterAsides.Hurts);
        State set = Choice("_idle_0_Blend", Film(Batting.Sets)), hurt = Choice("_deadballBlend", hurts, ShakingOff(hurts[0].Length));
        State swing = Choice("_tazaBlend", Film(Batting.CheckSwing, Batting.Swing));
        State[] named = [.. habits.Take(NamedHabits).Select(clip => new State(clip))];
        State[] once = [timing, habit, hurt, swing, .. named];
        var runs = Runs.Of(cycle => cycle.Carrying(cycle.Name, BatterAsides.Carrying).Film(bats));
        return new AnimatorGraph(stance,
        [
            On("Swing", swing, SwingFade), On("Deadball", hurt, Snap), On("Idle_Start", habit, Gentle),
            new(null, timing, Gentle, When.Trigger(Pitch), When.Is("_idle_0_", WindUpBegins)), On(Pitch, set, Gentle),
            .. runs.Between([stance, set, .. once], stance),
            .. named.Select((state, index) =>
                new Transition(stance, state, Brisk, When.Finished, When.Is("_idleValue", index + 1))),
            new Transition(stance, stance, Brisk, When.Finished),
            .. From(once, stance, Brisk, When.Finished),
        ])
        { Defaults = new Dictionary<string, float> { ["_idleValue"] = 1, ["_tazaBlend"] = 2 } };
    }

    static void ChooseNextHabit(Animator animator) => animator.Node.TryGet<AIHitter>()?.NextIdle_1();

    /// <summary>Once the hurt of a pitch has worn off, he settles himself with one of his habits.</summary>
    static Action<Animator> ShakingOff(float hurting) => animator => animator.Node.TryGet<AIHitter>()?.StartIdle_1(hurting);

    /// <summary>One of several clips, by a parameter that counts from 1.</summary>
    static State Choice(string parameter, Clip[] clips, Action<Animator>? entered = null) =>
        new(parameter, parameter, [.. clips.Select((clip, index) => (index + 1f, clip))]) { Entered = entered };
}
