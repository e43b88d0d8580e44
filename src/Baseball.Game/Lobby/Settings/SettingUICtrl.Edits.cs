/*
 * Takes the changes made on the settings panel's controls. Most go into changeData, which SetUI
 * refills from the stored settings on opening, so closing without applying drops them; the online
 * options go straight to CsGameData.
 */
namespace Baseball.Game.Lobby.Settings;

// What the panel's controls change: the working copy, which "Apply" hands on, and the online options, which are kept at once.
public sealed partial class SettingUICtrl
{
    public void SetControl(int num)
    {
        // Each setting has a pair of toggles, and only the one that is on may write; num 3
        // switched on sets isHaptic to false.
        if (num is < 0 or > 5 || !toggle_control[num].IsOn) return;
        switch (num)
        {
            case 0 or 1: changeData.isRightHanded = num == 1; break;
            case 2 or 3: changeData.isHaptic = num == 2; break;
            default: changeData.isAutoMoving = num == 4; break;
        }
    }

    public void SetQuality(int m_quality) => changeData.quality = m_quality;

    /// <summary>
    /// Despite the name, a toggle that is on means the sound is heard.
    /// </summary>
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
            // The cast drops any fraction, so 7.9 is kept as 7.
            case 0: changeData.volume_bgm = (int)sliders[0].Value; break;
            case 1: changeData.volume_voice = (int)sliders[1].Value; break;
            case 2: changeData.volume_effect = (int)sliders[2].Value; break;
        }
    }

    public void SetCloud() => CsGameData.instance._useCloud = CloudToggle.IsOn;
    public void SetViewer() => CsGameData.instance._useViewer = ViewerToggle.IsOn;
    public void SetVIP() => CsGameData.instance._useVIP = VIPToggle.IsOn;
}
