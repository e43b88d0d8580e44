using Baseball.Platform.Input;

namespace Baseball.Driving;

/// <summary>
/// A player on the mound. On the panel he picks a kind and drags the ball up and a little to one side; with the hand
/// controller he puts the hand on a ball of the ring, holds the trigger and flicks the hand up, quick or slow.
/// </summary>
public sealed class Pitcher(Engine engine, TournamentScreen screen, int seed)
{
    /// <summary>How near the ball's middle the hand must be before he pulls the trigger.</summary>
    const float OnTheBall = 0.08f;

    /// <summary>Where a drag of the panel's ball starts, and how far up it goes: straight up aims at the middle of the plate.</summary>
    public static readonly Vector2 DragFrom = new(640, 200);

    public const float DragRise = 200;

    readonly Random dice = new(seed);
    Vector2? letGoAt;

    /// <summary>The flick of the hand still to come, one pointer position a frame; empty when none is under way.</summary>
    readonly Queue<Vector2> flick = [];

    Node? aimedAt;

    /// <summary>The pitches thrown from the panel and by the hand.</summary>
    public int ByPanel { get; private set; }

    public int ByHand { get; private set; }

    /// <summary>Where a drag of the panel's ball ends that aims this many pixels to the side.</summary>
    public static Vector2 DragTo(float across) => DragFrom + new Vector2(across, DragRise);

    /// <summary>Whether he is busy with a pitch: choosing, or dragging it.</summary>
    public bool Act()
    {
        if (flick.Count > 0) return Flicking();
        if (screen.SelectorBalls() is { Length: > 0 } balls) return Choose(balls);
        aimedAt = null;
        if (letGoAt is { } end)
        {
            Mouse.Release(engine, end);
            letGoAt = null;
            return true;
        }
        if (screen.BallToDrag)
        {
            Mouse.Press(engine, DragFrom);
            letGoAt = DragTo(dice.NextSingle() * 240 - 120);
            ByPanel++;
            return true;
        }
        if (screen.KindButtons() is not { Length: > 0 } kinds) return false;
        Mouse.Click(engine, kinds[dice.Next(kinds.Length)]);
        return true;
    }

    /// <summary>He points at a ball of the ring, and takes it once his hand is on it.</summary>
    bool Choose(Node[] balls)
    {
        aimedAt ??= balls[dice.Next(balls.Length)];
        var at = Mouse.OnScreen(engine, aimedAt.Position);
        engine.Input.Post(new PointerMoved(at));
        if (Vector3.Distance(screen.Hand.Position, aimedAt.Position) > OnTheBall) return true;
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: true));
        ByHand++;
        int frames = 4 + dice.Next(10);
        var swing = new Vector2(dice.NextSingle() * 160 - 80, 200 + dice.NextSingle() * 100);
        for (int frame = 1; frame <= frames; frame++) flick.Enqueue(at + swing * frame / frames);
        aimedAt = null;
        return true;
    }

    bool Flicking()
    {
        engine.Input.Post(new PointerMoved(flick.Dequeue()));
        if (flick.Count == 0) engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: false));
        return true;
    }
}
