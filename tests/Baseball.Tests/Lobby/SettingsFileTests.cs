/*
 * Covers Setting.xml from its first writing to its repair: defaults, applying, reading back after
 * a restart, and files that are damaged, unreadable or out of range. Each test puts the file in
 * place, loads the lobby, which reads it, and then compares the settings in memory, the bytes on
 * disk and the notice on the main screen. A file that can't be used must stay untouched until the
 * player applies new settings. Most test files are made from FirstRun by replacing text.
 */
using System.Text;
using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Settings;
using Baseball.Game.State;
using Baseball.Platform.Graphics;

namespace Baseball.Tests.Lobby;

public class SettingsFileTests : TestGame
{
    /// <summary>
    /// The exact text that a first run writes, without its byte order mark. The other files are cut
    /// from it by Replace, which changes nothing when the text isn't found, so a change of an
    /// element here can silently empty a test of its meaning.
    /// </summary>
    const string FirstRun = "<?xml version=\"1.0\" encoding=\"UTF8\"?><Setting><Control><handGrip>right</handGrip>"
        + "<haptic>on</haptic><moving>auto</moving></Control><Video><quality>high</quality></Video><Audio><on_bgm>true</on_bgm>"
        + "<volume_bgm>10</volume_bgm><on_voice>true</on_voice><volume_voice>10</volume_voice><on_effect>true</on_effect>"
        + "<volume_effect>10</volume_effect></Audio></Setting>";

    string SettingFile => Path.Combine(DataFolder, "Setting.xml");

    [Fact]
    public void The_first_run_writes_the_defaults_and_puts_them_into_effect()
    {
        // Starts from another quality, so that High afterwards can only come from the settings
        // being put into effect.
        Engine.Stage.Quality = Quality.Low;
        Load(LobbyScene.Name);
        // The three leading bytes are the UTF-8 byte order mark, which is part of what is written.
        Assert.Equal([0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(FirstRun)], File.ReadAllBytes(SettingFile));
        Assert.Equal(Quality.High, Engine.Stage.Quality);
        Assert.All([AudioMixerCtrl.Music, AudioMixerCtrl.Voice, AudioMixerCtrl.Effects],
            channel => Assert.Equal(0, Engine.Mixer.Group(channel).Level));
        Assert.Contains(Logged, entry => entry.Message == "Create a new file.");
        Assert.False(CsGameData.instance._leftHand);
    }

    [Fact]
    public void Applied_settings_are_written_whole_and_read_back_after_a_restart()
    {
        Load(LobbyScene.Name);
        var changed = new SettingInfo { isRightHanded = false, quality = 1, isBGM = false, volume_bgm = 7, volume_effect = 3 };
        SettingDataCtrl.instance.SetSettingData(changed);
        string text = File.ReadAllText(SettingFile);
        Assert.Contains("<handGrip>left</handGrip>", text);
        Assert.Contains("<on_bgm>false</on_bgm><volume_bgm>7</volume_bgm>", text);
        Assert.Null(Engine.Mixer.Group(AudioMixerCtrl.Music).Level);
        // No temporary file may be left beside the settings after a write.
        Assert.False(Directory.EnumerateFiles(DataFolder, "*.tmp").Any());

        Restart();
        Load(LobbyScene.Name);
        Assert.Equal(changed, SettingDataCtrl.instance.GetSettingData());
        Assert.True(CsGameData.instance._leftHand);
        Assert.Equal(Quality.Medium, Engine.Stage.Quality);
        // The level runs from -30 at volume 0 to 0 at volume 10, so a volume of 3 gives -30 + 9 =
        // -21.
        Assert.Equal(-30 + 30 * 0.3f, Engine.Mixer.Group(AudioMixerCtrl.Effects).Level!.Value, 3);
    }

    /// <summary>
    /// The cases differ in kind: nothing at all, XML cut short, bytes that are no XML, a document
    /// that asks for an outside entity, and well-formed XML that lacks the Audio section.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "empty", [] },
        { "truncated", [.. Encoding.UTF8.GetBytes(FirstRun)[..150]] },
        { "binary", [.. Enumerable.Range(0, 600).Select(i => (byte)(i * 97 % 256))] },
        { "an outside entity", Encoding.UTF8.GetBytes(
            "<?xml version=\"1.0\"?><!DOCTYPE Setting [<!ENTITY hand SYSTEM \"file:///etc/hostname\">]>"
            + FirstRun[FirstRun.IndexOf("<Setting>", StringComparison.Ordinal)..].Replace(">right<", ">&hand;<")) },
        { "no Audio", Encoding.UTF8.GetBytes(FirstRun.Replace("<Audio>", "<Sound>").Replace("</Audio>", "</Sound>")) },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_damaged_file_leaves_the_defaults_and_the_lobby_working(string damage, byte[] file)
    {
        File.WriteAllBytes(SettingFile, file);
        // Differs from the default of right-handed, so the check below shows that a damaged file
        // leaves the hand in the game data alone.
        CsGameData.instance._leftHand = true;
        Load(LobbyScene.Name);
        Seconds(1);
        Assert.True(Find("Lobby/Canvas/Main").IsActiveInScene, damage);
        Assert.Equal(new SettingInfo(), SettingDataCtrl.instance.GetSettingData());
        Assert.True(CsGameData.instance._leftHand);
        // The damaged file stays as it was and is not replaced by the defaults.
        Assert.Equal(file, File.ReadAllBytes(SettingFile));
        Assert.Contains(Logged, entry =>
            entry.Level == LogLevel.Warning && entry.Message.StartsWith("Setting.xml is damaged", StringComparison.Ordinal));
        Assert.True(Notice.IsActiveInScene, damage);
    }

    Node Notice => Find("Lobby/Canvas/SettingFault");

    static string Inside(string extra) => FirstRun.Replace("</Setting>", extra + "</Setting>");

    /// <summary>
    /// These are well-formed files that can't be read for other reasons: another handle holds the
    /// file, a comment of 1,048,576 characters makes it too large, or 3000 elements are nested in
    /// each other.
    /// </summary>
    public static TheoryData<string, string> UnreadableFiles => new()
    {
        { "locked", FirstRun.Replace(">right<", ">left<") },
        { "too large", Inside($"<!--{new string('x', 1 << 20)}-->") },
        { "nested too deep", Inside(string.Concat(Enumerable.Repeat("<a>", 3000)) + string.Concat(Enumerable.Repeat("</a>", 3000))) },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void A_file_that_cannot_be_read_is_kept_until_the_player_applies_and_the_lobby_says_so(string why, string text)
    {
        File.WriteAllText(SettingFile, text);
        byte[] kept = File.ReadAllBytes(SettingFile);
        // Only the locked case opens the file, sharing it with no one, through the first load. In
        // the other cases the resource is null, which using accepts and ignores.
        using (why == "locked" ? new FileStream(SettingFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        {
            Load(LobbyScene.Name);
            Seconds(1);
        }
        Assert.Equal(kept, File.ReadAllBytes(SettingFile));
        Assert.Equal(new SettingInfo(), SettingDataCtrl.instance.GetSettingData());
        Assert.True(Notice.IsActiveInScene, why);
        Assert.True(Find("Lobby/Canvas/Main").IsActiveInScene, "The lobby works on.");
        // A second load must not write over the file either, even now that the lock is gone.
        Load(LobbyScene.Name);
        Assert.Equal(kept, File.ReadAllBytes(SettingFile));

        // Applying is the player's own decision, so from here the file may be replaced, and the
        // notice goes with the next load.
        SettingDataCtrl.instance.SetSettingData(new SettingInfo { volume_bgm = 4 });
        Assert.Contains("<volume_bgm>4</volume_bgm>", File.ReadAllText(SettingFile));
        Load(LobbyScene.Name);
        Assert.False(Notice.IsActiveInScene, "Once applied, the file is the player's again.");
    }

    /// <summary>
    /// Words count only in their exact case: Right is not right, so the hand becomes left, and High
    /// falls to quality 0. Numbers may have spaces and a sign, and are held to 0 to 10, so -5 gives
    /// 0 and 99 gives 10.
    /// </summary>
    [Theory]
    [InlineData("<handGrip>Right</handGrip>", "isRightHanded", false)]
    [InlineData("<quality>High</quality>", "quality", 0)]
    [InlineData("<volume_bgm> +7 </volume_bgm>", "volume_bgm", 7)]
    [InlineData("<volume_voice>-5</volume_voice>", "volume_voice", 0)]
    [InlineData("<volume_effect>99</volume_effect>", "volume_effect", 10)]
    public void Words_are_read_exactly_and_numbers_loosely_within_their_sliders(string element, string field, object expected)
    {
        string name = element[1..element.IndexOf('>')];
        // Swaps just the element under test, found by its tag name, and leaves the rest of the
        // file at its defaults.
        string text = System.Text.RegularExpressions.Regex.Replace(FirstRun, $"<{name}>[^<]*</{name}>", element);
        File.WriteAllText(SettingFile, text);
        Load(LobbyScene.Name);
        var read = SettingDataCtrl.instance.GetSettingData();
        Assert.Equal(expected, typeof(SettingInfo).GetField(field)!.GetValue(read));
    }

    [Fact]
    public void A_volume_that_is_no_number_stops_the_read_there()
    {
        // The quality and the music switch come before the bad voice volume in the file, so their
        // changed values must be kept although the read stops at the word ten.
        File.WriteAllText(SettingFile, FirstRun.Replace("<on_bgm>true", "<on_bgm>false")
            .Replace(">10</volume_voice>", ">ten</volume_voice>").Replace("<quality>high", "<quality>low"));
        Load(LobbyScene.Name);
        var read = SettingDataCtrl.instance.GetSettingData();
        Assert.Equal((0, false, true), (read.quality, read.isBGM, read.isVoice));
    }
}
