using Baseball.Content.Scenes;
using Baseball.Driving;
using Baseball.Game.Match;
using Baseball.Game.State;
using Baseball.Platform.Input;
using Baseball.Platform.Scenes;

namespace Baseball.Playtest.Tours;

/// <summary>A tournament match: the pitcher's panel, his drag and the pitch, the batting half, and the result.</summary>
static class TournamentTour
{
    public static void Visit(Studio studio, Album album)
    {
        Start(studio, change: 0, stored: Role.Batting);
        studio.Wait(0.5f);
        album.Shot("tournament-panel");
        Click(studio, studio.Find(ScreenPaths.PitchKind("Slider")));
        studio.Wait(0.2f);
        album.Shot("tournament-drag");
        Mouse.Press(studio.Engine, Pitcher.DragFrom);
        studio.Wait(0.05f);
        Mouse.Release(studio.Engine, Pitcher.DragTo(60));
        studio.Wait(0.5f);
        album.Strip("tournament-pitch", 5, 0.25f);
        studio.Wait(4);
        album.Shot("tournament-after");
        HandPitch(studio, album);
        StrikeOut(studio, album);

        (CsGameData.instance._sbo_HomeInPoint, CsGameData.instance._otherHomeInPoint) = (1, 2);
        Start(studio, change: 1, stored: Role.Pitching);
        studio.Wait(1.5f);
        album.Shot("tournament-batting");
        // The panel that comes up when a run scores, with the half above it.
        studio.Find("ScorePanel_UI").IsActive = true;
        studio.Wait(0.4f);
        album.Shot("tournament-score-panel");
        studio.Find("GameSetting").Get<BaseballSingle>().EndGameUI(false);
        studio.Wait(0.6f);
        album.Shot("tournament-end");
    }

    static readonly Vector2[] ArmReaches = [new(-1.1f, 0), new(-0.4f, 0.7f), new(0.3f, 0.3f), new(0.8f, 0.2f)];

    /// <summary>With a gamepad connected, the ring of kinds stands in for the panel, and the stick moves the hand to a ball.</summary>
    static void HandPitch(Studio studio, Album album)
    {
        var input = studio.Engine.Input;
        input.Post(new GamepadChanged(IsConnected: true));
        Start(studio, change: 0, stored: Role.Batting);
        studio.Wait(0.5f);
        album.Shot("tournament-ring");
        var slider = Stick.On(studio.Find($"{ScreenPaths.BallRing}/Select2"));
        Stick.Move(studio.Engine, slider);
        studio.Wait(0.3f);
        album.Shot("tournament-ring-touch");
        Stick.Trigger(studio.Engine, down: true);
        studio.Wait(0.3f);
        album.Shot("tournament-ring-held");
        // The forearm follows the hand about, pointing back at the elbow, out of the picture.
        album.Sheet("tournament-arm", 4, number =>
        {
            Stick.Move(studio.Engine, ArmReaches[number]);
            studio.Wait(0.4f);
        }, wide: true);
        Stick.Move(studio.Engine, slider);
        studio.Wait(0.3f);
        Stick.Move(studio.Engine, new(slider.X + 0.2f, Stick.Top));
        studio.Wait(0.1f);
        Stick.Trigger(studio.Engine, down: false);
        album.Strip("tournament-hand-pitch", 5, 0.15f);
        studio.Wait(4);
        input.Post(new GamepadChanged(IsConnected: false));
    }

    /// <summary>The third strike: the struck-out batter leaves the box, and the next one walks up from the on-deck circle.</summary>
    static void StrikeOut(Studio studio, Album album)
    {
        Start(studio, change: 0, stored: Role.Batting);
        studio.Wait(0.5f);
        var match = studio.Find("GameSetting").Get<BaseballSingle>();
        for (int strike = 0; strike < 3; strike++) match.SBO_Strike();
        studio.Look(new Vector3(-14, 9, 30), new Vector3(6, 2, 54), 40);
        album.Strip("tournament-strikeout-walk", 12, 0.45f);
    }

    static void Start(Studio studio, int change, Role stored)
    {
        var state = CsGameData.instance;
        (state._curDifficult, state._scenePlace, state._sceneType, state._state, state._change) =
            (1, ScenePlace.CountMatch, SceneType.SinglePlay, stored, change);
        studio.Load(MatchScene.Name);
    }

    static void Click(Studio studio, Node button)
    {
        Mouse.Click(studio.Engine, button);
        studio.Wait(0.05f);
    }
}
