using Baseball.Platform.Graphics;
using Baseball.Platform.UI;

namespace Baseball.Game.Field.Hand;

/// <summary>
/// The ring of pitch kinds that the pitching hand takes a ball from. Each ball turns as its pitch will, and the one under the
/// hand blinks. The fireball goes once none is left.
/// </summary>
public sealed class BreakingBallRotate : Component
{
    const float Brightest = 0.8f, Faintest = 0.2f, Rise = 0.02f, Fall = 0.01f;

    public required BreakingBallSelect[] RotateBall;

    /// <summary>The fireball's choice, and the count of those left.</summary>
    public required Node SpecialObj;

    public required Label SpacialCount;

    /// <summary>The blinking highlight, shared by every ball's focus.</summary>
    public required Material FocusMat;

    public BreakingBallSelect? CurFocus;

    bool rising = true;

    /// <summary>Each ball's turn, kept here: read back from its rotation, it would drift.</summary>
    Vector3[] turns = [];

    protected override void OnStart() => turns = [.. RotateBall.Select(ball => ball.Parent.LocalEulerAngles)];

    protected override void OnEnable()
    {
        int left = CsGameData.instance._fireballCount;
        SpacialCount.Text = $"x {left}";
        SpecialObj.IsActive = left > 0;
        ChangeFocus(RotateBall.FirstOrDefault(ball => ball._num == 0));
    }

    /// <summary>The highlight moves to another ball.</summary>
    public void ChangeFocus(BreakingBallSelect? ball)
    {
        if (CurFocus is not null) CurFocus.Focus.IsActive = false;
        CurFocus = ball;
        if (ball is not null) ball.Focus.IsActive = true;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < turns.Length; i++)
        {
            turns[i] = Turned(turns[i], RotateBall[i]._num);
            RotateBall[i].Parent.LocalEulerAngles = turns[i];
        }
        Blink();
    }

    /// <summary>Straight balls roll slowly end over end, breaking ones spin the way they will break, and one stays still.</summary>
    static Vector3 Turned(Vector3 angles, int kind) => kind switch
    {
        0 or BallVelocity.Fireball => new(angles.X, 90, angles.Z + 0.5f),
        1 => new(angles.X, 90, angles.Z + 1),
        2 => angles with { Y = angles.Y + 1 },
        4 => angles with { Y = angles.Y - 1 },
        _ => angles,
    };

    void Blink()
    {
        float alpha = FocusMat.Color.A;
        if (rising && (alpha += Rise) > Brightest) rising = false;
        else if (!rising && (alpha -= Fall) < Faintest) rising = true;
        FocusMat.Color = FocusMat.Color.WithAlpha(alpha);
    }
}
