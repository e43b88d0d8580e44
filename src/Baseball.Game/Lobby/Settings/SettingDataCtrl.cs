using Baseball.Platform.Graphics;

namespace Baseball.Game.Lobby.Settings;

/// <summary>Keeps the player's settings in their file, and puts them into effect. There is one, and it outlives scenes.</summary>
public sealed class SettingDataCtrl : Component
{
    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    static ref SettingDataCtrl? s_instance => ref OnePerEngine.Value;
    static readonly EngineStatic<SettingDataCtrl?> OnePerEngine = new();

    public SettingInfo settingInfo = new();
    public string fileName = "Setting";

    /// <summary>
    /// Why the file that is there could not be read, while the defaults stand in for it; null once it has been read, or
    /// written by the panel. The lobby tells the player.
    /// </summary>
    public string? ReadFault { get; private set; }

    public static SettingDataCtrl instance
    {
        get
        {
            if (s_instance.Exists()) return s_instance;
            Log.Info("?");
            return Engine.Current.Scenes.Add(new Node("SettingData")).Add(new SettingDataCtrl());
        }
    }

    string FileName => fileName + ".xml";

    public SettingInfo GetSettingData() => settingInfo;
    public bool IsRightHanded() => settingInfo.isRightHanded;
    public bool IsHaptic() => settingInfo.isHaptic;
    public bool IsAutoMoving() => settingInfo.isAutoMoving;
    public int GetQuality() => settingInfo.quality;

    public void SetSettingData(SettingInfo m_settingInfo)
    {
        settingInfo = m_settingInfo with { };
        WriteXml();
        ReadFault = null;
        SetSettingApplication();
    }

    /// <summary>Quality to the renderer; each volume to its channel, or silence where its switch is off.</summary>
    public void SetSettingApplication()
    {
        Stage.Quality = (Quality)Math.Clamp(settingInfo.quality, 0, 2);
        var mixer = AudioMixerCtrl.instance;
        mixer.SetAudioVolume(1, settingInfo.isBGM ? settingInfo.volume_bgm : 0);
        mixer.SetAudioVolume(2, settingInfo.isVoice ? settingInfo.volume_voice : 0);
        mixer.SetAudioVolume(3, settingInfo.isEffect ? settingInfo.volume_effect : 0);
    }

    public void ReadXml()
    {
        (settingInfo, ReadFault) = (new SettingInfo(), null);
        var file = Engine.Files.Read(FileName, SettingXml.SizeLimit);
        if (file.IsMissing)
        {
            Log.Info("Create a new file.");
            WriteXml();
            return;
        }
        // Kept as it is, whatever is wrong with it, so that the player can still mend it; the panel's next apply replaces it.
        if (file.Bytes is null)
        {
            ReadFault = file.Fault;
            return;
        }
        if (!SettingXml.TryRead(file.Bytes, settingInfo, out string fault))
        {
            Log.Warning($"{FileName} is damaged, and the defaults stand in for what could not be read: {fault}");
            ReadFault = fault;
            return;
        }
        Log.Info($"Setting : {SettingXml.Text(settingInfo)}");
        CsGameData.instance._leftHand = !settingInfo.isRightHanded;
    }

    public void WriteXml()
    {
        Engine.Files.Write(FileName, SettingXml.Write(settingInfo));
        Log.Info($"Setting written : {SettingXml.Text(settingInfo)}");
    }

    protected override void OnCreate()
    {
        if (!this.ClaimAndKeep(ref s_instance)) return;
        ReadXml();
        // In effect from the first scene on, not only once the lobby has opened.
        SetSettingApplication();
    }
}
