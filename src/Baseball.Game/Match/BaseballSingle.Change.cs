using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;
using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Match;

// The change of sides: the screen goes black, the fielders run off, and the view looks over the park at the score.
public sealed partial class BaseballSingle
{
    const float FadeStep = 0.02f, ChangeView = 60, FollowTurn = 4.5f;
    static readonly Vector3 PitchingSpot = new(0, 5, -1.1f);

    public required Image FadeObj;
    public required Node SeeView;
    public required Camera RigCamera;

    public IEnumerable<Wait> ChangeFade_InOut()
    {
        change = true;
        FadeObj.Node.IsActive = true;
        StartRoutine(FadeInBlackCorou(0, FadeStep));
        yield return YieldInstructionCache.WaitForSeconds(1);
        gDefManager.ChangeDefMove();
        // The other player's figures leave with the half: his game is changing sides too.
        (MultiHitter.IsActive, MultiPitcher.IsActive) = (false, false);
        PlayerObject.Position = SeeView.Position;
        PlayerObject.Rotation = SeeView.Rotation;
        RigCamera.FieldOfView = ChangeView;
        ScorePanel_UI.IsActive = true;
        Play(CsSound.soundTrack.ChangeInning);
        yield return Wait.Frame;
        StartRoutine(FadeOutBlackCorou(1, FadeStep));
    }

    public IEnumerable<Wait> FadeInBlackCorou(float alpha, float step)
    {
        do
        {
            alpha = MathF.Min(alpha + step, 1);
            FadeObj.Color = Color.Black.WithAlpha(alpha);
            yield return Wait.Frame;
        }
        while (alpha < 1);
    }

    public IEnumerable<Wait> FadeOutBlackCorou(float alpha, float step)
    {
        while (true)
        {
            alpha -= step;
            if (alpha <= 0) break;
            FadeObj.Color = Color.Black.WithAlpha(alpha);
            yield return Wait.Frame;
        }
        FadeObj.Color = Color.Black.WithAlpha(0);
        FadeObj.Node.IsActive = false;
    }

    /// <summary>The pitcher's view turns after the ball he gave up, and goes back to the mound when it is gone.</summary>
    public IEnumerable<Wait> AndroidMove_Pitcher()
    {
        yield return YieldInstructionCache.WaitForSeconds(0.5f);
        while (BallRigid.Exists() && !change)
        {
            var look = Rotations.Look(BallRigid.Position - PlayerObject.Position);
            PlayerObject.Rotation = Quaternion.Normalize(Quaternion.Lerp(PlayerObject.Rotation, look, MathF.Min(FollowTurn * Time.Delta, 1)));
            yield return Wait.Frame;
        }
        if (change) yield break;
        PlayerObject.Position = PitchingSpot;
        PlayerObject.Rotation = Quaternion.Identity;
    }
}
