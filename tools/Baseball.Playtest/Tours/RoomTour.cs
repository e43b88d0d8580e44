using Baseball.Content.Rooms;
using Baseball.Game.Online.Prototypes;
using Baseball.Platform.Scenes;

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

        // The two rigs where each machine makes its own, as the guest's calls then tie the figures to them.
        var master = Rig(studio, TestCloud.MasterRig, new(-1.5f, 1.45f, 0.5f));
        var guest = Rig(studio, TestCloud.GuestRig, new(2, 1.45f, 0.5f));
        master["Head/HandCenter/RightHandIK"].LocalPosition = new(0.9f, 1.6f, 0.3f);
        guest["Head/HandCenter/LeftHandIK"].LocalPosition = new(-0.4f, 0.6f, 0.9f);
        guest["Head"].Turned(0, 25, 0);
        TestCloud.GetInstance.SerialIK1();
        TestCloud.GetInstance.SerialIK2();
        studio.Wait(0.5f);
        album.Shot("room-test-tied");
    }

    static Node Rig(Studio studio, string template, Vector3 at) =>
        studio.Engine.Resources.Load<Template>(template).Instantiate(at, Quaternion.Identity);
}
