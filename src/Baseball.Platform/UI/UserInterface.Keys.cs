/*
 * Lets keys and gamepad move the highlight, press controls and edit text. ReadKeys gives the keys
 * to the field being edited, if there is one; otherwise arrows and Tab pick a control through
 * Neighbour or Following, and Confirm activates the chosen one. Candidates come from Reachable,
 * and MoveTo makes the change, clearing followsMouse so that ReadKeys drops the highlight once its
 * control can't be reached.
 */
using Baseball.Platform.Input;

namespace Baseball.Platform.UI;

public sealed partial class UserInterface
{
    const Keys Confirm = Keys.Space | Keys.Enter | Keys.PadConfirm;
    const Keys EndsEditing = Keys.Enter | Keys.Escape | Keys.Tab | Keys.PadConfirm | Keys.PadCancel;

    /// <summary>A control in line with the arrow wins over a nearer one off to the side.</summary>
    const float SidewaysCost = 3;

    static readonly (Keys Key, Vector2 Direction)[] Arrows =
        [(Keys.Up, Vector2.UnitY), (Keys.Down, -Vector2.UnitY), (Keys.Left, -Vector2.UnitX), (Keys.Right, Vector2.UnitX)];

    /// <summary>Whether a click on the middle of a control, or of the window that scrolls it, would get through to it.</summary>
    public bool CanReach(Control control)
    {
        // Inside a scroll view the window is tested in the control's place, so rows scrolled out
        // of sight stay reachable and MoveTo can bring them into view.
        var target = control.Node.FindAbove<ScrollView>() ?? control;
        if (!control.IsRunning || target.Projection.ToScreen(Vector2.Zero) is not { } middle) return false;
        var hit = GraphicAt(middle);
        return middle == Vector2.Clamp(middle, Vector2.Zero, stage.Viewport)
            && (target == control ? ControlOf(hit) : hit?.Node.FindAbove<ScrollView>()) == target;
    }

    void ReadKeys()
    {
        if (!followsMouse && Highlighted is { } control && !CanReach(control)) Highlight(null);
        // Returning here keeps the Enter that ends editing from also pressing the highlighted
        // control.
        if (Editing is not null)
        {
            Edit(Editing);
            return;
        }
        // A slider's Nudge answers true to left and right and so keeps the highlight; up and down
        // move on.
        foreach (var (key, direction) in Arrows)
            if (input.Raw(key).WasPressed && Highlighted?.Nudge(direction) != true) MoveTo(Neighbour(direction));
        if (input.Raw(Keys.Tab).WasPressed) MoveTo(Following());
        if (input.Raw(Confirm).WasPressed) PressChosen();
    }

    void Edit(InputField field)
    {
        if (input.Raw(Keys.Backspace).WasPressed) field.Erase();
        field.Type(input.Typed);
        if (input.Raw(EndsEditing).WasPressed) Editing = null;
        input.Take(~Keys.MouseLeft);
    }

    void PressChosen()
    {
        // With neither a running highlight nor a reachable default, Confirm is left untaken.
        if ((Chosen ?? Reachable().Find(control => control.IsDefault)) is not { } chosen) return;
        input.Take(Confirm);
        MoveTo(chosen);
        chosen.Activate();
    }

    Selectable? Chosen => Highlighted as Selectable is { IsRunning: true } chosen ? chosen : null;

    void MoveTo(Selectable? control)
    {
        if (control is null) return;
        followsMouse = false;
        Highlight(control);
        control.Node.FindAbove<ScrollView>()?.Reveal(control.Node);
    }

    Selectable? Neighbour(Vector2 direction)
    {
        if (Chosen is not { } from) return Following();
        // Being over one pixel ahead rules out the start itself. For Up, a control 200 straight
        // above costs 200 and beats one 100 above and 50 aside, which costs 100 + 3 * 50 = 250.
        // With none ahead the result is null, and MoveTo leaves the highlight alone.
        return Reachable().Select(control => (control, Way: MiddleOf(control) - MiddleOf(from)))
            .Where(next => Vector2.Dot(next.Way, direction) > 1)
            .OrderBy(next => Vector2.Dot(next.Way, direction) + SidewaysCost * MathF.Abs(Vector2.Cross(next.Way, direction)))
            .FirstOrDefault().control;
    }

    /// <summary>The next control in the order declared, or with none highlighted the default.</summary>
    Selectable? Following()
    {
        var controls = Reachable();
        // After the last control comes the first, which also follows a highlighted one missing
        // from the list, as IndexOf then gives -1.
        return controls.Count == 0 ? null
            : Chosen is { } from ? controls[(controls.IndexOf(from) + 1) % controls.Count]
            : controls.Find(control => control.IsDefault) ?? controls[0];
    }

    List<Selectable> Reachable() =>
    [
        .. stage.Visuals.OfType<Canvas>().SelectMany(canvas => canvas.Node.FindBelow<Selectable>()).Distinct().Where(CanReach),
    ];

    static Vector2 MiddleOf(Control control) => control.Projection.ToScreen(Vector2.Zero) ?? default;
}
