/*
 * Each frame compares the connection with the last known state: the server's count reaches clients
 * through playerCnt, and two connections start the routine that sends each its number. A client
 * receives that number in Receive, and the first one sets up its match data through
 * ConnectDataSet. Losing the network clears isConnect and isInit, so the next connection starts
 * afresh.
 */
using Baseball.Platform.Lan;
using Baseball.Platform.Routines;
using Baseball.Protocol;

namespace Baseball.Game.Online;

public sealed partial class LAN_LobbyManager
{
    /// <summary>Watches the connection: the count on the server, the role once connected, and the end of it.</summary>
    protected override void OnFrame()
    {
        if (!Lan.IsActive) playerCnt = 0;
        else if (IsServer) Count(Lan.Connections.Count);
        // A client waits for a count above 0, which shows that the server's state has arrived.
        if (!isConnect && Lan.IsActive && (IsServer || (IsClient && playerCnt > 0))) Connected();
        else if (isConnect && !Lan.IsActive) (isConnect, isInit, Me.connectState) = (false, false, ConnectState.Idle);
    }

    void Count(int connections)
    {
        // playerCnt still holds the previous count here: 1 to 2 starts the numbering, 2 to 2
        // leaves it running.
        if (connections == 2 && connections != playerCnt)
        {
            numbering?.Stop();
            numbering = StartRoutine(Numbering());
        }
        playerCnt = connections;
    }

    void Connected()
    {
        isConnect = true;
        // Server and client at once is Server; a server without a client is Observer.
        Me.connectState = !IsServer ? ConnectState.Client : IsClient ? ConnectState.Server : ConnectState.Observer;
        OnLANConnected();
    }

    /// <summary>Gives each connection its number, from 1, again and again, for a client that missed it.</summary>
    IEnumerable<Wait> Numbering()
    {
        while (true)
        {
            foreach (var (connection, number) in Lan.Connections.Select((connection, i) => (connection, i + 1)).ToList())
                SendTarget(connection, Target_SetMyIDHash, writer => LanWire.Count(writer, number));
            yield return Wait.Seconds(NumberingInterval);
        }
    }

    protected override bool Receive(uint hash, ref WireReader arguments, LanConnection? sender)
    {
        if (hash != Target_SetMyIDHash || sender is not null) return false;
        int userID = LanWire.Count(ref arguments);
        arguments.End();
        Target_SetMyID(userID);
        return true;
    }

    /// <summary>Only the first number counts.</summary>
    void Target_SetMyID(int userID)
    {
        // The numbers keep coming every 0.2 seconds, so repeats stop here.
        if (isInit) return;
        isInit = true;
        Log.Info($"Target_SetMyID : {userID}");
        ConnectDataSet(userID);
    }
}
