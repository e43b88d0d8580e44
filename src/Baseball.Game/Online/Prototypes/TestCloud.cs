using Baseball.Game.Online.Cloud;
using Baseball.Platform.Animation;
using Baseball.Platform.Rooms;

namespace Baseball.Game.Online.Prototypes;

/// <summary>
/// The two-player test scene: it connects, and ties each player's full-body figure to the rig that his machine made, when
/// the guest says that both rigs are there.
/// </summary>
public sealed class TestCloud : Singleton<TestCloud>
{
    public const string SceneName = "testMulti";
    public const string MasterRig = "Prefab/TestPlayer_Mul1", GuestRig = "Prefab/TestPlayer_Mul2";

    public NetworkView pView = null!;
    public byte maxPlayers;
    public string version = "";

    /// <summary>The master's and the guest's figures.</summary>
    public required BodyIk Ava_Master, Ava_Client;

    protected override void OnStart()
    {
        (pView, maxPlayers, version) = (Node.Get<NetworkView>(), 2, "V2.2");
        RoomService.TryConnect();
    }

    [RemoteCall]
    public void SerialIK1() => Tie(Ava_Master, "TestPlayer_Mul1(Clone)");

    [RemoteCall]
    public void SerialIK2() => Tie(Ava_Client, "TestPlayer_Mul2(Clone)");

    /// <summary>The figure's hands, head and pelvis follow the points under the rig's head; with no such rig, none.</summary>
    void Tie(BodyIk figure, string rig)
    {
        if (Scenes.Find(rig)?.Find("Head") is not { } head) return;
        figure.LeftHandTarget = head.Find("HandCenter/LeftHandIK");
        figure.RightHandTarget = head.Find("HandCenter/RightHandIK");
        figure.HeadTarget = head.Find("HeadIK");
        figure.PelvisTarget = head.Find("HeadIK/PelvisIK");
    }
}
