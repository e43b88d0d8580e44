using Baseball.Game.Lobby.Settings;
using Baseball.Platform.Routines;

namespace Baseball.Game.Lobby;

public sealed partial class LobbyMainUIManager
{
    /// <summary>
    /// Every lobby button's command, matched exactly. Most end with a click and the animator trigger of their own name, which
    /// shows their panel.
    /// </summary>
    public void ClickAnimButton(string command)
    {
        if (_singleGameStart) return;
        switch (command)
        {
            case "GameExit": Exit(); return;
            case "SettingOpen": OpenSettings(); return;
            case "SettingCancel": CloseSettings(); return;
            case "ClassSelect": ChooseLevels(ScenePlace.Derby, "홈런더비"); break;
            case "ClassSelectSBO": ChooseLevels(ScenePlace.CountMatch, "토너먼트"); command = "ClassSelect"; break;
            case "MultiOpen": ConnectWorld(); command = "MultiSelect"; break;
            case "ObPlay": CurNetwork(); command = "MultiSelect"; break;
            case "MultiFriend": command = "MultiSelect"; break;
            case "FriendMultiSelect" when !EnterRoomCode(): Click(); return;
            case "ReturnFriendMulti": ClearKeypad(); Cloud.roomName = ""; break;
            case "ReturnMulti": ReturnMultiRoom(); break;
            case "ServerOpen": OpenServerPanel(); break;
            case "ServerClose": ConnectAgain(); break;
            case "ServerApply": anim.Trigger("ServerClose"); Click(); ConnectAgain(); return;
        }
        Trigger(command);
    }

    void Trigger(string command)
    {
        Click();
        anim.Trigger(command);
    }

    void Exit()
    {
        Log.Info("== GameExit ==");
        Engine.Quit();
    }

    void OpenSettings()
    {
        MenuUI.TakesPointer = false;
        Click();
        StartRoutine(DelayOpenSettingUI());
    }

    void CloseSettings()
    {
        MenuUI.TakesPointer = true;
        Click();
        StartRoutine(DelayCloseSettingUI());
    }

    // The menu's own animation plays meanwhile; real time, since the panel answers during a pause too.
    static IEnumerable<Wait> DelayOpenSettingUI()
    {
        yield return Wait.RealSeconds(0.4f);
        SettingUICtrl.instance?.OpenUI();
    }

    static IEnumerable<Wait> DelayCloseSettingUI()
    {
        yield return Wait.RealSeconds(0.4f);
    }

    void ChooseLevels(ScenePlace place, string title)
    {
        CsGameData.instance._scenePlace = place;
        InitUserData();
        SingleModeTilteText.Text = title;
    }

    void ReturnMultiRoom()
    {
        Disconnect();
        (CsGameData.instance._scenePlace, CsGameData.instance._sceneType) = (ScenePlace.Derby, SceneType.SinglePlay);
        StopAllRoutines();
        // The settings panel may have been about to open, and is called off with the rest: the menu must hear clicks again.
        MenuUI.TakesPointer = true;
    }
}
