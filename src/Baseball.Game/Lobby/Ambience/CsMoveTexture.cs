using Baseball.Platform.Graphics;

namespace Baseball.Game.Lobby.Ambience;

/// <summary>Rolls an advert board's picture on after each rest: ever onwards, or back and forth between two adverts.</summary>
public sealed class CsMoveTexture : Component
{
    public const int StepScroll = 0, BackAndForth = 1;
    const int Forth = 1, Back = 2;

    public required MeshRenderer rend;

    /// <summary>1 when a stepping board is the renderer's second material.</summary>
    public int exint;

    public int state;

    /// <summary>The share of a move that is made in a second.</summary>
    public float scroolSpeedY = 0.4f;

    /// <summary>The seconds since the last move ended, and how many pass before the next.</summary>
    public float changeTime, changeCycle = 6;

    public int num = Forth;
    public float offsetY, curOffset, nextOffset, OffsetSize;

    protected override void OnPhysicsStep()
    {
        changeTime += Time.Delta;
        if (changeTime <= changeCycle) return;
        if (state == StepScroll) Step();
        else if (state == BackAndForth) Swing();
    }

    void Step()
    {
        nextOffset = curOffset + OffsetSize;
        if (Roll(rend.OwnMaterial(exint == 1 ? 1 : 0), OffsetSize, nextOffset)) curOffset = nextOffset;
    }

    void Swing()
    {
        var (from, to, then) = num == Forth ? (curOffset, nextOffset, Back) : (nextOffset, curOffset, Forth);
        if (Roll(rend.OwnMaterial(), to - from, to)) num = then;
    }

    /// <summary>Makes one step's part of a move, and tells whether that was the last.</summary>
    bool Roll(Material board, float move, float target)
    {
        offsetY = board.TextureOffset.Y + move * Time.Delta * scroolSpeedY;
        bool hasArrived = move < 0 ? offsetY <= target : offsetY >= target;
        if (hasArrived) (offsetY, changeTime) = (target, 0);
        board.TextureOffset = board.TextureOffset with { Y = offsetY };
        return hasArrived;
    }
}
