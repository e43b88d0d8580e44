using Baseball.Game.Field.Defence;
using Baseball.Game.Match.Derby;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.UI;
using Baseball.Platform.Routines;
using Baseball.Game.Field.Ball;

namespace Baseball.Game.Match;

// The derby's distance: live while the ball flies, and added to the stage's total when the pitch ends.
public abstract partial class BaseballMainParent
{
    const float FoulMargin = 2.5f, FoulEnd = 1.5f;

    public DefenderManager gDefManager = null!;

    /// <summary>A fair-looking hit: the fielders are told of it and the distance starts to count.</summary>
    public void HomerunGameHitAndPlay(Body ball)
    {
        BallDownPos = gDefManager.StartDefence(ball).BallDownPos;
        (_bound, _outHomerunBound) = (true, false);
        StartRoutine(DistanceReckoning(ball));
        FollowBallFt[0].Node.IsActive = FollowBallFt[5].Node.IsActive = true;
        gDefManager.MoveToMyBasePos();
        gConfig._succeseHit = true;
        if (!IsFoul(BallDownPos)) return;
        Log.Info("Foul");
        Play(CsSound.soundTrack.Faul);
        gConfig._rotateForce = Vector2.Zero;
        EndBall(ball.Node, FoulEnd);
        (gConfig._succeseHit, gConfig._decide) = (false, true);
    }

    /// <summary>A ball that glanced off a fielder: its landing is taken from a new fielding plan.</summary>
    public void onPongStartDefence(Body _BallRigid)
    {
        BallDownPos = gDefManager.StartDefence(_BallRigid).BallDownPos;
        Log.Info("However");
    }

    bool IsFoul(Vector3 landing) =>
        CsPhysics.FoulDecide(landing, FoulLine[0].Position, FoulLine[1].Position, FoulLine[2].Position)
        || landing.Z > FoulLine[0].Position.Z - FoulMargin;

    IEnumerable<Wait> DistanceReckoning(Body ball)
    {
        while (_bound && ball.Exists())
        {
            ShowFeet(_currentFeet = Distances.Shown(Base[4], ball.Position, _multiplication));
            yield return Wait.Frame;
        }
        if (!_outHomerunBound || !ball.Exists()) yield break;
        _outHomerunBound = false;
        ShowFeet(_currentFeet += Distances.Beyond(BallDownPos, ball.Position));
    }

    /// <summary>A ball out of the park counts for where it is, and a little for how far it went past its landing.</summary>
    public void OutHomeRun(Body ball) =>
        ShowFeet(_currentFeet = Distances.Shown(Base[4], ball.Position, _multiplication)
            + (int)(Distances.Across(ball.Position, 0.1f * BallDownPos) * 0.05 * _multiplication));

    protected void ShowFeet(int value)
    {
        var digits = Distances.Digits(value);
        for (int i = 0; i < digits.Length; i++) FollowBallFt[i].Text = $"{digits[i]}";
        for (int i = 1; i < Distances.LitDigits(value); i++) FollowBallFt[i].Node.IsActive = true;
    }

    /// <summary>The end of a derby hit: what was shown goes into the total.</summary>
    public void HomerunGameReckoning()
    {
        _totalFeet += _currentFeet * _multiplication;
        _currentFeet = 0;
        TotalFeet.Text = $"{_totalFeet}";
        gConfig._succeseHit = false;
    }

    /// <summary>The distance stays up while the ball is in play; shown in the park, it keeps facing the player, level.</summary>
    public IEnumerable<Wait> Follow(Body? ball)
    {
        bool inPark = FollowBallFtParent.TryGet<Canvas>() is { InWorld: true };
        while (ball.Exists())
        {
            if (inPark) FollowBallFtParent.Rotation = Rotations.Euler(VRCamera.Rotation.ToEuler() with { Z = 0 });
            yield return Wait.Frame;
        }
        foreach (var part in FollowBallFt) part.Node.IsActive = false;
    }

    protected static void EndBall(Node ball, float seconds)
    {
        if (ball.Exists()) ball.TryGet<BallMove>()?.DecideAndDestroy(seconds);
    }
}
