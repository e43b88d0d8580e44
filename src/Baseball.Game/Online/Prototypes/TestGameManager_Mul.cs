namespace Baseball.Game.Online.Prototypes;

/// <summary>Marks the two-player test scene's manager, of which the scene has one.</summary>
public sealed class TestGameManager_Mul : Singleton<TestGameManager_Mul>;

/// <summary>Marks a player's rig in the two-player test scene.</summary>
public sealed class TestPlayer_Mul : Component;
