using Baseball.Game.Match.Count;
using Baseball.Platform.UI;
using static Baseball.Game.Match.CsSound.soundTrack;

namespace Baseball.Game.Match;

// The count of a count match and its displays: strikes, balls, outs and the runners on base.
public sealed partial class BaseballSingle
{
    public BaseballCount SBOCount;

    /// <summary>A ball call completed a walk; a walk happened in this play; the catcher's call was sent.</summary>
    public bool _ballAdv, _handycap, _catchBall;

    public required Label[] Strike_Obj, Ball_Obj;

    /// <summary>The three out lamps, and the lamps of first, second and third base.</summary>
    public required Node[] OutUI, BaseOnUI;

    public void SBO_Strike()
    {
        (SBOCount, var call) = CountRules.Strike(SBOCount);
        ShowCount();
        if (call != CountRules.Call.StrikeOut) return;
        ShowOuts();
        StartRoutine(SoundCoroutine(1.1f, Out));
        Log.Info($"gConfig._sceneType : {gConfig._sceneType}   gConfig._state : {gConfig._state}   SBOCount._out : {SBOCount._out}");
        if (ComputerBats && !CountRules.HalfOver(SBOCount)) StartRoutine(StrikeOutWalk());
    }

    public void SBO_Ball()
    {
        (SBOCount, var call) = CountRules.Ball(SBOCount);
        ShowCount();
        if (call != CountRules.Call.Walk) return;
        _ballAdv = true;
        SBO_Ball_Advantage(0);
        Play(FourBall);
        BaseballManager.Net_SoundFun((int)FourBall);
        BaseballManager.Net_BallAdvance(0);
    }

    /// <summary>The walk: the batter takes first and the runners that he forces move up.</summary>
    public void SBO_Ball_Advantage(int type)
    {
        if (type == 1) Log.Info("SBO_Ball_Advantage : type == 1");
        if (type != 0) return;
        SBOCount = CountRules.Cleared(SBOCount);
        ShowCount();
        gDefManager.BallAdvance();
        _handycap = true;
        MultiHitter.IsActive = false;
        if (ComputerBats) OutAniOnOffChar.IsActive = false;
    }

    public void SBO_Foul()
    {
        SBOCount = CountRules.Foul(SBOCount);
        ShowCount();
    }

    public void SBO_Out()
    {
        SBOCount = CountRules.Out(SBOCount);
        ShowOuts();
    }

    public void SBO_Set()
    {
        SBOCount = CountRules.Cleared(SBOCount);
        ShowCount();
        ShowOuts();
    }

    void ShowCount()
    {
        foreach (var text in Strike_Obj) text.Text = $"{SBOCount._strike}";
        foreach (var text in Ball_Obj) text.Text = $"{SBOCount._ball}";
    }

    void ShowOuts()
    {
        for (int i = 0; i < OutUI.Length; i++) OutUI[i].IsActive = i < SBOCount._out;
    }

    void ShowBases()
    {
        for (int i = 0; i < BaseOnUI.Length; i++) BaseOnUI[i].IsActive = gDefManager.ListOffense.Any(runner => runner._base == i + 1);
    }
}
