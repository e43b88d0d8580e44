using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Game;
using Baseball.Game.Field.Defence;
using Baseball.Game.Field.Runners;
using Baseball.Game.State;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;

namespace Baseball.Tests.Game.Runners;

/// <summary>The match scene of a count match in which the player bats, with what the match controller hears of a play.</summary>
public abstract class CountMatchField : TestGame, IDisposable
{
    protected static readonly Vector3 Plate = new(0, 3, 50.44f);

    protected CountMatchField()
    {
        var state = CsGameData.instance;
        (state._scenePlace, state._sceneType, state._state) = (ScenePlace.CountMatch, SceneType.SinglePlay, Role.Pitching);
        Load(MatchScene.Name);
        // The computer pitcher holds his pitch, as in a menu, so that only the play set up here goes on.
        state._menu = true;
        BaseballManager.onSBO_HitRealOut += OnRealOut;
        BaseballManager.onThrowSound += OnSound;
        BaseballManager.onSBO_HitterNoRun += RunnerAheadOnSecond;
        BaseballManager.onParticleEffect += OnEffect;
    }

    /// <summary>The match's answer to a batter-runner who reaches first.</summary>
    protected bool IsRunnerAheadOnSecond { get; set; }

    /// <summary>What the match hears: the throws taken, with the time, and the sounds asked for.</summary>
    protected List<(int Code, double Time)> RealOuts { get; } = [];
    protected List<int> SoundsAsked { get; } = [];
    protected List<(int Effect, Vector3 At)> Effects { get; } = [];

    protected DefenderManager Defence => Find("GameSetting").Get<DefenderManager>();
    protected List<CsOffense> Runners => Defence.ListOffense;
    protected Vector3 BasePoint(int number) => Defence.Base[number].Position;

    void IDisposable.Dispose()
    {
        BaseballManager.onSBO_HitRealOut -= OnRealOut;
        BaseballManager.onThrowSound -= OnSound;
        BaseballManager.onSBO_HitterNoRun -= RunnerAheadOnSecond;
        BaseballManager.onParticleEffect -= OnEffect;
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A runner who stands on a base at the start of the play, put there as the end of an extra-base hit would.</summary>
    protected CsOffense RunnerOn(int number)
    {
        Defence.BallAdvance();
        Frames(1);
        Defence.PowerHitDecide(0);
        var runner = Runners[^1];
        runner._base = number;
        Defence.OffenseComplete();
        Frames(2);
        return runner;
    }

    /// <summary>As the match starts the batter-runner: he waits in the box, and then runs hard to first.</summary>
    protected void BatterRunsAfterASecond()
    {
        var batter = Runners[^1];
        batter._speed = 0;
        Engine.Scenes.Add(new Node("Starter", new Starter { Batter = batter }));
    }

    protected Body Batted(Vector3 velocity)
    {
        var ball = Engine.Scenes.Add(Balls.Build("Ball").At(Plate).With(new Judge())).Get<Body>();
        ball.Velocity = velocity;
        return ball;
    }

    protected static Vector3 Hit(float toX, float toZ, float angle, float speed)
    {
        var ahead = new Vector3(toX, 0, toZ) - Plate.WithY(0);
        return Rotations.Around(Vector3.Cross(Vector3.UnitY, ahead), -angle).Rotate(ahead.Normalized()) * speed;
    }

    void OnRealOut(int code) => RealOuts.Add((code, Engine.Time.Now));

    void OnSound(int sound) => SoundsAsked.Add(sound);

    void OnEffect(Vector3 at, int effect) => Effects.Add((effect, at));

    bool RunnerAheadOnSecond() => IsRunnerAheadOnSecond;

    /// <summary>Stands in for the ball's own judge: its first bounce decides it.</summary>
    sealed class Judge : Component
    {
        protected override void OnCollisionEnter(Contact contact)
        {
            if (contact.Other.Node.Tag == Tags.Ground) CsGameData.instance._decide = true;
        }
    }

    sealed class Starter : Component
    {
        public required CsOffense Batter { get; init; }

        protected override void OnStart() => StartRoutine(Starting());

        IEnumerable<Baseball.Platform.Routines.Wait> Starting()
        {
            yield return Baseball.Platform.Routines.Wait.Seconds(1);
            Batter._speed = 16;
        }
    }
}
