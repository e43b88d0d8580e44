/*
 * Sends balls of radius 0.22 through small scenes and compares places, speeds and reported
 * contacts with values worked out by hand. Thing builds a tagged obstacle and Ball a moving body
 * whose probe writes its callbacks into one shared list. Contacts keeps those that start with '>'
 * and name the other side by its tag. The scenes turn on fast balls, on touches that begin and
 * end, and on bodies that are moved, hidden or switched off by code in mid-contact.
 */
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;

namespace Baseball.Tests.Platform;

public class PhysicsTests : TestGame
{
    const float Radius = 0.22f;

    readonly List<string> calls = [];

    IEnumerable<string> Contacts => calls.Where(call => call.StartsWith('>'));

    [Fact]
    public void Free_flight_is_the_exact_parabola()
    {
        var (start, velocity, push) = (new Vector3(-1, 4.8f, 4.4f), new Vector3(3, 30, 46), new Vector3(8, -3, 0));
        var ball = Ball(start, velocity);
        // The push is added anew on each step; on other calls the default adds a zero vector.
        ball.Node.Add(new Probe([]) { Then = call => ball.AddForce(call == "step" ? push : default) });
        Seconds(2);

        // Start + v·t + a·t²/2 with t = 2 gives 2v + 2a, where a is the push plus a gravity of 14
        // downwards.
        Near(start + velocity * 2 + (push + new Vector3(0, -14, 0)) * 2, ball.Position);
    }

    [Fact]
    public void A_ball_at_140_never_passes_a_thin_wall_or_misses_a_thin_trigger()
    {
        Thing("gate", new BoxCollider { Size = new(400, 400, 0.01f), IsTrigger = true }).At(0, 0, 9);
        Thing("wall", new BoxCollider { Size = new(400, 400, 0.01f) }).At(0, 0, 10);
        var dice = new Dice(7);
        for (int shot = 0; shot < 1000; shot++)
        {
            calls.Clear();
            // The steepest slant still moves a third of the speed along Z, about 14 units in 0.3
            // s, so every shot reaches the wall at 10.
            var direction = new Vector3(dice.Range(-2, 2), dice.Range(-2, 2), 1).Normalized();
            var ball = Ball(new Vector3(0, 0, dice.Range(0, 8)), direction * 140);
            Seconds(0.3f);

            Assert.True(ball.Position.Z < 10 && ball.Velocity.Z < 0);
            // Leaving the gate is filtered out, and Take(2) drops what the rebound adds when it
            // crosses the gate again.
            Assert.Equal([">enter gate", ">hit wall"], Contacts.Where(call => call != ">exit gate").Take(2));
            ball.Node.Destroy();
            Frames();
        }
    }

    [Fact]
    public void A_grounder_bounces_lower_then_rolls_on_at_its_ground_speed_across_floors()
    {
        Thing("fair", new FloorCollider { Covers = point => point.X < 100 });
        Thing("foul", new FloorCollider { Covers = point => point.X >= 100 });
        var ball = Ball(new Vector3(0, 7 + Radius, 0), new Vector3(30, 0, 0));
        Seconds(1.4f);
        // Falling 7 under a gravity of 14 takes 1 s and ends at speed 14. The bounce keeps 0.35 of
        // it, 4.9, which peaks 0.35 s later at 7 · 0.35² ≈ 0.86, close to the 1.4 s looked at
        // here.
        Assert.Equal(7 * 0.35f * 0.35f + Radius, ball.Position.Y, 0.05f);

        Seconds(3.6f);
        // Neither bounce nor floor slows the ball along the ground: 30 · 5 s = 150. At X = 100 it
        // touches the new floor before it parts from the old one.
        Near(new Vector3(150, Radius, 0), ball.Position, 0.02f);
        Assert.Equal([">hit fair", ">hit foul", ">part fair"], Contacts.TakeLast(3));
    }

    [Fact]
    public void Something_moved_by_code_enters_stays_in_and_leaves_a_trigger_and_both_hear_it()
    {
        List<string> baseCalls = [];
        Thing("base", new SphereCollider { Radius = 3, IsTrigger = true }).Add(new Probe(baseCalls));
        var runner = Thing("runner", new SphereCollider { Radius = 0.5f })
            .With(new Body { IsKinematic = true }, new Probe(calls));
        // The radii add up to 3.5, so 10 and -3.6 are outside while 3.4 and 0 overlap. Moving
        // between the two inner places must neither leave nor enter again.
        foreach (float x in new[] { 10, 3.4f, 0, -3.6f })
        {
            runner.At(x, 0, 0);
            Seconds(0.1f);
        }

        Assert.Equal([">enter base", ">exit base"], Contacts);
        Assert.Equal(9, calls.Count(call => call == "stay"));
        Assert.Contains(">enter runner", baseCalls);
    }

    [Fact]
    public void A_caught_ball_reports_nothing_further_along_its_step()
    {
        Thing("catcher", new BoxCollider { Size = new(9, 9, 0.1f), IsTrigger = true }).At(0, 0, 1);
        Thing("backstop", new BoxCollider { Size = new(9, 9, 0.1f) }).At(0, 0, 2);
        var ball = Ball(Vector3.Zero, new Vector3(0, 0, 140));
        // The collider goes off inside the callback, and &= keeps it off. At 140 the backstop is
        // about 0.007 s behind the catcher, so the rest of the step has to notice the change.
        ball.Node.Add(new Probe([]) { Then = call => ball.Node.Get<SphereCollider>().Enabled &= call != ">enter catcher" });
        Seconds(0.1f);

        Assert.Equal([">enter catcher"], Contacts);
    }

    [Fact]
    public void A_ball_that_was_hidden_comes_back_without_its_old_touches_and_forces()
    {
        Thing("ground", new FloorCollider());
        var ball = Ball(new Vector3(0, Radius, 0), Vector3.Zero);
        // The ball hides itself on touching the ground, both times. The second hit is reported
        // only if hiding has wiped the first touch.
        ball.Node.Add(new Probe([]) { Then = call => ball.Node.IsActive &= call != ">hit ground" });
        Seconds(0.1f);
        ball.Node.IsActive = true;
        // This force is given while the ball is shown and must be lost when it is hidden, or the
        // velocity below would not be zero.
        ball.AddForce(new Vector3(100, 0, 0));
        ball.Node.IsActive = false;
        ball.Node.IsActive = true;
        Seconds(0.1f);

        Assert.Equal([">hit ground", ">hit ground"], Contacts);
        Near(Vector3.Zero, ball.Velocity);
    }

    /// <summary>
    /// With a radius of 0.22 the ball starts partly sunk and rising, with its centre on the
    /// surface, or wholly below and falling. It must report the hit in all three and come to rest
    /// on top.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 2)]
    [InlineData(0, 0)]
    [InlineData(-0.3f, -5)]
    public void A_ball_that_code_puts_into_the_ground_hits_it_and_never_falls_through(float height, float rise)
    {
        Thing("ground", new FloorCollider());
        var ball = Ball(new Vector3(0, height, 0), new Vector3(0, rise, 0));
        Frames(2);
        Assert.Contains(">hit ground", Contacts);

        Seconds(2);
        Assert.Equal(Radius, ball.Position.Y, 0.01f);
    }

    [Fact]
    public void Layers_filter_casts_and_contacts()
    {
        // Turned by 90 degrees, the cylinder is a flat disc across the path. As a trigger it does
        // not stop the ray, which goes on to the front of the post at 10 - 1 = 9.
        Thing("sign", new CylinderCollider { Radius = 9, Height = 1, IsTrigger = true }).At(0, 0, 5).Turned(90, 0, 0);
        Thing("post", new CylinderCollider { Radius = 1, Height = 99 }).At(0, 0, 10).Layer = 3;
        Thing("fence", new BoxCollider { Size = new(9, 99, 2) }).At(0, 0, 20).Layer = 12;

        Near(new Vector3(0, 0, 9), Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 50)!.Value.Point);
        Assert.Null(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 8.9f));
        // The fence ends at X = 4.5 and the sphere's centre passes 0.2 beside it, less than its
        // radius, so it touches the edge. The mask 1 << 12 leaves out the post on layer 3.
        Near(new Vector3(4.5f, 0, 19),
            Engine.Physics.SphereCast(new Vector3(4.7f, 0, 0), Radius, Vector3.UnitZ, 50, 1 << 12)!.Value.Point);

        // The ball is on layer 0, so it now flies through the post and meets the fence behind it.
        Engine.Physics.Ignore(3, 1 << 0);
        Ball(Vector3.Zero, new Vector3(0, 0, 50));
        Seconds(0.5f);
        Assert.Equal([">enter sign", ">exit sign", ">hit fence", ">part fence"], Contacts);
    }

    Node Thing(string tag, Collider collider) => Add(collider).Tagged(tag);

    Body Ball(Vector3 position, Vector3 velocity) =>
        Add(new SphereCollider { Radius = Radius }, new Probe(calls)).At(position)
            .Add(new Body { Velocity = velocity, Restitution = 0.35f });
}
