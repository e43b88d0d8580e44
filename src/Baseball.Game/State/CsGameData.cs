namespace Baseball.Game.State;

/// <summary>
/// The one global game state. It belongs to no scene, so it is what carries over from the lobby to a match and from one half to
/// the next. Only the main thread may touch it.
/// </summary>
public sealed partial class CsGameData
{
    // Static, so that the game reaches its one store by name; kept one to each engine, in the engine in use.
    static ref CsGameData? s_instance => ref OnePerEngine.Value;
    static readonly EngineStatic<CsGameData?> OnePerEngine = new();

    public ScenePlace _scenePlace;
    public SceneType _sceneType;

    /// <summary>
    /// The match scene swaps it when it starts, so whoever loads that scene stores the opposite of the role to play.
    /// </summary>
    public Role _state = Role.Pitching;

    public NetSlot _netMyCount;

    /// <summary>Half changes so far: 0 in the first half, 1 in the second.</summary>
    public int _change;

    /// <summary>The match is played on the local network.</summary>
    public bool _instdeNetwork;

    /// <summary>The level being played, 0 to 4.</summary>
    public int _curDifficult;

    /// <summary>A derby or match is running; nobody pitches otherwise.</summary>
    public bool _play;

    /// <summary>The two-player match is over, so the opponent may leave without ending anything.</summary>
    public bool multiGameEnd;

    public bool _redTeam, _blueTeam;

    CsGameData() => Log.Info("호출되는 부분");

    public static CsGameData instance => s_instance ??= new CsGameData();

    internal static void Forget() => s_instance = null;
}
