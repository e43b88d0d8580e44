using Baseball.Platform.Physics;

namespace Baseball.Game.Field.Hand;

/// <summary>The pitching hand's touch: the trigger pulled while the hand is on a selector ball takes its kind of pitch.</summary>
public sealed class CsBallSelect : Component
{
    public required BallVelocity gBallvel;
    public required BreakingBallRotate Ring;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Select) return;
        Ring.ChangeFocus(other.Node.Get<BreakingBallSelect>());
        OnTriggerStay(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tags.Select || !Headset.Controller.Trigger.WasPressed) return;
        int kind = other.Node.Get<BreakingBallSelect>()._num;
        if (PitchKinds.Chosen(kind) is not null) gBallvel.SelectBall(kind);
    }
}
