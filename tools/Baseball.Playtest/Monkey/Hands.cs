using Baseball.Platform;
using Baseball.Platform.Input;

namespace Baseball.Playtest.Monkey;

/// <summary>
/// Someone who does anything at all with the mouse, the keys and a gamepad: clicks on what he sees and where nothing is,
/// drags, mashes, holds, types, turns the wheel, leaves the window and comes back, or does nothing for a while. He acts
/// through the input layer alone, and keeps the names of the controls that he has seen. Each gesture is a routine that
/// yields the frames to wait before its next event.
/// </summary>
sealed class Hands(Engine engine, Random dice, HashSet<string> seen)
{
    static readonly Keys[] AnyKey =
    [
        Keys.Up, Keys.Down, Keys.Left, Keys.Right, Keys.Tab, Keys.Enter, Keys.Space, Keys.Escape, Keys.Backspace, Keys.I,
        Keys.L, Keys.S, Keys.T, Keys.Keypad1, Keys.Keypad2, Keys.Keypad3, Keys.Keypad4, Keys.PadConfirm, Keys.PadCancel,
        Keys.PadAction, Keys.PadTrigger, Keys.MouseRight, Keys.MouseMiddle,
    ];

    static readonly string[] Typing = ["7", "42", "a", "Zz", "홈런", "本垒", " ", "0000", "🙂"];

    /// <summary>
    /// He came to play, so he presses the buttons that quit the game or leave a match less often than the rest: a share of
    /// the times that he picks one.
    /// </summary>
    static readonly Dictionary<string, float> Reluctance = new()
    {
        ["Exit"] = 0.02f, ["Leave"] = 0.05f, ["Lobby"] = 0.15f, ["SBOEndButton"] = 0.15f, ["MultiEndButton"] = 0.15f,
    };

    Keys held;

    Vector2 Viewport => engine.Stage.Viewport;

    /// <summary>A gesture chosen at random, in proportions like those of somebody finding his way about a game.</summary>
    public IEnumerable<int> Any() => dice.Next(100) switch
    {
        < 36 => ClickControl(),
        < 50 => Click(Anywhere()),
        < 62 => Drag(),
        < 74 => Press(AnyKey[dice.Next(AnyKey.Length)]),
        < 78 => Mash(),
        < 82 => Hold(),
        < 85 => Type(),
        < 87 => Wheel(),
        < 90 => Gamepad(),
        < 96 => Rest(),
        _ => LeaveWindow(),
    };

    public IEnumerable<int> Click(Vector2 pixel, int heldFrames = 0)
    {
        Post(new PointerMoved(pixel));
        Down(Keys.MouseLeft);
        if (heldFrames > 0) yield return heldFrames;
        Up(Keys.MouseLeft);
        yield return Pause();
    }

    public IEnumerable<int> Press(Keys key)
    {
        Down(key);
        yield return dice.Next(1, 8);
        Up(key);
        yield return Pause();
    }

    /// <summary>A control that he sees, chosen at random.</summary>
    IEnumerable<int> ClickControl()
    {
        var shown = Screen.Controls(engine);
        seen.UnionWith(shown.Select(control => control.Node.Name));
        var controls = shown
            .Where(control => dice.NextSingle() < Reluctance.GetValueOrDefault(control.Node.Name, 1)).ToList();
        if (controls.Count == 0) return Click(Anywhere());
        var pixel = Screen.Middle(controls[dice.Next(controls.Count)]) + new Vector2(dice.Next(-8, 9), dice.Next(-6, 7));
        return Click(pixel, heldFrames: dice.Next(4) == 0 ? dice.Next(1, 40) : 0);
    }

    /// <summary>Mostly on the picture, now and then just off its edge.</summary>
    Vector2 Anywhere() => new(Viewport.X * (dice.NextSingle() * 1.04f - 0.02f), Viewport.Y * (dice.NextSingle() * 1.04f - 0.02f));

    IEnumerable<int> Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Post(new PointerMoved(from));
        Down(Keys.MouseLeft);
        int steps = dice.Next(1, 40);
        for (int step = 1; step <= steps; step++)
        {
            yield return 1;
            Post(new PointerMoved(Vector2.Lerp(from, to, (float)step / steps)));
            // Now and then the window loses the mouse halfway.
            if (dice.Next(200) == 0)
            {
                foreach (int wait in LeaveWindow()) yield return wait;
                yield break;
            }
        }
        Up(Keys.MouseLeft);
        yield return Pause();
    }

    IEnumerable<int> Mash()
    {
        var key = dice.Next(3) == 0 ? Keys.MouseLeft : AnyKey[dice.Next(AnyKey.Length)];
        if (key == Keys.MouseLeft) Post(new PointerMoved(Anywhere()));
        for (int press = dice.Next(3, 20); press > 0; press--)
        {
            Down(key);
            yield return 1;
            Up(key);
            yield return dice.Next(1, 4);
        }
    }

    /// <summary>Holds a button for seconds, wandering with the pointer meanwhile.</summary>
    IEnumerable<int> Hold()
    {
        var key = new[] { Keys.MouseLeft, Keys.Space, Keys.PadTrigger, Keys.Up, Keys.Enter }[dice.Next(5)];
        Down(key);
        for (int frames = dice.Next(30, 300); frames > 0; frames -= 10)
        {
            Post(new PointerMoved(Anywhere()));
            yield return 10;
        }
        Up(key);
        yield return Pause();
    }

    IEnumerable<int> Type()
    {
        Post(new TextTyped(Typing[dice.Next(Typing.Length)]));
        yield return Pause();
    }

    IEnumerable<int> Wheel()
    {
        Post(new PointerMoved(Anywhere()));
        Post(new WheelTurned(dice.Next(-5, 6)));
        yield return Pause();
    }

    /// <summary>A gamepad is plugged in, its sticks pushed about, and sometimes pulled out again.</summary>
    IEnumerable<int> Gamepad()
    {
        for (int moves = dice.Next(1, 12); moves > 0; moves--)
        {
            Post(new GamepadChanged(true, Stick(), Stick()));
            yield return dice.Next(2, 20);
        }
        Post(new GamepadChanged(dice.Next(3) != 0));
        yield return Pause();
    }

    Vector2 Stick() => new(dice.NextSingle() * 2 - 1, dice.NextSingle() * 2 - 1);

    /// <summary>He looks away: up to twenty seconds with nothing done.</summary>
    IEnumerable<int> Rest()
    {
        yield return dice.Next(1, 20 * Clock.FramesPerSecond);
    }

    /// <summary>
    /// Another window takes the focus: the system lets go of every key that was held, and the pointer is elsewhere until he
    /// comes back.
    /// </summary>
    IEnumerable<int> LeaveWindow()
    {
        LetGo();
        Post(new PointerMoved(new Vector2(-1)));
        yield return dice.Next(1, 30 * Clock.FramesPerSecond);
        Post(new PointerMoved(Anywhere()));
        yield return Pause();
    }

    /// <summary>Lets go of whatever is held, as when a gesture is broken off.</summary>
    public void LetGo()
    {
        foreach (var key in AnyKey.Append(Keys.MouseLeft).Where(key => (held & key) != 0)) Up(key);
    }

    int Pause() => dice.Next(1, 30);

    void Down(Keys key)
    {
        held |= key;
        Post(new KeyChanged(key, IsDown: true));
    }

    void Up(Keys key)
    {
        held &= ~key;
        Post(new KeyChanged(key, IsDown: false));
    }

    void Post(InputEvent input) => engine.Input.Post(input);
}
