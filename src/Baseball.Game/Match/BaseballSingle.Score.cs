using Baseball.Game.Match.Count;
using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Match;

// The runs of each side, on the panel that comes up when a run scores and on the board, and said aloud.
public sealed partial class BaseballSingle
{
    const float PanelUp = 3, FirstNumber = 0.15f, BetweenWords = 0.9f;

    public required Node ScorePanel_UI, WinLoseUI, CalledGame;

    /// <summary>The own runs and the other side's, on the panel and on the ballpark's board.</summary>
    public required Label ScorePanel_UI_Master, ScorePanel_UI_Entry, Player1_Score, Player2_Score;

    /// <summary>The half marks of the count board: the first half's and the second's.</summary>
    public required Node[] ThImage;

    /// <summary>The same marks on the score panel, which hides the board while it is up.</summary>
    public required Node ScorePanel_UI_First, ScorePanel_UI_Second;

    /// <summary>The match's result: won, lost, drawn.</summary>
    public required Node[] WinLoseDraw;

    public required CsWinLoseUI WinLose;

    /// <summary>The ballpark's big board: the player's line, then the computer's.</summary>
    public required ScoreBoardCtrl[] ScoreBoards;

    /// <summary>
    /// The sides' captions that name the players in a two-player match: the count board's and the score panel's, the room
    /// master's first, and the result's caption of the other player. Against the computer they keep the scene's words.
    /// </summary>
    public Label[] Player1_Name = [], Player2_Name = [], OpponentNames = [];

    /// <param name="after">Seconds for which the score waits to be said, while another number is being called out.</param>
    void Scored(int runs, float after = 0)
    {
        if (PlayerBats) gConfig._sbo_HomeInPoint += runs;
        else
        {
            gConfig._otherHomeInPoint += runs;
            Log.Info("HomeIn!!! Point!!!!!!!!!!!!");
        }
        AnnounceScore(after);
    }

    /// <summary>The new score on the boards and the score panel, which comes up a while, and spoken.</summary>
    void AnnounceScore(float after = 0)
    {
        ShowScores();
        ScorePanel_UI.IsActive = true;
        CheerTheRuns();
        StartRoutine(ScoreAnnouncement(after));
        StartRoutine(DelayedHide(ScorePanel_UI, PanelUp));
    }

    void ShowScores()
    {
        // The board's first line is the room master's, whichever side this player is.
        var (first, second) = IsGuest ? (gConfig._otherHomeInPoint, gConfig._sbo_HomeInPoint) : (gConfig._sbo_HomeInPoint, gConfig._otherHomeInPoint);
        ScorePanel_UI_Master.Text = Player1_Score.Text = $"{first}";
        ScorePanel_UI_Entry.Text = Player2_Score.Text = $"{second}";
        ScoreBoards[0].SetSetPts(first);
        ScoreBoards[1].SetSetPts(second);
        WinLose.Change();
    }

    bool IsGuest => gConfig is { _sceneType: SceneType.CloudRoom, _netMyCount: NetSlot.Guest };

    /// <summary>
    /// Both players' names on the ballpark's board and the panels, the room master's first. The other's name may come after
    /// the scene has loaded: the boards take it whenever it does.
    /// </summary>
    void ShowNames()
    {
        if (gConfig._sceneType == SceneType.CloudRoom) StartRoutine(NamesOnceKnown());
    }

    IEnumerable<Wait> NamesOnceKnown()
    {
        string other;
        while ((other = OtherName()).Length == 0) yield return Wait.Frame;
        var own = Engine.Rooms.Nickname;
        var (master, guest) = IsGuest ? (other, own) : (own, other);
        ScoreBoards[0].SetPlayer(master);
        ScoreBoards[1].SetPlayer(guest);
        foreach (var (labels, name) in new[] { (Player1_Name, master), (Player2_Name, guest), (OpponentNames, other) })
            foreach (var label in labels) label.Text = name;
    }

    /// <summary>The name that the other player sent from the lobby, or else the one that the room knows him by.</summary>
    string OtherName()
    {
        if (gConfig.nickname_You.Length > 0) return gConfig.nickname_You;
        var rooms = Engine.Rooms;
        var other = rooms.Room?.Players.Find(player => player.Actor != rooms.LocalPlayer?.Actor);
        return other is not null && Online.Cloud.MatchWire.IsName(other.Nickname) ? other.Nickname : "";
    }

    void ShowPoints() => TotalFeet.Text = $"{gConfig._sbo_TotalPoint + PlayPoints.PerRun * gConfig._sbo_HomeInPoint}";

    /// <summary>"Room master's runs to the guest's", in the number clips, as the boards show them; own runs first in single play.</summary>
    IEnumerable<Wait> ScoreAnnouncement(float after)
    {
        var (first, second) = IsGuest ? (gConfig._otherHomeInPoint, gConfig._sbo_HomeInPoint) : (gConfig._sbo_HomeInPoint, gConfig._otherHomeInPoint);
        yield return YieldInstructionCache.WaitForSeconds(FirstNumber + after);
        foreach (var wait in Say(first)) yield return wait;
        yield return YieldInstructionCache.WaitForSeconds(BetweenWords);
        Play(CsSound.soundTrack.To);
        yield return YieldInstructionCache.WaitForSeconds(BetweenWords);
        foreach (var wait in Say(second)) yield return wait;
    }

    IEnumerable<Wait> Say(int score)
    {
        var words = PlayPoints.Spoken(score);
        for (int i = 0; i < words.Length; i++)
        {
            if (i > 0) yield return YieldInstructionCache.WaitForSeconds(BetweenWords / 2);
            Sound.PlayOneShot(gSound.NumberVarious[words[i]]);
        }
    }

    /// <summary>The score panel goes down again, unless the half or the match is ending and it shows the result.</summary>
    IEnumerable<Wait> DelayedHide(Node panel, float seconds)
    {
        yield return YieldInstructionCache.WaitForSeconds(seconds);
        bool ending = CountRules.HalfOver(SBOCount) || _endOnlyOne || WinLoseUI.IsActive;
        if (ending) Log.Info("No Visible Game End or Change");
        else panel.IsActive = false;
    }
}
