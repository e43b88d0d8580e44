using Baseball.Protocol;

namespace Baseball.Platform.Lan;

public sealed partial class LanNetwork
{
    int loadsBefore = -1, loadsTold;

    /// <summary>A scene that the layer asked for is on its way: the scene that goes does not end the game.</summary>
    public bool IsChangingScene => Engine.Current.Scenes.Loads <= loadsBefore;

    /// <summary>
    /// Takes in what has arrived, and tells the server when a client's scene has loaded: the one that it asked for, or a
    /// reload of the client's own, whose copies of the shared objects it must then send again. Once a frame.
    /// </summary>
    public void Update(double now)
    {
        socket?.PollEvents();
        foreach (var discovery in discoveries) discovery.Update(now);
        int loads = Engine.Current.Scenes.Loads;
        if (Role != LanRole.Client || loads == loadsTold) return;
        loadsTold = loads;
        SendToServer(new ReadyMessage().Write());
    }

    /// <summary>On the server, at the end of a frame: the values that changed in it.</summary>
    public void SendStates()
    {
        if (!IsServer) return;
        foreach (var identity in objects.Values)
        {
            if (!identity.Behaviours.Any(behaviour => behaviour.DirtyBits != 0)) continue;
            var message = WriteStates(new StateMessage(identity.NetId, Initial: false).Write(), identity, initial: false);
            foreach (var behaviour in identity.Behaviours) behaviour.DirtyBits = 0;
            SendToReady(message);
        }
    }

    /// <summary>A client that has just joined or loaded learns the whole state of what it now shares.</summary>
    void SendAllStates(LanConnection to)
    {
        foreach (var identity in objects.Values)
        {
            if (identity.SceneId == 0) Send(to, SpawnOf(identity, to));
            else Send(to, WriteStates(new StateMessage(identity.NetId, Initial: true).Write(), identity, initial: true));
        }
    }

    void LoadScene(string name)
    {
        if (!Engine.Current.Scenes.Names.Contains(name)) throw new MalformedMessageException($"There is no scene {name}.");
        loadsBefore = Engine.Current.Scenes.Loads;
        Engine.Current.Scenes.Load(name);
    }
}
