namespace Baseball.Protocol.Services;

/// <summary>What a nickname may be: an invitation spells its length in two digits, so it is at most 99 characters.</summary>
public static class Nicknames
{
    public const int Longest = 99;

    /// <summary>The nickname without control characters, cut to its longest, never in the middle of a character.</summary>
    public static string Held(string nickname)
    {
        string plain = string.Concat(nickname.Where(static c => !char.IsControl(c)));
        if (plain.Length <= Longest) return plain;
        int cut = char.IsLowSurrogate(plain[Longest]) ? Longest - 1 : Longest;
        return plain[..cut];
    }
}
