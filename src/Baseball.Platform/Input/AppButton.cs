using Baseball.Platform.Scenes;

namespace Baseball.Platform.Input;

/// <summary>A control of the scene: the hand controller's APP button.</summary>
public sealed class AppButton : Component
{
    public required Action Pressed { get; init; }

    protected internal override void OnFrame()
    {
        if (Headset.Controller.App.WasPressed) Pressed();
    }
}
