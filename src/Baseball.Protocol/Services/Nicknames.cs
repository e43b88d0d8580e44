namespace Baseball.Protocol.Services;

/// <summary>What a nickname may be: an invitation spells its length in two digits, so it is at most 99 characters.</summary>
public static class Nicknames
{
    public const int Longest = 99;

    /// <summary>
    /// The nickname without control characters or marks that turn the direction of the text, cut to its longest, never in
    /// the middle of a character: a name must not garble the lines that show it, or seem to be someone else's.
    /// </summary>
    public static string Held(string nickname)
    {
        string plain = string.Concat(nickname.Where(static c => !char.IsControl(c) && !TurnsDirection(c)));
        if (plain.Length <= Longest) return plain;
        int cut = char.IsLowSurrogate(plain[Longest]) ? Longest - 1 : Longest;
        return plain[..cut];
    }

    /// <summary>The marks, embeddings, overrides and isolates that change which way the text around them runs.</summary>
    static bool TurnsDirection(char c) => c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E')
        or (>= '\u2066' and <= '\u2069');
}
