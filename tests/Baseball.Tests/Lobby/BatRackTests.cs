/*
 * Checks the bat rack of the lobby: which places the derby level unlocks, how a chosen bat travels
 * through the data holder into the match, and how the lock boxes line up with the names on screen.
 * The level has to be stored before OpenRack, which loads the lobby and then plays the opening
 * command. Choices are made by real clicks and pointer moves, and are read back from the rack, the
 * holder and the shared game data.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Bats;
using Baseball.Game.State;
using Baseball.Platform.UI;

namespace Baseball.Tests.Lobby;

public class BatRackTests : TestGame
{
    /// <summary>
    /// Looked up at each use, so it finds the rack of the scene loaded now, also after a Load or a
    /// Restart.
    /// </summary>
    static SelectRacketCtrl Rack => Engine.Current.Scenes.Find<SelectRacketCtrl>()!;

    /// <summary>
    /// F is a free place and L a locked one. The first bat is free from the start, the first three
    /// levels add two bats apiece and the fourth adds three: level 2 gives 1 + 2 + 2 = 5. Levels
    /// outside 0 to 4 act as the nearest end.
    /// </summary>
    [Theory]
    [InlineData(0, "FLLLLLLLLL")]
    [InlineData(2, "FFFFFLLLLL")]
    [InlineData(4, "FFFFFFFFFF")]
    [InlineData(7, "FFFFFFFFFF")]
    [InlineData(-1, "FLLLLLLLLL")]
    public void Bats_open_in_groups_with_the_derby_levels(int level, string expected)
    {
        CsGameData.instance.curStageLevel = level;
        OpenRack();
        // A place counts as free only when its tag and its button agree, so a mismatch between the
        // two shows up as L.
        string seen = string.Concat(Rack.racketCapsule.Select(place =>
            place.Tag != LobbyMainUIManager.Locked && place.Get<Button>().Enabled ? 'F' : 'L'));
        Assert.Equal(expected, seen);
        // One box goes for each level gained: at level 2 boxes 0 and 1 are hidden while 2 and 3
        // stay.
        int open = Math.Clamp(level, 0, 4);
        Assert.All(Rack.lockedRackets.Index(), box => Assert.Equal(box.Index >= open, box.Item.boxGO.IsActive));
    }

    /// <summary>The holder carries the choice into the match and back, and a new run, which stores none, starts over.</summary>
    [Fact]
    public void The_bat_chosen_goes_into_the_match_and_is_not_kept_for_the_next_run()
    {
        CsGameData.instance.curStageLevel = 4;
        OpenRack();
        Click(Rack.racketCapsule[6]["Slot"]);
        AssertInHand(6, type: 7);
        Assert.Equal(6, GameDataCtrl.instance!.GetRacketNum());

        Load(MatchScene.Name);
        Assert.Equal((6, 7), (GameDataCtrl.instance!.GetRacketNum(), CsGameData.instance.BatData._type));
        Load(LobbyScene.Name);
        // Back in the lobby the rack shows the first bat in hand again, although the holder still
        // remembers place 6.
        Assert.Equal((0, 6), (Rack.handRacketNum, GameDataCtrl.instance!.GetRacketNum()));

        Restart();
        Load(LobbyScene.Name);
        Assert.Equal((0, 0), (Rack.handRacketNum, GameDataCtrl.instance!.GetRacketNum()));
        Assert.DoesNotContain(Directory.EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories),
            path => path.Contains("saveRacketNum", StringComparison.Ordinal));
    }

    [Fact]
    public void A_locked_bat_cannot_be_taken_and_pointing_lifts_a_bat_out_of_the_rack()
    {
        OpenRack();
        Click(Rack.racketCapsule[3]["Slot"]);
        AssertInHand(0, type: 0);

        Post(new Baseball.Platform.Input.PointerMoved(PixelOf(Rack.racketCapsule[0]["Slot"])));
        Frames(2);
        Assert.Equal(0, Rack.selectRacketNum);
        Assert.Equal(-0.4f, Rack.racketCapsule[0].Children[0].LocalPosition.Z, 3);
        // A pixel near the corner of the screen lies off the rack, so the selection falls back to
        // -1.
        Post(new Baseball.Platform.Input.PointerMoved(new(2, 2)));
        Frames(2);
        Assert.Equal(-1, Rack.selectRacketNum);
        Rack.ExitRacketSelect();
        Assert.Equal(-1, Rack.selectRacketNum);
    }

    [Fact]
    public void Each_lock_box_is_seen_over_its_own_bats_names_and_clear_of_the_others()
    {
        OpenRack();
        // Gives the left and right edges in screen pixels, because what matters is what the player
        // sees covered, not where the nodes stand in the scene.
        var names = Find("Rack/MainWindow/Names").Children;
        (float Left, float Right) Seen(Node node, float width) =>
            (PixelOf(node, new(-width / 2, 0)).X, PixelOf(node, new(width / 2, 0)).X);
        var seenNames = names.Select(name => Seen(name, name.Get<Label>().Size.X)).ToArray();
        // Holds the first bat under the box, the number of bats and the number in the box's name.
        // Bat 0 has no box, and the last box ends at 7 + 3 = 10, so it has no name after it to
        // check.
        foreach (var (first, count, level) in new[] { (1, 2, 2), (3, 2, 3), (5, 2, 4), (7, 3, 5) })
        {
            var plate = Find($"Rack/MainWindow/LockBox/Box{level}/Plate");
            var box = Seen(plate, plate.Get<Image>().Size.X);
            Assert.True(box.Left < seenNames[first].Left && box.Right > seenNames[first + count - 1].Right, $"Box {level} leaves a name out.");
            Assert.True(box.Left > seenNames[first - 1].Right, $"Box {level} covers the name before it.");
            if (first + count < names.Count) Assert.True(box.Right < seenNames[first + count].Left, $"Box {level} covers the name after it.");
        }
    }

    void OpenRack()
    {
        Load(LobbyScene.Name);
        LobbyMainUIManager.GetInstance.ClickAnimButton("RacketOpen");
        Seconds(0.5f);
    }

    void AssertInHand(int place, int type)
    {
        Frames(1);
        Assert.Equal(place, Rack.handRacketNum);
        // Single also fails if an earlier bat is still alive in the hand. The bracket in the name
        // below keeps Set1 from matching Set10.
        string inHand = Rack.handRacketTr.Children.Single(bat => bat.IsAlive).Name;
        Assert.StartsWith($"Set{place + 1}(", inHand, StringComparison.Ordinal);
        Assert.Equal(type, CsGameData.instance.BatData._type);
    }
}
