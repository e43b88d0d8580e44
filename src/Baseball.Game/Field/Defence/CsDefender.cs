using Baseball.Platform.Animation;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;

namespace Baseball.Game.Field.Defence;

/// <summary>
/// One fielder. He decides nothing about the play: he idles, runs where the defence sends him, takes the ball when his
/// timer ends, and reports it through the match's events.
/// </summary>
public sealed partial class CsDefender : Component
{
    /// <summary>Run modes: standing, running to a point for a catch, chasing a ball on the ground, chasing it again after a
    /// deflection, and running in to a liner that will deflect.</summary>
    public const int Standing = 0, CatchRun = 1, GroundChase = 2, ReChase = 3, RunIn = -1;

    const int Home = 4;

    /// <summary>How near a run to a point or to the ball has to come.</summary>
    public float _catchBallDis = 0.75f;

    public CsGameData gConfig = null!;
    public int id;
    public int state;
    public float speed;
    public Vector3 MyBasePos, tarPos, curPos;
    public Body? BallRigid;
    public int ballType;
    public Node MainBase = null!;
    public Vector3[] Base = new Vector3[5];
    public DefenderManager gDefManager = null!;

    /// <summary>The glove, at which throws to him are aimed.</summary>
    public required Node LeftGolveStart { get; init; }

    /// <summary>The catcher's: the arm that holds his mitt in a pitch's way, and the box that takes pitches.</summary>
    public Component? FullBodyIk { get; init; }
    public Collider? CatchBox { get; init; }

    Animator animator = null!;

    bool IsCatcher => id == FieldingPlan.Catcher;
    bool IsPitcher => id == FieldingPlan.Pitcher;
    bool HasBall => BallRigid.Exists();

    protected override void OnStart()
    {
        (gConfig, state, curPos, ballType) = (CsGameData.instance, Standing, Node.Position, 0);
        MainBase = Scenes.Find("___Share/Base")!;
        for (int k = 0; k < Base.Length; k++) Base[k] = MainBase[$"Base{k}"].Position;
        animator = Node.Get<Animator>();
        if (id is >= 1 and <= 7) StartIdle(Random.Range(0.3f, 3));
        gDefManager = Scenes.Find<DefenderManager>()!;
    }

    public void IDandSpeedSet(int slot, float runSpeed, Vector3 coverSpot) =>
        (id, speed, MyBasePos) = (slot, runSpeed, coverSpot);

    public void SetRigidBall(Body ball) => BallRigid = ball;

    /// <summary>Does nothing: the reset between plays is the coordinator's.</summary>
    public void CallReset() { }

    void FaceHome() => Face(Base[Home]);

    /// <summary>Turns him towards a point, upright.</summary>
    void Face(Vector3 point) => Node.LookAt(point.WithY(Node.Position.Y));

    /// <summary>One frame's run towards a point on the ground; true once within a distance of it.</summary>
    bool StepTowards(Vector3 point, float near)
    {
        var ahead = (point - Node.Position).WithY(0);
        if (ahead.Length() < near) return true;
        Face(point);
        Node.Position += ahead.Normalized() * MathF.Min(speed * Time.Delta, ahead.Length());
        return false;
    }

    /// <summary>Where he faces when he stops: the ball on the ground, or the spot beyond home when there is none.</summary>
    Vector3 BallOrBase0 => HasBall ? CsPhysics.Ground(BallRigid!.Position) : Base[0];

    void StandAfterRun()
    {
        animator.Set("Running", false);
        animator.Set("Idle_Second", Random.Value < 0.5f ? 1 : 2);
    }

    /// <summary>The catcher's arm that holds his mitt in a pitch's way, and his box that takes pitches.</summary>
    public void SwitchCatcherGear(bool on)
    {
        if (FullBodyIk is not null) FullBodyIk.Enabled = on;
        if (CatchBox is not null) CatchBox.Enabled = on;
    }
}
