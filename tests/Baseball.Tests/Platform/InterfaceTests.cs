/*
 * Clicks, taps and types on a small interface and checks what reaches it and what is left for the
 * game. Buttons built by the helper write their names into a shared list, while a probe added in
 * the constructor counts the pointer presses and releases that the game still sees. A press that
 * the interface takes must not show up in those counts, because there it would be a swing. Posted
 * events take effect when frames run, so tests that post directly call Frames before they look.
 */
using Baseball.Platform.Graphics;
using Baseball.Platform.Input;
using Baseball.Platform.UI;

namespace Baseball.Tests.Platform;

public class InterfaceTests : TestGame
{
    readonly List<string> clicks = [];
    int swings, releases;

    /// <summary>
    /// The probe is in place before a test adds its canvas, and looks on the "frame" call, where a
    /// game would read its input.
    /// </summary>
    public InterfaceTests() => Add(new Probe([])
    {
        Then = call =>
        {
            if (call is "frame" && Engine.Input.PointerButton.WasPressed) swings++;
            if (call is "frame" && Engine.Input.PointerButton.WasReleased) releases++;
        },
    });

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(1024, 768, true)]
    public void A_click_on_a_button_presses_it_and_is_no_swing(int width, int height, bool inWorld)
    {
        Engine.Stage.Viewport = new Vector2(width, height);
        Add(new Camera());
        Add(new Canvas { InWorld = inWorld }, Button("play", 200, 100).As(out var button))
            .At(0, 0, 4).Turned(10, 30, 5).Scaled(0.004f);

        // Face is 100 by 40, so (49, 19) is just inside the corner at (50, 20), and (56, 0) is 6
        // past the edge. The second click passes the button by and counts as one press and one
        // release for the game.
        Click(button, new Vector2(49, 19));
        Assert.Equal((1, 0, 0), (clicks.Count, swings, releases));

        Click(button, new Vector2(56, 0));
        Assert.Equal((1, 1, 1), (clicks.Count, swings, releases));
    }

    [Fact]
    public void A_press_that_slides_off_clicks_nothing()
    {
        Add(new Canvas(), Button("play", 0, 0).As(out var button));
        // The press lands on the button and the release at the origin of the screen. The release
        // still belongs to the interface, so the game must not see it either.
        Post(new PointerMoved(PixelOf(button)), new KeyChanged(Keys.MouseLeft, true), new PointerMoved(default),
            new KeyChanged(Keys.MouseLeft, false));
        Frames(3);

        Assert.Equal((0, 0), (clicks.Count, releases));
    }

    /// <summary>
    /// The four obstacles are an image over the whole screen, a group that takes no pointer, a
    /// disabled button and a canvas seen from behind. The button is the default one, which Enter
    /// would otherwise press.
    /// </summary>
    [Theory]
    [InlineData("covered")]
    [InlineData("deaf")]
    [InlineData("locked")]
    [InlineData("turned away")]
    public void A_button_that_the_mouse_cannot_reach_is_out_of_the_keys_reach_too(string why)
    {
        Add(new Camera());
        var canvas = Add(new Canvas { InWorld = true }, new CanvasGroup { TakesPointer = why != "deaf" },
            Button("play", 0, 0, isDefault: true));
        canvas.At(0, 0, 500).Turned(0, why == "turned away" ? 180 : 0, 0)["play"].Get<Button>().Enabled = why != "locked";
        if (why == "covered") Add(new Canvas(), new Image { FillsScreen = true, BlocksPointer = true });

        Click(canvas["play"]);
        Tap(Keys.Down);
        Tap(Keys.Enter);

        Assert.Empty(clicks);
    }

    /// <summary>
    /// The buttons form a square, a and b above c and d. The first arrow or Tab merely selects the
    /// default a, so Down, Right ends on b and three Tabs end on c. In the third row the last Right
    /// finds nothing beyond d and stays there.
    /// </summary>
    [Theory]
    [InlineData("a", Keys.Space)]
    [InlineData("b", Keys.Down, Keys.Right, Keys.PadConfirm)]
    [InlineData("d", Keys.Down, Keys.Down, Keys.Right, Keys.Right, Keys.Enter)]
    [InlineData("c", Keys.Tab, Keys.Tab, Keys.Tab, Keys.Space)]
    public void Keys_and_gamepad_reach_every_button(string expected, params Keys[] keys)
    {
        Add(new Canvas(), Button("a", 0, 0, isDefault: true), Button("b", 300, 0), Button("c", 0, -200), Button("d", 300, -200));
        Array.ForEach(keys, Tap);

        Assert.Equal([expected], clicks);
        // Space and the pad's confirm key count as the pointer button in play, so pressing a
        // button with them must not swing.
        Assert.Equal(0, swings);
    }

    [Fact]
    public void Toggles_of_a_group_are_a_choice()
    {
        List<Toggle> group = [];
        var canvas = Add(new Canvas(), Choice("left", -100), Choice("right", 100));
        foreach (string name in new[] { "left", "right", "right" }) Click(canvas[name]);

        // Choosing the right one switches the left off first and then reports itself. The second
        // click on it changes nothing and reports nothing, so a group is never left without a
        // choice.
        Assert.Equal(["left True", "left False", "right True"], clicks);
        Assert.Equal((false, true), (canvas["left/Mark"].IsActive, canvas["right/Mark"].IsActive));

        Node Choice(string name, float x) => new Node(
            name, Face(), new Node("Mark").As(out var mark),
            new Toggle { Mark = mark, Group = group, Changed = isOn => clicks.Add($"{name} {isOn}") }).At(x, 0);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_the_arrows()
    {
        var node = Add(new Canvas(), Face(), new Node("Handle").As(out var handle));
        var slider = node.Add(new Slider { Length = 100, Max = 10, Handle = handle });

        // The track runs from -50 to 50, so 22 is 72 % of 10 = 7.2, which rounds to 7. Left takes
        // one off, and 6 puts the handle at 60 - 50 = 10.
        Click(node, new Vector2(22, 0));
        Tap(Keys.Left);
        Assert.Equal((6, 10), (slider.Value, handle.LocalPosition.X));

        // The pointer still rests on the slider, so this press starts a drag. Pulled far past the
        // end, the value stops at Max.
        Post(new KeyChanged(Keys.MouseLeft, true), new PointerMoved(new Vector2(9999, 0)));
        Frames(2);
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_field_takes_the_keys_while_it_is_edited()
    {
        var node = Add(new Canvas(), Face(), new Label { Style = new(20) }.As(out var label));
        var field = node.Add(new InputField { Label = label, MostCharacters = 4 });

        Click(node);
        // The emoji is two chars in a string, and one Backspace must remove it whole. Two
        // characters then remain, so "12345" is cut to "12" by the limit of four. Enter ends the
        // editing, and the "x" after it is ignored.
        Post(new TextTyped("홈런😀"));
        Tap(Keys.Backspace);
        Tap(Keys.Space);
        Post(new TextTyped("12345"));
        Tap(Keys.Enter);
        Post(new TextTyped("x"));
        Frames();

        Assert.Equal(("홈런12", "홈런12", 0), (field.Text, label.Text, swings));
    }

    [Fact]
    public void Rows_out_of_a_scroll_views_window_are_reached_by_wheel_and_by_keys()
    {
        // Ten rows of 50 fill the content height of 500, and the window of 100 shows two at a
        // time.
        var rows = new Node("Rows", Enumerable.Range(0, 10).Select(i => Button($"{i}", 0, -25 - 50 * i)));
        var size = new Vector2(200, 100);
        Add(new Canvas(), new Image { Size = size, BlocksPointer = true },
            new ScrollView { Size = size, Content = rows, ContentHeight = 500 }, rows);
        Frames();

        // Row 3 is outside the window, so this click must do nothing; after the wheel the same
        // click counts.
        Click(rows["3"]);
        Post(new PointerMoved(PixelOf(rows["0"])), new WheelTurned(-5));
        Frames();
        Click(rows["3"]);
        // Nine presses end on the last row. The click after Enter proves that the selection
        // scrolled it into view.
        for (int i = 0; i < 9; i++) Tap(Keys.Down);
        Tap(Keys.Enter);
        Click(rows["9"]);

        Assert.Equal(["3", "9", "9"], clicks);
    }

    [Theory]
    [InlineData("Tournament")]
    [InlineData("예상하지 못한 오류가 발생했습니다. 네트워크 확인 후 다시시도 해주세요.")]
    [InlineData("单人游戏网络游戏朋友大战图形质量最佳服务器")]
    public void Text_too_long_for_its_label_is_fitted_and_not_cut_off(string text)
    {
        var label = new Label { Text = text, Size = new(120, 50), Style = new(40) { Outline = 1, Italic = true } };
        // At scale 2 the label of 120 by 50 becomes a picture of 240 by 100. A pixel's index gives
        // its column as i % 240 and its row as i / 240.
        using var picture = label.Picture(2).Paint();
        var inked = Enumerable.Range(0, picture.Pixels.Length)
            .Where(i => picture.GetPixel(i % 240, i / 240).Alpha > 200).ToList();

        // The upper bounds stay below 240 and 100, so text cut off at both edges would fail; the
        // lower ones catch text shrunk more than it needs.
        Assert.InRange(inked.Max(i => i % 240) - inked.Min(i => i % 240), 160, 237);
        Assert.InRange(inked.Max() / 240 - inked.Min() / 240, 20, 97);
    }

    /// <summary>
    /// The image is what the pointer hits; the control beside it on the node reacts.
    /// </summary>
    static Image Face() => new() { Size = new(100, 40), BlocksPointer = true };

    Node Button(string name, float x, float y, bool isDefault = false) =>
        new Node(name, Face(), new Button { Clicked = () => clicks.Add(name), IsDefault = isDefault }).At(x, y);
}
