namespace Baseball.Game.Field.Defence;

// The reset between plays.
public sealed partial class CsDefender
{
    static readonly string[] ChaseFlags =
        ["RightChase", "LeftChase", "RightChaseBlendDown", "LeftChaseBlendDown", "RightChaseSlide", "LeftChaseSlide"];

    /// <summary>Set by the fielding decision, for his reaction should he miss the ball.</summary>
    public ChaseData Chase { get; set; } = ChaseData.Cleared;

    /// <summary>Back on his start spot, standing, with nothing left of the play.</summary>
    public void ResetPosition()
    {
        Node.Position = curPos;
        if (IsCatcher) SetCatcherGear(true);
        ResetFlags(pitchesForComputer: gDefManager.HasComputerPitcher);
        Chase = ChaseData.Cleared;
        ForgetMiss();
    }

    public void ResetAnimator()
    {
        ResetFlags(pitchesForComputer: true);
        ForgetMiss();
    }

    /// <param name="pitchesForComputer">The pitcher's slot is filled by the computer pitcher, whose pitch is reset too.</param>
    void ResetFlags(bool pitchesForComputer)
    {
        if (IsPitcher && pitchesForComputer) ResetPitch();
        else if (!IsPitcher) animator.Set("BaseCatch", false);
        foreach (string flag in (string[])[.. ChaseFlags, "Running", "FlyBall", "CatchFlyBall"]) animator.Set(flag, false);
        animator.Set("Catch_Value", 0);
        animator.Set("Idle_Second", 0);
        animator.Trigger("Reset");
    }
}
