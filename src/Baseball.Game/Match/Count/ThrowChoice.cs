using Baseball.Game.Field.Runners;

namespace Baseball.Game.Match.Count;

/// <summary>
/// Which runners the fielders go for: the pair of outs worth most (the higher the bases, the more), or else the lead runner
/// that a throw beats; with nobody out yet, a runner beaten to home plate comes first.
/// </summary>
public static class ThrowChoice
{
    public const int None = 10, Home = 4, DoublePlay = 2;

    /// <summary>A runner in the race: his run time, the base he goes for, when a throw would get there, and his base now.</summary>
    public readonly record struct Runner(float Run, int Target, float Throw, int Base, bool Extra);

    /// <summary>The throws: the bases the outs are sought at, where the first and a relay go, and when each arrives.</summary>
    public readonly record struct Choice(int OutOne, int OutTwo, int FirstBase, int SecondBase, int Mark, float Arrival, float SecondArrival);

    /// <param name="relay">The time of a relay from one base to another.</param>
    /// <param name="fielder">The slot of the fielder who plays the ball; a baseman at his own base ends no double play there.</param>
    public static Choice Choose(Runner[] runners, Func<int, int, float> relay, int fielder, int outs)
    {
        var choice = new Choice(None, None, None, None, None, 0, 0);
        int best = 0;
        for (int i = 0; i < runners.Length; i++)
        {
            if (!BaseRace.Beats(runners[i].Throw, runners[i].Run)) continue;
            for (int j = 0; j < runners.Length; j++)
            {
                if (j == i || runners[j].Base == runners[i].Target || runners[j].Throw == BaseRace.NoThrow) continue;
                float second = runners[i].Throw + relay(runners[i].Target, runners[j].Base);
                if (!BaseRace.Beats(second, runners[j].Run)) continue;
                int value = runners[i].Target * runners[i].Target + runners[j].Target * runners[j].Target;
                if (value < best || (value == best && second >= choice.SecondArrival)) continue;
                bool kept = value == best;
                best = value;
                choice = Pair(choice, runners[i], runners[j], second, fielder, kept);
            }
        }
        if (choice.Mark != DoublePlay) choice = LeadRunner(runners, choice);
        bool pairAtHome = choice.FirstBase == Home && choice.SecondBase == Home;
        if (outs == 0 && !pairAtHome && runners.FirstOrDefault(r => r.Target == Home && BaseRace.Beats(r.Throw, r.Run)) is { Run: > 0 } home)
            choice = new(Home, None, Home, None, None, home.Throw, 0);
        if (choice.OutOne == None && runners.Length > 0)
        {
            var batter = runners[^1];
            choice = choice with { FirstBase = batter.Base + (batter.Extra ? 1 : 0), Arrival = batter.Throw };
        }
        return choice;
    }

    static Choice Pair(Choice before, Runner first, Runner second, float arrival, int fielder, bool keepMark)
    {
        bool ownBase = (second.Target == 1 && fielder == 1) || (second.Target == 3 && fielder == 3);
        if (ownBase) return new(first.Target, None, first.Target, None, None, first.Throw, arrival);
        return new(first.Target, second.Target, first.Target, second.Target, keepMark ? before.Mark : DoublePlay, first.Throw, arrival);
    }

    static Choice LeadRunner(Runner[] runners, Choice choice)
    {
        var beaten = runners.Where(r => BaseRace.Beats(r.Throw, r.Run)).OrderByDescending(r => r.Target).ToArray();
        return beaten.Length == 0 ? choice : new(beaten[0].Target, None, beaten[0].Target, None, None, beaten[0].Throw, 0);
    }
}
