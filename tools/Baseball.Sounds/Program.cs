// Renders the game's sounds as Ogg Vorbis files. Needs the programs flite and oggenc on the path.
//   dotnet run --project tools/Baseball.Sounds -- src/Baseball.Content/Assets/Sounds [name...]
using Baseball.Sounds;
using Baseball.Sounds.Output;
using Baseball.Sounds.Recipes;

if (args is not [var folder, .. var names]) return Fail("Usage: Baseball.Sounds OUTDIR [name...]");

Sound[] catalogue =
[
    .. BatHits.All, .. FancyBatHits.All, .. FieldSounds.All, .. FireSounds.All, .. RobotSounds.All, .. UmpireCalls.All,
    .. Announcements.All, .. CrowdSounds.All, .. InterfaceSounds.All, .. Jingles.All, .. LobbyTune.All,
];
if (names.Except(catalogue.Select(sound => sound.Name)).FirstOrDefault() is { } unknown) return Fail($"No such sound: {unknown}");

Directory.CreateDirectory(folder);
Parallel.ForEach(catalogue.Where(sound => names.Length == 0 || names.Contains(sound.Name)), Save);
return 0;

void Save(Sound sound)
{
    var channels = sound.Render();
    Ogg.Write(Path.Combine(folder, $"{sound.Name}.ogg"), channels);
    Console.WriteLine($"{sound.Name,-16}{channels[0].Seconds,6:F2} s{Loudness.Of(channels),7:F1} LUFS");
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
