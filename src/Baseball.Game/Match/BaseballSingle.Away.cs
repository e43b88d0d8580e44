using Baseball.Game.Lobby.Adverts;
using Baseball.Game.Online.Cloud;
using Baseball.Platform.UI;

namespace Baseball.Game.Match;

// The other player of a room match looks away: the match stands still for at most 20 s in all, after which it is this player's.
public sealed partial class BaseballSingle
{
    const float ReturnToLobby = 3;

    public bool _otherNoFocus;

    /// <summary>When the other player looked away, in real seconds, and the seconds that he may still stay away.</summary>
    public float _startTime, _maxTime = 20;

    public required Node FocusPopupUI;
    public required Label FocusPopupCount;

    /// <summary>The other player looked away or back; this game never says so, but a changed one might.</summary>
    public void onRPC_Time_Check(bool focus)
    {
        if (focus == !_otherNoFocus) return;
        Time.Scale = focus ? 1 : 0;
        if (focus) _maxTime -= (float)Time.RealNow - _startTime;
        else _startTime = (float)Time.RealNow;
        _otherNoFocus = !focus;
        FocusPopupUI.IsActive = !focus;
    }

    /// <summary>Counts down the other player's absence, and ends the match as this player's win once it runs out.</summary>
    void CountAway()
    {
        if (!_otherNoFocus) return;
        float away = (float)Time.RealNow - _startTime;
        FocusPopupCount.Text = $"{MathF.Floor(_maxTime - away)}";
        if (away <= _maxTime) return;
        (_otherNoFocus, Time.Scale, FocusPopupUI.IsActive) = (false, 1, false);
        // The match is settled here, so leaving the room is no lost connection.
        NetInGameManager.Ended = true;
        Engine.Rooms.LeaveRoom();
        AdsManager.GetInstance.AdsShow();
        StartRoutine(LoadAfter(ReturnToLobby, LobbyName));
        if (!_endOnlyOne) DisconnectLog.IsActive = true;
        EndGameUI(true);
    }
}
