/*
 * Builds the two big displays above the outfield, with adverts as their usual picture and a hidden
 * home-run picture for each. Build goes through Places three times: for the advert screens, for
 * the celebrations and for the frames that carry them. An index into Places is also the screen's
 * number and its index into HostAdverts, so the two lists must match in order and length. The
 * layers stand apart in depth, and since a display faces −z, the more negative one is in front.
 */
using Baseball.Game.Lobby.Adverts;
using Baseball.Game.Lobby.Ambience;
using Baseball.Platform.Animation;

namespace Baseball.Content.Ballpark.Signs;

/// <summary>The big screens. Screen0 and Screen1 show adverts; Screen2 and Screen3 replace them for a home run.</summary>
public static class AdvertScreens
{
    public const string Name = "AdvertScreens";

    const float Width = 77, Height = 36, Beat = 0.6f;
    const int Rays = 24, RayPhases = 3;

    /// <summary>Degrees left of centre field, and size.</summary>
    static readonly (float Degrees, float Scale)[] Places = [(-20.5f, 1), (43.3f, 0.62f)];

    static readonly Material Words = SignWriter.Inked(new Texture(512, 240, canvas =>
    {
        canvas.Headline("HOME", new(256, 66), 124, 460);
        canvas.Headline("RUN", new(256, 172), 124, 460);
    }));

    static readonly Material Light = Paints.Glowing(Texture.White);

    /// <summary>
    /// Both places share this mesh, so its legs are made long enough for the smaller one. Scaled by
    /// 0.62 they measure just Clearance again; at full size they run on below zero height.
    /// </summary>
    static Mesh Frame => field ??= MeshBuilder.Build(pen =>
        Billboard.Frame(pen, Width, Height, legs: Billboard.Clearance / Places[1].Scale));

    /// <summary>
    /// Maps a single advert, the top sixth of the roll, onto the panel; the material's offset
    /// chooses which one is seen.
    /// </summary>
    static Mesh Poster => field ??= MeshBuilder.Build(pen =>
        pen.At(0, 0, -0.3f).Mapped(0, 0, 1, Advert.Share).Panel(Width, Height));

    static Mesh WordsPanel => field ??= MeshBuilder.Build(pen => pen.Panel(Width, Height));

    /// <summary>The face for a whole picture from the web host.</summary>
    static Mesh HostPoster => field ??= MeshBuilder.Build(pen => pen.At(0, 0, -0.3f).Panel(Width, Height));

    /// <summary>The first screen shows the host's picture, the second its video.</summary>
    static readonly string[] HostAdverts = ["/Adverts/board.jpg", "/Adverts/board.mjpeg"];

    static Mesh[] Bursts => field ??=
        [.. Enumerable.Range(0, RayPhases).Select(phase => MeshBuilder.Build(pen => Burst(pen, phase)))];

    /// <summary>
    /// Recorded once from a picture of its own and then played on both screens, whose pictures have
    /// the same node names.
    /// </summary>
    static Clip Celebration => field ??= Record(HomeRunPicture());

    public static Node Build() => new(
        Name,
        [
            .. Places.Select((place, number) => Placed(Adverts(number), $"Screen{number}", place)),
            .. Places.Select((place, number) => Placed(HomeRun(), $"Screen{Places.Length + number}", place).Hidden()),
            .. Places.Select(place => Placed(Paints.Scenery("", Frame), "Frame", place)),
        ]);

    static Node Placed(Node node, string name, (float Degrees, float Scale) place)
    {
        // The height is scaled before placing, so that the lower edge of the smaller display also
        // lies at Clearance.
        node.Name = name;
        return node.AboveStands(place.Degrees, Height * place.Scale).Scaled(place.Scale);
    }

    static Node Adverts(int number)
    {
        // A new material for each screen, so that the two can scroll independently.
        var roll = Paints.Glowing(Advert.Posters);
        // The second screen starts three adverts on, at 3/6 = 0.5 of the roll. The mover's
        // curOffset must start from the same value.
        roll.TextureOffset = new Vector2(0, number * 3 * Advert.Share);
        return new Node("", new MeshRenderer(Poster, roll).As(out var screen), new CsMoveTexture
        {
            rend = screen, OffsetSize = Advert.Share, curOffset = roll.TextureOffset.Y,
            changeCycle = 9 + 2 * number, scroolSpeedY = 1.2f,
        }.As(out var mover), new AdvertisementCtrl
        {
            rend = screen, pictureFace = HostPoster, roll = mover, url = HostAdverts[number], isVideo = number == 1,
        });
    }

    static Node HomeRun() => HomeRunPicture().With(new ClipPlayer(Celebration) { PlaysWhenShown = true });

    static Node HomeRunPicture() => new(
        "",
        [
            .. Bursts.Select((burst, phase) => new Node($"Rays{phase}", new MeshRenderer(burst, Light)).At(0, 0, -0.6f)),
            new Node("Words", new MeshRenderer(WordsPanel, Words)).At(0, 0, -1.2f),
        ]);

    static Clip Record(Node picture) => Clip.Record("HomeRun", picture, Beat, time =>
    {
        // One beat has 2 × 3 = 6 steps of 0.1 seconds, so the phases run through twice. At 0.25
        // seconds, 6 × 0.25 / 0.6 = 2.5 gives phase 2; at the end of the beat it is phase 0 again,
        // which closes the loop.
        for (int phase = 0; phase < RayPhases; phase++)
            picture[$"Rays{phase}"].IsActive = phase == (int)(2 * RayPhases * time / Beat) % RayPhases;
        // The words swell from 0.84 to full size at half a beat and shrink back, so the loop has
        // no jump here either.
        picture["Words"].Scaled(0.84f + 0.16f * float.SinPi(time / Beat));
    }, loops: true);

    /// <summary>Rays from the middle to the edges. Their colours move on by one with each phase, so they seem to spin.</summary>
    static void Burst(MeshBuilder pen, int phase)
    {
        // There must be RayPhases colours, and Rays must be a multiple of that, or two rays of one
        // colour would meet where the circle closes.
        Color[] colors = [Palette.Red * 0.85f, Palette.Red, Palette.Orange];
        for (int ray = 0; ray < Rays; ray++)
            pen.Colored(colors[(ray + phase) % RayPhases]).Face(Vector3.Zero, Rim(ray), Rim(ray + 1));

        static Vector3 Rim(int ray)
        {
            // Dividing by the larger of the two pushes the point out from a circle to the edge of
            // the panel. Ray 0 ends at (0, 18) and ray 3, at 45 degrees, exactly in the corner
            // (38.5, 18), so the rays fill the rectangle.
            var (x, y) = float.SinCosPi(2f * ray / Rays);
            return new Vector3(x * Width, y * Height, 0) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
