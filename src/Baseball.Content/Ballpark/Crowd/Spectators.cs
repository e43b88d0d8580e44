using Baseball.Content.Ballpark.Stands;
using Baseball.Content.Sounds;
using Baseball.Game.Lobby.Ambience;
using Baseball.Platform.Audio;
using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Ballpark.Crowd;

/// <summary>The people in the lower tiers, each a card of their own, and the sound that they make.</summary>
static class Spectators
{
    /// <summary>The width that one person takes up in a row.</summary>
    public const float SeatWidth = 3.2f;

    /// <summary>An ordinary adult's card.</summary>
    public static readonly Vector2 Size = new Vector2(Portrait.Width, Portrait.Height) * 0.047f;

    const int Frames = 8;
    const float Attendance = 93;

    static readonly BakedAnimation[] Animations = [.. FanPose.Motions.Select(motion => motion.Animation)];
    static readonly Material[] Looks = [.. Fan.Shirts.Select((shirt, seed) => new Material { Texture = Sheet(shirt, seed) })];

    /// <summary>Near the players the crowd is a little cooler and darker, so that they stand out in front of it.</summary>
    static readonly Material[] MutedLooks =
        [.. Looks.Select(look => new Material { Texture = look.Texture, Color = new(0.9f, 0.92f, 0.96f) })];

    /// <summary>Ordinary, slight, tall, broad and small.</summary>
    static readonly Template[] Builds =
        [Person(1, 1), Person(0.92f, 0.98f), Person(1, 1.08f), Person(1.12f, 1.02f), Person(0.88f, 0.88f)];

    public static Node Build() => new(
        "Spectators",
        [Voices(), .. Bowl.Bays.SelectMany(bay => Tier.Of(bay).Where(tier => !tier.IsUpper), Stand)]);

    static Node Stand(Bay bay, Tier tier)
    {
        var seating = tier.Seating(bay, elbowRoom: SeatWidth / 3);
        var generator = new SpectatorCtrl
        {
            spectatorPref = Builds, mats = bay.IsOutfield ? Looks : MutedLooks, people_probability = Attendance,
            sizeX = seating.Length(0), sizeY = tier.Step.Y, sizeZ = -tier.Step.X, peopleZ = tier.Rows,
            angle = seating.Turn, rotAxis = (bay.Radius + tier.Seat(0).X) / tier.Step.X,
            angle_peopleX_min = SeatsIn(0), peopleX = SeatsIn(tier.Rows),
        };
        // A curve's centre lies rotAxis ahead of its generator, however deep the rows are.
        var origin = bay.Turn == 0 ? tier.Seat(0) : tier.Seat(0) with { X = generator.rotAxis - bay.Radius };
        return new Node("Stand", generator, new Node("Marker")).At(bay.At(0.5f, origin)).Turned(0, bay.YawAt(0.5f) + 180, 0);

        int SeatsIn(int row) => 1 + (int)(seating.Length(tier.Seat(row).X) / SeatWidth);
    }

    static Node Voices() => new("Voices", new AudioSource().As(out var source), new SpectatorSoundCtrl
    {
        spectatorSources = [source],
        spectatorClip = [new SpectatorClip(SoundClips.CrowdCheer, SoundClips.CrowdOhh)],
    });

    static Template Person(float width, float height) => new(() => new Node("Spectator", new BakedAnimator
    {
        Material = Looks[0], Size = Size * new Vector2(width, height), Animations = Animations, FrameCount = Frames,
    }));

    /// <summary>Each row shows another person in the same shirt, which multiplies the faces in the crowd at no cost.</summary>
    static Texture Sheet(Color shirt, int seed) => new(Portrait.Width * Frames, Portrait.Height * Animations.Length, canvas =>
    {
        var dice = new Dice(seed);
        for (int row = 0; row < Animations.Length; row++) PaintRow(canvas, row, Fan.Wearing(shirt, dice));
    });

    static void PaintRow(SKCanvas canvas, int row, Fan fan)
    {
        for (int frame = 0; frame < Frames; frame++)
            canvas.At(
                new Vector2((frame + 0.5f) * Portrait.Width, (row + 1) * Portrait.Height),
                new Portrait(canvas, fan, FanPose.Motions[row].At((float)frame / Frames)).Paint);
    }
}
