using Baseball.Content.Scenes;
using Baseball.Game.Online;
using Baseball.Platform.Lan;

namespace Baseball.Content.Lan;

/// <summary>The networked object of each player in a match on the local network: it carries his head and hand.</summary>
public static class LanPlayer
{
    const string Head = PlayerRig.Path + "/Tilt/Camera", Hand = PlayerRig.Path + "/Tilt/RightHand";

    public static Template Template { get; } = new(() => new Node(
        "LanPlayer",
        new NetworkIdentity(),
        new InsideNetworkRPC { headPath = Head, batPath = Hand, handPath = Hand }));

    /// <summary>The match scene's support: the two spawn points, at the plate and on the mound.</summary>
    public static Node Support(string lobby) => new(
        nameof(LAN_SupportManager),
        new LAN_SupportManager
        {
            spawnPos = [new Node("Spawn0").At(Ballpark.Field.Home), new Node("Spawn1").At(Ballpark.Field.Rubber)],
            sceneName = lobby,
        });
}
