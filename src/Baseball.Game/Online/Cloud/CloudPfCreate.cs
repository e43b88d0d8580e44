namespace Baseball.Game.Online.Cloud;

/// <summary>
/// The handshake after every load of the match scene: the guest says each second that its scene is ready, and the master,
/// on the first such word, makes its avatar and tells the guest to make its own. Both tell each other their device.
/// </summary>
public sealed class CloudPfCreate : Component
{
    public const string AvatarTemplate = "Test_PF";

    public float dataTime;
    public bool oneCall = true;
    public required RPCManager gRPC;

    protected override void OnFrame()
    {
        var data = CsGameData.instance;
        if (data._sceneType != SceneType.CloudRoom || !Engine.Rooms.InRoom) return;
        if (data._netMyCount == NetSlot.Guest) Notify(data);
        else if (data._netMyCount == NetSlot.Master && data._otherSceneLoad && oneCall) MakeAvatars(data);
    }

    void Notify(CsGameData data)
    {
        dataTime += Time.Delta;
        if (dataTime <= 1) return;
        dataTime = 0;
        gRPC.Net_LoadCompSendData();
        gRPC.Net_DeviceCheck(data.me_DeviceCheck);
    }

    void MakeAvatars(CsGameData data)
    {
        oneCall = false;
        Engine.Rooms.Create(AvatarTemplate, Vector3.Zero, Quaternion.Identity);
        gRPC.Net_CreatePF();
        gRPC.Net_DeviceCheck(data.me_DeviceCheck);
    }
}
