using Baseball.Game.Field.Runners;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Defence;

// The base runners of a count match: the batter-runner joins them, they run, hold up, and stand at the end.
public sealed partial class DefenderManager
{
    /// <summary>The batter leaves the box this long after the hit.</summary>
    const float LeavesTheBox = 1;

    /// <summary>The runners of the half: the lead runner first and the batter-runner last.</summary>
    public List<CsOffense> ListOffense = [];

    /// <summary>A new batter-runner joins the runners at home plate, and every runner is given his next base.</summary>
    public void StartRun()
    {
        if (gConfig._scenePlace != ScenePlace.CountMatch) return;
        var runner = NewRunner();
        StartRoutine(LeavingTheBox(runner));
        foreach (var each in ListOffense) ToNextBase(each);
    }

    public void MovingStart()
    {
        foreach (var runner in ListOffense) runner.MovingStart(0);
    }

    /// <summary>When the throw beats the lead runner, he and perhaps the next hold up a base short; the result says who.</summary>
    public int NoRunningOffense(float runnerTime, float throwTime)
    {
        var (result, holds) = BaseRace.Holding(runnerTime, throwTime, [.. ListOffense.Select(runner => runner._base)]);
        foreach (var (index, number) in holds) ListOffense[index].NoRun(Base[number].Position);
        return result;
    }

    /// <summary>The other machine's word that a lead runner turned back.</summary>
    public void NoRunningOffense(int runner, int value)
    {
        if (value != (int)BaseRace.NoThrow || runner is not (0 or 1) || runner >= ListOffense.Count) return;
        var turning = ListOffense[runner];
        if (turning._base > CsOffense.AtBat) turning.NoRun(Base[turning._base - 1].Position);
    }

    /// <summary>The runners stand at their bases, and nothing of the play goes on.</summary>
    public void OffenseComplete()
    {
        foreach (var runner in ListOffense)
        {
            runner.MovingEndFunc();
            runner.StopAllRoutines();
        }
    }

    CsOffense NewRunner()
    {
        var runner = OffensePF.Instantiate(Base[Home].Position, Quaternion.Identity).Get<CsOffense>();
        ListOffense.Add(runner);
        return runner;
    }

    IEnumerable<Wait> LeavingTheBox(CsOffense runner)
    {
        yield return YieldInstructionCache.WaitForSeconds(LeavesTheBox);
        AIHitter.IsActive = false;
        if (gConfig is { _sceneType: SceneType.CloudRoom, _state: Role.Pitching } && OtherCharHitter is { } other)
            other.IsActive = false;
        if (!runner.Exists()) yield break;
        runner.Node.Position = HitterStartObj.Position;
        runner.SetVisible(true);
    }

    void ToNextBase(CsOffense runner)
    {
        if (runner._base >= Home) return;
        runner._base++;
        runner._targetBasePos = runner._base == CsOffense.First ? ExceptBaseOne.Position : Base[runner._base].Position;
    }
}
