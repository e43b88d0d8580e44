using Baseball.Game.Lobby;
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
    static readonly (string Key, Func<CsGameData, string> Read, Action<CsGameData, int> Write, Func<int, string> After)[] All =
    [
        Number(nameof(CsGameData.curStageLevel), data => data.curStageLevel, (data, value) => data.curStageLevel = value, 0),
        Number(nameof(CsGameData.curBatLevel), data => data.curBatLevel, (data, value) => data.curBatLevel = value, 1),
        Number(nameof(CsGameData.SBO_curStageLevel), data => data.SBO_curStageLevel, (data, value) => data.SBO_curStageLevel = value, 2),
        Number(nameof(CsGameData.HitterBestScore), data => data.HitterBestScore, (data, value) => data.HitterBestScore = value, 3),
        Number(nameof(CsGameData.PitcherBestScore), data => data.PitcherBestScore, (data, value) => data.PitcherBestScore = value, 4),
        Flag(nameof(CsGameData.firstPlay), data => data.firstPlay, (data, value) => data.firstPlay = value, 0),
        Flag(nameof(CsGameData.leagueStart), data => data.leagueStart, (data, value) => data.leagueStart = value, 1),
        Flag(nameof(CsGameData._useCloud), data => data._useCloud, (data, value) => data._useCloud = value, 2),
        Flag(nameof(CsGameData._useViewer), data => data._useViewer, (data, value) => data._useViewer = value, 3),
        Flag(nameof(CsGameData._useVIP), data => data._useVIP, (data, value) => data._useVIP = value, 4),
        Ranking(nameof(CsGameData.HitterRankingScoreData), data => data.HitterRankingScoreData, (data, value) => data.HitterRankingScoreData = value, 5),
        Ranking(nameof(CsGameData.PitcherRankingScoreData), data => data.PitcherRankingScoreData, (data, value) => data.PitcherRankingScoreData = value, 6),
        (nameof(UserData), _ => Show(UserData.LoadUserData().GetClearStage()), (_, round) => SaveStages(round), round => Show(StagesOf(round))),
        (SettingsFile, _ => ReadSettings(), (_, round) => Engine.Current.Files.Write(SettingsFile, SettingXml.Write(SettingsOf(round))),
            round => SettingXml.Text(SettingsOf(round))),
    ];

    /// <summary>The settings panel's file, which the settings holder writes whole when the panel applies.</summary>
    const string SettingsFile = "Setting.xml";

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
        foreach (var value in All) value.Write(CsGameData.instance, round);
    }

    /// <summary>The values that hold neither the last round's value nor the next one's, each with what it held.</summary>
    public static List<string> Lost(int lastRound)
    {
        var data = CsGameData.instance;
        return [.. All.Select(value => (value.Key, Held: value.Read(data), Old: value.After(lastRound), New: value.After(lastRound + 1)))
            .Where(value => value.Held != value.Old && value.Held != value.New)
            .Select(value => $"{value.Key} held {value.Held}, not {value.Old} or {value.New}")];
    }

    static (string, Func<CsGameData, string>, Action<CsGameData, int>, Func<int, string>) Number(
        string key, Func<CsGameData, int> read, Action<CsGameData, int> write, int offset) =>
        (key, data => $"{read(data)}", (data, round) => write(data, NumberOf(round, offset)), round => $"{NumberOf(round, offset)}");

    static int NumberOf(int round, int offset) => round == 0 ? 0 : round * 10 + offset;

    static (string, Func<CsGameData, string>, Action<CsGameData, int>, Func<int, string>) Flag(
        string key, Func<CsGameData, bool> read, Action<CsGameData, bool> write, int bit) =>
        (key, data => $"{read(data)}", (data, round) => write(data, FlagOf(round, bit)), round => $"{FlagOf(round, bit)}");

    /// <summary>Flags can only be old or new, but a run of rounds turns each of them on and off.</summary>
    static bool FlagOf(int round, int bit) => round != 0 && ((round >> (bit % 3)) & 1) == 1;

    static (string, Func<CsGameData, string>, Action<CsGameData, int>, Func<int, string>) Ranking(
        string key, Func<CsGameData, int[]> read, Action<CsGameData, int[]> write, int offset) =>
        (key, data => Show(read(data)), (data, round) => write(data, RankingOf(round, offset)), round => Show(RankingOf(round, offset)));

    static int[] RankingOf(int round, int offset) =>
        round == 0 ? [] : [.. Enumerable.Range(0, RankingLength).Select(place => round * 100 + offset * 10 + place)];

    static void SaveStages(int round)
    {
        new UserData().SetClearStage(StagesOf(round));
        UserData.SaveUserData(UserData.NoStage);
    }

    static bool[] StagesOf(int round) => [.. Enumerable.Range(0, Stages).Select(stage => round != 0 && ((round >> stage) & 1) == 1)];

    /// <summary>Every volume and the quality move from one round to the next.</summary>
    static SettingInfo SettingsOf(int round) => round == 0 ? new() : new()
    {
        quality = round % 3,
        isBGM = round % 2 == 0,
        volume_bgm = round % 11,
        volume_voice = round / 11 % 11,
        volume_effect = round / 121 % 11,
    };

    /// <summary>What the settings holder would read; a file that it cannot read is shown as such.</summary>
    static string ReadSettings()
    {
        if (Engine.Current.Files.Read(SettingsFile) is not { } file) return SettingXml.Text(new SettingInfo());
        var info = new SettingInfo();
        return SettingXml.TryRead(file, info, out string fault) ? SettingXml.Text(info) : $"a damaged file ({fault})";
    }

    static string Show<T>(T[] values) => $"[{string.Join(",", values)}]";
}
