namespace Baseball.Game.Online;

/// <summary>
/// The lobby's way onto the local network: it asks for a search and opens the search's screen, which starts it once its
/// discovery stands.
/// </summary>
public static class LanSearch
{
    public const string SceneName = "LanLobby";

    // Static, as the lobby asks and the search's scene takes; kept one to each engine, in the engine in use.
    static ref bool? asked => ref Asked.Value;
    static readonly EngineStatic<bool?> Asked = new();

    public static void Ask(bool isObserver)
    {
        asked = isObserver;
        Engine.Current.Scenes.Load(SceneName);
    }

    /// <summary>The search that was asked for, as an observer or not, once; null when none was.</summary>
    public static bool? Take()
    {
        var taken = asked;
        asked = null;
        return taken;
    }

    internal static void Forget() => asked = null;
}
