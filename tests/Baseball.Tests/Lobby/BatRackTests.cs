using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Bats;
using Baseball.Game.State;
using Baseball.Platform.UI;

namespace Baseball.Tests.Lobby;

public class BatRackTests : TestGame
{
    static SelectRacketCtrl Rack => Engine.Current.Scenes.Find<SelectRacketCtrl>()!;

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
        string seen = string.Concat(Rack.racketCapsule.Select(place =>
            place.Tag != LobbyMainUIManager.Locked && place.Get<Button>().Enabled ? 'F' : 'L'));
        Assert.Equal(expected, seen);
        int open = Math.Clamp(level, 0, 4);
        Assert.All(Rack.lockedRackets.Index(), box => Assert.Equal(box.Index >= open, box.Item.boxGO.IsActive));
    }

    [Fact]
    public void The_bat_chosen_is_kept_across_a_match_and_a_restart()
    {
        CsGameData.instance.curStageLevel = 4;
        OpenRack();
        Click(Rack.racketCapsule[6]["Slot"]);
        AssertInHand(6, type: 7);
        Assert.Equal(6, GameDataCtrl.instance!.GetRacketNum());

        Load(MatchScene.Name);
        Assert.Equal((6, 7), (GameDataCtrl.instance!.GetRacketNum(), CsGameData.instance.BatData._type));
        Load(LobbyScene.Name);
        AssertInHand(6, type: 7);

        Restart();
        Load(LobbyScene.Name);
        AssertInHand(6, type: 7);
        Assert.Equal(6, GameDataCtrl.instance!.GetRacketNum());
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
        Post(new Baseball.Platform.Input.PointerMoved(new(2, 2)));
        Frames(2);
        Assert.Equal(-1, Rack.selectRacketNum);
        Rack.ExitRacketSelect();
        Assert.Equal(-1, Rack.selectRacketNum);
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
        string inHand = Rack.handRacketTr.Children.Single(bat => bat.IsAlive).Name;
        Assert.StartsWith($"Set{place + 1}(", inHand, StringComparison.Ordinal);
        Assert.Equal(type, CsGameData.instance.BatData._type);
    }
}
