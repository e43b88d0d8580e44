using Baseball.Platform;
using Baseball.Platform.Input;

namespace Baseball.Playtest.Tournament;

/// <summary>A player on the mound: he picks a kind on the panel, and drags the ball up and a little to one side.</summary>
sealed class Pitcher(Engine engine, TournamentScreen screen, int seed)
{
    readonly Random dice = new(seed);
    Vector2? letGoAt;

    /// <summary>Whether he is busy with a pitch: choosing, or dragging it.</summary>
    public bool Act()
    {
        if (letGoAt is { } end)
        {
            engine.Input.Post(new PointerMoved(end));
            engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: false));
            letGoAt = null;
            return true;
        }
        if (screen.BallToDrag)
        {
            var start = new Vector2(640, 200);
            engine.Input.Post(new PointerMoved(start));
            engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: true));
            letGoAt = start + new Vector2(dice.NextSingle() * 240 - 120, 200);
            return true;
        }
        if (screen.KindButtons() is not { Length: > 0 } kinds) return false;
        Pointer.Click(engine, kinds[dice.Next(kinds.Length)]);
        return true;
    }
}
