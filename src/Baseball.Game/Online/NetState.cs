namespace Baseball.Game.Online;

/// <summary>The transport that a networked object serves; only the local network's streams.</summary>
public enum NetState { Null = 0, LAN = 1, Cloud = 2 }

static class NetStates
{
    /// <summary>The mapping of the numbers that the set-up passes: 0 none, 1 the cloud, 2 the local network.</summary>
    public static NetState? FromNumber(int stateNum) => stateNum switch
    {
        0 => NetState.Null,
        1 => NetState.Cloud,
        2 => NetState.LAN,
        _ => null,
    };

    /// <summary>
    /// A networked object switched off before it has found its transport is switched on again, so that it still starts; one on
    /// its way out is let go.
    /// </summary>
    public static void KeepOn(Node node, NetState state, string who)
    {
        if (state != NetState.Null || node.IsActive || node.Engine.Scenes.IsDoomed(node)) return;
        Log.Info($"{who} : switched off before it started, and on again");
        node.IsActive = true;
    }

    /// <summary>Only the match scene of a game on the local network holds the support manager.</summary>
    public static NetState OfScene => Engine.Current.Scenes.Find<LAN_SupportManager>() is null ? NetState.Cloud : NetState.LAN;
}
