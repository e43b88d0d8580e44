/*
 * Builds the distant crowd as one mesh with a small flip-book of textures. Each page shows the
 * same line of people at another moment, and CrowdAnimation receives the pages with their rate.
 * Every row of an upper tier is a single strip that starts at a random person and runs along the
 * line, wrapping round at its end.
 */
using Baseball.Content.Ballpark.Stands;
using Baseball.Game.Lobby.Ambience;
using SkiaSharp;

namespace Baseball.Content.Ballpark.Crowd;

/// <summary>The people in the upper tiers: one strip for each row, cut from a flip-book of a long line of them.</summary>
static class FarCrowd
{
    const int Pages = 4, People = 44, PixelsPerSeat = 34, PageHeight = 52;
    const float PagesPerSecond = 5;

    /// <summary>The strips lean back, or they would vanish when seen from above.</summary>
    const float Lean = 2.4f;

    static readonly Texture[] Book =
    [
        .. Enumerable.Range(0, Pages).Select(page =>
            new Texture(People * PixelsPerSeat, PageHeight, canvas => Paint(canvas, page)) { Repeats = true }),
    ];

    static Mesh Mesh => field ??= MeshBuilder.Build(pen =>
    {
        var dice = new Dice(2);
        foreach (var bay in Bowl.Bays)
            foreach (var tier in Tier.Of(bay).Where(tier => tier.IsUpper))
                for (int row = 0; row < tier.Rows; row++) Row(pen, tier.Seating(bay), tier.Seat(row), dice.Below(People));
    });

    public static Node Build() => new(
        "FarCrowd",
        new MeshRenderer(Mesh, new Material { Texture = Book[0], Blending = Blending.Cutout }),
        new CrowdAnimation { textures = Book, fps = PagesPerSecond });

    static void Row(MeshBuilder pen, Bay bay, Vector2 seat, float firstPerson)
    {
        const float Inset = 0.02f;
        // Rounding to whole people keeps the strip from ending in the middle of one. A row 100
        // long holds 31; starting at person 40 it ends at 71, which is past 44 and so needs the
        // texture to repeat.
        float lastPerson = firstPerson + MathF.Round(bay.Length(seat.X) / Spectators.SeatWidth);
        var strip = pen.Mapped(firstPerson / People, Inset, lastPerson / People, 1 - Inset);
        bay.Band(strip.Sunlit, seat, seat + new Vector2(Lean, Spectators.Size.Y));
    }

    static void Paint(SKCanvas canvas, int page)
    {
        // The same seed on each page gives the same people in the same seats, so only their poses
        // change.
        var dice = new Dice(4);
        for (int seat = 0; seat < People; seat++)
        {
            var fan = Fan.Wearing(dice.Pick(Fan.Shirts), dice);
            // A random offset puts neighbours out of step: on page 3 an offset of 2 gives (3 + 2)
            // % 4 = 1, a progress of 0.25.
            var pose = dice.Pick(FanPose.Motions).At((float)((page + dice.Below(Pages)) % Pages) / Pages);
            var feet = new Vector2((seat + 0.5f) * PixelsPerSeat, PageHeight + dice.Range(0, 4));
            // The roll for an empty seat comes after the fan's other draws, so an empty seat uses
            // up as many as a filled one.
            if (dice.Below(12) > 0) canvas.At(feet, new Portrait(canvas, fan, pose).Paint, (float)PageHeight / Portrait.Height);
        }
    }
}
