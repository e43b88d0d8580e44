using static Baseball.Game.State.DataEncrypt;

namespace Baseball.Game.State;

// What outlives the process. Nothing is cached: each read opens the value's file and each write replaces it.
public sealed partial class CsGameData
{
    /// <summary>The game has run before.</summary>
    public bool firstPlay { get => GetBool(nameof(firstPlay)); set => SetBool(nameof(firstPlay), value); }

    public bool leagueStart { get => GetBool(nameof(leagueStart)); set => SetBool(nameof(leagueStart), value); }

    /// <summary>Derby levels unlocked, 0 to 4.</summary>
    public int curStageLevel { get => GetInt(nameof(curStageLevel)); set => SetInt(nameof(curStageLevel), value); }

    public int curBatLevel { get => GetInt(nameof(curBatLevel)); set => SetInt(nameof(curBatLevel), value); }

    /// <summary>Tournament levels unlocked, 0 to 4.</summary>
    public int SBO_curStageLevel { get => GetInt(nameof(SBO_curStageLevel)); set => SetInt(nameof(SBO_curStageLevel), value); }

    /// <summary>Two players meet through the room service rather than on the local network.</summary>
    public bool _useCloud { get => GetBool(nameof(_useCloud)); set => SetBool(nameof(_useCloud), value); }

    /// <summary>A place for a spectator is wanted.</summary>
    public bool _useViewer { get => GetBool(nameof(_useViewer)); set => SetBool(nameof(_useViewer), value); }

    public bool _useVIP { get => GetBool(nameof(_useVIP)); set => SetBool(nameof(_useVIP), value); }

    public int HitterBestScore { get => GetInt(nameof(HitterBestScore)); set => SetInt(nameof(HitterBestScore), value); }

    public int PitcherBestScore { get => GetInt(nameof(PitcherBestScore)); set => SetInt(nameof(PitcherBestScore), value); }

    public int[] HitterRankingScoreData
    {
        get => GetIntArray(nameof(HitterRankingScoreData));
        set => SetIntArray(nameof(HitterRankingScoreData), value);
    }

    public int[] PitcherRankingScoreData
    {
        get => GetIntArray(nameof(PitcherRankingScoreData));
        set => SetIntArray(nameof(PitcherRankingScoreData), value);
    }

    /// <summary>Whose each value of the derby's ranking is, row for row; written with the values.</summary>
    public string[] HitterRankingNameData
    {
        get => GetStringArray(nameof(HitterRankingNameData));
        set => SetStringArray(nameof(HitterRankingNameData), value);
    }

    public string[] PitcherRankingNameData
    {
        get => GetStringArray(nameof(PitcherRankingNameData));
        set => SetStringArray(nameof(PitcherRankingNameData), value);
    }

    /// <summary>The first run's set-up. Losing the first-run mark alone must not cost the player the levels.</summary>
    public void init()
    {
        if (firstPlay)
        {
            Log.Info("2번째 이상");
            return;
        }
        if (!Has(nameof(curBatLevel))) curBatLevel = 0;
        if (!Has(nameof(curStageLevel))) curStageLevel = 0;
        Log.Info("최초 실행");
        firstPlay = true;
        leagueStart = true;
    }
}
