namespace Baseball.Game.Lobby.Settings;

/// <summary>The player's own settings, as the settings file keeps them. The defaults are those of a first run.</summary>
public sealed record SettingInfo
{
    public bool isRightHanded = true;
    public bool isHaptic = true;
    public bool isAutoMoving = true;

    /// <summary>2 high, 1 medium, 0 low.</summary>
    public int quality = 2;

    public bool isBGM = true;
    public int volume_bgm = 10;
    public bool isVoice = true;
    public int volume_voice = 10;
    public bool isEffect = true;
    public int volume_effect = 10;
}
