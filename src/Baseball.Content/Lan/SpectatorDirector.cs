using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Game.Online;
using Baseball.Platform.Routines;

namespace Baseball.Content.Lan;

/// <summary>
/// Runs the watching machine's views. Each player's streamed head moves the figure of his team; once a pose has come the
/// screen goes black and opens slowly on the view of the player at the plate. Each machine plays its own halves, so a
/// player's half is seen to change when his head moves between the plate and the mound: the views go black, and come back
/// on whoever now bats; when the other player comes to the plate, a quick black cuts to him. When a player leaves, the match
/// is over for the watcher: the views stop and slowly go black.
/// </summary>
sealed class SpectatorDirector : Component
{
    /// <summary>How near a head must be to the batting or the pitching place to count as standing there.</summary>
    const float AtPlace = 6;

    /// <summary>The inning's veil is fully black this long after it starts, and the quick black of a cut.</summary>
    const float BlackAfter = 0.85f, QuickBlack = 0.55f;

    public required ViewerFadeInOut Viewer;
    public required FadeCtrl Fades;

    /// <summary>The teams' figures and the players' views, both in the order of the players' numbers.</summary>
    public required Node[] Figures;

    public required Camera[] Cameras;

    /// <summary>
    /// The match's own displays and its computer pitcher: this machine plays no game of its own, and they would stand over
    /// the view, the pitcher in the very place from which a pitching player looks.
    /// </summary>
    public required Node[] OwnParts;

    readonly InsideNetworkRPC?[] players = new InsideNetworkRPC?[2];
    readonly Place[] places = new Place[2];
    readonly bool[] gone = new bool[2];
    int shown = -1;
    bool ended, cutting;

    enum Place { Unknown, Plate, Mound }

    protected override void OnFrame()
    {
        if (gone.All(left => left)) return;
        FindPlayers();
        for (int i = 0; i < players.Length; i++) Watch(i);
    }

    /// <summary>A player's object comes with his connection, numbered from 1 on a server without a player of its own.</summary>
    void FindPlayers()
    {
        if (players.All(player => player is not null)) return;
        foreach (var player in Scenes.Root.FindBelow<InsideNetworkRPC>())
        {
            int slot = player.Identity.ControllerId - 1;
            if (slot is not (0 or 1) || players[slot] is not null || player.IsLocalPlayer) continue;
            players[slot] = player;
            Figures[slot].IsActive = true;
            player.MoveCharacter = [Figures[slot].Find("Data/Head"), Figures[slot].Find("Data/Right")];
        }
    }

    void Watch(int slot)
    {
        if (players[slot] is not { } player) return;
        if (!player.Exists())
        {
            Left(slot);
            return;
        }
        if (ended || player.OtherPosRot is not [var head, ..] || head == default) return;
        var place = PlaceOf(head.pos);
        if (place == Place.Unknown || place == places[slot]) return;
        bool newHalf = places[slot] != Place.Unknown;
        places[slot] = place;
        // The figure at the plate holds the bat; the pitcher's hand is free for the ball.
        Figures[slot].Find("Data/Right/RightRot/RightTarget/BAT")?.IsActive = place == Place.Plate;
        if (cutting) return;
        if (shown < 0) StartRoutine(FirstView());
        else if (newHalf && slot == shown) StartRoutine(ChangeOfHalf());
        else if (Batting() != shown) StartRoutine(Cut(Fades.StartFadeIn));
    }

    static Place PlaceOf(Vector3 head) =>
        Vector3.Distance(head, Viewpoint.Batting.Position) < AtPlace ? Place.Plate
        : Vector3.Distance(head, Viewpoint.Pitching.Position) < AtPlace ? Place.Mound
        : Place.Unknown;

    /// <summary>The match's own view gives way, through black, to the players' eyes, which open slowly.</summary>
    IEnumerable<Wait> FirstView()
    {
        foreach (var wait in Cut(Fades.StartTimeFadeIn)) yield return wait;
        foreach (var part in OwnParts) part.IsActive = false;
    }

    /// <summary>A quick black, under which the view goes to the player at the plate.</summary>
    IEnumerable<Wait> Cut(Action lift)
    {
        cutting = true;
        Fades.StartFadeOut();
        yield return Wait.Seconds(QuickBlack);
        Show(Batting());
        lift();
        cutting = false;
    }

    IEnumerable<Wait> ChangeOfHalf()
    {
        cutting = true;
        Log.Info($"Spectator : the half of player {shown + 1} changes");
        Viewer.ChangeInning();
        yield return Wait.Seconds(BlackAfter);
        Show(Batting());
        cutting = false;
    }

    /// <summary>
    /// The player at the plate, whose view has the pitcher and the pitch in it: the one shown while he bats, else the other
    /// when he bats, else the one shown.
    /// </summary>
    int Batting() =>
        shown >= 0 && places[shown] == Place.Plate ? shown
        : Array.IndexOf(places, Place.Plate) is >= 0 and var batting ? batting
        : shown >= 0 ? shown : Array.IndexOf(places, Place.Mound);

    void Show(int slot)
    {
        if (slot < 0) return;
        shown = slot;
        for (int i = 0; i < Cameras.Length; i++) Cameras[i].Enabled = i == slot;
    }

    /// <summary>Each player's leaving counts towards the last lift of black; the first ends the watching.</summary>
    void Left(int slot)
    {
        if (gone[slot]) return;
        gone[slot] = true;
        if (!ended && shown >= 0)
        {
            Log.Info($"Spectator : player {slot + 1} has left, the match is over");
            Viewer.CameraSetEndGame();
            Fades.StartTimeFadeOut();
        }
        ended = true;
        Viewer.FadeOutFunc();
    }
}
