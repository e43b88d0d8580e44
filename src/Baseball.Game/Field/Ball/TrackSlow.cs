using Baseball.Platform.Graphics;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Ball;

/// <summary>
/// The pitching player's replica of his own pitch in a two-player match: it flies the solved path a little slower, so that it
/// reaches the plate about when the batter, a network trip later, sees the real one. It bounces off the ground, freezes where
/// the batter's catcher took it, and is parked when the play's result comes.
/// </summary>
public sealed class TrackSlow : Component, ISwapsTextures
{
    public IEnumerable<Texture?> Swapped => Mat.Select(material => material.Texture);

    const float PlateDistance = 48, Margin = 0.02f;
    static readonly Vector3 Parked = new(0, 10, 0);

    public Vector3 Velocity, StartPosition;
    public float _delayTime = 1, _slowTime, _currentTime;
    public bool _bound;
    public Node? FollowFire;

    /// <summary>The cover of the mesh "newBall": [0] a normal ball's, [1] a fireball's.</summary>
    public required Material[] Mat;

    /// <summary>The ribbon behind a normal ball; a fireball's flame takes its place.</summary>
    public required Node Trail;
    public CsGameData gConfig = null!;

    Body body = null!;

    /// <summary>The scale of the replica's time: it arrives twice the ping and a step later than the real pitch.</summary>
    public static float DelayFor(float velocityZ, float pingMs)
    {
        float flight = PlateDistance / velocityZ;
        return flight / (flight + 2 * pingMs / 1000 + Margin);
    }

    /// <summary>Where the path is after this much of the real pitch's time.</summary>
    public static Vector3 PathAt(Vector3 start, Vector3 velocity, Vector2 rotateForce, float gravity, float s) =>
        start + velocity * s + 0.5f * new Vector3(rotateForce.X, rotateForce.Y - gravity, 0) * s * s;

    protected override void OnCreate() => body = Node.Get<Body>();

    protected override void OnEnable()
    {
        _currentTime = 0;
        gConfig = CsGameData.instance;
        BaseballManager.CatcherSetLookAt(Node);
    }

    /// <summary>At the release point, its time starting again: shown as the ball leaves the hand, and again with its path.</summary>
    public void ShowAt(Vector3 start)
    {
        (Velocity, StartPosition, Node.Position, _currentTime) = (Vector3.Zero, start, start, 0);
        Node.IsActive = true;
    }

    public void Wear(bool fireball)
    {
        Node["newBall"].Get<MeshRenderer>().Materials = [Mat[fireball ? 1 : 0]];
        Trail.IsActive = !fireball;
    }

    public void SetDelayTime(float ping) => _delayTime = DelayFor(Velocity.Z, ping);

    protected override void OnPhysicsStep()
    {
        if (_bound) return;
        _currentTime += Clock.PhysicsStep;
        _slowTime = _currentTime * _delayTime;
        Node.Position = PathAt(StartPosition, Velocity, gConfig._rotateForce, gConfig._gravity, _slowTime);
    }

    public void CatcherMove()
    {
        body.Velocity = new(0.01f, 0.01f, 0);
        StartRoutine(CatcherReport());
    }

    IEnumerable<Wait> CatcherReport()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (gConfig._throw) BaseballManager.CatcherMovement(Velocity, Node.Position);
        yield return YieldInstructionCache.WaitForSeconds(0.2f);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (_bound || !(contact.Other.Node.Tag is Tags.Ground or Tags.FoulZone)) return;
        _bound = true;
        body.Velocity = new(Velocity.X, -0.4f * Velocity.Y, Velocity.Z);
        StartRoutine(GravityNextFrame());
        Log.Info($"slowBall Vel : {body.Velocity}");
    }

    IEnumerable<Wait> GravityNextFrame()
    {
        yield return Wait.Frame;
        body.UseGravity = true;
    }

    public void CatchBall(Vector3 point)
    {
        StopAllRoutines();
        if (_bound) body.Velocity = Vector3.Zero;
        (_bound, body.UseGravity, Node.Position) = (true, false, point);
    }

    public void DisableSet()
    {
        (Velocity, _bound, Node.Position) = (Vector3.Zero, false, Parked);
        Node.IsActive = false;
    }

    public void DeadBall()
    {
        _bound = true;
        body.Velocity = new(Random.Range(-2f, 2f), -0.5f, Random.Range(-3f, -6f));
        StartRoutine(GravityNextFrame());
        Log.Info("Yeah!!!");
        Log.Info($"slowBall Vel : {body.Velocity}");
    }

    protected override void OnDisable()
    {
        body.UseGravity = false;
        if (Node.TryGet<SphereCollider>() is { } collider) collider.Enabled = false;
        body.AngularVelocity = Vector3.Zero;
        if (FollowFire.Exists()) FollowFire.Destroy();
        FollowFire = null;
    }
}
