/*
 * Finds the graphic under the pointer each frame and turns mouse input into highlight, press,
 * drag, release and activation calls on the control that holds it. Update first forgets controls
 * that no longer run, then reads the mouse, then the keys, each step under its own guard.
 * Highlighted, Pressed and Editing carry the state from one frame to the next.
 */
using Baseball.Platform.Graphics;
using Baseball.Platform.Input;

namespace Baseball.Platform.UI;

/// <summary>
/// Hands the input to the controls, before the game sees what is left. Mouse, keys and gamepad move one highlight.
/// </summary>
public sealed partial class UserInterface(Stage stage, InputState input)
{
    bool followsMouse = true;

    public Control? Highlighted { get; private set; }
    public Control? Pressed { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    public InputField? Editing { get; internal set; }

    internal void Update()
    {
        if (Pressed is { IsRunning: false }) Pressed = null;
        if (Editing is { IsRunning: false }) Editing = null;
        Log.Guard(this, static self => self.ReadMouse());
        Log.Guard(this, static self => self.ReadKeys());
    }

    void ReadMouse()
    {
        var (pointer, button) = (input.PointerPosition, input.Raw(Keys.MouseLeft));
        // Only sets the flag, so a resting mouse that has it still highlights whatever moves
        // beneath the pointer.
        followsMouse |= input.HasPointerMoved || button.WasPressed;
        var graphic = GraphicAt(pointer);
        var control = ControlOf(graphic);
        if (followsMouse) Highlight(control);
        if (input.Wheel != 0) graphic?.Node.FindAbove<ScrollView>()?.Turn(input.Wheel);
        if (button.WasPressed) Press(graphic, control, pointer);
        else if (input.HasPointerMoved) Pressed?.Drag(pointer);
        if (button.WasReleased) Release(control);
    }

    void Press(Graphic? graphic, Control? control, Vector2 pointer)
    {
        // A graphic without a control takes the click too. Editing is cleared before the control's
        // Press, so a value set during that call stays.
        if (graphic is not null) input.Take(Keys.MouseLeft);
        (Pressed, Editing) = (control, null);
        control?.Press(pointer);
    }

    void Release(Control? under)
    {
        if (Pressed is not { } control) return;
        // Cleared before the callbacks, which therefore see no pressed control. Releasing over
        // another control ends the press without activating.
        Pressed = null;
        control.Release();
        if (under == control) control.Activate();
    }

    void Highlight(Control? control)
    {
        if (Highlighted == control) return;
        var left = Highlighted;
        // Set before the handlers run, so one that throws is not called again next frame for the
        // same change.
        Highlighted = control;
        if (left is { IsAlive: true }) left.Exited?.Invoke();
        control?.Entered?.Invoke();
    }

    static Control? ControlOf(Graphic? graphic) =>
        graphic?.Node.FindAbove<Control>() is { IsRunning: true } control ? control : null;

    /// <summary>The topmost graphic that stops the pointer: on the screen before the world, and there the nearest.</summary>
    Graphic? GraphicAt(Vector2 pixel)
    {
        (Graphic? Graphic, float Depth) top = (null, float.PositiveInfinity);
        foreach (var visual in stage.Visuals)
        {
            if (visual is not Canvas canvas || GraphicAt(canvas, pixel) is not { } graphic) continue;
            // The smallest depth wins: sorting order 5 gives -1000005 and beats order 0 at
            // -1000000. On a tie the later visual wins.
            float depth = canvas.InWorld ? canvas.Project(graphic.Node).ToClip.M44 : -1e6f - canvas.SortingOrder;
            if (depth <= top.Depth) top = (graphic, depth);
        }
        return top.Graphic;
    }

    static Graphic? GraphicAt(Canvas canvas, Vector2 pixel)
    {
        var shown = canvas.Collect();
        // Runs from the end, so the later of two overlapping graphics is found first.
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i] is not { TakesPointer: true, Graphic: { BlocksPointer: true } graphic, Window: var window }) continue;
            if (Graphic.Contains(graphic.Size, canvas.Project(graphic.Node).ToLocal(pixel))
                && (window is null || Graphic.Contains(window.Size, window.Projection.ToLocal(pixel)))) return graphic;
        }
        return null;
    }
}
