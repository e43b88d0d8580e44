using Baseball.Platform.UI;
using static Baseball.Game.Lobby.Services.User;

namespace Baseball.Game.Lobby.Services;

/// <summary>The game services' achievements view: opens when asked for, with each achievement's progress on its row.</summary>
public sealed class AchievementView : Component
{
    /// <summary>One for each achievement from <see cref="AchievementType.HomeRunKing"/> on.</summary>
    public required Label[] progress;

    /// <summary>Says who is signed in, or that nobody is.</summary>
    public required Label player;

    /// <summary>Brings the view up in the page that holds it.</summary>
    public required Action open;

    protected override void OnEnable() => Engine.GameServices.ViewRequested += Show;

    protected override void OnDisable() => Engine.GameServices.ViewRequested -= Show;

    void Show()
    {
        foreach (var (index, label) in progress.Index()) label.Text = $"{ProgressOf((AchievementType)(index + 1)):N0}";
        player.Text = IsAuthenticated ? NickName : GuestName;
        open();
    }
}
