namespace Baseball.Driving;

/// <summary>
/// Where a player finds what he clicks and reads, by its path in the scene: one name for each, so that the tests and the
/// playtests look in the same place and a screen that moves a control is mended here once.
/// </summary>
public static class ScreenPaths
{
    /// <summary>What stands at a path of the loaded scenes; a player who cannot find it has nothing to click or read.</summary>
    public static Node Find(Engine engine, string path) =>
        engine.Scenes.Find(path) ?? throw new KeyNotFoundException($"The scene has no {path}.");

    /// <summary>The title's way into the lobby.</summary>
    public const string TitleStart = "TitleScreen/Start";

    /// <summary>The lobby's main menu: the derby, the world search, the friend's code and the settings.</summary>
    public const string DerbyButton = "Lobby/Canvas/Main/Card/Derby", WorldButton = "Lobby/Canvas/Main/Card/World";

    public const string FriendButton = "Lobby/Canvas/Main/Card/Friend", SettingsButton = "Lobby/Canvas/Main/Card/Settings";

    /// <summary>On the two-player panel, the way to the keypad for a friend's code.</summary>
    public const string FriendRoom = "Lobby/Canvas/Multi/Card/FriendRoom";

    public const string KeypadEnter = "Lobby/Canvas/Keypad/Card/Enter";

    /// <summary>A level's button, from 0 for the first.</summary>
    public static string Level(int level) => $"Lobby/Canvas/Levels/Card/Levels/Level{level}";

    public static string KeypadDigit(char digit) => $"Lobby/Canvas/Keypad/Card/Keys/Digit{digit}";

    /// <summary>The derby's missions card, whose button starts the stage.</summary>
    public const string StageStart = "MissionUI/Card/Start";

    /// <summary>The derby's result card, and its way to the same level again.</summary>
    public const string StageResult = "EndUI", StageRetry = "EndUI/Card/Retry";

    /// <summary>What the result card shows of a stage won or lost; a win of the last level has a card of its own.</summary>
    public const string StageWon = "WinUI", StageLost = "LoseUI";

    /// <summary>The pitcher's panel of kinds, and the ball that a chosen kind offers to drag.</summary>
    public const string PitchPanel = "ThrowUI", PanelBall = "UIBall", PanelFireball = "UIBall_Fire";

    /// <summary>A kind's button on the pitcher's panel, by the kind's name ("Fastball", "Fireball", …).</summary>
    public static string PitchKind(string kind) => $"{PitchPanel}/Kinds/{kind}/Kind";

    /// <summary>The hand controller's ring of balls, and the tracked hand that takes one.</summary>
    public const string BallRing = "UIBallSelect", Hand = "RightHand";

    /// <summary>A count match's board and its result panel, with the panel's way back to the lobby.</summary>
    public const string CountBoard = "CountUI", MatchResult = "WinLoseUI", ResultLobby = "WinLoseUI/SBOEndButton";

    /// <summary>The result panel's word for the match: won, lost or drawn.</summary>
    public const string MatchWon = "WinLoseUI/Win", MatchLost = "WinLoseUI/Lose", MatchDrawn = "WinLoseUI/Draw";
}
