/*
 * Checks what the game remembers: values that survive a restart, the marks of the first run,
 * cleared stages, managers that exist once per scene, and the small helpers for JSON and waits.
 * Restart begins the game anew over the same saved data, so whatever is still there afterwards
 * must have been stored; Load only changes the scene.
 */
using Baseball.Game.State;

namespace Baseball.Tests.Game;

public class StateTests : TestGame
{
    static CsGameData State => CsGameData.instance;

    [Fact]
    public void Stored_values_start_as_defaults_and_outlive_the_game_while_fields_do_not()
    {
        Assert.True(State is { firstPlay: false, SBO_curStageLevel: 0, HitterRankingScoreData: [] });
        Assert.Equal(("", 0, "Bats/Set0"),
            (DataEncrypt.GetString("s"), DataEncrypt.GetFloat("f"), DataEncrypt.GetBatData("b")._BatString));

        (State.SBO_curStageLevel, State._useVIP, State.HitterRankingScoreData, State._change) = (3, true, [900, 800], 1);
        // Korean text shows that characters outside ASCII survive storage.
        DataEncrypt.SetString("s", "홈런");
        DataEncrypt.SetFloat("f", 0.1f);
        DataEncrypt.SetBatData("b", new ClassBatData { _type = 7 });
        Restart();

        // _change is a plain field, so it falls back to 0 while the three stored values return.
        Assert.True(State is { SBO_curStageLevel: 3, _useVIP: true, HitterRankingScoreData: [900, 800], _change: 0 });
        Assert.Equal(("홈런", 0.1f, 7), (DataEncrypt.GetString("s"), DataEncrypt.GetFloat("f"), DataEncrypt.GetBatData("b")._type));
    }

    [Fact]
    public void The_first_run_stores_its_four_values_and_later_runs_nothing()
    {
        string saves = Path.Combine(DataFolder, "Saves");
        State.init();
        // Sorted because GetFiles promises no order.
        Assert.Equal(
            ["curBatLevel.txt", "curStageLevel.txt", "firstPlay.txt", "leagueStart.txt"],
            Directory.GetFiles(saves).Select(Path.GetFileName).Order());

        // Changed between the two calls, so that a second run that stored its values again would
        // show.
        State.leagueStart = false;
        State.init();
        Assert.False(State.leagueStart);
        Assert.Equal(["호출되는 부분", "최초 실행", "2번째 이상"], Logged.Select(entry => entry.Message).TakeLast(3));
    }

    /// <summary>
    /// firstPlay is not set here, so init takes this for a first run, yet it must keep levels that
    /// are already stored.
    /// </summary>
    [Fact]
    public void Losing_the_first_run_mark_does_not_cost_the_levels()
    {
        (State.curStageLevel, State.curBatLevel) = (4, 3);
        State.init();

        Assert.True(State is { curStageLevel: 4, curBatLevel: 3, firstPlay: true });
    }

    [Fact]
    public void Cleared_stages_are_saved_together()
    {
        UserData.SaveUserData(2);
        // Changes only the loaded data; the save with NoStage then writes it without marking a
        // further stage. Stage 2 from the first save must still be there.
        UserData.LoadUserData().SetClearStage(0, true);
        UserData.SaveUserData(UserData.NoStage);
        Restart();

        Assert.False(new UserData().GetClearStage(2));
        Assert.Equal([true, false, true, false], UserData.LoadUserData().GetClearStage());
    }

    [Fact]
    public void The_first_manager_of_a_scene_wins_and_a_scene_without_one_gets_one()
    {
        // Both are added before a frame runs. The first stays the instance and the second is
        // removed.
        var (first, second) = (Add(new Manager()), Add(new Manager()));
        Frames();
        Assert.Equal((first, false), (Manager.GetInstance.Node, second.IsAlive));

        // The new scene has no manager, so asking for one creates it on a node named after its
        // type.
        Load();
        Assert.Same(Manager.GetInstance, Find(nameof(Manager)).Get<Manager>());
    }

    [Fact]
    public void A_manager_asked_for_before_its_turn_is_the_one_that_the_scene_declares()
    {
        Manager? found = null;
        // The probe comes before the declared manager and asks for it first. Only its first answer
        // is kept, so a stopgap instance made at that moment would be caught.
        var early = new Platform.Probe([]) { Then = _ => found ??= Manager.GetInstance };
        Add(early, new Node("Declared", new Manager().As(out var declared)));
        Frames();

        Assert.Same(declared, found);
        Assert.Same(declared, Manager.GetInstance);
    }

    [Fact]
    public void The_choice_of_bat_survives_a_scene_that_brings_its_own_holder()
    {
        Assert.Null(GameDataCtrl.instance);
        // The scene builds a new holder on each load, so the second load brings a rival to the one
        // that knows bat 6. Only one may remain, and it must give 6.
        Engine.Scenes.Register("Rack", () => [new Node("GameData", new GameDataCtrl())]);
        Load("Rack");
        GameDataCtrl.instance!.SaveRacket(6);
        Load("Rack");

        Assert.Equal(6, Assert.Single(Engine.Scenes.Root.FindBelow<GameDataCtrl>()).GetRacketNum());
    }

    [Fact]
    public void Lists_travel_wrapped_by_their_public_fields()
    {
        Assert.Empty(JsonHelper.FromJson<ClassBatData>("""{"items":[]}"""));
        Assert.Equal(4, JsonHelper.FromJson<ClassBatData>("""{"items":[{"_type":4}]}""").Single()._type);
        Assert.Equal("""{"items":[1,2]}""", JsonHelper.ToJson([1, 2]));
    }

    [Fact]
    public void Waits_are_shared_by_their_exact_length()
    {
        Assert.Same(YieldInstructionCache.WaitForSeconds(1.5f), YieldInstructionCache.WaitForSeconds(1.5f));
        // The two lengths differ by about a ten-millionth, which a float can still tell apart near
        // 0.5, so they must not share a wait.
        Assert.NotSame(YieldInstructionCache.WaitForSeconds(0.5f), YieldInstructionCache.WaitForSeconds(0.5000001f));
    }

    public sealed class Manager : Singleton<Manager>;
}
