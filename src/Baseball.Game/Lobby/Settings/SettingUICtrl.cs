using Baseball.Platform.Animation;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>The lobby's settings panel: three pages that edit a copy of the settings, which "Apply" hands to the store.</summary>
public sealed class SettingUICtrl : Component
{
    public static SettingUICtrl? instance;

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

    public void SetControl(int num)
    {
        if (num is < 0 or > 5 || !toggle_control[num].IsOn) return;
        switch (num)
        {
            case 0 or 1: changeData.isRightHanded = num == 1; break;
            case 2 or 3: changeData.isHaptic = num == 2; break;
            default: changeData.isAutoMoving = num == 4; break;
        }
    }

    public void SetQuality(int m_quality) => changeData.quality = m_quality;

    public void SetMute(int volumeType)
    {
        switch (volumeType)
        {
            case 0: changeData.isBGM = toggle_volume[0].IsOn; break;
            case 1: changeData.isVoice = toggle_volume[1].IsOn; break;
            case 2: changeData.isEffect = toggle_volume[2].IsOn; break;
        }
    }

    public void SetVolume(int volumeType)
    {
        switch (volumeType)
        {
            case 0: changeData.volume_bgm = (int)sliders[0].Value; break;
            case 1: changeData.volume_voice = (int)sliders[1].Value; break;
            case 2: changeData.volume_effect = (int)sliders[2].Value; break;
        }
    }

    public void SetCloud() => CsGameData.instance._useCloud = CloudToggle.IsOn;
    public void SetViewer() => CsGameData.instance._useViewer = ViewerToggle.IsOn;
    public void SetVIP() => CsGameData.instance._useVIP = VIPToggle.IsOn;

    protected override void OnCreate()
    {
        if (instance.Exists()) Node.Destroy();
        else instance = this;
    }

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
