namespace Baseball.Game.Match;

// What the runners and fielders ask of the match during a play: the batter-runner's extra base, a throw, a tag.
public sealed partial class BaseballSingle
{
    /// <summary>Does the batter-runner reach second before the throw from the catch does?</summary>
    public bool onSBO_HitterTwoRunDecide(float dt)
    {
        if (gConfig._sbo_FirstCatchBase == 1 || gDefManager.ListOffense.Count == 0) return false;
        var batter = gDefManager.ListOffense[^1];
        if (batter._base + 1 > 3)
        {
            _twoBaseThrowDelay = 0;
            return false;
        }
        float first = Vector3.Distance(Base[4], Base[1]) / batter._speed, second = Vector3.Distance(Base[1], Base[2]) / batter._speed;
        float t = first + 1.2f + second;
        Log.Info($"_value : {first}   _value_Two : {second}    _twoBaseThrowDelay : {_twoBaseThrowDelay}");
        bool beats = t < _twoBaseThrowDelay;
        _twoBaseThrowDelay = 0;
        return beats;
    }

    /// <summary>Does the runner just ahead of the batter-runner stand on second?</summary>
    public bool onSBO_HitterNoRun()
    {
        var list = gDefManager.ListOffense;
        return list.Count > 1 && list[^2]._base == 2;
    }

    public void onSbo_CallThrowFunDump(int @base, float time, int @out)
    {
        Log.Info("Log...");
        Log.Info($"_base : {@base}   _dt : {time}   _out : {@out}   gConfig._sbo_LastThrowBase : {gConfig._sbo_LastThrowBase}");
        gDefManager.CallThrowball(@base, time, @out, gConfig._sbo_LastThrowBase);
    }

    /// <summary>A fielder with the ball at a base: the runner going there is out unless he is on it. The other player hears it.</summary>
    public void onSBO_HitRealOut(int @base)
    {
        foreach (var runner in gDefManager.ListOffense.Where(runner => runner._base == @base))
        {
            bool isOut = !runner._realSave;
            if (isOut)
            {
                runner._realOut = true;
                StartRoutine(SoundCoroutine(0.2f, CsSound.soundTrack.Out));
                if (runner == gDefManager.ListOffense[^1]) StartRoutine(SoundCoroutine(0.2f, CsSound.soundTrack.Wooooooo));
            }
            else Play(CsSound.soundTrack.Safe);
            BaseballManager.Net_SoundFun((int)(isOut ? CsSound.soundTrack.Out : CsSound.soundTrack.Safe));
            onBaseBCRMotion(@base, isOut);
            BaseballManager.Net_BaseBCRMotion(Count.MatchMessages.UmpireCall(@base, isOut));
        }
    }

    /// <summary>The umpire at first, second or third shows the call; home plate's call is heard only.</summary>
    public void onBaseBCRMotion(int @base, bool isOut)
    {
        if (@base is < 1 or > 3) return;
        if (isOut) BaseBCR[@base].OutMotion();
        else BaseBCR[@base].SafeMotion();
    }
}
