/*
 * Loads the whole match scene for each test and checks what its displays, umpire and batter show
 * after given calls and given stretches of game time. Most tests set the shared CsGameData or call
 * a component, run frames or seconds, and then read the visible labels, the sounds played or the
 * animator's state. Timing is tested from both sides of a limit, so the order and length of the
 * waits matter as much as the calls.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Lobby.Ambience;
using Baseball.Game.Match;
using Baseball.Game.State;
using Baseball.Platform.Animation;
using Baseball.Platform.Graphics;
using Baseball.Platform.UI;

namespace Baseball.Tests.Game;

/// <summary>The match scene's displays and umpires, as the real scene wires them.</summary>
public class DisplayTests : TestGame
{
    public DisplayTests() => Load(MatchScene.Name);

    [Theory]
    [InlineData("en", "Mission,Distance,1000 m,Homerun,1,Play ball", "Result,Lose,Distance,0,Homerun,0,Retry,Lobby")]
    [InlineData("ko", "미 션,비 거 리,1000 m,홈 런,1,플레이 볼", "결 과,패 배,비 거 리,0,홈 런,0,다시 하기,로비")]
    [InlineData("zh", "任务,距离,1000 m,本垒打,1,开始比赛", "结果,失败,距离,0,本垒打,0,再来一次,大厅")]
    public void Captions_are_in_the_display_language(string language, string missions, string result)
    {
        // The constructor has already loaded the scene in the earlier language, so the game is
        // restarted in the new one and the scene loaded again.
        Restart(language);
        Load(MatchScene.Name);
        // Read shows only the panel it is given and skips labels that are not running, so the
        // verdict inside has to be switched on by itself.
        Find("LoseUI").IsActive = true;

        Assert.Equal(missions, Read("MissionUI"));
        Assert.StartsWith(result, Read("EndUI"));
    }

    [Theory]
    [InlineData(SceneType.CloudRoom, "Bob", "Bob")]
    [InlineData(SceneType.CloudRoom, "", "CPU")]
    [InlineData(SceneType.SinglePlay, "Bob", "CPU")]
    public void The_other_side_is_named_by_the_other_player_only_in_a_cloud_room(SceneType kind, string nickname, string shown)
    {
        (CsGameData.instance._sceneType, CsGameData.instance.nickname_You) = (kind, nickname);
        // The label starts out as CPU, so the rows that expect CPU show that the component leaves
        // it alone.
        var side = Add(new Node("Side", new Node("Name", new Label { Text = "CPU", Style = new(20) }), new Node("Runs", new Label { Text = "0", Style = new(20) })),
            new OpponentName());
        Frames();
        Assert.Equal(shown, side.FindBelow<Label>().First().Text);
    }

    [Fact]
    public void The_change_of_sides_shows_the_score_and_only_the_end_a_verdict()
    {
        (CsGameData.instance._sbo_HomeInPoint, CsGameData.instance._otherHomeInPoint) = (2, 11);
        var panel = Find("WinLoseUI").Get<CsWinLoseUI>();

        panel.Change();
        Assert.Equal("You,2,:,CPU,11", Read("WinLoseUI"));
        panel.Lose();
        Assert.Equal("Lose,You,2,:,CPU,11", Read("WinLoseUI"));
    }

    [Fact]
    public void The_score_board_turns_its_figures_into_lights_after_five_seconds()
    {
        var line = Find("Player2").Get<ScoreBoardCtrl>();
        line.SetPlayer("Mina");
        line.SetScore(1, 2);
        line.SetSetPts(3);
        line.ClearScoreBoard(3);
        // Stops just short of the five seconds; the tenth of a second below completes them. Until
        // then the figures stay and no light is on.
        Seconds(4.9f);
        Assert.Equal(("Mina,2,3", 0), (Read("Player2"), line.scoreLight.Count(light => light.IsRunning)));

        Seconds(0.1f);
        Assert.Equal("Mina", Read("Player2"));
        Assert.Equal([true, true, true, false, false], line.scoreLight.Select(light => light.IsRunning));
    }

    [Theory]
    [InlineData(0, "zero", new[] { 0f })]
    [InlineData(7, "seven", new[] { -1.3f, 0 })]
    [InlineData(10, "CrowdCheer,ten", new[] { -1.8f, -0.7f, 0.7f })]
    public void Points_pop_up_are_called_out_and_go_again(int points, string sounds, float[] places)
    {
        // Drops sounds made before the call, so that only those of the pop-up are compared.
        Sounds.Clear();
        EffectManager_Mul.GetInstance.StartPointUp(points);
        Seconds(0.5f);
        // The places are the digits' local X, in the order in which the canvas draws them. Zero
        // gives one digit, 7 gives two and 10 gives three.
        Assert.Equal(places, Digits());
        Assert.Equal(sounds, string.Join(',', Sounds));

        Seconds(1.5f);
        Assert.Empty(Digits());

        IEnumerable<float> Digits() => Find("Screens").Get<Canvas>().Collect()
            .Select(shown => shown.Graphic.Node).Where(node => node.Name == "Digit").Select(node => node.LocalPosition.X);
    }

    [Fact]
    public void A_pitch_puts_off_the_umpires_stretch()
    {
        var umpire = Find("Referee").Get<CsReferee>();
        var animator = umpire.Node.Get<Animator>();
        Frames(400);
        umpire.Throw();
        // By now 795 frames have passed since the load but only 395 since the throw. The stretch
        // begins within 405 frames of the throw, so still being in the first state here shows that
        // the wait started over.
        Frames(395);
        Assert.Same(animator.Graph.First, animator.State);

        Frames(10);
        Assert.NotSame(animator.Graph.First, animator.State);
    }

    [Fact]
    public void The_batter_is_see_through_only_while_the_camera_is_near()
    {
        var (batter, rig) = (Find("Batter"), Find(PlayerRig.Path));
        var body = batter["BODY_LOW"].Get<MeshRenderer>();
        Texture?[] dress = [.. body.Materials.Select(material => material.Texture)];
        // The order of the steps matters, as 6 appears with both answers: coming from solid the
        // batter stays solid there, and coming from see-through he stays see-through. Only 5.9 and
        // 6.1 switch him.
        foreach (var (distance, isGhost) in new[] { (6f, false), (5.9f, true), (6f, true), (6.1f, false) })
        {
            rig.At(batter.Position + Vector3.UnitY * distance);
            Frames();
            Assert.All(body.Materials, material => Assert.Equal(isGhost, material.Color.A < 1));
        }

        // Turning see-through and back must leave him with the textures noted at the start.
        Assert.Equal(dress, body.Materials.Select(material => material.Texture));
    }

    /// <summary>The texts that a panel shows once it is itself shown.</summary>
    string Read(string path)
    {
        // This leaves the panel shown for the rest of the test.
        Find(path).IsActive = true;
        return string.Join(',', Find(path).FindBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text));
    }
}
