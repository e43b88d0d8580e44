namespace Baseball.Game.State;

// The current ball: its flight, the swing and the outcome.
public sealed partial class CsGameData
{
    /// <summary>A pitch is under way, from the moment a ball is asked for until it is destroyed.</summary>
    public bool _throw;

    /// <summary>The kind of the player's pitch, 0 to 4.</summary>
    public int _pitch;

    public SpecialBall _specialBall;

    /// <summary>
    /// The computer's breaking ball: 1 rises, 2 breaks towards −x, 3 towards +x, 4 sinks; 0 for any other pitch.
    /// </summary>
    public int _breakingType;

    /// <summary>The derby's extra ball was earned, and the next pitch is a normal one.</summary>
    public bool _bonusBall;

    /// <summary>The sideways and vertical force that bends the pitch.</summary>
    public Vector2 _rotateForce;

    public bool _throwStrike;

    /// <summary>The pitch is a missed throw, judged a ball at once.</summary>
    public bool _sbo_ThrowMiss;

    /// <summary>The flight time that travels in the pitch message.</summary>
    public float _multi_BallTime;

    /// <summary>The flight time of the player's pitch, for which the computer batter waits.</summary>
    public float _tempTime;

    /// <summary>How central the player's pitch is; it scales the computer batter's hit.</summary>
    public float _reviseValue;

    public bool _hit, _swing;

    /// <summary>The ball's outcome is decided, and its later contacts are ignored.</summary>
    public bool _decide;

    /// <summary>The hit is fair and has not been caught, so its distance counts in the derby.</summary>
    public bool _succeseHit;

    public bool _fireBat;

    /// <summary>The home-run effect has been shown for this ball.</summary>
    public bool _oneHomerunEffect;

    /// <summary>The ball has entered, and left, one of the bat's contact spheres.</summary>
    public bool _sphereHitEnter, _sphereHitExit;

    /// <summary>Where the ball met the bat.</summary>
    public Vector3 ParPos;

    /// <summary>Fireballs left to the pitching player in this half.</summary>
    public int _fireballCount = 3;
}
