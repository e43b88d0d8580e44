using Baseball.Content.Scenes;
using Baseball.Game.Online.Cloud;

namespace Baseball.Tests.Lobby;

/// <summary>The room manager's own records and countdown, which a lobby may bind to its controls.</summary>
public sealed class CloudLineTests : TestGame
{
    [Theory]
    [InlineData("66.66", "66.7%")]
    [InlineData("12.25", "12.2%")]
    [InlineData("50", "50%")]
    [InlineData("0.05", "0%")]
    [InlineData("not a rate", null)]
    public void The_rate_is_shown_to_a_tenth_with_halves_to_the_even_tenth(string rate, string? shown) =>
        Assert.Equal(shown, CloudNetworkManager.RateText(rate));

    [Fact]
    public void The_manager_counts_down_on_the_connection_line_to_the_match()
    {
        Load(LobbyScene.Name);
        Seconds(0.5f);
        CloudNetworkManager.instance.OnLoadScene();
        var line = CloudNetworkManager.instance.text_Connect!;
        List<string> shown = [];
        for (int frame = 0; frame < 8 * 60 && Engine.Scenes.Current == LobbyScene.Name; frame++)
        {
            // A machine with no network of its own says so until the count begins; the count is what is looked at here.
            if (shown.LastOrDefault() != line.Text && line.Text.Length > 0 && line.Text != CloudNetworkManager.NoInternet)
                shown.Add(line.Text);
            Frames();
        }
        Assert.Equal(["Matching!!", "5", "4", "3", "2", "1"], shown);
        UntilScene(MatchScene.Name);
    }
}
