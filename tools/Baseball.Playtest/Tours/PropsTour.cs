/*
 * Photographs bats, balls, the bonus sign and the pitching hand, each in a match scene loaded just
 * before. Bats and balls pass through Display, which hangs them high over the park and aims the
 * camera at them, while the sign and the hand are pictured where the match has them. Pose sets the
 * hand's grip and ball, then waits so that the picture shows the result.
 */
using Baseball.Content.Props;
using Baseball.Content.Props.Bats;
using Baseball.Content.Props.Hand;
using Baseball.Content.Props.Sign;
using Baseball.Content.Scenes;
using Baseball.Game.Match;
using Baseball.Platform.Scenes;

namespace Baseball.Playtest.Tours;

static class PropsTour
{
    /// <summary>High above the park, with nothing but sky behind.</summary>
    static readonly Vector3 Showroom = new(0, 300, 0);

    public static void Visit(Studio studio, Album album)
    {
        ShowBats(studio, album);
        ShowBalls(studio, album);
        ShowSign(studio, album);
        ShowHand(studio, album);
    }

    static void ShowBats(Studio studio, Album album)
    {
        // Bats step 0.26 along x and alternate between two heights: bat 2 hangs at (0.68, -0.48)
        // and bat 3 at (0.42, -0.22).
        var rack = Display(studio, BatRack.Templates.Select((_, i) =>
            BatRack.Build(i).At(1.2f - i * 0.26f, i % 2 * 0.26f - 0.48f).Turned(0, 0, 8)));
        album.Shot("props-bats");
        foreach (var bat in rack.Children) bat.Turned(0, 130, 0);
        album.Shot("props-bats-turned");
    }

    static void ShowBalls(Studio studio, Album album)
    {
        // Integer division gives two rows of four with one material each: ball 5 uses Mat[1] and
        // hangs at (0.3, -0.3).
        Display(studio, Enumerable.Range(0, 8).Select(i =>
            Balls.Image("Ball", Balls.Mat[i / 4]).At(0.9f - i % 4 * 0.6f, 0.3f - i / 4 * 0.6f).Turned(i * 30, i * 45, 0)));
        album.Shot("props-balls");
    }

    static void ShowSign(Studio studio, Album album)
    {
        studio.Load(MatchScene.Name);
        album.Shot("props-sign");
        var sign = studio.Find(BonusSign.Name);
        studio.Look(Viewpoint.Batting.Position, sign.Position - Vector3.UnitY * 5, 25);
        album.Sheet("props-sign-kinds", 4, number => sign.Get<CsPoint>().SetBonus(CsPoint.Twice + number));
        Balls.Template.Instantiate(sign.Position, Quaternion.Identity);
        studio.Wait(0.1f);
        album.Strip("props-sign-hit", 6, 0.2f);
    }

    static void ShowHand(Studio studio, Album album)
    {
        studio.Load(MatchScene.Name);
        var hand = PitchingHand.Build();
        studio.TakeTheMound();
        studio.Find("RightHand").With(hand.Node);
        Pose(studio, hand, grip: 0, hand.BallImage);
        album.Shot("props-hand");
        studio.Look(Viewpoint.Pitching.Position, hand.BallImage.Position, 14);
        // One entry per picture, where null hides both balls. Grips 0 to 2 hold the plain ball and
        // grip 3 the fire ball; the last two pictures keep grip 3 with an empty hand.
        Node?[] held = [hand.BallImage, hand.BallImage, hand.BallImage, hand.FireBallImage, null, null];
        album.Sheet("props-hand-grips", held.Length, number => Pose(studio, hand, Math.Min(number, 3), held[number]));
    }

    static void Pose(Studio studio, PitchingHand hand, int grip, Node? ball)
    {
        (hand.BallImage.IsActive, hand.FireBallImage.IsActive) = (ball == hand.BallImage, ball == hand.FireBallImage);
        hand.Animator.Set("PitchValue", grip);
        hand.Animator.Set("_pitch", ball is null ? 1 : 2);
        studio.Wait(0.35f);
    }

    /// <summary>
    /// The props arrive as a lazy query, so they are built after the scene has loaded, when the
    /// node takes them in.
    /// </summary>
    static Node Display(Studio studio, IEnumerable<Node> props)
    {
        studio.Load(MatchScene.Name);
        var display = studio.Engine.Scenes.Add(new Node("Display", props).At(Showroom));
        studio.Look(Showroom + new Vector3(0, -1, 4), Showroom, 23);
        studio.Wait(0.5f);
        return display;
    }
}
