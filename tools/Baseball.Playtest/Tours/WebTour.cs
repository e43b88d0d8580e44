/*
 * Runs the game against a web site started in this process and photographs what the pages bring to
 * the title, lobby and match scenes. The site must be listening before the first scene loads,
 * since the game's server setting is taken from it. Replies take no fixed time, so Until waits for
 * their visible result before each timed pause.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Adverts;
using Baseball.Game.Lobby.Services;
using Baseball.Game.Match;
using Baseball.Server;

namespace Baseball.Playtest.Tours;

/// <summary>What the server's web pages bring: the update box, the awards, the boards' adverts and the full-screen one.</summary>
static class WebTour
{
    public static void Visit(Studio studio, Album album)
    {
        // Port 0 lets the system choose a free port, which can be read from Urls only after the
        // start.
        var site = Site.Build(["--urls", "http://127.0.0.1:0", "--data", studio.DataFolder, "--version", "9.9.9"], withRooms: false);
        site.StartAsync().GetAwaiter().GetResult();
        var address = new Uri(site.Urls.First());
        studio.Engine.Settings.Server = $"{address.Host}:{address.Port}";

        studio.Load(TitleScene.Name);
        UpdateCtrl.instance!.CheckVersion();
        studio.Until(() => studio.Find("Update/UpdatePanel").IsActiveInScene);
        studio.Wait(0.8f);
        album.Shot("web-update");

        studio.Load(LobbyScene.Name);
        User.IncreaseAchievement(User.AchievementType.HomeRunKing, 27);
        User.IncreaseAchievement(User.AchievementType.Distance, 18_450);
        studio.Until(() => studio.Engine.Scenes.Find<AdvertisementCtrl>() is not null);
        studio.Wait(3.5f);
        LobbyMainUIManager.GetInstance.Call_ButtonAch();
        studio.Wait(0.8f);
        album.Shot("web-awards");

        studio.Load(MatchScene.Name);
        // The full-screen advert must have loaded before RetryGame, whose picture shows it.
        studio.Until(() => studio.Engine.Scenes.Find<AdsManager>()!.interstitial is { IsLoaded: true });
        studio.Wait(1);
        album.Shot("web-boards");
        studio.Engine.Scenes.Find<BaseballSingle>()!.RetryGame();
        studio.Wait(0.8f);
        album.Shot("web-interstitial");
        InterstitialView.instance!.Close();
        // Points the game elsewhere before the site it was using is disposed.
        studio.Engine.Settings.Server = "127.0.0.1:1";
        site.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
