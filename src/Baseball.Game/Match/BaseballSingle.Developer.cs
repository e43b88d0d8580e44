using Baseball.Platform.Input;

namespace Baseball.Game.Match;

// The keys that only a developer has in a match: a fresh start of the stage, a pitch at once, and the view that chases
// the ball in flight.
public sealed partial class BaseballSingle
{
    void ReadDeveloperKeys()
    {
        if (!Engine.Settings.Developer) return;
        if (Input[Keys.R].WasPressed) onTestKey();
        if (Input[Keys.P].WasPressed) onTestThrowBall();
        if (Input[Keys.C].WasPressed) ChaseOrStop();
    }

    /// <summary>The stage starts again from nothing, in the same mode and role.</summary>
    public void onTestKey()
    {
        Log.Info("onTestKey");
        StopAllRoutines();
        ResetData();
        ChainModePlayerState();
        Scenes.Load(SceneName);
    }

    /// <summary>A straight ball from the pitcher's hand at once, when the batting player has none coming.</summary>
    public void onTestThrowBall()
    {
        if (gConfig._state != Role.Batting || gConfig._throw || BallRigid.Exists()) return;
        Log.Info("onTestThrowBall");
        (gConfig._throw, gConfig._specialBall, gConfig._breakingType) = (true, SpecialBall.Normal, 0);
        StartRoutine(CreateBallCoroutine(0));
    }

    void ChaseOrStop()
    {
        if (IsChasing) StartStopDataSet();
        else if (BallRigid.Exists()) StartMovingDataSet(BallRigid);
    }
}
