using Baseball.Platform.Graphics;
using Baseball.Platform.UI;

namespace Baseball.Game.Field.Hand;

/// <summary>
/// The ring of pitch kinds that the pitching hand takes a ball from. Each ball turns as its pitch will, and the one in focus
/// blinks: the hand's touch or the touchpad's clicks move the focus. The fireball goes once none is left.
/// </summary>
public sealed class BreakingBallRotate : Component, ISwapsTextures
{
    public IEnumerable<Texture?> Swapped => [FocusMat.Texture, UnFocusMat.Texture];

    const float Brightest = 0.8f, Faintest = 0.2f, Rise = 0.02f, Fall = 0.01f;

    public required BreakingBallSelect[] RotateBall;

    /// <summary>The fireball's choice, and the count of those left.</summary>
    public required Node SpecialObj;

    public required Label SpacialCount;

    /// <summary>The blinking highlight, shared by every ball's focus.</summary>
    public required Material FocusMat;

    /// <summary>The faint ring of every ball out of focus: each can be chosen.</summary>
    public required Material UnFocusMat;

    /// <summary>The highlights of the five places of the focus cross: the middle, then up, down, left and right.</summary>
    public required Node[] FocusMesh;

    public Node? CurFocusMesh;

    /// <summary>Where the focus is on the cross, each of x and y −1, 0 or 1.</summary>
    public (int X, int Y) FocusBallPos;

    public int minX = -1, maxX = 1, minY = -1, maxY = 1;

    bool rising = true;

    /// <summary>Each ball's turn, kept here: read back from its rotation, it would drift.</summary>
    Vector3[] turns = [];

    protected override void OnStart() => turns = [.. RotateBall.Select(ball => ball.Parent.LocalEulerAngles)];

    protected override void OnEnable()
    {
        int left = CsGameData.instance._fireballCount;
        SpacialCount.Text = $"x {left}";
        SpecialObj.IsActive = left > 0;
        // With no fireball left the focus cannot go up to it.
        maxY = left > 0 ? 1 : 0;
        FocusBallPos = (0, 0);
        ChangeFocus();
    }

    public void TouchUp() => MoveFocus(0, 1);
    public void TouchDown() => MoveFocus(0, -1);
    public void TouchLeft() => MoveFocus(-1, 0);
    public void TouchRight() => MoveFocus(1, 0);

    /// <summary>A step of the focus named as the touchpad's sides are: "up", "down", "left" or "right".</summary>
    public void TouchSelectBall(string side)
    {
        switch (side)
        {
            case "up": TouchUp(); break;
            case "down": TouchDown(); break;
            case "left": TouchLeft(); break;
            case "right": TouchRight(); break;
        }
    }

    /// <summary>A step up or down goes through the middle column, one left or right through the middle row.</summary>
    void MoveFocus(int x, int y)
    {
        FocusBallPos = y != 0 ? (0, Math.Clamp(FocusBallPos.Y + y, minY, maxY)) : (Math.Clamp(FocusBallPos.X + x, minX, maxX), 0);
        ChangeFocus();
    }

    /// <summary>The highlight moves to the focus's place on the cross.</summary>
    public void ChangeFocus() => Highlight(FocusMesh[FocusBallPos switch
    {
        (0, 1) => 1,
        (0, -1) => 2,
        (-1, 0) => 3,
        (1, 0) => 4,
        _ => 0,
    }]);

    /// <summary>The highlight moves to the ball that the hand is on, and the touchpad's steps go on from there.</summary>
    public void ChangeFocus(BreakingBallSelect ball)
    {
        FocusBallPos = ball.Place;
        Highlight(ball.Focus);
    }

    void Highlight(Node mesh)
    {
        if (CurFocusMesh is not null) Paint(CurFocusMesh, UnFocusMat);
        CurFocusMesh = mesh;
        Paint(mesh, FocusMat);
    }

    static void Paint(Node mesh, Material material) => mesh.Get<MeshRenderer>().Materials[0] = material;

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
    static Vector3 Turned(Vector3 angles, int kind) => PitchKinds.Chosen(kind)?.Ring is { } turn
        ? new(angles.X + turn.Step.X, turn.HoldY ?? angles.Y + turn.Step.Y, angles.Z + turn.Step.Z)
        : angles;

    void Blink()
    {
        float alpha = FocusMat.Color.A;
        if (rising && (alpha += Rise) > Brightest) rising = false;
        else if (!rising && (alpha -= Fall) < Faintest) rising = true;
        FocusMat.Color = FocusMat.Color.WithAlpha(alpha);
    }
}
