/*
 * Photographs the title, the local network lobby and then the match scene's panels. The Panel
 * helper switches on the nodes at the given paths, waits, takes the picture and switches them off
 * again, so one panel does not cover the next.
 */
using Baseball.Content.Lan;
using Baseball.Content.Scenes;
using Baseball.Game.Lobby.Ambience;
using Baseball.Game.Match;
using Baseball.Game.State;

namespace Baseball.Playtest.Tours;

static class ScreenTour
{
    public static void Visit(Studio studio, Album album)
    {
        studio.Load(TitleScene.Name);
        studio.Wait(0.5f);
        album.Shot("screen-title");

        studio.Load(LanLobbyScene.Name);
        studio.Wait(0.5f);
        album.Shot("screen-lan");

        studio.Load(MatchScene.Name);
        Panel("menu", "StopUI");
        Panel("missions", "MissionUI", "DerbyCounters");
        Panel("derby-won", "EndUI", "WinUI");
        Panel("derby-lost", "EndUI", "LoseUI");

        (CsGameData.instance._sbo_HomeInPoint, CsGameData.instance._otherHomeInPoint) = (3, 1);
        // Win runs after the score is set to 3 and 1, and before the panel is pictured.
        studio.Find("WinLoseUI").Get<CsWinLoseUI>().Win();
        Panel("match-won", "WinLoseUI");
        Panel("match-away", "FocusPopupUI");

        EffectManager_Mul.GetInstance.StartPointUp(10);
        Panel("points");

        // With no paths, as for the points effect, it just waits and takes the picture.
        void Panel(string name, params string[] paths)
        {
            foreach (string path in paths) studio.Find(path).IsActive = true;
            studio.Wait(0.5f);
            album.Shot("screen-" + name);
            foreach (string path in paths) studio.Find(path).IsActive = false;
        }
    }
}
