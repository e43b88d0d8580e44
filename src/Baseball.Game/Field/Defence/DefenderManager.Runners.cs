using Baseball.Game.Field.Runners;
using Baseball.Platform.Maths;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Defence;

// The base runners of a count match: the batter-runner joins them, they run, hold, advance on a walk, and stand at the end.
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
        if (ListOffense[runner]._base <= CsOffense.AtBat) return;
        var turning = ListOffense[runner];
        turning.NoRun(Base[turning._base - 1].Position);
    }

    /// <summary>After an extra-base hit every runner is put that many bases on, home at most.</summary>
    public void PowerHitDecide(int bases)
    {
        foreach (var runner in ListOffense)
        {
            runner.StopAllRoutines();
            runner._base = Math.Min(runner._base + bases, Home);
            runner._targetBasePos = Base[runner._base].Position;
            runner.Node.Position = runner._targetBasePos;
            runner.Node.LookAt(Vector3.Zero.WithY(runner.Node.Position.Y));
        }
    }

    /// <summary>A walk: the batter takes first, and each runner forced by the one behind him moves up a base.</summary>
    public void BallAdvance()
    {
        if (gConfig._scenePlace == ScenePlace.CountMatch) AIHitter.IsActive = false;
        var batter = NewRunner();
        batter.SetVisible(true);
        batter.BaseSet();
        batter.SetAdvanceSet();
        var moves = BaseRace.Walk([.. ListOffense.Select(runner => runner._base)]);
        for (int i = 0; i < moves.Length; i++)
            if (moves[i]) MoveUp(ListOffense[i]);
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

    void MoveUp(CsOffense runner)
    {
        runner._base++;
        runner._targetBasePos = Base[runner._base].Position;
        runner.BallAdvanceMoveStart();
    }
}
