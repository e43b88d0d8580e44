namespace Baseball.Game.State;

// Values that stay as they are while the game runs.
public sealed partial class CsGameData
{
    /// <summary>The pull on the ball in every prediction. The physics world's gravity must match it.</summary>
    public float _gravity = 14;

    /// <summary>Seconds that the computer pitcher waits before he asks for a ball.</summary>
    public float ballInterval = 1.5f;

    /// <summary>Seconds that a fielder needs from catch to throw.</summary>
    public float _catchThrowTime = 0.5f;

    /// <summary>What a rebound from the fence multiplies the ball's velocity by.</summary>
    public Vector3 CrushValue = new(0.1f, 0, -0.5f);

    /// <summary>Where the pitching player stands: 1 at z 17, 2 at z 10, 3 at z 0.</summary>
    public int _disPitch = 3;

    /// <summary>The resource folder of the uniforms of each level. The robot of the last wears none.</summary>
    public string[] _resUniStr =
    [
        "Uniform/ZQ/MAN01_RE_UNIFORMS/", "Uniform/ZQ/MAN01_OLD_UNIFORMS/", "Uniform/ZQ/WOMAN01_UNIFORMS/",
        "Uniform/ZQ/MAN02_UNIFORMS/", "",
    ];

    /// <summary>The fire bat goes to the right-hand holder.</summary>
    public bool _curRight = true;

    /// <summary>The own device, as reported to the opponent: 1 is a headset.</summary>
    public int me_DeviceCheck = 1;

    /// <summary>The computer pitcher waits while it is set.</summary>
    public bool _menu;

    public int _limitBall;

    /// <summary>A play is resolved only while it is clear.</summary>
    public bool _sbo_ReCheck;
}
