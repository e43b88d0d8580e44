namespace Baseball.Game.Online;

public enum ConnectState { Idle = 0, Server = 1, Client = 2, Observer = 3 }

/// <summary>This machine's part in a game on the local network. It belongs to no scene, so it outlives a scene change.</summary>
public sealed class LAN_Identity
{
    // Static, so that the game reaches its one store by name; kept one to each engine, in the engine in use.
    static ref LAN_Identity? s_instance => ref OnePerEngine.Value;
    static readonly EngineStatic<LAN_Identity?> OnePerEngine = new();

    public ConnectState connectState;

    public static LAN_Identity instance => s_instance ??= new LAN_Identity();

    /// <summary>Numbers other than those of a state are ignored.</summary>
    public void SetData(int stateNum)
    {
        if (stateNum is >= 0 and <= 3) connectState = (ConnectState)stateNum;
    }

    public int GetData() => connectState is >= ConnectState.Server and <= ConnectState.Observer ? (int)connectState : 0;

    internal static void Forget() => s_instance = null;
}
