/*
 * Sets up the scene of the room: a camera, the park behind it all, the panel, the managers and the
 * sound. Panel makes the labels and pictures and gives them to a MultiManager, which sits on the
 * panel's own node. Build then passes that same MultiManager to the RoomManager, so the
 * connection's side of the scene can reach what the player sees.
 */
using Baseball.Content.Ballpark;
using Baseball.Content.Screens;
using Baseball.Content.Sounds;
using Baseball.Game.Match;
using Baseball.Game.Online.Prototypes;
using Baseball.Platform.Rooms;
using Baseball.Platform.UI;
using SkiaSharp;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Rooms;

/// <summary>Where two players meet before a match of the room: a panel of the connection and the two players.</summary>
public static class RoomScene
{
    public const string Name = BaseballMainParent.RoomName;

    /// <summary>
    /// Serves both as the texture's size and as the size of the image on the panel, so the picture
    /// is shown at one texel to a unit.
    /// </summary>
    const int PictureSide = 128;

    public static Node[] Build()
    {
        // Built ahead of the list because RoomManager needs the MultiManager on it; a second call
        // to Panel would yield labels that are not in the scene.
        var panel = Panel();
        return
        [
            new Node("Camera", new Camera { FieldOfView = 55 }).At(-7, 4.6f, 75.5f).Turned(-8, 180, 0),
            Park.Build(),
            panel,
            new Node(nameof(RoomManager), new NetworkView { ViewId = RoomParts.RoomView },
                new RoomManager { multiManager = panel.Get<MultiManager>() }, new LobbyRoomManager()),
            Veils.Lifted(),
            SoundRigs.Mixer(),
            SoundRigs.Loop(SoundClips.LobbyMusic),
        ];
    }

    static Node Panel()
    {
        var status = Text(out var text, "", Figure with { Size = 30 }, 520).At(0, 120);
        var room = Text(out var password, "", Caption with { Size = 26 }, 520, Palette.Gold).At(0, 72);
        var (first, firstName, firstPicture) = Seat(-130);
        var (second, secondName, secondPicture) = Seat(130);
        // The left seat comes first in each array, and the pictures keep that order too, so one
        // index stands for the same player in all three.
        var manager = new MultiManager
        {
            text = text, password = password, playerName = [firstName, secondName], playerImage = [firstPicture, secondPicture],
            Image = [Pictures[0], Pictures[1]],
        };
        return new Node(nameof(MultiManager), new Canvas(), manager,
            Card(560, 400, out _, Words.In("Room", "방", "房间"), status, room, first, second, Versus().At(0, -45)));
    }

    static Node Versus() =>
        new("Versus", new Label { Text = "VS", Style = Figure with { Size = 36 }, Size = new(80, 50), Color = Palette.Cream });

    /// <summary>A player's place on the panel: his picture, and his name under it.</summary>
    static (Node Seat, Label Name, Image Picture) Seat(float x)
    {
        // The sign of x alone decides the seat: -130 gives the first picture, "player01" and
        // "Player1", and 130 gives the second of each.
        var picture = new Image { Texture = Pictures[x < 0 ? 0 : 1], Size = new(PictureSide) };
        var name = Text(out var label, x < 0 ? "player01" : "player02", Caption with { Size = 26 }, 220);
        var seat = new Node(x < 0 ? "Player1" : "Player2", new Node("Picture", picture), name.At(0, -88)).At(x, -30);
        return (seat, label, picture);
    }

    /// <summary>The two players' pictures: a figure in a cap, on the master's blue and the guest's red.</summary>
    static readonly Texture[] Pictures = [Picture(Palette.Blue), Picture(Palette.Red)];

    static Texture Picture(Color team) => new(PictureSide, PictureSide, canvas =>
    {
        const float middle = PictureSide / 2f;
        // Radius 62 in cream, then 56 in the team's colour, which leaves a rim 6 wide.
        canvas.DrawCircle(middle, middle, middle - 2, Sketch.Ink(Palette.Cream));
        canvas.DrawCircle(middle, middle, middle - 8, Sketch.Ink(team));
        const float inset = 8;
        // The rectangle is 112 wide and its corners have a radius of 56, half of that, so the clip
        // is a circle that matches the coloured disc.
        using var clip = new SKRoundRect(new SKRect(inset, inset, PictureSide - inset, PictureSide - inset), middle - inset);
        canvas.ClipRoundRect(clip, antialias: true);
        // The shoulders reach down to about 157 in a picture 128 high; the clip, set beforehand,
        // cuts them to the disc and keeps the rim clear.
        canvas.DrawOval(middle, PictureSide * 0.95f, PictureSide * 0.34f, PictureSide * 0.28f, Sketch.Ink(Palette.Navy));
        canvas.DrawCircle(middle, PictureSide * 0.46f, PictureSide * 0.18f, Sketch.Ink(Palette.Cream));
        canvas.DrawOval(middle, PictureSide * 0.33f, PictureSide * 0.2f, PictureSide * 0.09f, Sketch.Ink(Palette.Navy));
        // The cap's peak: it starts at the middle, 64, and runs right to about 95, past the cap's
        // edge near 90, so the figure looks to the right.
        canvas.DrawRect(middle, PictureSide * 0.34f, PictureSide * 0.24f, PictureSide * 0.05f, Sketch.Ink(Palette.Navy));
    });
}
