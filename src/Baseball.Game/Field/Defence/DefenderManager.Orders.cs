using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Defence;

// The orders of a play and of its end.
public sealed partial class DefenderManager
{
    /// <summary>The basemen cover their bases, and the shortstop covers second or goes out for the relay.</summary>
    public void MoveToMyBasePos()
    {
        foreach (var baseman in Defender[1..4].Where(fielder => fielder.id != CatchID)) baseman.MoveToMyBasePos(0);
        var shortstop = Defender[FieldingPlan.Shortstop];
        if (CatchID == FieldingPlan.Second) shortstop.MoveToMyBasePos(0);
        else if (FieldingPlan.IsOutfielder(CatchID))
            shortstop.MoveToProvisionPos(FieldingPlan.RelayPoint(shortstop.MyBasePos, DownPosData), DownPosData, 0);
        if (gConfig._scenePlace != ScenePlace.CountMatch) return;
        // He leaves the plate to cover it for a throw home, free of the pitch's arm and box.
        Catcher.MoveToMyBasePos(0);
        Catcher.SwitchCatcherGear(false);
    }

    /// <summary>Everyone back on his spot, standing and facing home plate; with a runner on first, the first baseman holds him on.</summary>
    public void DefenderPosReset()
    {
        foreach (var fielder in Defender.Take(DefenderMax))
        {
            fielder.ResetPosition();
            fielder.state = CsDefender.Standing;
            if (fielder.id == 1 && ListOffense.Any(runner => runner._base == 1)) fielder.Node.Position = Base[1].Position;
            fielder.Node.LookAt(Base[Home].Position.WithY(fielder.Node.Position.Y));
        }
        _DF_TwoAndFour = false;
    }

    /// <summary>Ends whatever the fielders are doing. The catcher keeps his, which are the pitch's.</summary>
    public void DefenderStopAllCoroutine()
    {
        foreach (var fielder in Defender.Skip(1).Take(DefenderMax - 1))
        {
            fielder.StopAllRoutines();
            fielder.ResetAnimator();
        }
    }

    public void ReCall()
    {
        foreach (var fielder in Fielders) fielder.ReCall();
    }

    /// <summary>At the side change the fielders run off the field.</summary>
    public void ChangeDefMove()
    {
        foreach (var fielder in Fielders) fielder.ChangeMove();
    }

    /// <summary>The catcher's box takes pitches only while it is on.</summary>
    public void SetCatcherBoxColl(bool on)
    {
        if (Catcher.CatchBox is { } box) box.Enabled = on;
    }

    /// <summary>The glove that a throw to a base is aimed at: its baseman's, or the catcher's at home plate.</summary>
    public Node GetCatchHand(int number) => (number == Home ? Catcher : Defender[number]).LeftGolveStart;
}
