namespace Baseball.Game.State;

public sealed partial class CsGameData
{
    /// <summary>The portal's achievement codes. The portal's operator gives them out, so they are a setting.</summary>
    public sealed class Achieve
    {
        public enum Ach_Str { HomerunKing, DistanceKing, FriendWin, ThrowOutKing, Tonament_PerfectWin, Tonament_Anta }

        /// <summary>In the order of <see cref="Ach_Str"/>.</summary>
        public string[] Ach_Code = [.. Engine.Current.Settings.AchievementCodes];

        Achieve() { }

        // Static, as the game asks for the codes by name; kept one to each engine, in the engine in use, as each game has its own
        // settings.
        public static Achieve instance => OnePerEngine.Value ??= new Achieve();
        static readonly EngineStatic<Achieve?> OnePerEngine = new();
    }
}
