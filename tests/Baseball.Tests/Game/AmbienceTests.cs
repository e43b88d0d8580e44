/*
 * Checks the moving scenery: boards whose texture rolls, a flip book of pictures, and flags that
 * wave and turn with the wind. The first tests put a component beside a small panel and run the
 * clock to chosen moments; the last loads the match scene and watches its flags for forty seconds.
 */
using Baseball.Game.Lobby.Ambience;
using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;

namespace Baseball.Tests.Game;

public class AmbienceTests : TestGame
{
    readonly Material shared = new();
    /// <summary>
    /// Both slots hold the same material, so a board that rolled the shared one would be seen in
    /// the slot that should rest.
    /// </summary>
    readonly MeshRenderer renderer;

    public AmbienceTests() => renderer = new MeshRenderer(MeshBuilder.Build(pen => pen.Panel(0.4f, 0.2f)), shared, shared);

    [Theory]
    [InlineData(CsMoveTexture.StepScroll, 0, 0, new[] { 0, 0.125f, 0.25f, 0.5f })]
    [InlineData(CsMoveTexture.StepScroll, 1, 1, new[] { 0, 0.125f, 0.25f, 0.5f })]
    [InlineData(CsMoveTexture.BackAndForth, 1, 0, new[] { 0, 0.125f, 0.25f, 0 })]
    [InlineData(2, 0, 0, new[] { 0f, 0, 0, 0 })]
    public void A_board_rests_for_six_seconds_and_rolls_for_two_and_a_half(int state, int exint, int moved, float[] offsets)
    {
        var board = new CsMoveTexture { rend = renderer, state = state, exint = exint, OffsetSize = 0.25f, nextOffset = 0.25f };
        Add(renderer, board);

        // The waits add up to 5.9, 7.25, 14.25 and 17.25 seconds. With 6 of rest and 2.5 of
        // rolling, that is just before the first roll, halfway through it (0.125 of 0.25), near
        // the end of the second rest, and after the second roll.
        foreach (var (wait, offset) in new[] { 5.9f, 1.35f, 7, 3 }.Zip(offsets))
        {
            Seconds(wait);
            // Only the look taken in mid-roll depends on the exact frame, so only that one is
            // given some leeway.
            Assert.Equal(offset, renderer.Materials[moved].TextureOffset.Y, offset == 0.125f ? 0.005f : 0);
        }
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }

    [Fact]
    public void A_flip_book_starts_at_its_second_page_and_goes_round_on_the_shared_material()
    {
        Texture[] pages = [.. Enumerable.Range(0, 3).Select(_ => new Texture(1, 1, _ => { }))];
        Add(renderer, new CrowdAnimation { textures = pages, fps = 2 });
        // At 2 pages a second a page lasts 0.5 s. Starting a quarter second in puts each look in
        // the middle of a page, away from the turn.
        Seconds(0.25f);

        foreach (int page in new[] { 1, 2, 0, 1 })
        {
            Assert.Same(pages[page], shared.Texture);
            Seconds(0.5f);
        }
    }

    [Fact]
    public void A_flag_waves_about_its_rest_without_drifting_and_only_while_it_is_watched()
    {
        var rest = renderer.Mesh.Vertices[0].Position;
        Add(new CsFlagWave { FlagObj = [Add(renderer)], waveY = false });
        Seconds(1);
        // Unwatched, the mesh has not been rewritten even once.
        Assert.Equal(0, renderer.Mesh.Version);

        Engine.Stage.IsWatched = true;
        Seconds(5);

        // The expected place comes from the rest position and the time alone, so any error that
        // added up over the five seconds would show.
        float wave = (float)Math.Sin(Engine.Time.Now * 10 + (rest.X + rest.Y) * 20);
        Near(rest + wave * new Vector3(0.01f, 0, 0.02f), renderer.Mesh.Vertices[0].Position, 1e-5f);
    }

    /// <summary>The park's wind keeps within its quarter as it veers, and the flags stream with it.</summary>
    [Fact]
    public void The_flags_turn_with_a_wind_that_veers_within_its_quarter()
    {
        Load(Baseball.Content.Scenes.MatchScene.Name);
        var flags = CsFlagWave.instance!;
        var yaws = new List<float>();
        for (int second = 0; second < 40; second++)
        {
            Seconds(1);
            var flag = flags.windRots[0];
            float yaw = flag.LocalRotation.ToEuler().Y;
            // Brings yaws just below 360 to small negative ones, 350 to -10, so that the range and
            // the spread come out right.
            yaws.Add(yaw > 180 ? yaw - 360 : yaw);
            Assert.All(flags.windRots, each => Assert.Equal(flag.LocalRotation, each.LocalRotation));
            Near(Vector3.Transform(-Vector3.UnitX, flag.LocalRotation), flags.windDirection, 1e-4f);
        }
        Assert.All(yaws, yaw => Assert.InRange(yaw, 15 - 25.5f, 15 + 25.5f));
        Assert.True(yaws.Max() - yaws.Min() > 3, "The wind veers.");
    }
}
