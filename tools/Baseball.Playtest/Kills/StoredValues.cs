using Baseball.Game.Lobby.Settings;
using Baseball.Game.State;
using Baseball.Platform;
using Baseball.Platform.Storage;

namespace Baseball.Playtest.Kills;

/// <summary>
/// Every value that the game stores, each with its own value for each round of saving, so that a value read back tells which
/// round wrote it. Round 0 is a fresh install, where nothing is stored and each reads as its default.
/// </summary>
static class StoredValues
{
    const int RankingLength = 10, Stages = 4;

    /// <summary>The values, each with what it holds after a round: set through the game's own properties and read back.</summary>
    static readonly Stored[] All =
    [
        Number(nameof(CsGameData.curStageLevel), () => Data.curStageLevel, value => Data.curStageLevel = value, 0),
        Number(nameof(CsGameData.curBatLevel), () => Data.curBatLevel, value => Data.curBatLevel = value, 1),
        Number(nameof(CsGameData.SBO_curStageLevel), () => Data.SBO_curStageLevel, value => Data.SBO_curStageLevel = value, 2),
        Number(nameof(CsGameData.HitterBestScore), () => Data.HitterBestScore, value => Data.HitterBestScore = value, 3),
        Number(nameof(CsGameData.PitcherBestScore), () => Data.PitcherBestScore, value => Data.PitcherBestScore = value, 4),
        Flag(nameof(CsGameData.firstPlay), () => Data.firstPlay, value => Data.firstPlay = value, 0),
        Flag(nameof(CsGameData.leagueStart), () => Data.leagueStart, value => Data.leagueStart = value, 1),
        Flag(nameof(CsGameData._useCloud), () => Data._useCloud, value => Data._useCloud = value, 2),
        Flag(nameof(CsGameData._useViewer), () => Data._useViewer, value => Data._useViewer = value, 3),
        Flag(nameof(CsGameData._useVIP), () => Data._useVIP, value => Data._useVIP = value, 4),
        Ranking(nameof(CsGameData.HitterRankingScoreData),
            () => Data.HitterRankingScoreData, value => Data.HitterRankingScoreData = value, 5),
        Ranking(nameof(CsGameData.PitcherRankingScoreData),
            () => Data.PitcherRankingScoreData, value => Data.PitcherRankingScoreData = value, 6),
        Stored.Of(nameof(UserData), () => UserData.LoadUserData().GetClearStage(), SaveStages, StagesOf, Show),
        Stored.Of(SettingsFile, ReadSettings, info => Engine.Current.Files.Write(SettingsFile, SettingXml.Write(info!)),
            SettingsOf, info => info is null ? "a damaged file" : SettingXml.Text(info)),
    ];

    /// <summary>The settings panel's file, which the settings holder writes whole when the panel applies.</summary>
    const string SettingsFile = "Setting.xml";

    static CsGameData Data => CsGameData.instance;

    public static int Count => All.Length;

    /// <summary>A game on the folder, as the game itself opens it.</summary>
    public static Engine Open(string folder)
    {
        var engine = new Engine(new PlatformSettings { DataFolder = folder, SavePassword = "kills" }, seed: 0);
        GameState.Begin(engine);
        return engine;
    }

    /// <summary>Stores every value of a round, one after another, as the game stores each when it is set.</summary>
    public static void Write(int round)
    {
        foreach (var value in All) value.Write(round);
    }

    /// <summary>The values that hold neither the last round's value nor the next one's, each with what it held.</summary>
    public static List<string> Lost(int lastRound) =>
    [
        .. All.Select(value => (value.Key, Held: value.Read(), Old: value.After(lastRound), New: value.After(lastRound + 1)))
            .Where(value => value.Held != value.Old && value.Held != value.New)
            .Select(value => $"{value.Key} held {value.Held}, not {value.Old} or {value.New}"),
    ];

    static Stored Number(string key, Func<int> read, Action<int> write, int offset) =>
        Stored.Of(key, read, write, round => round == 0 ? 0 : round * 10 + offset, value => $"{value}");

    /// <summary>Flags can only be old or new, but a run of rounds turns each of them on and off.</summary>
    static Stored Flag(string key, Func<bool> read, Action<bool> write, int bit) =>
        Stored.Of(key, read, write, round => round != 0 && ((round >> (bit % 3)) & 1) == 1, value => $"{value}");

    static Stored Ranking(string key, Func<int[]> read, Action<int[]> write, int offset) =>
        Stored.Of(key, read, write, round => RankingOf(round, offset), Show);

    static int[] RankingOf(int round, int offset) =>
        round == 0 ? [] : [.. Enumerable.Range(0, RankingLength).Select(place => round * 100 + offset * 10 + place)];

    static void SaveStages(bool[] stages)
    {
        new UserData().SetClearStage(stages);
        UserData.SaveUserData(UserData.NoStage);
    }

    static bool[] StagesOf(int round) =>
        [.. Enumerable.Range(0, Stages).Select(stage => round != 0 && ((round >> stage) & 1) == 1)];

    /// <summary>Every volume and the quality move from one round to the next.</summary>
    static SettingInfo SettingsOf(int round) => round == 0 ? new() : new()
    {
        quality = round % 3,
        isBGM = round % 2 == 0,
        volume_bgm = round % 11,
        volume_voice = round / 11 % 11,
        volume_effect = round / 121 % 11,
    };

    /// <summary>What the settings holder would read, or null for a file that it cannot.</summary>
    static SettingInfo? ReadSettings()
    {
        var info = new SettingInfo();
        var file = Engine.Current.Files.Read(SettingsFile, SettingXml.SizeLimit);
        return file.IsMissing || file.Bytes is { } bytes && SettingXml.TryRead(bytes, info, out _) ? info : null;
    }

    static string Show<T>(T[] values) => $"[{string.Join(",", values)}]";
}

/// <summary>A stored value: how to read it, how to write a round's value, and what it holds after each round, as text.</summary>
sealed record Stored(string Key, Func<string> Read, Action<int> Write, Func<int, string> After)
{
    public static Stored Of<T>(string key, Func<T> read, Action<T> write, Func<int, T> after, Func<T, string> show) =>
        new(key, () => show(read()), round => write(after(round)), round => show(after(round)));
}
