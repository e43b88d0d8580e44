using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Baseball.Game.Lobby.Settings;

/// <summary>
/// The settings file's document: written without whitespace, and read without DTDs or outside entities, no deeper than it is
/// written, with each number held to its range.
/// </summary>
public static class SettingXml
{
    /// <summary>The most bytes that a settings file is read from: the document itself takes about four hundred.</summary>
    public const int SizeLimit = 64 * 1024;

    /// <summary>The root, its groups and their values, and the text in them, with room to spare.</summary>
    const int DepthLimit = 8;

    const int LowestVolume = 0, HighestVolume = 10;

    static readonly XmlReaderSettings Safe = new()
    {
        DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, MaxCharactersInDocument = SizeLimit,
    };

    /// <summary>UTF-8 with a byte-order mark, as the file has always been.</summary>
    public static byte[] Write(SettingInfo info) => [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Text(info))];

    public static string Text(SettingInfo info) =>
        "<?xml version=\"1.0\" encoding=\"UTF8\"?><Setting>"
        + Group("Control", ("handGrip", info.isRightHanded ? "right" : "left"), ("haptic", info.isHaptic ? "on" : "off"),
            ("moving", info.isAutoMoving ? "auto" : "manual"))
        + Group("Video", ("quality", QualityWord(info.quality)))
        + Group("Audio", ("on_bgm", Word(info.isBGM)), ("volume_bgm", $"{info.volume_bgm}"), ("on_voice", Word(info.isVoice)),
            ("volume_voice", $"{info.volume_voice}"), ("on_effect", Word(info.isEffect)),
            ("volume_effect", $"{info.volume_effect}"))
        + "</Setting>";

    /// <summary>
    /// Reads into <paramref name="info"/> in the file's order. A fault stops the read where it is: what was read stays, and the
    /// rest keeps its value. False then, with the reason.
    /// </summary>
    public static bool TryRead(byte[] file, SettingInfo info, out string fault)
    {
        fault = "";
        try
        {
            var root = Parse(file).Root is { Name.LocalName: "Setting" } setting ? setting
                : throw new XmlException("The document is not a <Setting>.");
            ReadControl(Element(root, "Control"), info);
            info.quality = Element(Element(root, "Video"), "quality").Value switch { "high" => 2, "medium" => 1, _ => 0 };
            ReadAudio(Element(root, "Audio"), info);
            return true;
        }
        catch (Exception exception) when (exception is XmlException or FormatException or OverflowException)
        {
            fault = exception.Message;
            return false;
        }
    }

    static XDocument Parse(byte[] file)
    {
        string text = new UTF8Encoding(false).GetString(file).TrimStart('\uFEFF');
        using (var shallow = XmlReader.Create(new StringReader(text), Safe))
            while (shallow.Read())
                if (shallow.Depth > DepthLimit) throw new XmlException($"The document is nested deeper than {DepthLimit}.");
        using var reader = XmlReader.Create(new StringReader(text), Safe);
        return XDocument.Load(reader);
    }

    static void ReadControl(XElement control, SettingInfo info)
    {
        info.isRightHanded = Element(control, "handGrip").Value == "right";
        info.isHaptic = Element(control, "haptic").Value == "on";
        info.isAutoMoving = Element(control, "moving").Value == "auto";
    }

    static void ReadAudio(XElement audio, SettingInfo info)
    {
        info.isBGM = Element(audio, "on_bgm").Value == "true";
        info.volume_bgm = Number(Element(audio, "volume_bgm"));
        info.isVoice = Element(audio, "on_voice").Value == "true";
        info.volume_voice = Number(Element(audio, "volume_voice"));
        info.isEffect = Element(audio, "on_effect").Value == "true";
        info.volume_effect = Number(Element(audio, "volume_effect"));
    }

    static XElement Element(XElement parent, string name) =>
        parent.Element(name) ?? throw new XmlException($"<{name}> is missing from <{parent.Name}>.");

    /// <summary>A volume, held to what its slider shows.</summary>
    static int Number(XElement element) =>
        Math.Clamp(int.Parse(element.Value, CultureInfo.InvariantCulture), LowestVolume, HighestVolume);

    static string Group(string name, params (string Name, string Value)[] values) =>
        $"<{name}>{string.Concat(values.Select(value => $"<{value.Name}>{value.Value}</{value.Name}>"))}</{name}>";

    static string Word(bool on) => on ? "true" : "false";

    static string QualityWord(int quality) => quality switch { 2 => "high", 1 => "medium", _ => "low" };
}
