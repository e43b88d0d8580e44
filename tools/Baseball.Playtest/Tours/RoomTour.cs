using Baseball.Content.Rooms;
using Baseball.Game.Online.Prototypes;

namespace Baseball.Playtest.Tours;

/// <summary>The room scene's panel once its black has lifted, and the two players' figures of its test scene.</summary>
static class RoomTour
{
    public static void Visit(Studio studio, Album album)
    {
        studio.Load(RoomScene.Name);
        studio.Wait(1);
        album.Shot("room-fading-in");
        studio.Wait(2.5f);
        album.Shot("room-connecting");
        MultiManager.GetInstance.ShowOtherInfo(1, "");
        studio.Wait(0.2f);
        album.Shot("room-players-exchanged");

        studio.Load(TestMultiScene.Name);
        studio.Wait(1.5f);
        album.Shot("room-test-figures");
    }
}
