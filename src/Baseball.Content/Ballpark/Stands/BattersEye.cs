/*
 * Fills the centre-field bay with five planted steps that rise from just below the top of the
 * fence to the height of the stands. Draw builds the terraces and then closes both ends with a
 * partition. One Dice with a fixed seed passes through all the terraces, so a change in the number
 * or order of rolls alters the trees that follow.
 */
using Baseball.Content.Ballpark.Surroundings;

namespace Baseball.Content.Ballpark.Stands;

/// <summary>A bank of dark hedges and firs in centre field, against which the batter sees the white ball.</summary>
static class BattersEye
{
    const int Terraces = 5;

    static readonly Color Hedge = Color.Hex(0x12482C);
    static readonly Vector2 Foot = new(1, Field.FenceHeight - 1), Top = new(Field.StandsDepth, Field.StandsHeight);
    static readonly Vector2 Rim = new(0, 4);

    public static void Draw(MeshBuilder pen, Bay bay)
    {
        var dice = new Dice(3);
        for (int terrace = 0; terrace < Terraces; terrace++) Terrace(pen, bay, terrace, dice);
        // The outline stays 4 above the line from Foot to Top, so it hides the ends of the steps.
        for (int end = 0; end <= 1; end++)
            bay.Partition(pen.Colored(Hedge), end, Foot, Foot + Rim, Top + Rim, Top with { Y = Foot.Y });
    }

    static void Terrace(MeshBuilder pen, Bay bay, int number, Dice dice)
    {
        var step = (Top - Foot) / Terraces;
        var (front, back) = (Foot + step * number, Foot + step * (number + 1));
        var nook = back with { Y = front.Y };
        bay.Band(pen.Colored(Hedge), front, nook);
        bay.Band(pen.Shaded(Hedge), nook, back);
        // Rows of 8 and 9 plots alternate, so firs stand in front of the gaps behind them. Higher
        // rows may be brighter: up to 1.25 at the bottom and 1.73 at the top.
        foreach (var plot in bay.Split(8 + number % 2))
            Trees.Fir(plot.Pen(pen, 0.5f, (front + nook) / 2), dice.Range(10, 14), Hedge * dice.Range(1, 1.25f + number * 0.12f));
    }
}
