namespace Baseball.Game.State;

public static class GameState
{
    /// <summary>Gives a new engine the state of a game just started. Tests and playtests run many games in one process.</summary>
    public static void Begin(Engine engine)
    {
        CsGameData.Forget();
        UserData.Forget();
        Online.LAN_Identity.Forget();
        Online.LanSearch.Forget();
        engine.Saves.Register(new UserDataStoreType());
    }
}
