using Baseball.Game.Match.Derby;

namespace Baseball.Game.Match;

// Which kind of ball the computer throws: the derby's pattern, or the count match's odds.
public sealed partial class BaseballSingle
{
    SpecialBall ChooseDerbyPitch()
    {
        gConfig._specialBall = gConfig._bonusBall ? SpecialBall.Normal : DerbyStage.PitchFor(BallPattern, _lifeGameCount);
        gConfig._bonusBall = false;
        gConfig._breakingType = gConfig._specialBall == SpecialBall.Breaking ? BreakingType(Random.Value) : 0;
        if (gConfig._specialBall == SpecialBall.Fireball) StartRoutine(FireBallPowerGage(0));
        return gConfig._specialBall;
    }

    /// <summary>The computer mixes in a fireball while he has some left, and more breaking balls the higher the level.</summary>
    SpecialBall ChooseCountPitch()
    {
        float draw = Random.Range(0, _singleSboFireball * 0.1f + 1);
        var kind = draw > 1 ? SpecialBall.Fireball : draw < gConfig._curDifficult * 0.08f + 0.4f ? SpecialBall.Breaking : SpecialBall.Normal;
        if (kind == SpecialBall.Fireball) _singleSboFireball--;
        gConfig._specialBall = kind;
        gConfig._breakingType = kind == SpecialBall.Breaking ? PitchKinds.CountBreak(Random.Value) : 0;
        if (kind == SpecialBall.Fireball) StartRoutine(FireBallPowerGage(0));
        return kind;
    }

    /// <summary>The derby's breaks: mostly rising, and a sinker only on the rarest draw.</summary>
    public static int BreakingType(float draw) => PitchKinds.DerbyBreak(draw);
}
