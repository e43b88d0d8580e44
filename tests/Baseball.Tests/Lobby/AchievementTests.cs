/*
 * Drives the static user service mostly through the lobby scene, since loading that scene is what
 * signs the player in. Before that a guest identity stands in and increases are dropped.
 * Afterwards increases add up by achievement, outlive a restart and fill the rows of the awards
 * panel. A test that needs counting must therefore load the lobby before it calls
 * IncreaseAchievement.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Lobby.Services;
using Baseball.Platform.UI;
using static Baseball.Game.Lobby.Services.User;

namespace Baseball.Tests.Lobby;

/// <summary>The game-services user: its guest fallback, its sign-in from the lobby, and the awards view that its counters fill.</summary>
public sealed class AchievementTests : TestGame
{
    [Fact]
    public void Before_signing_in_the_player_is_a_guest_of_this_device_and_nothing_is_counted()
    {
        Assert.False(IsAuthenticated);
        Assert.Equal(GuestName, NickName);
        Assert.Matches("^[0-9a-f]{16}$", UserId);
        IncreaseAchievement(AchievementType.HomeRunKing, 1);
        Assert.Equal(0, ProgressOf(AchievementType.HomeRunKing));
    }

    [Theory]
    [InlineData(AchievementType.None, "")]
    [InlineData((AchievementType)6, "")]
    [InlineData((AchievementType)(-1), "")]
    [InlineData(AchievementType.HomeRunKing, "BBGSACHIEVEMENT_01")]
    [InlineData(AchievementType.Shutout, "BBGSACHIEVEMENT_05")]
    public void Each_achievement_has_its_own_identifier_and_no_other_value_has_one(AchievementType type, string id) =>
        Assert.Equal(id, type.ToAchievementID());

    [Fact]
    public void The_lobby_signs_in_once_and_the_counters_outlive_a_restart()
    {
        Load(LobbyScene.Name);
        Assert.True(IsAuthenticated);
        string id = User.UserId;
        int completions = 0;
        // The lobby load has already signed the user in, so this second request must end without
        // running its callback.
        Authenticate((_, _) => completions++);
        Assert.Equal(0, completions);

        IncreaseAchievement(AchievementType.Distance, 1200);
        IncreaseAchievement(AchievementType.Distance, 34);
        // None has an empty identifier, so this increase must pass without an error and leave the
        // Distance total at 1200 + 34 = 1234.
        IncreaseAchievement(AchievementType.None, 1);
        Restart();
        Load(LobbyScene.Name);
        Assert.Equal((id, 1234L), (User.UserId, ProgressOf(AchievementType.Distance)));
    }

    [Fact]
    public void The_awards_button_opens_the_view_with_each_achievements_progress()
    {
        Load(LobbyScene.Name);
        IncreaseAchievement(AchievementType.HomeRunKing, 3);
        IncreaseAchievement(AchievementType.Distance, 4321);
        Seconds(0.5f);
        Click(Find("Lobby/Canvas/Main/Card/Awards"));
        Seconds(0.5f);
        // The third child of a row holds its count. The rows put HomeRunKing first and Distance
        // fourth, and 4321 is shown with a thousands separator.
        string[] shown = [.. Find("Lobby/Canvas/Achievements/Card/Rows").Children.Select(row => row.Children[2].Get<Label>().Text)];
        Assert.Equal(["3", "0", "0", "4,321", "0"], shown);
        Assert.True(Find("Lobby/Canvas/Achievements").IsActiveInScene);
        Assert.Equal("Player", Find("Lobby/Canvas/Achievements/Card").Children.Last(node => node.Name == "Text").Get<Label>().Text);
    }
}
