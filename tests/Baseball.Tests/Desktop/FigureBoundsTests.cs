using Baseball.Content.Figures;
using Baseball.Desktop.Rendering;
using Baseball.Platform.Animation;
using Baseball.Platform.Graphics;

namespace Baseball.Tests.Desktop;

/// <summary>
/// A figure is left out of the picture when no sphere around one of its bones is in view. A sphere that misses a vertex would
/// cut a hand or a bat off the picture, so every vertex of real figures in motion is checked against them.
/// </summary>
public sealed class FigureBoundsTests : TestGame
{
    static readonly QualityProfile Low = QualityProfile.Of(Quality.Low);

    public FigureBoundsTests()
    {
        Load();
        Engine.Stage.IsWatched = true;
    }

    [Fact]
    public void Every_vertex_of_a_swinging_batter_and_a_catcher_lies_within_the_sphere_of_a_bone()
    {
        var batter = Engine.Scenes.Add(Cast.Batter(Side.Right));
        var catcher = Engine.Scenes.Add(Cast.Catcher().At(Cast.CatcherSpot).Turned(0, 180, 0));
        batter.Get<Animator>().Trigger("Swing");
        for (int frame = 0; frame < 90; frame++)
        {
            Frames();
            if (frame % 6 != 0) continue;
            foreach (var figure in Figures(batter).Concat(Figures(catcher)))
                foreach (var mesh in new[] { figure.Mesh, figure.MiddleMesh, figure.FarMesh }.OfType<Mesh>())
                    AssertHeld(figure, mesh, between: frame % 12 == 0 ? 1 : 0.5f);
        }
    }

    [Fact]
    public void A_catcher_below_and_behind_the_eye_is_left_out_though_his_sphere_takes_in_the_eye()
    {
        var catcher = Engine.Scenes.Add(Cast.Catcher().At(Cast.CatcherSpot).Turned(0, 180, 0));
        Frames(2);
        // Above and in front of him, as a view gliding out from behind the plate passes over him: looking out, then back down.
        var eye = Cast.CatcherSpot + new Vector3(0, 5.5f, -3);
        foreach (var (yaw, pitch, seen) in new[] { (180f, 0f, false), (180f, -15f, false), (0f, 40f, true), (0f, 10f, true) })
        {
            var view = Eye(eye, yaw, pitch);
            foreach (var figure in Figures(catcher))
            {
                var placed = Placed.In(view, figure);
                Assert.True(view.Sees(placed.Center, placed.Radius), "The whole figure's sphere takes in the eye.");
                Assert.Equal(seen, FigureBounds.Sees(view, figure));
            }
        }
    }

    static IEnumerable<MeshRenderer> Figures(Node figure) =>
        figure.FindBelow<MeshRenderer>().Where(renderer => renderer.Skin is not null);

    /// <summary>Places each vertex as the surface shader does, between the two bones that it follows.</summary>
    static void AssertHeld(MeshRenderer figure, Mesh mesh, float between)
    {
        var skin = figure.Skin!;
        var spheres = Enumerable.Range(0, skin.Count).Select(bone => FigureBounds.BoneSphere(figure, bone, between)).ToArray();
        foreach (var vertex in mesh.Vertices)
        {
            var placement = skin.MeshToWorld(vertex.Bone, between) * (1 - vertex.Blend)
                + skin.MeshToWorld(vertex.NextBone, between) * vertex.Blend;
            var at = Vector3.Transform(vertex.Position, placement);
            Assert.True(
                spheres.Any(sphere => Vector3.Distance(at, sphere.Center) <= sphere.Radius + 1e-3f),
                $"A vertex of {figure.Node.Name} at {at} lies outside every bone's sphere.");
        }
    }

    View Eye(Vector3 at, float yaw, float pitch)
    {
        var eye = Engine.Scenes.Add(new Node("Eye", new Camera()).At(at).Turned(pitch, yaw, 0));
        Frames();
        var view = View.Through(eye.Get<Camera>(), 1, Engine.Stage.Daylight ?? new Daylight(), Low);
        eye.Destroy();
        return view;
    }
}
