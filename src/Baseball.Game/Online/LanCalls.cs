namespace Baseball.Game.Online;

/// <summary>What a call carries: nothing, an array of vectors, a number or one vector.</summary>
public enum LanArguments { None, Vectors, Number, Vector }

/// <summary>A call of the player object, known on the wire by a hash for each way it travels, 0 for none.</summary>
public sealed record LanCall(string Name, uint Command, uint Remote, uint Targeted, LanArguments Arguments)
{
    /// <summary>Commands of the match's messages carry the sender's object id behind their arguments.</summary>
    public bool Knows(uint hash) => hash == Command || hash == Remote || hash == Targeted;

    public bool CarriesSender => Name is not (nameof(LanCalls.TransformUpdate) or nameof(LanCalls.DebugData));
}

/// <summary>The calls of the player object.</summary>
public static class LanCalls
{
    public static readonly LanCall TransformUpdate = None(nameof(TransformUpdate), 0x1C4AC349, 0x06327B1F, 0xE03EE8F4);
    public static readonly LanCall BaseBCRMotion = Vectors(nameof(BaseBCRMotion), 0x842EF88A, 0x2F2EADE0, 0x0BB68CF5);
    public static readonly LanCall HitBall = Vectors(nameof(HitBall), 0x1156B426, 0x0E46A1FC, 0xE994B4D1);
    public static readonly LanCall HitSendResultData = Vectors(nameof(HitSendResultData), 0x3C312076, 0x4B0A3ACC, 0xD3B28761);
    public static readonly LanCall CatcherBall = Vectors(nameof(CatcherBall), 0xA105ACBB, 0xA5FEBF91, 0x33AD5FE6);
    public static readonly LanCall DestroyBall = None(nameof(DestroyBall), 0x7B311B0D, 0x802A2DE3, 0x0DD8CE38);
    public static readonly LanCall HitterResultData = Vectors(nameof(HitterResultData), 0x6D4D9A41, 0xC05CDD2B, 0x27DE29F6);
    public static readonly LanCall HitterHomerun = Vectors(nameof(HitterHomerun), 0xBE969EB2, 0x69965408, 0x461E331D);
    public static readonly LanCall SignSetPositon = Vectors(nameof(SignSetPositon), 0xA9BD1D05, 0x5EB4126F, 0x132815FA);
    public static readonly LanCall SignCrush = None(nameof(SignCrush), 0x0F2B69F2, 0x8FD73A48, 0xCFEBEBDD);
    public static readonly LanCall ReadyBall = Vectors(nameof(ReadyBall), 0x8FCF4536, 0x107B158C, 0x508FC721);
    public static readonly LanCall ThrowBall = Vectors(nameof(ThrowBall), 0x85EEB8F9, 0x069A894F, 0x46AF3AE4);
    public static readonly LanCall SoundFun = Number(nameof(SoundFun), 0xD1B3D47C, 0x72C1A166, 0x0135E931);
    public static readonly LanCall BallAdvance = Number(nameof(BallAdvance), 0x0066DB77, 0x055FEE4D, 0x930E8EA2);
    public static readonly LanCall LoadFun = None(nameof(LoadFun), 0xEE3006AD, 0xEB1FF483, 0xC66E0758);
    public static readonly LanCall DebugData = new(nameof(DebugData), 0xC4FD1391, 0x6D3D4674, 0, LanArguments.Vector);

    /// <summary>The smoothed transforms have a stream of their own, with no targeted call.</summary>
    public static readonly LanCall InterpolatedUpdate = None(nameof(TransformUpdate), 0x3408D66C, 0x1DF08E42, 0);

    /// <summary>Every call of the avatar, the pose stream first.</summary>
    public static readonly IReadOnlyList<LanCall> Avatar =
    [
        TransformUpdate, BaseBCRMotion, HitBall, HitSendResultData, CatcherBall, DestroyBall, HitterResultData, HitterHomerun,
        SignSetPositon, SignCrush, ReadyBall, ThrowBall, SoundFun, BallAdvance, LoadFun, DebugData,
    ];

    static LanCall Vectors(string name, uint command, uint remote, uint targeted) =>
        new(name, command, remote, targeted, LanArguments.Vectors);

    static LanCall Number(string name, uint command, uint remote, uint targeted) =>
        new(name, command, remote, targeted, LanArguments.Number);

    static LanCall None(string name, uint command, uint remote, uint targeted) =>
        new(name, command, remote, targeted, LanArguments.None);
}
