/*
 * Feeds lists of parts to one StillParts, frame after frame, and checks what it says to do with
 * the backdrop and which parts it marks as held in it. Its answer depends on the frames before, so
 * a test first lets things settle, then changes one thing and looks at the next answer. Frame asks
 * for one frame's answer, and Settle repeats it until the backdrop is kept. The parts are bare
 * meshes with no window or graphics device behind them.
 */
using Baseball.Desktop.Rendering;
using Baseball.Platform.Graphics;
using Texture = Baseball.Platform.Graphics.Texture;

namespace Baseball.Tests.Desktop;

/// <summary>
/// Which parts of the picture the renderer draws once into its backdrop, and when the backdrop no longer shows what is there.
/// A wrong answer leaves an old picture of something on the screen, so each way in which a part can change is tried.
/// </summary>
public sealed class StillPartsTests
{
    static readonly Daylight Light = new();

    /// <summary>Enough triangles to be worth a backdrop on their own.</summary>
    static readonly Mesh Stands = Triangles(StillParts.LeastTriangles);

    /// <summary>
    /// Remembers parts from frame to frame. xUnit makes a new instance of the class for each test
    /// case, so no case inherits another's backdrop.
    /// </summary>
    readonly StillParts still = new();
    /// <summary>
    /// What the whole picture depends on besides its parts. Tests replace it with a changed copy to
    /// move the eye or switch the quality.
    /// </summary>
    Outlook outlook = new(Matrix4x4.Identity, new(1920, 1080), QualityProfile.Of(Quality.Low), Light, -Vector3.UnitY, 0);

    [Fact]
    public void What_has_settled_is_drawn_once_and_kept_while_what_moves_is_drawn_every_frame()
    {
        var (stands, ball) = (Part(Stands), Part(Triangles(12)));
        List<BackdropUse> uses = [];
        // Long enough to pass the latest frame allowed for the redraw below and still leave a run
        // of frames in which the backdrop must be kept.
        for (int frame = 0; frame < 200; frame++)
        {
            ball = Moved(ball, frame);
            uses.Add(Frame(out var marks, stands, ball));
            Assert.False(marks[1], "The ball moves.");
            // With no backdrop in use even the resting stands go unmarked, so they are drawn in
            // the ordinary way.
            Assert.Equal(uses[^1] != BackdropUse.None, marks[0]);
        }

        // Nothing is held while things are still being placed, then it is drawn once and kept.
        int first = uses.IndexOf(BackdropUse.Redraw);
        Assert.InRange(first, StillParts.SettlingFrames, StillParts.SettlingFrames + StillParts.RestingFrames + 2);
        Assert.All(uses.Take(first), use => Assert.Equal(BackdropUse.None, use));
        Assert.All(uses.Skip(first + 1), use => Assert.Equal(BackdropUse.Keep, use));
    }

    [Fact]
    public void The_eye_moving_draws_everything_as_it_comes_until_it_rests_again()
    {
        var stands = Part(Stands);
        Settle(stands);

        // A shift of only 0.01 is enough: the held pixels were drawn for exactly the old view.
        outlook = outlook with { WorldToClip = Matrix4x4.CreateTranslation(0, 0.01f, 0) };
        Assert.Equal(BackdropUse.None, Frame(out var marks, stands));
        Assert.False(marks[0]);
        // The frame of the move itself is not counted here. After it come RestingFrames - 1 frames
        // without a backdrop, and the next one draws it again.
        var uses = Enumerable.Range(0, StillParts.RestingFrames).Select(frame => Frame(out _, stands)).ToList();
        Assert.Equal([.. Enumerable.Repeat(BackdropUse.None, StillParts.RestingFrames - 1), BackdropUse.Redraw], uses);

        // The eye stays where it is, but a different quality also makes the held picture out of
        // date.
        outlook = outlook with { Quality = QualityProfile.Of(Quality.High) };
        Assert.Equal(BackdropUse.None, Frame(out _, stands));
    }

    [Theory]
    [InlineData("a new colour", Blending.Opaque, true)]
    [InlineData("a rolled advert", Blending.Opaque, true)]
    [InlineData("a new picture", Blending.Opaque, true)]
    [InlineData("a rolled advert", Blending.Cutout, false)]
    [InlineData("a move", Blending.Opaque, false)]
    [InlineData("a new shape", Blending.Opaque, false)]
    public void A_held_part_that_changes_is_drawn_anew_over_the_backdrop_where_it_covers_its_old_pixels_or_else_the_backdrop_is_redrawn(
        string change, Blending blending, bool backdropServes)
    {
        // The board has a material of its own, so changing it leaves the stands as they were.
        var material = new Material { Blending = blending, Texture = new Texture(2, 2, (_, _) => Color.White) };
        var (stands, board) = (Part(Stands), Part(Triangles(4), material));
        Settle(stands, board);

        switch (change)
        {
            case "a new colour": material.Color = Color.Black; break;
            case "a rolled advert": material.TextureOffset = new(0, 0.25f); break;
            case "a new picture": material.Texture = new Texture(2, 2, (_, _) => Color.Black); break;
            case "a move": board = Moved(board, 1); break;
            // The new mesh has the same number of triangles, so the change has to be noticed by
            // the mesh itself and not by its size.
            case "a new shape": board = board with { Placed = board.Placed with { Mesh = Triangles(4) } }; break;
        }
        var use = Frame(out var marks, stands, board);

        Assert.Equal(backdropServes ? BackdropUse.Keep : BackdropUse.Redraw, use);
        // Whether the backdrop is kept or redrawn, the board is drawn on its own from now on.
        Assert.Equal([true, false], marks);
        // Once it has changed it moves: a backdrop drawn again leaves it out rather than be drawn again at its next change.
        for (int frame = 0; frame < StillParts.SettlingFrames * 2; frame++) Frame(out marks, stands, board);
        Assert.Equal([true, false], marks);
    }

    [Fact]
    public void A_part_that_leaves_the_view_has_the_backdrop_drawn_again_and_a_new_scene_starts_without_one()
    {
        var (stands, fence) = (Part(Stands), Part(Triangles(20)));
        Settle(stands, fence);

        // The fence's pixels are still in the backdrop, so its absence alone calls for a redraw,
        // and the stands are held in the new one at once.
        Assert.Equal(BackdropUse.Redraw, Frame(out var marks, stands));
        Assert.True(marks[0]);

        still.Reset();
        // The same parts were held before the reset, so this shows that the settling is forgotten
        // too.
        Assert.Equal(BackdropUse.None, Frame(out _, stands, fence));
    }

    [Fact]
    public void Only_the_sky_in_front_of_the_first_moving_sky_part_and_no_blended_or_posed_part_is_held()
    {
        var sky = new Material { Shading = Shading.Sky };
        var (dome, clouds, sun) = (Part(Triangles(8), sky, MeshPass.Sky), Part(Triangles(8), sky, MeshPass.Sky),
            Part(Triangles(8), sky, MeshPass.Sky));
        var glass = Part(Triangles(8), new Material { Blending = Blending.Alpha }, MeshPass.Blended);
        var figure = Part(Triangles(8));
        // Having a skin is what sets this figure apart: its bones could move it while its
        // placement stays the same.
        figure = figure with { Placed = figure.Placed with { Renderer = new MeshRenderer(figure.Placed.Mesh, new Material()) { Skin = Skin() } } };
        for (int frame = 0; frame < StillParts.SettlingFrames * 2; frame++)
        {
            clouds = Moved(clouds, frame);
            Frame(out _, stands, dome, clouds, sun, glass, figure);
        }
        // The clouds rest for this one frame, which is too short for them to count as still.
        Frame(out var marks, stands, dome, clouds, sun, glass, figure);

        // In order: stands, dome, clouds, sun, glass, figure. The sun never moves, but it comes
        // after the clouds, and in the backdrop it would end up behind them.
        Assert.Equal([true, true, false, false, false, false], marks);
    }

    [Fact]
    public void A_few_still_parts_are_not_worth_a_backdrop()
    {
        var small = Part(Triangles(StillParts.LeastTriangles / 2));
        for (int frame = 0; frame < StillParts.SettlingFrames * 2; frame++)
            Assert.Equal(BackdropUse.None, Frame(out _, small));
    }

    readonly QueuedPart stands = Part(Stands);

    void Settle(params QueuedPart[] parts)
    {
        // As many frames as the latest redraw that the first test allows, so the frame after them
        // must find the backdrop kept.
        for (int frame = 0; frame < StillParts.SettlingFrames + StillParts.RestingFrames + 2; frame++) Frame(out _, parts);
        Assert.Equal(BackdropUse.Keep, Frame(out var marks, parts));
        Assert.All(marks, Assert.True);
    }

    BackdropUse Frame(out bool[] marks, params QueuedPart[] parts)
    {
        // Settle leaves its verdict in the parts of this array, so the marks are read only after
        // the call.
        var use = still.Settle(outlook, parts);
        marks = [.. parts.Select(part => part.IsStill)];
        return use;
    }

    static QueuedPart Part(Mesh mesh, Material? material = null, MeshPass pass = MeshPass.Solid)
    {
        var renderer = new MeshRenderer(mesh, material ?? new Material());
        return new QueuedPart(pass, 0, 0, new Placed(renderer, mesh, Matrix4x4.Identity, Vector3.Zero, 1), 0);
    }

    /// <summary>
    /// Places the part by the frame's number rather than adding to where it was: frame 3 puts it at
    /// x = 0.3, and frame 0 leaves it at the origin.
    /// </summary>
    static QueuedPart Moved(QueuedPart part, int frame) =>
        part with { Placed = part.Placed with { World = Matrix4x4.CreateTranslation(frame * 0.1f, 0, 0) } };

    /// <summary>
    /// Only the count matters here: the indices 0, 1, 2 repeat over the same three vertices, so 4
    /// triangles are 12 indices and have no area.
    /// </summary>
    static Mesh Triangles(int count) => new(new Vertex[3], [[.. Enumerable.Range(0, count * 3).Select(i => i % 3)]]);

    static Skin Skin()
    {
        var model = new Baseball.Platform.Scenes.Node("Figure");
        return new Skin(model, [model]);
    }
}
