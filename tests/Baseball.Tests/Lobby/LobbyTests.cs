using Baseball.Content.Scenes;

namespace Baseball.Tests.Lobby;

public class LobbyTests : TestGame
{
    [Fact]
    public void The_title_leads_to_the_lobby_which_opens_the_derby_levels()
    {
        Load(TitleScene.Name);
        Click(Find("TitleScreen/Start"));
        Frames(3);
        Assert.Equal(LobbyScene.Name, Engine.Scenes.Current);
        Seconds(0.5f);
        Click(Find("Lobby/Canvas/Main/Card/Derby"));
        Seconds(0.5f);
        Assert.True(Find("Lobby/Canvas/Levels").IsActiveInScene);
        Assert.False(Find("Lobby/Canvas/Main").IsActiveInScene);
    }
}
