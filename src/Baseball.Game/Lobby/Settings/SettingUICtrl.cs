using Baseball.Platform.Animation;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby.Settings;

/// <summary>The lobby's settings panel: three pages that edit a copy of the settings, which "Apply" hands to the store.</summary>
public sealed partial class SettingUICtrl : Component
{
    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref SettingUICtrl? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<SettingUICtrl?> OnePerEngine = new();

    public Animator anim = null!;
    public required Node[] groupGOs;
    public int state;

    /// <summary>Left hand, right hand, haptic on, haptic off, moving auto, moving manual.</summary>
    public required Toggle[] toggle_control;

    /// <summary>Toggle i stands for quality i.</summary>
    public required Toggle[] toggle_quality;

    /// <summary>Music, voice and effects on.</summary>
    public required Toggle[] toggle_volume;

    /// <summary>Music, voice and effects volume.</summary>
    public required Slider[] sliders;

    public SettingInfo changeData = new();
    public required Toggle CloudToggle, ViewerToggle, VIPToggle;

    public void OpenUI()
    {
        SetUI();
        anim.Trigger("Open");
        ShowOnly(0);
    }

    public void CloseUI(bool isApply)
    {
        ShowOnly(state);
        anim.Trigger("Close");
        LobbyMainUIManager.GetInstance.ClickAnimButton("SettingCancel");
        if (!isApply) return;
        SettingDataCtrl.instance.SetSettingData(changeData);
        Log.Info($"isRightHanded : {changeData.isRightHanded}");
        CsGameData.instance._leftHand = !changeData.isRightHanded;
    }

    /// <summary>The page being left stays shown, for the animation to take it away.</summary>
    public void SetUIState(int page)
    {
        foreach (var group in groupGOs) group.IsActive = false;
        groupGOs[page].IsActive = groupGOs[state].IsActive = true;
        if (page is >= 0 and <= 2) anim.Trigger($"State0{page + 1}");
        state = page;
    }

    protected override void OnCreate() => this.ClaimOrLeave(ref instance);

    protected override void OnStart()
    {
        anim = Node.Get<Animator>();
        ShowOnly(0);
        (CsGameData.instance._useCloud, CsGameData.instance._useViewer, CsGameData.instance._useVIP) = (true, false, false);
        (CloudToggle.IsOn, ViewerToggle.IsOn, VIPToggle.IsOn) = (true, false, false);
    }

    void SetUI()
    {
        changeData = SettingDataCtrl.instance.GetSettingData() with { };
        bool[] control = [!changeData.isRightHanded, changeData.isRightHanded, changeData.isHaptic, !changeData.isHaptic,
            changeData.isAutoMoving, !changeData.isAutoMoving];
        foreach (var (toggle, on) in toggle_control.Zip(control)) toggle.IsOn = on;
        foreach (var (quality, toggle) in toggle_quality.Index()) toggle.IsOn = quality == changeData.quality;
        bool[] volumes = [changeData.isBGM, changeData.isVoice, changeData.isEffect];
        foreach (var (toggle, on) in toggle_volume.Zip(volumes)) toggle.IsOn = on;
        int[] levels = [changeData.volume_bgm, changeData.volume_voice, changeData.volume_effect];
        foreach (var (slider, level) in sliders.Zip(levels)) slider.Value = level;
    }

    void ShowOnly(int page)
    {
        state = page;
        foreach (var (index, group) in groupGOs.Index()) group.IsActive = index == page;
    }
}
