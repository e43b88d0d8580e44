using Baseball.Game.Lobby;
using static Baseball.Game.Lobby.Services.User;

namespace Baseball.Game.Online.Portal;

// Toasts, the achievement toasts, and the exit box.
public sealed partial class MultiDemoManager
{
    static readonly (int Entry, string Toast)[] AchievementToasts =
    [
        (0, "홈런 : 10"), (1, "비거리 : 1000"), (2, "친구승리 : 5"), (3, "삼진아웃 : 10"), (5, "토너먼트 무실점 : 10"),
        (4, "토너먼트 안타 : 10"),
    ];

    /// <summary>
    /// The portal's achievements that the game's own counters reach, each with the entry of its code and the count that its
    /// toast names. No counter of the game follows tournament hits.
    /// </summary>
    static readonly (AchievementType Kind, int Entry, long Goal)[] Milestones =
    [
        (AchievementType.HomeRunKing, 0, 10), (AchievementType.Distance, 1, 1000), (AchievementType.Winner, 2, 5),
        (AchievementType.StrickOut, 3, 10), (AchievementType.Shutout, 5, 10),
    ];

    /// <summary>An achievement that has just reached its portal count is told by its toast.</summary>
    void OnAchievementIncreased(AchievementType kind, long before, long after)
    {
        string[] codes = CsGameData.Achieve.instance.Ach_Code;
        foreach (var (milestone, entry, goal) in Milestones)
            if (milestone == kind && before < goal && after >= goal && entry < codes.Length) SetToast(codes[entry]);
    }

    /// <summary>A toast for three seconds; in the lobby, one about an invitation stands where invitations are told.</summary>
    public void PrintToastMsg(string message, bool invite)
    {
        var toast = VRToast.instance;
        (toast.viewTime, toast.text) = (3, message);
        toast.Show();
        var at = gLobby is not null ? ToastTrans[invite ? 1 : 0].LocalPosition : UIPosTrans.LocalPosition;
        toast.Window.At(at);
    }

    /// <summary>The toast of a portal achievement, by its code; "ERROR" for a code that is none of them.</summary>
    public void SetToast(string code)
    {
        string[] codes = CsGameData.Achieve.instance.Ach_Code;
        var found = AchievementToasts.FirstOrDefault(entry => entry.Entry < codes.Length && codes[entry.Entry] == code);
        PrintToastMsg(found.Toast ?? "ERROR", false);
    }

    /// <summary>The exit box, once the portal's lobby has been reached; type 1 has no yes.</summary>
    public void ExitBox(int type)
    {
        if (exit) return;
        exit = true;
        var box = VRMessageBox.Create(SystemMessageBoxState.Exit).AddYesListener(() =>
        {
            if (gCsUI is not null) Scenes.Load(LoadingCtrl.Lobby);
            (exit, Time.Scale) = (false, 1);
        }).AddCancelListener(() => (exit, Time.Scale) = (false, 1));
        if (type == 1) box.HideYesButton();
        exitBox = box;
        if (gCsUI is { } match)
            box.AddCancelListener(() =>
            {
                match.StopUIOff();
                Time.Scale = 1;
            });
        box.Show();
    }
}
