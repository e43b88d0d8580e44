using Baseball.Game.Lobby.Settings;
using Baseball.Platform.Animation;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>
/// The lobby: it greets the player, turns every button into a command, and from them chooses the mode. Its panels
/// are shown by its animator, whose trigger most commands set.
/// </summary>
public sealed partial class LobbyMainUIManager : Singleton<LobbyMainUIManager>
{
    public Animator anim { get; private set; } = null!;

    /// <summary>The lobby's labels, in the order of the text table's columns.</summary>
    public required Label[] text_Local;

    public readonly string[,] str_Local = LobbyTexts.Build();

    /// <summary>Index 0 is always open; 1 to 4 open with progress.</summary>
    public required Button[] button_Level;

    /// <summary>The main menu, which stops taking the pointer while the settings are open.</summary>
    public required CanvasGroup MenuUI;

    public required Label SingleModeTilteText;

    /// <summary>Scene option: the first four stages count as cleared.</summary>
    public bool isLevelClear;

    /// <summary>From a single game's start on, commands, level buttons and the match buttons are ignored.</summary>
    public bool _singleGameStart;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this) return;
        SignIn();
        if (!isLevelClear) return;
        for (int stage = 0; stage < 4; stage++) UserData.SaveUserData(stage);
    }

    static void SignIn()
    {
        Services.User.Initialize();
        Services.User.Authenticate((isSuccessed, msg) =>
        {
            if (!isSuccessed) Log.Warning($"Authenticate fail : {msg}");
        });
    }

    protected override void OnStart()
    {
        anim = Node.Get<Animator>();
        list = [];
        LocalizingManager.GetInstance.MatchingLocalizing(text_Local, str_Local);
        SettingDataCtrl.instance.SetSettingApplication();
        CsGameData.instance.init();
        LeaveOpenRoom();
        if (Online.Cloud.NetInGameManager.ConnectionLost) StartRoutine(NetDisconnectUI());
        if (SettingDataCtrl.instance.ReadFault is not null) StartRoutine(SettingFaultUI());
        if (CsGameData.instance._invitationRoom != "") StartRoutine(AnotherInvite());
    }

    protected override void OnFrame() => ReadDeveloperKeys();

    static void Click() => SoundManager_Lobby.GetInstance.ButtonClick();

    /// <summary>The focus sound, for controls that make no sound of their own.</summary>
    public void PointerEnterSound() => SoundManager_Lobby.GetInstance.ButtonFocus();
}
