using System.Globalization;

namespace Baseball.Platform.UI;

/// <summary>A line that the player types into, from a click or the confirm key until Enter or a click elsewhere.</summary>
public sealed class InputField : Selectable
{
    const double BlinkSeconds = 1;

    public required Label Label { get; init; }
    public int MostCharacters { get; init; } = 32;
    public string Text { get; set; } = "";

    protected internal override void OnLateFrame() =>
        Label.Text = Engine.Interface.Editing == this && Time.RealNow % BlinkSeconds < BlinkSeconds / 2
            ? Text + "|"
            : Text;

    internal override void Activate() => Engine.Interface.Editing = this;

    internal void Type(string typed) => Text = First(Text + typed, MostCharacters);

    internal void Erase() => Text = First(Text, new StringInfo(Text).LengthInTextElements - 1);

    /// <summary>Counts characters as the player does, so that none is cut in half.</summary>
    static string First(string text, int count)
    {
        var characters = new StringInfo(text);
        return count <= 0 ? "" : count < characters.LengthInTextElements ? characters.SubstringByTextElements(0, count) : text;
    }
}
