using Baseball.Platform.Input;
using Baseball.Platform.Routines;

namespace Baseball.Game.Lobby;

// Notices, the buttons' pop-up help, and the keys that only a developer has.
public sealed partial class LobbyMainUIManager
{
    public required Node ob_FullInfo;

    /// <summary>The buttons' pop-up help texts.</summary>
    public required Node[] TextObjs;

    /// <summary>Help texts may open; a press shuts them for a moment, lest the pointer open one again.</summary>
    public bool _Uitext = true;

    /// <summary>Says that the last match ended with the loss of this player's connection.</summary>
    public required Node ob_NetDisconnect;

    /// <summary>Says that the settings file could not be read, and that the defaults stand in until the panel applies.</summary>
    public required Node ob_SettingFault;

    const float SettingFaultSeconds = 8;

    IEnumerable<Wait> SettingFaultUI()
    {
        ob_SettingFault.IsActive = true;
        yield return YieldInstructionCache.WaitForSeconds(SettingFaultSeconds);
        ob_SettingFault.IsActive = false;
    }

    IEnumerable<Wait> NetDisconnectUI()
    {
        Online.Cloud.NetInGameManager.ConnectionLost = false;
        ob_NetDisconnect.IsActive = true;
        yield return YieldInstructionCache.WaitForSeconds(3.5f);
        ob_NetDisconnect.IsActive = false;
    }

    public void StartFullInfoUI() => StartRoutine(FullInfoUI());

    public IEnumerable<Wait> FullInfoUI()
    {
        ob_FullInfo.IsActive = true;
        yield return YieldInstructionCache.WaitForSeconds(3.5f);
        ob_FullInfo.IsActive = false;
    }

    /// <summary>Opens the game services' achievements view.</summary>
    public void Call_ButtonAch() => Services.User.ShowAchievement();

    public void OpenTextUIText(int index)
    {
        if (_Uitext) TextObjs[index].IsActive = true;
    }

    public void CloseTextUIText(int index) => TextObjs[index].IsActive = false;

    public void CloseTextUIText_PointerUp(int index)
    {
        StartRoutine(TempVisible());
        TextObjs[index].IsActive = false;
    }

    IEnumerable<Wait> TempVisible()
    {
        _Uitext = false;
        yield return YieldInstructionCache.WaitForSeconds(1.1f);
        _Uitext = true;
    }

    /// <summary>Marks a stage cleared.</summary>
    public static void LevelClear(int stage) => UserData.SaveUserData(stage);

    // I opens two levels and the bats that go with them; it never takes progress away.
    void ReadDeveloperKeys()
    {
        if (!Engine.Settings.Developer) return;
        if (Input[Keys.I].WasPressed) OpenTwoLevels();
        Keys[] stages = [Keys.Keypad1, Keys.Keypad2, Keys.Keypad3, Keys.Keypad4];
        foreach (var (stage, key) in stages.Index())
            if (Input[key].WasPressed) LevelClear(stage);
    }

    void OpenTwoLevels()
    {
        var data = CsGameData.instance;
        (data.curStageLevel, data.curBatLevel) = (Math.Max(data.curStageLevel, 2), Math.Max(data.curBatLevel, 2));
        Log.Info($"curStageLevel : {data.curStageLevel}");
        InitUserData();
    }
}
