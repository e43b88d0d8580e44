using Baseball.Game.Lobby;
using Baseball.Platform.UI;

namespace Baseball.Content.Screens.Lobby;

/// <summary>
/// Gathers the lobby's translated labels by the column of the lobby's text table. A column that repeats the text of another
/// is written into that one's label.
/// </summary>
sealed class LobbyWords
{
    static readonly string[,] Table = LobbyTexts.Build();

    readonly Label?[] labels = new Label?[Table.GetLength(1)];

    /// <summary>A label of the table, which starts in English and is put into the display language as the lobby starts.</summary>
    public Node Text(int column, TextStyle style, float width, Color? color = null)
    {
        var node = Widgets.Text(out var label, "", style, width, color);
        Register(column, label);
        return node;
    }

    /// <summary>The wording of a column in the display language, for a second label of the same text.</summary>
    public static string Of(int column) => Words.In(Table[0, column], Table[1, column], Table[2, column]);

    /// <summary>
    /// Makes a label that a widget wrote the table's label of a column. A second label of a column is put into the display
    /// language at once, since the table fills one label a column.
    /// </summary>
    public void Register(int column, Label label)
    {
        label.Text = labels[column] is null ? Table[0, column] : Of(column);
        labels[column] ??= label;
    }

    /// <summary>A button whose caption is a label of the table.</summary>
    public Node Button(int column, string name, Action clicked, bool isDefault = false, Vector2? size = null,
        Action<bool>? hovered = null)
    {
        var node = Widgets.Button(name, Table[0, column], clicked, isDefault, size, hovered);
        Register(column, node["Face/Text"].Get<Label>());
        return node;
    }

    /// <summary>The labels in the table's order, each column that has none served by the label of its twin.</summary>
    public Label[] InTableOrder() => [.. labels.Select((label, column) => label ?? TwinOf(column))];

    Label TwinOf(int column) => labels.Where((label, other) => label is not null && SameTexts(column, other)).FirstOrDefault()
        ?? throw new InvalidOperationException($"The lobby shows no label of column {column}.");

    static bool SameTexts(int column, int other) =>
        Enumerable.Range(0, Table.GetLength(0)).All(row => Table[row, column] == Table[row, other]);
}
