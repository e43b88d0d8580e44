/*
 * Lines the fence and the side walls with advert boards, one mesh for each. Row turns places along
 * a wall into short bays, adds their mirror images and has Board draw a picture and a frame on
 * each bay. The pictures are the mesh's first part and the frames its second, in the order of the
 * materials in Renderer. All the pictures of a mesh share one material, so they scroll together.
 */
using Baseball.Content.Ballpark.Stands;
using Baseball.Game.Lobby.Ambience;

namespace Baseball.Content.Ballpark.Signs;

/// <summary>The scrolling boards: those on the fence step through every advert, those on the side walls swap two.</summary>
static class Boards
{
    const float Proportion = 4.6f;

    /// <summary>The share of an advert that is cropped at top and bottom, or its neighbours would bleed into it.</summary>
    const float Inset = 0.025f;

    static readonly float[] FenceDegrees = [15.5f, 25.5f, 41.5f, 51, 60.5f];
    static readonly float[] SidePlaces = [0.075f, 0.18f, 0.49f, 0.62f, 0.75f, 0.88f];

    static Mesh OnFence => field ??= Row(Bowl.Fence, FenceDegrees.Select(Bowl.AlongFence), height: 6.8f);
    static Mesh OnSideWalls => field ??= Row(Bowl.Side, SidePlaces, height: 3.4f);

    public static Node Build() => new(
        "Boards",
        new Node("Fence", Renderer(OnFence).As(out var fence), new CsMoveTexture { rend = fence, OffsetSize = Advert.Share }),
        new Node("SideWalls", Renderer(OnSideWalls).As(out var sides), new CsMoveTexture
        {
            rend = sides, state = CsMoveTexture.BackAndForth, nextOffset = Advert.Share, changeCycle = 14,
        }));

    static MeshRenderer Renderer(Mesh mesh) => new(mesh, Paints.Glowing(Advert.Banners), Paints.Plain);

    static Mesh Row(Bay wall, IEnumerable<float> places, float height) => MeshBuilder.Build(pen =>
    {
        // Half a board's width as a share of the wall's length, which is the unit that Part takes.
        // A fence board is 6.8 × 4.6 = 31.28 wide.
        float half = height * Proportion / wall.Length(0) / 2;
        var boards = places.Select(along => wall.Part(along - half, along + half)).ToList();
        // Mirrored swaps the ends of a bay, so the lettering still reads the right way round. With
        // the mirrored boards reversed, the numbers run on without a break from the far end of one
        // side to the far end of the other.
        foreach (var (number, board) in boards.Select(board => board.Mirrored).Reverse().Concat(boards).Index())
            Board(pen, board, number, height);
    });

    static void Board(MeshBuilder pen, Bay board, int advert, float height)
    {
        const float Proud = -0.35f;
        float foot = (board.WallHeight - height) * 0.45f;
        // Board 2 shows 2.025/6 to 2.975/6 of the roll. Numbers from 6 up lie beyond 1 and need
        // the texture to repeat.
        var picture = pen.Mapped(0, (advert + Inset) * Advert.Share, 1, (advert + 1 - Inset) * Advert.Share);
        board.Band(picture, new(Proud, foot), new(Proud, foot + height));
        // The frame lies between wall and picture and juts out all round it.
        var frame = pen.Part(1).Colored(Palette.Navy);
        board.Part(-0.012f, 1.012f).Band(frame, new(Proud / 2, foot - height * 0.05f), new(Proud / 2, foot + height * 1.05f));
    }
}
