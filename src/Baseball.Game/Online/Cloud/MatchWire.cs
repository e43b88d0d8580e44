using Baseball.Game.Match;

namespace Baseball.Game.Online.Cloud;

/// <summary>
/// What a received match message must hold before anything acts on it: enough vectors, finite numbers, and indexes within
/// their tables. A message that fails is dropped whole, so a bad packet costs only its sender.
/// </summary>
public static class MatchWire
{
    public const int ThrowBall = 5, HitBall = 3, CatcherBall = 2, HitterHomerun = 2, HitSendResultData = 13, HitterResultData = 8,
        BaseBCRMotion = 1;

    /// <summary>The longest nickname or user id that the lobby takes from the other player.</summary>
    public const int MostNameLength = 64;

    const int Runners = 5, NoBase = 10, MostRuns = 99, Fielders = 8, MostOuts = 5;

    public static bool Holds(Vector3[] vectors, int length) => vectors.Length >= length && vectors.All(IsFinite);

    public static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    public static bool IsName(string text) => text.Length <= MostNameLength;

    public static bool IsSound(int index) => Enum.IsDefined((CsSound.soundTrack)index);

    /// <summary>A bat, or a type of bat, of the rack's ten.</summary>
    public static bool IsBat(int index) => index is >= 0 and < 10;

    public static bool IsBase(float value) => value is >= 0 and < 5;

    /// <summary>The pitch: a kind of 0 to 4 and a special ball that the game knows.</summary>
    public static bool IsPitch(Vector3[] m) => Holds(m, ThrowBall) && m[2].X is >= 0 and < 5 && m[2].Y is >= 0 and < 3 && m[2].Z >= 0;

    /// <summary>The fielding plan: a fielder slot, and throws to a base, home or nowhere.</summary>
    public static bool IsPlay(Vector3[] m) => Holds(m, HitSendResultData) && m[4].X is >= 0 and <= Fielders
        && IsThrowBase(m[2].X) && IsThrowBase(m[2].Y);

    /// <summary>
    /// The end of a play: every runner on a base, and a count and runs that a match can reach. A double play with two out counts four.
    /// </summary>
    public static bool IsPlayEnd(Vector3[] m) => Holds(m, HitterResultData)
        && m.Take(Runners).All(row => IsBase(row.X))
        && m[6] is { X: >= 0 and < 4, Y: >= 0 and < 5, Z: >= 0 and <= MostOuts } && m[7].X is >= 0 and <= MostRuns;

    static bool IsThrowBase(float value) => IsBase(value) || (int)value == NoBase;
}
