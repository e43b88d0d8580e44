using Baseball.Game.Lobby.Adverts;
using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Match;

// The other player has turned away from the game: the match stands still and waits a while for him, then gives up on him.
public sealed partial class BaseballSingle
{
    /// <summary>Seconds that the match still waits for the other player over all his absences.</summary>
    public float _maxTime = 20;

    /// <summary>The other player is away, since this real time.</summary>
    public bool _otherNoFocus;
    public double _startTime;

    /// <summary>The note that the match waits for the other player, and its countdown.</summary>
    public required Node FocusPopupUI;
    public required Label FocusPopupCount;

    /// <summary>This game never sends the call, but the other side's may.</summary>
    public void onRPC_Time_Check(bool focus)
    {
        FocusPopupUI.IsActive = !focus;
        if (!focus)
        {
            (Time.Scale, _otherNoFocus, _startTime) = (0, true, Time.RealNow);
            return;
        }
        if (_otherNoFocus) _maxTime -= (float)(Time.RealNow - _startTime);
        (Time.Scale, _otherNoFocus) = (1, false);
    }

    /// <summary>Each frame while he is away: the seconds left, and at their end the match is over as if he had left.</summary>
    void WaitForTheOther()
    {
        if (!_otherNoFocus) return;
        float away = (float)(Time.RealNow - _startTime);
        FocusPopupCount.Text = $"{(int)MathF.Floor(_maxTime - away)}";
        if (away <= _maxTime) return;
        (_otherNoFocus, Time.Scale, FocusPopupUI.IsActive) = (false, 1, false);
        Engine.Current.Rooms.LeaveRoom();
        StartRoutine(LobbyWithAnAdvert());
        if (!_endOnlyOne) DisconnectLog.IsActive = true;
        EndGameUI(true);
    }

    IEnumerable<Wait> LobbyWithAnAdvert()
    {
        yield return Wait.RealSeconds(3);
        AdsManager.GetInstance.AdsShow();
        Scenes.Load(LobbyName);
    }
}
