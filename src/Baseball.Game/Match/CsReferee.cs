using Baseball.Platform.Animation;

namespace Baseball.Game.Match;

/// <summary>An umpire: he makes the calls that he is told to, and stretches now and then.</summary>
public sealed class CsReferee : Component
{
    const float RestAfter = 10, CountAfterPitch = 2;

    public Animator MyAnimtor = null!;

    /// <summary>Counts up to the next stretch.</summary>
    public float _intervalTime;

    public void Strike() =>
        MyAnimtor.Trigger(Random.Value switch { < 0.35f => "_strike_01", < 0.7f => "_strike_02", _ => "_strike_03" });

    /// <summary>Gets set for a pitch.</summary>
    public void Throw()
    {
        _intervalTime = CountAfterPitch;
        MyAnimtor.Trigger("_throw");
    }

    public void OutMotion()
    {
        Log.Info("OutMotion();");
        MyAnimtor.Trigger("_out");
    }

    public void SafeMotion()
    {
        Log.Info("SafeMotion();");
        MyAnimtor.Trigger("_safe");
    }

    /// <summary>He is told where a batted ball will land, and holds his ground.</summary>
    public void BaseTwoBCRMove(Vector3 BallDownPos) { }

    protected override void OnCreate() => MyAnimtor = Node.Get<Animator>();

    protected override void OnFrame()
    {
        _intervalTime += Clock.PhysicsStep;
        if (_intervalTime <= RestAfter) return;
        MyAnimtor.Trigger("_rest");
        _intervalTime = 0;
    }
}
