using Baseball.Platform.Maths;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Runners;

// From base to base, and what he does on arrival.
public sealed partial class CsOffense
{
    /// <summary>How near his target a run, and a walk's advance, have to come.</summary>
    const float Arrived = 1, Advanced = 2;

    /// <summary>A runner who has scored leaves the field this long after crossing the plate.</summary>
    const float GoneAfterScoring = 1.5f;

    Routine? run;

    /// <summary>He runs to his target after a delay. A new run replaces the one he is on.</summary>
    public void MovingStart(float delay)
    {
        Running(true);
        run?.Stop();
        run = StartRoutine(MovingWait(delay));
    }

    /// <summary>A walk's forced advance: he runs to his target and stands there.</summary>
    public void BallAdvanceMoveStart()
    {
        Running(true);
        run?.Stop();
        run = StartRoutine(Advancing());
    }

    IEnumerable<Wait> MovingWait(float delay)
    {
        yield return Wait.Seconds(delay);
        do yield return Wait.Frame;
        while (!StepTowards(_targetBasePos, Arrived));
        Arrive();
    }

    IEnumerable<Wait> Advancing()
    {
        do yield return Wait.Frame;
        while (!StepTowards(_targetBasePos, Advanced));
        Running(false);
    }

    /// <summary>One frame's run; true once within a distance of the point.</summary>
    bool StepTowards(Vector3 point, float near)
    {
        var ahead = (point - Node.Position).WithY(0);
        if (ahead.Length() < near) return true;
        Node.Position += ahead.Normalized() * MathF.Min(_speed * Time.Delta, ahead.Length());
        Face(point);
        return false;
    }

    void Arrive()
    {
        bool homeRun = gConfig._sbo_Homerun_Expect;
        if (!_Hitter) Stop();
        else if (homeRun) _twoRun = false;
        else ReachFirst();
        if ((homeRun || _twoRun) && _base <= Third) GoOn();
        else if (_base == Home && _homeinOverRun) TrotPastHome();
    }

    /// <summary>Stands on his base, looking in at the diamond.</summary>
    void Stop()
    {
        Running(false);
        Face(Vector3.Zero);
    }

    /// <summary>The batter-runner's first base: he runs on if an extra base was decided and the base after is free.</summary>
    void ReachFirst()
    {
        _Hitter = false;
        bool isBlocked = BaseballManager.SBO_HitterNoRun();
        _twoRun = !isBlocked && _alreadyTwoRun;
        if (_twoRun) _alreadyTwoRun = false;
        else StartRoutine(OverrunningFirst());
    }

    void GoOn()
    {
        _twoRun = false;
        _base++;
        _targetBasePos = Base[_base];
        RefreshSafe();
        MovingStart(0);
    }

    void TrotPastHome()
    {
        _homeinOverRun = false;
        _targetBasePos = HomeNextPos;
        MovingStart(0);
        StartRoutine(HideAfter(GoneAfterScoring));
    }

    IEnumerable<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SetVisible(false);
    }
}
