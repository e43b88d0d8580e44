using Baseball.Platform.Scenes;

namespace Baseball.Platform.Input;

/// <summary>A control of the scene: a click on a side of the hand controller's touchpad steps that way.</summary>
public sealed class TouchpadCross : Component
{
    public required Action Up { get; init; }
    public required Action Down { get; init; }
    public required Action Left { get; init; }
    public required Action Right { get; init; }

    protected internal override void OnFrame()
    {
        var side = Headset.Controller.TouchpadClick;
        if (side.Y > 0) Up();
        else if (side.Y < 0) Down();
        else if (side.X < 0) Left();
        else if (side.X > 0) Right();
    }
}
