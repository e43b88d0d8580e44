namespace Baseball.Game.Lobby;

/// <summary>Puts a second monitor, where the system has one, to use: it shows the cameras meant for the second display.</summary>
public sealed class DualMonitor : Component
{
    protected override void OnStart()
    {
        if (Stage.Displays.Count > 1) Stage.Displays.ActivateSecond();
    }
}
