using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Lobby;

/// <summary>
/// The spectator's view: two camera rigs that ride the players' heads, each with a black quad before it for the change of
/// innings and the end of the game.
/// </summary>
public sealed class ViewerFadeInOut : Component
{
    /// <summary>Alpha a frame of the inning's veil, and of the last one that lifts at the end.</summary>
    const float InningStep = 0.02f, EndStep = 0.01f;

    const float InningHold = 1.5f;

    /// <summary>Where the quads are put for the end of the game, in the world.</summary>
    static readonly Vector3 EndPlace = new(0, 4, 7);

    public required Node[] FadeInOutObjs, CharHead, ViewCameraParent;
    public int count;
    public bool follow = true;

    protected override void OnFrame()
    {
        if (!follow) return;
        for (int i = 0; i < Math.Min(CharHead.Length, ViewCameraParent.Length); i++)
            (ViewCameraParent[i].Position, ViewCameraParent[i].EulerAngles) = (CharHead[i].Position, CharHead[i].EulerAngles);
    }

    public void ChangeInning() => StartRoutine(Inning());

    /// <summary>Acts on its second call only: the black lifts slowly from both views.</summary>
    public void FadeOutFunc()
    {
        if (++count == 2) StartRoutine(Lift(1, EndStep));
    }

    public void CameraSetEndGame()
    {
        follow = false;
        foreach (var quad in FadeInOutObjs) (quad.Position, quad.Rotation) = (EndPlace, Quaternion.Identity);
    }

    IEnumerable<Wait> Inning()
    {
        Show(true);
        int frames = Frames(1, InningStep);
        for (int frame = 1; frame <= frames; frame++)
        {
            Tint((float)frame / frames);
            yield return Wait.Frame;
        }
        yield return YieldInstructionCache.WaitForSeconds(InningHold);
        yield return Wait.Frame;
        foreach (var wait in Lift(1, InningStep)) yield return wait;
    }

    IEnumerable<Wait> Lift(float alpha, float step)
    {
        Show(true);
        Tint(alpha);
        int frames = Frames(alpha, step);
        for (int frame = 1; frame < frames; frame++)
        {
            Tint(alpha * (frames - frame) / frames);
            yield return Wait.Frame;
        }
        Show(false);
    }

    /// <summary>Counted in whole frames, so that rounding never adds a frame to a fade.</summary>
    static int Frames(float alpha, float step) => (int)MathF.Round(alpha / step);

    void Show(bool shown)
    {
        foreach (var quad in FadeInOutObjs) quad.IsActive = shown;
    }

    void Tint(float alpha)
    {
        foreach (var quad in FadeInOutObjs) quad.Get<MeshRenderer>().OwnMaterial().Color = Fade.Black(alpha);
    }
}
