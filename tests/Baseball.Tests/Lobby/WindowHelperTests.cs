/*
 * Drives small on-screen displays through the running engine: the match countdown, the developer's
 * frame time, the friend list, the title's mode names and its pointer trail. Each test loads a
 * real scene, acts through a component's own methods or through posted input, and then reads the
 * nodes, running frames first where the change needs them. xUnit runs the tests of one collection
 * one after another, so these never overlap with others in the LocalNetwork collection.
 */
using System.Globalization;
using Baseball.Content.Lan;
using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Game.Online.Portal;
using Baseball.Platform.Input;
using Baseball.Platform.UI;

namespace Baseball.Tests.Lobby;

/// <summary>The small displays that scenes hold for themselves.</summary>
[Collection(LocalNetwork.Name)]
public class WindowHelperTests : TestGame
{
    [Fact]
    public void The_countdown_shows_its_seconds_in_digits_and_lights_one_lamp_at_a_time()
    {
        Load(LanLobbyScene.Name);
        var display = Engine.Scenes.Find<Time_Ctrl_Mul>()!;
        Assert.False(display.Node.IsActiveInScene, "It is shown only while the match is counted in.");
        display.Node.IsActive = true;
        var (tens, ones) = (display.imageText[0], display.imageText[1]);

        (float Time, bool TensShown, int Tens, int Ones)[] cases = [(25.7f, true, 2, 5), (7, false, 2, 7), (-3, false, 2, 0), (10, true, 1, 0)];
        foreach (var (time, tensShown, tensDigit, onesDigit) in cases)
        {
            // The fraction is dropped, so 25.7 gives 2 and 5. Below ten the tens digit is hidden,
            // not shown as 0, and a time under zero reads as a lone 0. The tens texture is
            // compared only where that digit is shown.
            display.SetText(time);
            Assert.Equal(tensShown, tens.Node.IsActive);
            if (tensShown) Assert.Same(display.numSprite[tensDigit], tens.Texture);
            Assert.Same(display.numSprite[onesDigit], ones.Texture);
        }

        bool[] Lit() => [.. display.lightImage.Select(lamp => lamp.Node.IsActive)];
        display.StartCount();
        Assert.Equal([true, false, false], Lit());
        // The number falls while the lit lamp moves along: 1 lights the second lamp and 0 the
        // last. A number with no lamp of its own, such as 7, leaves the lit one as it was.
        display.SetlightState(1);
        Assert.Equal([false, true, false], Lit());
        display.SetlightState(7);
        Assert.Equal([false, true, false], Lit());
        display.SetlightState(0);
        Assert.Equal([false, false, true], Lit());
    }

    [Fact]
    public void The_developers_frame_time_is_made_once_and_kept_through_every_scene()
    {
        // The setting must be on before the title loads, because the overlay is looked for
        // straight after. Finding that same object, and only one, after each later load shows that
        // a scene change neither destroys nor doubles it.
        Engine.Settings.Developer = true;
        Load(TitleScene.Name);
        var overlay = Engine.Scenes.Find<UpdateFrame>()!;
        foreach (string scene in new[] { LobbyScene.Name, MatchScene.Name, LobbyScene.Name })
        {
            Load(scene);
            Assert.Same(overlay, Assert.Single(Engine.Scenes.Root.FindBelow<UpdateFrame>()));
        }
        Assert.Contains(" ms (", overlay.FrameText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_friend_list_holds_still_while_the_pointer_is_on_a_friends_button()
    {
        Load(LobbyScene.Name);
        MultiDemoManager.instance!.OpenOnline();
        Seconds(0.5f);
        var window = MultiDemoManager.instance.friendsWindow!;
        var scroller = MultiDemoManager.instance.Node.Get<DontScrollerCtrl>();
        Assert.Same(window, scroller.scrollRect);
        // A tall list, with something under the pointer for the wheel to turn it by.
        window.ContentHeight = 3 * window.Size.Y;
        window.Content.With(new Node("Row", new Image { Size = window.Size, BlocksPointer = true }).At(0, -window.Size.Y / 2));
        var over = PixelOf(window.Node);

        void Turn()
        {
            Post(new PointerMoved(over), new WheelTurned(-2));
            Frames(2);
        }

        // The same turn is made locked and then unlocked, so the offset of 0 cannot merely mean
        // that the wheel missed the list.
        scroller.DontScroller();
        Turn();
        Assert.Equal(0, window.Offset);
        scroller.DoScroller();
        Turn();
        Assert.True(window.Offset > 0, "Unlocked, the wheel scrolls the list.");
    }

    [Theory]
    [InlineData("ko-KR", "홈런더비", "월드대전", "친구대전")]
    [InlineData("en-GB", "Single", "Multi(World)", "Multi(Friend)")]
    [InlineData("zh-CN", "Single", "Multi(World)", "Multi(Friend)")]
    public void The_title_names_the_three_ways_to_play_in_the_systems_language(string culture, params string[] names)
    {
        // The culture would outlast the test's own work, so the finally block puts it back even
        // when an assertion fails. Only Korean has names of its own here; Chinese is expected to
        // get the English ones.
        var before = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new CultureInfo(culture);
        try
        {
            Load(TitleScene.Name);
            Assert.Equal(names, Find("TitleScreen/Modes").Children.Where(node => node.Name == "Text")
                .Select(node => node.Get<Label>().Text));
        }
        finally
        {
            CultureInfo.CurrentUICulture = before;
        }
    }

    [Fact]
    public void A_drag_over_the_open_title_leaves_sparkles_under_the_pointer_that_fade_once_it_lets_go()
    {
        Load(TitleScene.Name);
        var (trail, shown) = (Find("TitleScreen/Trail"), Find("TitleScreen/Sparkles"));
        var start = PixelOf(trail, new(-520, 150));
        Mouse.Press(Engine, start);
        Frames(2);
        var at = start;
        for (int frame = 0; frame < 10; frame++)
        {
            // Ten steps of (6, 3) take the pointer (60, 30) from its start, and the last place
            // posted stays in the variable for the checks below.
            Post(new PointerMoved(at += new Vector2(6, 3)));
            Frames(1);
        }
        Node[] Sparkles() => [.. shown.Children.Where(node => node.Name == "Sparkle" && node.IsAlive)];
        Assert.True(Sparkles().Length >= 10, "One a frame while the pointer is down.");
        // The newest sparkle is the last living child, so it is the one to compare with the last
        // move.
        Assert.True(Vector2.Distance(at, PixelOf(Sparkles()[^1])) < 1, "The newest is under the pointer.");

        Mouse.Release(Engine, at);
        Seconds(1);
        Assert.Empty(Sparkles());
    }
}
