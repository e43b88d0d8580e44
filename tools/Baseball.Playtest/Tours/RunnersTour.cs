using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Game;
using Baseball.Game.Field.Defence;
using Baseball.Game.Field.Runners;
using Baseball.Game.State;
using Baseball.Platform;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.Scenes;

namespace Baseball.Playtest.Tours;

/// <summary>
/// Plays of a count match as the defence is ordered to make them: a grounder thrown to first while the runner from first
/// takes second, and a single into the corner that takes him on to third.
/// </summary>
static class RunnersTour
{
    const float Tick = Clock.FrameLength;

    public static void Visit(Studio studio, Album album)
    {
        Grounder(studio, album);
        Single(studio, album);
    }

    static void Grounder(Studio studio, Album album)
    {
        var (defence, onFirst) = SetUp(studio);
        var plan = Play(studio, defence, Batted.Towards(30, -30, -8, 45));
        defence.CallThrowball(1, plan._firstCatchTime, 1, DefenderManager.FirstThrow);
        var thrower = defence.Defender[plan._catchID].Node;
        // He winds up 0.4 s after he has the ball, and lets it go half a second later.
        studio.Wait(plan._firstCatchTime + 0.3f);
        album.Strip("runners-release", 18, 3 * Tick, () => Beside(studio, thrower, 12));
        AlongTheThrow(studio, defence.Defender[plan._catchID].Node.Position, defence.Base[1].Position);
        album.Strip("runners-throw-to-first", 12, 0.2f);
        album.Shot("runners-out-at-first");
        studio.Look(new Vector3(28, 12, -88), onFirst.Node.Position + new Vector3(0, 2, 0), 30);
        album.Shot("runners-on-second");
    }

    static void Single(Studio studio, Album album)
    {
        var (defence, onFirst) = SetUp(studio);
        var plan = Play(studio, defence, Batted.Towards(150, -200, 25, 70));
        onFirst._twoRun = true;
        defence.CallThrowball(2, plan._firstCatchTime, 2, DefenderManager.FirstThrow);
        var batter = defence.ListOffense[^1];
        studio.Wait(2);
        album.Strip("runners-batter-runner", 12, 2 * Tick, () => Beside(studio, batter.Node, 14));
        studio.Wait(1.6f);
        album.Strip("runners-rounding-second", 12, 4 * Tick, () => Beside(studio, onFirst.Node, 18));
        studio.Wait(MathF.Max(0, plan._firstCatchTime + 0.6f - 4.8f));
        BehindTheThrower(studio, defence.Defender[plan._catchID].Node.Position, defence.Base[2].Position);
        album.Strip("runners-throw-from-the-corner", 12, 0.2f);
        studio.Wait(1);
        studio.Look(new Vector3(24, 24, 66), new Vector3(0, 0, 0), 60);
        album.Shot("runners-first-and-third");
    }

    /// <summary>A count match in which the player bats, with a runner on first.</summary>
    static (DefenderManager, CsOffense) SetUp(Studio studio)
    {
        var state = CsGameData.instance;
        (state._scenePlace, state._sceneType, state._state) = (ScenePlace.CountMatch, SceneType.SinglePlay, Role.Pitching);
        studio.Load(MatchScene.Name);
        var defence = studio.Find("GameSetting").Get<DefenderManager>();
        defence.BallAdvance();
        studio.Wait(Tick);
        defence.PowerHitDecide(0);
        defence.OffenseComplete();
        studio.Wait(0.5f);
        return (defence, defence.ListOffense[0]);
    }

    /// <summary>The ball off the bat, and what the match orders with it.</summary>
    static ReturnDataClass Play(Studio studio, DefenderManager defence, Vector3 velocity)
    {
        var ball = studio.Engine.Scenes.Add(Balls.Build("Ball").At(Batted.Plate).With(new FirstBounce())).Get<Body>();
        ball.Velocity = velocity;
        studio.Wait(Tick);
        var plan = defence.SBO_StartDefence(ball);
        defence.MoveToMyBasePos();
        defence.StartRun();
        var batter = defence.ListOffense[^1];
        batter._speed = 0;
        studio.Engine.Scenes.Add(new Node("LeavesTheBox", new Delayed(1, () => batter._speed = 16)));
        defence.MovingStart();
        return plan;
    }

    /// <summary>From high behind the base, so that the throw comes up the picture to it.</summary>
    static void AlongTheThrow(Studio studio, Vector3 thrower, Vector3 target)
    {
        var behind = target + (target - thrower).WithY(0).Normalized() * 25;
        studio.Look(behind + new Vector3(0, 22, 0), Vector3.Lerp(target, thrower, 0.45f), 60);
    }

    /// <summary>Over his shoulder, looking where the ball goes.</summary>
    static void BehindTheThrower(Studio studio, Vector3 thrower, Vector3 target)
    {
        var behind = thrower + (thrower - target).WithY(0).Normalized() * 14;
        studio.Look(behind + new Vector3(0, 7, 0), Vector3.Lerp(thrower, target, 0.25f), 50);
    }

    /// <summary>From his right side, a little ahead, at his chest.</summary>
    static void Beside(Studio studio, Node runner, float distance)
    {
        var side = runner.Rotation.Rotate(new Vector3(1, 0, 0.35f)).Normalized();
        var chest = runner.Position + new Vector3(0, 2.6f, 0);
        studio.Look(chest + side * distance + new Vector3(0, 0.8f, 0), chest, 30);
    }

    /// <summary>Stands in for the match's judge, whose first bounce lets the fielders chase the ball itself.</summary>
    sealed class FirstBounce : Component
    {
        protected override void OnCollisionEnter(Contact contact)
        {
            if (contact.Other.Node.Tag == Tags.Ground) CsGameData.instance._decide = true;
        }
    }

    sealed class Delayed(float seconds, Action then) : Component
    {
        protected override void OnFrame()
        {
            if ((seconds -= Time.Delta) > 0) return;
            then();
            Node.Destroy();
        }
    }
}
