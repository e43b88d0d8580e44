namespace Baseball.Game.State;

/// <summary>Carries the lobby's choice of bat and level across scene loads.</summary>
public sealed class GameDataCtrl : Component
{
    /// <summary>None until a scene has made one.</summary>
    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref GameDataCtrl? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<GameDataCtrl?> OnePerEngine = new();

    public int saveRacketNum;
    public int level;

    public void SetLevel(int m_level) => level = m_level;

    public int GetLevel() => level;

    public void SaveRacket(int num) => saveRacketNum = num;

    public int GetRacketNum() => saveRacketNum;

    protected override void OnCreate() => this.ClaimAndKeep(ref instance);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
