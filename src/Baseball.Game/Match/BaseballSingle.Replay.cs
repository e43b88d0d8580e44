using Baseball.Game.Field.Ball;
using Baseball.Game.Field.Defence;
using Baseball.Game.Field.Runners;
using Baseball.Game.Lobby.Services;
using Baseball.Game.Match.Count;
using Baseball.Game.Online.Cloud;
using Baseball.Platform.Animation;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsSound.soundTrack;
using Track = Baseball.Game.Match.CsParticle.particleTrack;

namespace Baseball.Game.Match;

// The other player's messages in a two-player match: the batting side takes the pitch, the pitching side replays the rest.
public sealed partial class BaseballSingle
{
    /// <summary>The other player's pitch waits this long when he pitched with a headset.</summary>
    const float HeadsetPitchWait = 0.5f;

    /// <summary>The slowed replica of the own pitch, and the cloud room's part of the scene.</summary>
    public required TrackSlow MultiBallSlow;

    /// <summary>The flame that follows the replica of a fireball.</summary>
    public required Template SlowFire;
    public required RPCManager gRPCManager;

    /// <summary>Says that the other player has left the match.</summary>
    public required Node DisconnectLog;

    /// <summary>The other player's models: his batter and his pitcher, whose hand shows the ball he is about to throw.</summary>
    public required Node MultiHitter, MultiPitcher, MultiBallImage;

    /// <summary>Everything of a two-player match: the other player's figures, his pitch's replica, the room's links.</summary>
    public required Node MultiObj;
    public required Animator MultiPitcherHand;

    /// <summary>The other player's device kind that the figures were last set for; the guest repeats it every second.</summary>
    int _devicesShown = -1;

    const int HeadsetDevice = 1;

    /// <summary>The other pitcher has chosen his pitch: his hand comes up with the ball in it.</summary>
    public void onSboMulti_Pitcher_Ready()
    {
        MultiPitcherHand.Set("_pitch", true);
        MultiBallImage.IsActive = true;
        gConfig._otherBallReady = true;
    }

    /// <summary>The other player's pitch reaches this batter as a ball that this machine judges.</summary>
    public void onSboMulti_Pitcher_ThrowBall(Vector3[] M)
    {
        if (!PlayerBats || gConfig._sceneType != SceneType.CloudRoom) return;
        MultiPitcherHand.Set("_pitch", false);
        MultiBallImage.IsActive = false;
        (gConfig._throw, gConfig._pitch, gConfig._specialBall, gConfig._multi_BallTime) = (true, (int)M[2].X, (SpecialBall)(int)M[2].Y, M[2].Z);
        (gConfig._otherBallReady, gConfig._rotateForce, gConfig._throwStrike) = (false, new(M[4].X, M[4].Y), M[3].Y == 1);
        StartRoutine(OtherPitch(M));
    }

    IEnumerable<Wait> OtherPitch(Vector3[] M)
    {
        if (M[3].Z == 1) yield return YieldInstructionCache.WaitForSeconds(HeadsetPitchWait);
        var ball = BallPrefab.Instantiate(M[0], Quaternion.Identity);
        var move = ball.Get<BallMove>();
        (move.StartPoint, move.EndPoint) = (M[0], EndPoint.Position);
        move.NewPlayerBreakingBall();
        BallRigid = ball.Get<Body>();
        (BallRigid.Velocity, BallRigid.AngularVelocity) = (M[1], new(1, 5, 0));
        ball.Get<SphereCollider>().Enabled = true;
        gBat.SetRigid(BallRigid);
        if (gConfig._specialBall == SpecialBall.Fireball) Play(FireBall);
        Play(CsSound.soundTrack.Throw);
        if (M[3].X != 1)
        {
            (gConfig._sbo_ThrowMiss, gConfig._decide) = (false, false);
            yield break;
        }
        SBO_Ball();
        (gConfig._decide, gConfig._sbo_ThrowMiss) = (true, true);
        Log.Info("Pitcher Throw Missing Ball");
        EndBall(ball, _ballAdv ? 2 : 0.5f);
    }

    public void onRPC_Phone_Throw(int aniType)
    {
        if (PlayerBats) gDefManager.Throw(aniType);
    }

    public void onRPC_Phone_Swing()
    {
        if (!PlayerBats) gDefManager.Swing();
    }

    /// <summary>
    /// The other player's device picks his figures. From a headset his own figure, which follows his pose, is the batter in
    /// the box or the model on the mound, and no other body stands there; from another device the computer's batter leaves the
    /// box to the batter model that his cues move.
    /// </summary>
    public void onDeviceCheck(int check)
    {
        Log.Info($"check : {check}");
        if (check == _devicesShown) return;
        _devicesShown = check;
        if (check == HeadsetDevice) (MultiHitter.IsActive, MultiPitcher.IsActive) = (false, false);
        if (PlayerBats && check == HeadsetDevice) gDefManager.ChangeHeadset();
        else if (!PlayerBats && check == HeadsetDevice) gDefManager.TakeChangeHitter(MultiHitter);
        else if (!PlayerBats) gDefManager.AIHitter.IsActive = false;
        if (PlayerBats || gConfig.other_DeviceCheck == HeadsetDevice) gDefManager.ChangeHeadsetHitter();
    }

    /// <summary>The master has made its avatar: this side makes its own.</summary>
    public void onSboMulti_CreatePF()
    {
        masterIsThere = true;
        if (gConfig._netMyCount != (NetSlot)3 && Engine.Rooms.InRoom)
            Engine.Rooms.Create(CloudPfCreate.AvatarTemplate, Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>The batter hit the pitch: this side's ball flies as his did.</summary>
    public void onCloudHitVelocity(Vector3 velocity, Vector3 position, Vector3 flags)
    {
        if (PlayerBats || !BallRigid.Exists()) return;
        MultiBallSlow.Node.IsActive = false;
        (BallRigid.Node.Position, BallRigid.Velocity, BallRigid.Node.IsActive) = (position, velocity, true);
        BallRigid.Node["newBall"].IsActive = true;
        StartRoutine(ColliderNextFrame(BallRigid));
        var move = BallRigid.Node.Get<BallMove>();
        Retrail(move, gConfig._specialBall == SpecialBall.Fireball ? BallMove.FireTrail : BallMove.NormalTrail);
        gConfig._rotateForce = Vector2.Zero;
        gConfig._hit = true;
        if (MathF.Abs(velocity.X) >= -velocity.Z)
        {
            BaseballManager.HitPartcileAndSound(position, (int)Derby.Distances.Grade.Weak);
            return;
        }
        float d = Derby.Distances.LandingDistance(BallBoundPoint(BallRigid.Node));
        if (d > CrowdAbove) Play(AntaAudience);
        var grade = Derby.Distances.GradeOf(velocity, d, fenceStops: flags.X == 0);
        BaseballManager.HitPartcileAndSound(position, (int)grade);
        TwoPlayerHitBurst(position, grade);
        if (grade != Derby.Distances.Grade.HomeRun) Retrail(move, BallMove.NormalTrail);
        else
        {
            StartRoutine(SoundCoroutine(1, HomeRun));
            HomeRunTrail(move);
        }
    }

    /// <summary>Each replayed hit takes the trail off that the one before put on: a swing sends two.</summary>
    static void Retrail(BallMove move, int kind)
    {
        move.RemoveParticleTrail();
        move.CreateParticleTrail(kind);
    }

    /// <summary>The batted ball meets the ground, the fielders and the fence again, once it has left the catcher's call behind.</summary>
    static IEnumerable<Wait> ColliderNextFrame(Body ball)
    {
        yield return Wait.Frame;
        if (ball.Exists()) ball.Node.Get<SphereCollider>().Enabled = true;
    }

    /// <summary>The batter's catcher took the pitch: it stops where he took it, and the call is heard.</summary>
    public void onSboMulti_Catcher_Ball(Vector3[] M)
    {
        if (PlayerBats) return;
        (gConfig._rotateForce, gConfig._hit, gConfig._sbo_CatcherCatch) = (Vector2.Zero, true, true);
        if (BallRigid.Exists())
        {
            (BallRigid.Node.Position, BallRigid.Velocity, BallRigid.AngularVelocity, BallRigid.UseGravity) = (M[0], Vector3.Zero, Vector3.Zero, false);
            BallRigid.Node.Get<BallMove>()._breakingBall = false;
        }
        if (MultiBallSlow.Node.IsActive) MultiBallSlow.CatchBall(M[0]);
        if (M[1].X == 1) gConfig._throwStrike = true;
        Effect(gConfig._throwStrike ? Track.Catch : Track.Bound, M[0], 0.75f);
        Play(gConfig._throwStrike ? CsSound.soundTrack.Strike : Ball);
        Play(Tack);
    }

    public void onHitterHomerun(Vector3[] M)
    {
        if (PlayerBats) return;
        gConfig._oneHomerunEffect = true;
        Fireworks();
        Play(Homerun_two);
        gDefManager.DefenderStopAllCoroutine();
        if (M[1].X == 0 && BallRigid.Exists()) HomeRunBounce(BallRigid);
    }

    /// <summary>The batting side's fielding plan: the fielders here chase the ball, throw and relay as his did, and the runners run.</summary>
    public void onResultHitAndPlay(Vector3[] M)
    {
        if (PlayerBats) return;
        StartRoutine(AndroidMove_Pitcher());
        (gConfig._hit, _hitBallTime) = (true, true);
        if (BallRigid.Exists()) gDefManager.ResultDefence(M, BallRigid);
        (gConfig._sbo_FirstCatchBase, _outBaseOne, _outBaseTwo, _powerHit) = ((int)M[2].X, (int)M[3].X, (int)M[3].Y, M[3].Z);
        if ((int)M[4].Z == 1) gConfig._fenceHit = true;
        if ((int)M[4].Z == 2) gConfig._sbo_Homerun_Expect = true;
        _twoBaseThrowDelay = M[10].X;
        if ((int)M[4].X == FieldingPlan.Pitcher) gDefManager.MultiCharDefSetVisible(true);
        if (M[1].Z == 1)
        {
            gConfig._sbo_Foul = true;
            Play(Faul);
        }
        else if (M[4].Y is not (1 or 2)) ReplayTheRace(M);
    }

    /// <summary>
    /// The runners set off as the batting side's did, the batter-runner a second late; a ball that nobody fields sends every
    /// runner on to the next base, and otherwise the lead runners hold and the fielders throw as the message says.
    /// </summary>
    void ReplayTheRace(Vector3[] M)
    {
        gDefManager.StartRun();
        gDefManager.MovingStart();
        SBO_HitMoving();
        BaseBCR[2].BaseTwoBCRMove(M[5]);
        var list = gDefManager.ListOffense;
        if (_powerHit == BaseRace.NoThrow)
        {
            _twoBaseThrowDelay = 10;
            foreach (var runner in list) runner._twoRun = true;
            gDefManager.MoveToMyBasePos();
            return;
        }
        var race = MatchMessages.RaceOf(M);
        for (int i = 0; i < list.Count && i < race.ExtraBase.Length; i++) (list[i]._twoRun, list[i]._alreadyTwoRun) = (race.ExtraBase[i], race.ExtraBase[i]);
        gDefManager.NoRunningOffense(0, (int)M[9].Y);
        gDefManager.NoRunningOffense(1, (int)M[9].Z);
        if (race.Throw && BallRigid.Exists()) OrderThrows(race.FirstBase, race.FirstAt, race.Relay, race.SecondBase, race.RelayAt);
        gDefManager.MoveToMyBasePos();
    }

    public void onSboBallAdvance(int _advType)
    {
        if (PlayerBats) return;
        gDefManager.BallAdvance();
        MultiHitter.IsActive = false;
    }

    public void onTrackBallSlow(Vector3 velocity, Vector3 start, float ping)
    {
        var replica = MultiBallSlow;
        replica.ShowAt(start);
        (replica.Velocity, replica._bound) = (velocity, false);
        replica.SetDelayTime(ping);
        replica.CatcherMove();
        var body = replica.Node.Get<Body>();
        body.MaxAngularVelocity = 40;
        body.AngularVelocity = gConfig._rotateForce != Vector2.Zero ? new(10 * gConfig._rotateForce.X, 10 * gConfig._rotateForce.Y, 0) : new(0, 30, 0);
        if (replica.Node.TryGet<SphereCollider>() is { } collider) collider.Enabled = true;
        bool fireball = gConfig._specialBall == SpecialBall.Fireball;
        replica.Wear(fireball);
        if (fireball) replica.FollowFire = Flame(replica.Node);
    }

    Node Flame(Node replica)
    {
        var flame = SlowFire.Instantiate(replica.Position, Quaternion.Identity);
        flame.Add(new TrackerSlowFire { Target = replica, Fire = flame });
        return flame;
    }

    /// <summary>The other player left: the match is his loss, shown and recorded before the lobby comes back.</summary>
    public void onOtherDisconnect()
    {
        if (!_endOnlyOne) DisconnectLog.IsActive = true;
        EndGameUI(true);
        BaseballManager.ResetData();
        StartRoutine(LeftNextCor());
        StartRoutine(BackToLobbyAfterLeaving());
    }

    IEnumerable<Wait> BackToLobbyAfterLeaving()
    {
        yield return Wait.RealSeconds(3.5f);
        if (gConfig.multiGameEnd) yield break;
        BaseballManager.ResetData();
        Scenes.Load(LobbyName);
    }

    /// <summary>A two-player match's result goes to the records: the win, and a loss for whoever left.</summary>
    void RecordResult(CountRules.Result result, bool otherLeft)
    {
        if (gConfig._sceneType != SceneType.CloudRoom || result == CountRules.Result.Draw) return;
        bool won = result == CountRules.Result.Win;
        if (won && User.IsAuthenticated) User.IncreaseAchievement(User.AchievementType.Winner, 1);
        Lobby.RecordTest.Instance.Upload(User.UserId, won ? "win" : "lose");
        if (otherLeft && gConfig.id_You != "") Lobby.RecordTest.Instance.Upload(gConfig.id_You, "lose");
    }
}
