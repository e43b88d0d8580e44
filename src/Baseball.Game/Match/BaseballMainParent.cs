using Baseball.Platform.Audio;
using Baseball.Platform.Physics;
using Baseball.Platform.UI;

namespace Baseball.Game.Match;

/// <summary>
/// The base of the match controller: the scene's links, and the small reckonings that the judges of every mode call when
/// they decide what a ball did.
/// </summary>
public abstract partial class BaseballMainParent : Component
{
    public CsGameData gConfig = null!;

    /// <summary>Minus the game's gravity, as the predictions take it.</summary>
    public float _gravity;

    public Vector3[] Base = new Vector3[5];
    public Node MainBase = null!;

    /// <summary>Balls left in the derby.</summary>
    public int _lifeGameCount = Derby.DerbyStage.Balls;

    public Vector3 BallDownPos;
    public bool _bound, _outHomerunBound;
    public int _currentFeet, _totalFeet;
    public int _multiplication = 1;
    public int _useEffect;

    public required Node PlayerObject, CatcherGlove;

    /// <summary>The player's eyes.</summary>
    public required Node VRCamera;

    /// <summary>The hit's distance: the ones, tens, hundreds and thousands digits, the multiplier and the unit.</summary>
    public required Label[] FollowBallFt;

    /// <summary>Holds the distance display; the bonus effect goes to its child "Target0".</summary>
    public required Node FollowBallFtParent;

    public required Label TotalFeet, LifeCount;

    /// <summary>The normal advert boards first, then the two that celebrate a home run.</summary>
    public required Node[] CommercialScreen;

    /// <summary>Home plate, then the two foul poles.</summary>
    public required Node[] FoulLine;

    public required CsParticle gParticle;
    public required CsSound gSound;
    public required AudioSource Sound;

    /// <summary>Where the computer pitcher lets the ball go.</summary>
    public Node BallStartPoint = null!;

    /// <summary>The role passes to the other side: each match's set-up swaps the stored one, and so does each half.</summary>
    public void ChainModePlayerState() => gConfig._state = gConfig._state == Role.Batting ? Role.Pitching : Role.Batting;

    /// <summary>The derby's end of a pitch: the controller counts the ball there.</summary>
    public virtual void RunnerSaveOrOut() { }

    /// <summary>Plays a clip of the sound table at once.</summary>
    public void onThrowSound(int n) => Play((CsSound.soundTrack)n);

    protected void Play(CsSound.soundTrack sound) => Sound.PlayOneShot(gSound.SoundVarious[(int)sound]);

    public IEnumerable<Platform.Routines.Wait> SoundCoroutine(float seconds, CsSound.soundTrack sound)
    {
        yield return YieldInstructionCache.WaitForSeconds(seconds);
        Play(sound);
    }

    /// <summary>An effect of the effect table at a point, gone after a while.</summary>
    protected Node Effect(CsParticle.particleTrack effect, Vector3 at, float seconds, Quaternion? rotation = null)
    {
        var made = gParticle.ParticleArray[(int)effect].Instantiate(at, rotation ?? Quaternion.Identity);
        made.Destroy(seconds);
        return made;
    }

    protected Body? BodyOf(Node? ball) => ball.Exists() ? ball.TryGet<Body>() : null;
}
