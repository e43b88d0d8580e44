/*
 * Fills a stand with spectators and checks their seats, the way they face and their looks. Fill
 * adds the stand with a marker child, runs the frames in which the stand creates its people, and
 * returns the children after the marker. Tests change the stand's settings before calling it.
 */
using Baseball.Game.Lobby.Ambience;
using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;

namespace Baseball.Tests.Game;

public class SpectatorTests : TestGame
{
    /// <summary>
    /// How far a spectator may be from the exact place of the seat.
    /// </summary>
    const float Fidget = 0.201f;

    readonly SpectatorCtrl stand = new()
    {
        spectatorPref = [.. Enumerable.Range(0, 5).Select(number => new Template(() => new Node($"{number}", Card(), Card())))],
        mats = [.. Enumerable.Range(0, 15).Select(_ => new Material())],
    };

    [Fact]
    public void A_curved_stand_widens_row_by_row_and_everyone_faces_its_centre()
    {
        var rows = Fill().GroupBy(person => MathF.Round(person.Position.Y / stand.sizeY)).ToList();

        Assert.Equal([3, 4, 5, 6, 6, 7, 8], rows.Select(row => row.Count()));
        // The marker is hidden once the stand is filled.
        Assert.False(stand.Node.Children[0].IsActive);
        foreach (var row in rows)
        {
            // The people at the two ends of each row face 55 degrees apart, however many sit
            // between them.
            Assert.Equal(55, Vectors.Angle(row.First().Forward, row.Last().Forward), 0.01f);
            foreach (var person in row)
                Near(new(0, 0, 1.8f), person.Position.WithY(0) + person.Forward * (1.8f + row.Key), Fidget);
        }
    }

    [Fact]
    public void A_straight_stand_spreads_its_seats_over_its_width()
    {
        // An angle of 10 is still laid out straight: 7 rows of 8 seats make the 56.
        stand.angle = 10;
        var people = Fill();

        Assert.Equal(56, people.Count);
        Near(new(-2.5f, 0, 0), people[0].Position, Fidget);
        Near(new(2.5f, 2.1f, -6), people[^1].Position, Fidget);
    }

    /// <summary>
    /// A single seat has no neighbour to be spaced from, in the straight layout or the curved one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(55)]
    public void A_row_of_one_seat_has_it_in_the_middle(float angle)
    {
        (stand.angle, stand.peopleX, stand.angle_peopleX_min, stand.peopleZ) = (angle, 1, 1, 1);

        Near(Vector3.Zero, Assert.Single(Fill()).Position, Fidget);
    }

    [Fact]
    public void A_half_empty_stand_shows_every_look_on_its_own_template_and_plays_them_all()
    {
        (stand.angle, stand.peopleX, stand.peopleZ, stand.people_probability) = (0, 50, 20, 50);
        var people = Fill();
        var pairs = people.Select(person => (Look: Array.IndexOf(stand.mats, person.Get<BakedAnimator>().Material), person.Name));

        // 50 by 20 seats at 50 percent give about 500 people; the margin of 50 is about three
        // standard deviations.
        Assert.InRange(people.Count, 450, 550);
        // Sorted by look, the first eight looks use template 0, the next four use both 2 and 3,
        // and the last three use 4.
        Assert.Equal("0000000023232323444", string.Concat(pairs.Distinct().Order().Select(pair => pair.Name[0])));
        Assert.Equal(2 * people.Count, Engine.Stage.Crowd.Count);
        Assert.Equal([0, 1], Engine.Stage.Crowd.Select(card => card.DefaultAnimation).Distinct().Order());
        // Both cards of a person must share material, start frame and speed.
        Assert.All(people, person => Assert.Single(
            person.FindBelow<BakedAnimator>().DistinctBy(card => (card.Material, card.StartFrame, card.Speed))));
    }

    static BakedAnimator Card() =>
        new() { Material = new Material(), Size = Vector2.One, Animations = [new("Sit", 1), new("Clap", 1)], FrameCount = 1 };

    List<Node> Fill()
    {
        var node = Add(stand, new Node("Marker"));
        Frames();
        return [.. node.Children.Skip(1)];
    }
}
