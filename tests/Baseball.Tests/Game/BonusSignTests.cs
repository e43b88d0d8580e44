/*
 * Checks the bonus sign of a match: how a draw picks its kind and icon, where it hangs, and how a
 * ball through its hoop breaks it. The match scene is loaded before each test, and Shoot sends a
 * real ball through the physics at a chosen distance from the centre.
 */
using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Game.Match;
using Baseball.Platform.Graphics;
using Baseball.Platform.Physics;

namespace Baseball.Tests.Game;

public class BonusSignTests : TestGame
{
    public BonusSignTests() => Load(MatchScene.Name);

    /// <summary>
    /// Looked up at each use, because loading the scene again puts up another sign.
    /// </summary>
    CsPoint Sign => Find("___Share/SignPoint").Get<CsPoint>();

    [Theory]
    [InlineData(0.19f, 2)]
    [InlineData(0.2f, 3)]
    [InlineData(0.4f, 4)]
    [InlineData(0.69f, 4)]
    [InlineData(0.7f, 5)]
    public void A_draw_gives_its_kind_and_the_kind_its_icon(float draw, int kind)
    {
        // The draws sit on the edges: below 0.2 gives 2, from 0.2 gives 3, from 0.4 gives 4 and
        // from 0.7 gives 5.
        Sign.SetBonus(CsPoint.KindFor(draw));
        Assert.Equal(kind, Sign.m_point);
        Assert.Same(Sign.ICON[kind - 2], Sign.ObjPoint.Get<MeshRenderer>().Materials[0]);
    }

    [Fact]
    public void Each_match_hangs_a_new_sign_over_the_outfield_facing_the_plate()
    {
        HashSet<int> kinds = [];
        for (int match = 0; match < 8; match++)
        {
            Load(MatchScene.Name);
            var place = Sign.Node.Position;
            // Clamping leaves a point unchanged only if it already lies within the box.
            Assert.Equal(place, Vector3.Clamp(place, new(-80, 45, -130), new(80, 50, -60)));
            // The target is given the sign's own height, so the sign faces it without tilting.
            Near(Vector3.Normalize(new Vector3(0, place.Y, 40) - place), Sign.Node.Up);
            kinds.Add(Sign.m_point);
        }
        Assert.InRange(kinds.Count, 2, 4);
        Assert.Subset(new HashSet<int> { 2, 3, 4, 5 }, kinds);
    }

    [Fact]
    public void Only_the_first_ball_through_the_hoop_breaks_it()
    {
        // 19 from the centre misses and 17 goes through, which puts the hoop's edge for a ball
        // between them.
        Shoot(offCentre: 19);
        Assert.Equal((true, true, false), Shown());

        Shoot(offCentre: 17);
        Assert.Equal((false, false, true), Shown());
        var ring = Find("Ring(Clone)");

        Shoot(offCentre: 0);
        Assert.Single(Sounds, "CircleBonus");
        Assert.False(ring.IsAlive);
    }

    (bool Circle, bool Icon, bool Pieces) Shown() => (Sign.Circle.IsActive, Sign.ObjPoint.IsActive, Sign.BreakCircle.IsActive);

    void Shoot(float offCentre)
    {
        var sign = Sign.Node;
        // The ball starts 5 in front of the face and flies back through it at 100, so it crosses
        // after about 0.05 s of the 0.6.
        var ball = Balls.Template.Instantiate(sign.Position + sign.Right * offCentre + sign.Up * 5, Quaternion.Identity);
        ball.Get<Body>().Velocity = sign.Up * -100;
        Seconds(0.6f);
    }
}
