using System.Text.Json.Serialization;

namespace Baseball.Platform.Storage;

/// <summary>The settings outside the game's own panel. <see cref="SettingsFile"/> reads them.</summary>
public sealed class PlatformSettings
{
    /// <summary>Where the settings and the saves are kept.</summary>
    [JsonIgnore]
    public string DataFolder { get; set; } = "";

    /// <summary>"en", "ko" or "zh"; empty follows the system.</summary>
    public string Language { get; set; } = "";

    /// <summary>Prints the developer log, and turns on the developer keys.</summary>
    public bool Developer { get; set; }

    /// <summary>Lets the mouse stand in for the hand controller when no gamepad is connected.</summary>
    public bool MouseIsController { get; set; }

    /// <summary>The most pictures drawn a second; 0 follows the display. The game's own speed does not depend on it.</summary>
    public int FrameRate { get; set; }

    /// <summary>The portal's codes of the achievements, in the game's order.</summary>
    public IReadOnlyList<string> AchievementCodes { get; set; } =
        ["BBACH00001", "BBACH00002", "BBACH00003", "BBACH00004", "BBACH00005", "BBACH00006"];

    /// <summary>"host:port" of the room service.</summary>
    public string Server { get; set; } = "localhost:7480";

    /// <summary>The name that other players see; empty for the game's own.</summary>
    public string Nickname { get; set; } = "";

    /// <summary>Off, the player only listens in a room.</summary>
    public bool Microphone { get; set; } = true;

    /// <summary>Where discovery broadcasts go to find another game on the local network.</summary>
    public string LanBroadcast { get; set; } = "255.255.255.255";

    /// <summary>The game's package name, by which the portal and friends know which game a user runs.</summary>
    public string ApplicationId { get; set; } = "com.baseball.game";

    /// <summary>The store's page of a game, an http or https address in which {id} stands for the store's id of the game.</summary>
    public string StorePage { get; set; } = "";

    /// <summary>Encrypts the save files. It is generated on the first run.</summary>
    public string SavePassword { get; set; } = "";
}
