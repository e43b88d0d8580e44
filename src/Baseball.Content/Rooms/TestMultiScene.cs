using Baseball.Content.Ballpark;
using Baseball.Content.Figures;
using Baseball.Content.Screens;
using Baseball.Content.Sounds;
using Baseball.Game.Online.Prototypes;
using Baseball.Platform.Animation;
using Baseball.Platform.Rooms;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Rooms;

/// <summary>
/// The two-player test: both players' figures on the infield, each following his rig once the guest has tied them, and a
/// button that takes everyone in the room to the match.
/// </summary>
public static class TestMultiScene
{
    public const string Name = TestCloud.SceneName;

    public static Node[] Build()
    {
        var master = Cast.Tracked("Ava_Master", Uniforms.Blue, variant: 1).At(-1.5f, 0, 0.5f);
        var guest = Cast.Tracked("Ava_Client", Uniforms.Red, variant: 2).At(2, 0, 0.5f);
        var send = new TestSendRPC();
        return
        [
            new Node("Camera", new Camera { FieldOfView = 50 }).At(0.25f, 4.6f, 15.5f).Turned(-2, 180, 0),
            Park.Build(),
            master,
            guest,
            new Node(nameof(TestCloud), new NetworkView { ViewId = RoomParts.TestCloudView },
                new TestCloud { Ava_Master = master.Get<BodyIk>(), Ava_Client = guest.Get<BodyIk>() }),
            new Node(nameof(TestGameManager_Mul), new TestGameManager_Mul()),
            new Node("DemoPool", new Node("Canvas", new Canvas(), new Node("Bottom", new ScreenAnchor(0, -1),
                Button("SendRPC", Words.In("Play ball", "플레이 볼", "开始比赛"), send.Net_SendRPC, isDefault: true)
                    .At(0, 56))),
                new Node(nameof(TestSendRPC), new NetworkView { ViewId = RoomParts.SendView }, send)),
            SoundRigs.Mixer(),
            SoundRigs.Buttons(),
        ];
    }
}
