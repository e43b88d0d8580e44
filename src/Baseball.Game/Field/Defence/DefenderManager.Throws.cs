namespace Baseball.Game.Field.Defence;

// Throws to bases and relays: who throws, who takes the throw, and what the play remembers of them.
public sealed partial class DefenderManager
{
    /// <summary>The <c>_throwDF</c> of the first throw of a play, which the fielder who played the ball makes.</summary>
    public const int FirstThrow = 10;

    /// <summary>Nobody takes a throw to this base.</summary>
    public const int NoBase = 0;

    /// <summary>The second baseman fielded a ball played at second and gave it to the shortstop, who throws any relay.</summary>
    public bool _DF_TwoAndFour;

    /// <summary>Added to the delay of every throw ordered here.</summary>
    public float _throwFrame = 0.8f;

    /// <summary>A throw to a base, by the fielder who has the ball at the given seconds from now.</summary>
    /// <param name="outCode">What the catch of the throw reports: a base, or 10 for none.</param>
    /// <param name="throwDF"><see cref="FirstThrow"/>, or the slot of the fielder who relays.</param>
    public void CallThrowball(int number, float dt, int outCode, int throwDF)
    {
        if (throwDF == FirstThrow) FirstThrowTo(number, dt, outCode);
        else RelayTo(number, dt, outCode, throwDF);
    }

    /// <summary>A quick throw from one fielder to another, whose slot is taken for the base.</summary>
    public void ThrowAndCatchBall(int thrower, int receiver)
    {
        const float Quick = 0.3f;
        Defender[thrower].ThrowBallBase(receiver, _throwFrame + Quick, 1);
        Defender[receiver].StartBaseCatch(Quick, 1);
    }

    void FirstThrowTo(int number, float dt, int outCode)
    {
        float wait = gConfig._catchThrowTime + dt;
        if (number == FieldingPlan.Second && CatchID == FieldingPlan.Second)
        {
            Defender[CatchID].ThrowBallBase(number, _throwFrame + dt, outCode);
            Defender[FieldingPlan.Shortstop].StartBaseCatch(wait - 0.4f, outCode);
            _DF_TwoAndFour = true;
            return;
        }
        // A first or third baseman who has the ball by his own base runs it there.
        if (number == CatchID && number is 1 or 3) Defender[CatchID].MoveToMyBasePos(dt + 0.2f, outCode);
        else if (!ThrowsAndTakes(Defender[CatchID], number, dt, wait, outCode)) return;
        if (number == 1) gConfig._sbo_ThrowOneBase = true;
    }

    void RelayTo(int number, float dt, int outCode, int throwDF)
    {
        var thrower = gConfig._sbo_CatcherThrow ? Catcher : _DF_TwoAndFour ? Defender[FieldingPlan.Shortstop] : Defender[throwDF];
        gConfig._sbo_CatcherThrow = false;
        if (ThrowsAndTakes(thrower, number, dt, dt, outCode) && number == 1) gConfig._sbo_ThrowOneBase = true;
    }

    /// <summary>False when nothing more follows: a throw to nobody, or home, where the catcher then holds the ball.</summary>
    bool ThrowsAndTakes(CsDefender thrower, int number, float dt, float wait, int outCode)
    {
        thrower.ThrowBallBase(number, _throwFrame + dt, outCode);
        if (number == NoBase) return false;
        Receiver(number).StartBaseCatch(wait, outCode);
        if (number != Home) return true;
        gConfig._sbo_CatcherThrow = true;
        return false;
    }

    CsDefender Receiver(int number) => number == Home ? Catcher : Defender[number];
}
