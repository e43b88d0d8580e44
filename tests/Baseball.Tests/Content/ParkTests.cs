/*
 * Checks the ballpark of the match scene: where the crowd sits, whether its pictures have any
 * content, and which sounds it makes. The constructor loads the scene before each test, so the
 * tests start from a park that is already built.
 */
using Baseball.Content.Ballpark;
using Baseball.Content.Scenes;
using Baseball.Game.Lobby.Ambience;
using Baseball.Platform.Graphics;

namespace Baseball.Tests.Content;

public class ParkTests : TestGame
{
    public ParkTests() => Load(MatchScene.Name);

    [Fact]
    public void Every_spectator_sits_in_the_stands_however_often_the_scene_is_loaded()
    {
        // This is the second load, after the constructor's, so a crowd that piled up from load to
        // load would show in the count.
        Load(MatchScene.Name);

        Assert.InRange(Engine.Stage.Crowd.Count, 1500, 4000);
        Assert.All(Engine.Stage.Crowd.Select(person => person.Node.Position), seat =>
        {
            float beyondFence = Vector3.Distance(seat with { Y = 0 }, Field.FenceCenter) - Field.FenceRadius;
            // The distance from the nearer foul line, which runs at 45 degrees from home: negative
            // in fair ground, positive in foul. A seat 10 to the side of home gives 10 / 1.41,
            // about 7.1.
            float beyondLine = (MathF.Abs(seat.X) + seat.Z - Field.Home.Z) / MathF.Sqrt(2);
            bool isBySideWall = beyondLine > (seat.Z > Field.SideWall[1].Z ? Field.FoulWidth : 0) || seat.Z > Field.BackstopZ;
            Assert.True(isBySideWall || beyondFence is > 0 and < Field.StandsDepth, $"Someone sits at {seat}.");
        });
    }

    [Fact]
    public void Every_picture_in_the_park_can_be_painted()
    {
        var park = Find("Ballpark");
        var materials = park.FindBelow<MeshRenderer>().SelectMany(renderer => renderer.Materials)
            .Concat(Engine.Stage.Crowd.Select(person => person.Material));
        var pages = park.FindBelow<CrowdAnimation>().SelectMany(book => book.textures);

        // Union drops repeats, so a texture shared by many renderers or pages is painted once.
        Assert.All(materials.Select(material => material.Texture).OfType<Texture>().Union(pages), texture =>
        {
            using var pixels = texture.Paint();
            Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0));
        });
    }

    [Fact]
    public void The_crowd_cheers_and_groans()
    {
        Sounds.Clear();
        SpectatorSoundCtrl.instance!.StartSpectatorSound(isCheer: true);
        SpectatorSoundCtrl.instance.StartSpectatorSound(isCheer: false);

        Assert.Equal(["CrowdCheer", "CrowdOhh"], Sounds);
    }
}
