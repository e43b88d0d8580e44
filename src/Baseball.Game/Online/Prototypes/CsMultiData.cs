using Baseball.Game.Online.Cloud;
using Baseball.Platform.Rooms;

namespace Baseball.Game.Online.Prototypes;

/// <summary>
/// A player's data in a prototype room, one networked object for each player: his slot's name and the bat he plays with, as
/// the room's properties publish them.
/// </summary>
public sealed class CsMultiData : Component, INetworkCreated
{
    /// <summary>The stored template that each player creates on joining a prototype room.</summary>
    public const string TemplateName = "MultiData";

    public const string NameProperty = "NAME", BatProperty = "BAT_DATA";

    public CsGameData gConfig = null!;
    public NetworkView pView = null!;
    public string cNAME = "", cBatData = "";
    public int cID;

    protected override void OnCreate() => (pView, gConfig) = (Node.Get<NetworkView>(), CsGameData.instance);

    public void OnNetworkCreated(NetworkView view)
    {
        if (view.IsMine) cNAME = NetSlots.NameOf(gConfig._netMyCount);
        SetPlayer(view);
    }

    /// <summary>Names the object by whose it is, and reads what its owner published.</summary>
    public void SetPlayer(NetworkView info)
    {
        Node.Name = info.IsMine ? "Player_MultiData" : "Other_MultiData";
        if (info.Owner is { } owner) GetPlayerData(owner);
    }

    public void GetPlayerData(RoomPlayer player)
    {
        cID = player.Actor;
        var properties = Engine.Rooms.Room?.Properties;
        if (properties?.GetValueOrDefault(NameProperty + player.Actor) is string name) cNAME = name;
        if (properties?.GetValueOrDefault(BatProperty) is string bat) cBatData = bat;
    }

    public void GetOtherData(RoomPlayer other) => GetPlayerData(other);
}
