using Baseball.Game.Online.Prototypes;
using Baseball.Platform.Rooms;

namespace Baseball.Content.Rooms;

/// <summary>
/// The headset rigs of the two-player test scene, one for the master and one for the guest, made by each player's machine
/// for the room. Under the head are the points that a figure's hands, head and pelvis follow.
/// </summary>
static class TestRigs
{
    /// <summary>Where the rig's head is above its root: a figure's eye height.</summary>
    static readonly Vector3 HeadHeight = new(0, 2.95f, 0);

    public static void AddTo(ResourceLibrary resources)
    {
        resources.Add(TestCloud.MasterRig, () => new Template(() => Rig("TestPlayer_Mul1")));
        resources.Add(CsMultiData.TemplateName, () => new Template(() => new Node(
            CsMultiData.TemplateName, new NetworkView(), new CsMultiData())));
        resources.Add(TestCloud.GuestRig, () => new Template(() => Rig("TestPlayer_Mul2")));
    }

    static Node Rig(string name) => new(
        name,
        new NetworkView(),
        new TestPlayer_Mul(),
        new Node("Head",
            new Node("HeadIK", new Node("PelvisIK").At(0, -1.9f, -0.15f)),
            new Node("HandCenter", new Node("LeftHandIK").At(-0.75f, 0, 0.35f), new Node("RightHandIK").At(0.75f, 0, 0.35f))
                .At(0, -1.25f, 0.4f)).At(HeadHeight));
}
