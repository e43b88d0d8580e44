/*
 * Sends balls and a runner through the physics of the match scene and reads from a log what they
 * touch. The constructor loads the scene, and xUnit makes a new instance for each case, so each
 * starts with a new load and an empty log. FirstTouch launches a ball with a Probe that writes to
 * calls, then runs frames until a touch that counts appears.
 */
using Baseball.Content.Ballpark;
using Baseball.Content.Scenes;
using Baseball.Game;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Tests.Platform;

namespace Baseball.Tests.Content;

public class FieldTests : TestGame
{
    readonly List<string> calls = [];

    public FieldTests() => Load(MatchScene.Name);

    [Theory]
    [InlineData(0, 5, -30, "Ground")]
    [InlineData(1, 5, 3, "Ground")]
    [InlineData(20, 5, -5, "FoulZone")]
    [InlineData(70, 5, -20, "TestFoul")]
    [InlineData(-70, 5, -20, "TestFoul")]
    [InlineData(20, 20, 30, "FalseLine")]
    [InlineData(0, 22, -103, "fence")]
    [InlineData(0, 30, -90, "homerun")]
    [InlineData(0, 52, -82, "outhome")]
    public void A_ball_off_the_bat_first_touches(float x, float y, float z, string tag) =>
        Assert.Equal(tag, FirstTouch(new Vector3(x, y, z)));

    [Fact]
    public void No_fair_ball_slips_out_of_the_park_unjudged()
    {
        // The fixed seed repeats the same 300 balls on each run, so a failure can be reproduced.
        var dice = new Dice(3);
        for (int i = 0; i < 300; i++)
        {
            // The turn of 180 degrees points the ball down the negative Z axis, and 44 degrees to
            // either side keeps it just inside the foul lines.
            var velocity = Rotations.Euler(-dice.Range(5, 45), 180 + dice.Range(-44, 44), 0)
                .Rotate(Vector3.UnitZ) * dice.Range(60, 125);
            string tag = FirstTouch(velocity, out var place);
            // The distance is measured on the ground, with 3 units to spare beyond the fence's
            // radius.
            bool isInside = (place - Field.FenceCenter).WithY(0).Length() < Field.FenceRadius + 3;
            Assert.True(
                tag is Tags.HomeRun or Tags.OutOfPark || (isInside && tag is Tags.Ground or Tags.Fence), $"{tag} at {place}");
        }
    }

    [Theory]
    [InlineData(-50.44f, 0, -57.5f, -8.2f)]
    [InlineData(0, 50.44f, -20.03f, 69.87f)]
    public void A_runner_who_overruns_first_or_home_is_still_on_the_base(float baseX, float baseZ, float endX, float endZ)
    {
        var runner = Add(new SphereCollider { Radius = 0.1f }, new Body { IsKinematic = true }, new Probe(calls));
        // The path is walked in small steps of two frames, so the physics sees the runner along
        // the way and not just at its ends.
        for (float share = 0; share <= 1; share += 0.05f)
        {
            runner.At(float.Lerp(baseX, endX, share), 0, float.Lerp(baseZ, endZ, share));
            Frames(2);
        }

        // The filter keeps any call about the base, so leaving it or entering it again would
        // lengthen the list and fail.
        Assert.Equal([">enter Base"], calls.Where(call => call.EndsWith(Tags.Base, StringComparison.Ordinal)));
    }

    string FirstTouch(Vector3 velocity) => FirstTouch(velocity, out _);

    string FirstTouch(Vector3 velocity, out Vector3 place)
    {
        calls.Clear();
        var ball = Add(new SphereCollider { Radius = 0.22f }, new Body { Velocity = velocity }, new Probe(calls)).At(0, 3.5f, 50);
        string[] passedBy = [Tags.Base, Tags.BonusSign, Tags.Hitter, Tags.Catcher];
        // Reads the log afresh on each call: ">enter Ground" starts with the mark and gives
        // "Ground", unless it is one of the tags passed by.
        string? Touch() =>
            calls.Where(call => call[0] == '>').Select(call => call.Split(' ')[1]).Except(passedBy).FirstOrDefault();
        // Clearing before each frame leaves only the touching frame's calls in the log. After
        // 1,200 frames without a touch the result is "nothing".
        for (int frame = 0; frame < 1200 && Touch() is null; frame++)
        {
            calls.Clear();
            Frames();
        }
        // The place is read while the ball still exists.
        place = ball.Position;
        ball.Destroy();
        return Touch() ?? "nothing";
    }
}
