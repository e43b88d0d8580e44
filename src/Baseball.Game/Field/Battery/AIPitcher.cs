using Baseball.Platform.Animation;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Battery;

/// <summary>The computer's pitcher: he asks for every computer pitch, and winds up for the kind that the match chose.</summary>
public sealed class AIPitcher : Component
{
    const string Throw = "Throw_";

    /// <summary>The kind that the match chooses is always asked for in this variant of the throw.</summary>
    public const int AskedVariant = 2;

    public CsGameData gConfig = null!;
    public Animator Throw_Animator = null!;

    protected override void OnCreate()
    {
        gConfig = CsGameData.instance;
        Throw_Animator = Node.Get<Animator>();
    }

    protected override void OnPhysicsStep()
    {
        // The end of the ball sends him back to his rest.
        if (!gConfig._throw && Throw_Animator[Throw] != 0) Throw_Animator.Set(Throw, 0);
        if (!PitchesNow(gConfig)) return;
        gConfig._throw = true;
        StartRoutine(Pitching());
    }

    /// <summary>He pitches in the derby, and in a count match against the computer in which the player bats.</summary>
    public static bool PitchesNow(CsGameData state) => state is { _play: true, _menu: false, _throw: false }
        && (state._scenePlace == ScenePlace.Derby
            || state is { _scenePlace: ScenePlace.CountMatch, _sceneType: SceneType.SinglePlay, _state: Role.Batting });

    IEnumerable<Wait> Pitching()
    {
        yield return YieldInstructionCache.WaitForSeconds(gConfig.ballInterval);
        BaseballManager.CreateBall(AskedVariant);
        if (WindUpFor(gConfig._specialBall, gConfig._breakingType) is { } windUp) Throw_Animator.Set(Throw, windUp);
    }

    /// <summary>The wind-up of each kind, whose release the match's delay before it makes the ball is timed to.</summary>
    public static int? WindUpFor(SpecialBall kind, int breakingType) => Enum.IsDefined(kind)
        && PitchKinds.Computer(kind, breakingType) is { Shows: true } row ? row.WindUpFor(AskedVariant)?.Throw : null;
}
