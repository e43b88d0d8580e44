using Baseball.Game.Field.Runners;

namespace Baseball.Game.Field.Defence;

// The pitching side of a two-player match: after each play its runners stand where the batting side's stood.
public sealed partial class DefenderManager
{
    /// <summary>A runner who was out or scored on the batting side leaves the field here.</summary>
    public void RemoveRunner(CsOffense runner)
    {
        ListOffense.Remove(runner);
        runner.Node.Destroy();
    }

    /// <summary>
    /// Exactly one runner on each of these bases, in list order; the rest leave the field. It holds this side to the batting
    /// side's field whatever this side's own replay of the play made of it.
    /// </summary>
    public void MatchRunners(IReadOnlyList<int> bases)
    {
        while (ListOffense.Count > bases.Count)
        {
            ListOffense[^1].Node.Destroy();
            ListOffense.RemoveAt(ListOffense.Count - 1);
        }
        while (ListOffense.Count < bases.Count) OnBase(NewRunner());
        for (int i = 0; i < bases.Count; i++)
        {
            var runner = ListOffense[i];
            runner._base = bases[i];
            runner._targetBasePos = Base[bases[i]].Position;
            runner.Node.Position = runner._targetBasePos;
        }
    }

    /// <summary>A runner put on base, seen there at once, who runs as any runner and not as the batter.</summary>
    static void OnBase(CsOffense runner)
    {
        runner.BaseSet();
        runner.SetVisible(true);
        runner.SetAdvanceSet();
    }
}
