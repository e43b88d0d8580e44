/*
 * Turns a swing into a hit by comparing the ball's Z with three markers in the park. Swing plays
 * the batter's cue, has Swings judge the contact, and on a hit hands a velocity to the bat and
 * starts the view's flight after the ball. The flags in gConfig keep the cue and the contact from
 * being repeated, and viewFollow lets the end of the play stop the flight.
 */
using Baseball.Game.Match.Derby;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;
using Baseball.Game.Field.Ball;

namespace Baseball.Game.Match;

// The player's swing: where along its flight the bat meets the ball decides the hit, and the view flies after it.
public sealed partial class BaseballSingle
{
    const float ViewHeight = 7.5f, ViewNear = 5, ViewFarthest = -100;

    Swings.Window SwingWindow => new(HomerunCheckTrs[0].Position.Z, HomerunCheckTrs[1].Position.Z, HomerunCheckTrs[2].Position.Z);

    public void Swing()
    {
        if (!BallRigid.Exists()) return;
        if (gConfig._throwStrike) SwingCue();
        if (gConfig._hit) return;
        // SwingCue sets _swing, so a cue given above is not repeated here. When _swing was already
        // set, the cue is skipped but the contact is still judged.
        if (!gConfig._swing) SwingCue();
        HelpUI_Swing.IsActive = false;
        float z = BallRigid.Position.Z;
        var contact = Swings.Judge(SwingWindow, z);
        if (contact == Swings.Contact.HomeRun) Log.Info("원래 홈런임");
        if (contact == Swings.Contact.Miss) return;
        Catcher.Get<BoxCollider>().Enabled = false;
        bool perfect = contact == Swings.Contact.HomeRun;
        gBat.HitVall(perfect ? Swings.HomeRunVelocity(SwingWindow, z, Random) : Swings.NearVelocity(SwingWindow, z, Random));
        Effect(perfect ? CsParticle.particleTrack.StorngHit : CsParticle.particleTrack.WoodEffect_2, BallRigid.Position, 3);
        // Kept so that onSBO_DefenderPosReset can stop it before the view returns to the plate;
        // otherwise it would go on pulling the view away.
        viewFollow = StartRoutine(ViewFollow(BallRigid));
        if (!perfect) StartRoutine(PlainTrail(BallRigid));
    }

    void SwingCue()
    {
        AIHitter.Set("_tazaBlend", 2);
        AIHitter.Trigger("Swing");
        gConfig._swing = true;
        if (TellsTheOther) gRPCManager.Net_Swing();
    }

    IEnumerable<Wait> PlainTrail(Body ball)
    {
        yield return Wait.Frame;
        // The ball may have been destroyed during the frame's wait.
        if (!ball.Exists()) yield break;
        var move = ball.Node.Get<BallMove>();
        move.RemoveParticleTrail();
        move.CreateParticleTrail(0);
    }

    /// <summary>The view glides out after the ball, and stops short of it or deep in the outfield.</summary>
    IEnumerable<Wait> ViewFollow(Body ball)
    {
        yield return YieldInstructionCache.WaitForSeconds(0.5f);
        // Any start above ViewNear lets the loop run once before the real distance is measured.
        float distance = 10;
        while (ball.Exists() && distance > ViewNear)
        {
            var (view, at) = (PlayerObject.Position, ball.Position);
            // At 60 frames a second these are about 0.008 and 0.005 of the remaining way per
            // frame.
            float across = 0.5f * Time.Delta, up = 0.3f * Time.Delta;
            PlayerObject.Position = new Vector3(float.Lerp(view.X, at.X, across), float.Lerp(view.Y, ViewHeight, up), float.Lerp(view.Z, at.Z, across));
            PlayerObject.Rotation = Quaternion.Slerp(PlayerObject.Rotation, Rotations.Look(at - PlayerObject.Position), 2 * Time.Delta);
            distance = Vector3.Distance(PlayerObject.Position, at);
            if (PlayerObject.Position.Z < ViewFarthest)
            {
                // Deep in the outfield, a ball that stays in the park is watched from above the stands.
                if (gConfig._scenePlace == ScenePlace.CountMatch && !_homerun) (PlayerObject.Position, PlayerObject.Rotation) = (SeeView.Position, SeeView.Rotation);
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
