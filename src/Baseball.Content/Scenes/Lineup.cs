using Baseball.Content.Ballpark;
using Baseball.Content.Figures;
using Baseball.Content.Props.Bats;
using Baseball.Game;
using Baseball.Game.Field.Battery;
using Baseball.Game.Lobby.Ambience;
using Baseball.Platform.Physics;

namespace Baseball.Content.Scenes;

/// <summary>The cast, each in his place on the field.</summary>
static class Lineup
{
    static readonly Vector3 CatchersBox = new(7, 5.5f, 2.5f), BattersBody = new(1.2f, 5.3f, 1.2f);
    static readonly Vector3 PlateUmpireSpot = new(0.6f, 0, 58.8f);

    /// <summary>Clear of the runners' paths, and of the pitch as the batter sees it.</summary>
    static readonly Vector3[] BaseUmpireSpots = [new(-64, 0, -5), new(-13, 0, -64), new(64, 0, -5)];

    static readonly Material Ghost = new() { Color = Palette.Cream.WithAlpha(0.25f), Blending = Blending.Alpha };

    public static Node Everyone() => new("Players", Members.Select(member => member()));

    /// <summary>What <see cref="Everyone"/> is made of, each of which can be made on a core of its own.</summary>
    public static Func<Node>[] Members => [Fielders, () => Pitcher(), Catcher, Batter, PlateUmpire, BaseUmpires];

    /// <summary>
    /// The kinds of fielder that a defence is made from; each copy is given the face and shirt number of the slot it fills.
    /// </summary>
    public static readonly Func<int, Node>[] DefenderPF = [slot => Cast.Fielder(slot)];

    /// <summary>The kind of fielder that the defence fields: there is one.</summary>
    public const int _DefType = 0;

    /// <summary>The computer's pitchers by level, each of whom pitches by himself.</summary>
    public static readonly Template[] ThrowPF =
        [.. Enumerable.Range(0, Cast.PitcherLevels).Select(level => new Template(() => ComputerPitcher(level)))];

    public static Node Fielders() => new(
        "Fielders",
        FieldMarks.Positions.Index().Skip(1)
            .Select(slot => Facing(Field.Home, DefenderPF[_DefType](slot.Index).At(slot.Item.Stands))));

    /// <param name="pitches">He asks for the computer's pitches when the match is on, as in the match scene.</param>
    public static Node Pitcher(int level = 0, bool pitches = false)
    {
        var parent = new Node("BM_Parent");
        if (!pitches) return parent.With(Cast.ComputerPitcher(level).At(Field.Rubber));
        var pitcher = ThrowPF[level].Instantiate(parent).At(Field.Rubber);
        pitcher.Name = "BaseballMan";
        return parent;
    }

    /// <summary>The figure on the mound when the player, or the other player, pitches: it fields for the pitching side.</summary>
    public static Node PlayerPitcher() => new("MultiCharDef", Cast.PlayerPitcher().At(Field.Rubber));

    /// <summary>The computer's pitcher of a level, who pitches by himself.</summary>
    public static Node ComputerPitcher(int level) => Cast.ComputerPitcher(level).With(new AIPitcher());

    /// <summary>His box takes the pitches.</summary>
    public static Node Catcher() => new("Catcher", Facing(Field.Home, Cast.Catcher().At(Cast.CatcherSpot))
        .Tagged(Tags.Catcher).With(Standing(CatchersBox)));

    public static Node PlateUmpire() => Facing(Field.Rubber, Cast.PlateUmpire().At(PlateUmpireSpot));

    public static Node BaseUmpires() =>
        new("BaseBCR", BaseUmpireSpots.Select((spot, variant) => Facing(Field.Home, Cast.BaseUmpire(variant).At(spot))));

    public static Node Batter()
    {
        var batter = Batter(Side.Right);
        Cast.BatParent(batter).With(BatRack.InHands(0));
        return batter;
    }

    /// <summary>A batter on a side, with empty hands for the bat that the player chose.</summary>
    public static Node Batter(Side bats)
    {
        var batter = Cast.Batter(bats).Tagged(Tags.Hitter).With(Standing(BattersBody), new AIHitter());
        return batter.With(Ghostly(batter));
    }

    /// <summary>Where the match's "GameSetting" holds the other player's figures, and the ball in his pitching hand.</summary>
    public const string OpponentPitcher = "Multi/OtherCharacter_Pitcher", OpponentBatter = "Multi/OtherCharacter_Hitter", HeldBall = "BallImage";

    /// <summary>
    /// The other player's two figures, with the points that his head and hands are streamed to. The pitcher's ball shows only
    /// while he is ready to throw it.
    /// </summary>
    public static Node[] Opponents()
    {
        var pitcher = Opponent(OpponentPitcher, hand => Cast.OpponentPitcher(hand).At(Field.Rubber));
        pitcher.Tree().First(node => node.Name == HeldBall).IsActive = false;
        return [pitcher, Opponent(OpponentBatter, Cast.OpponentBatter)];
    }

    static Node Opponent(string path, Func<Node, Node> figure)
    {
        string name = path.Split('/')[1];
        var right = new Node("Right", new Node("RightRot", new Node("RightChild")));
        return new Node(name, figure(right), new Node("Data", new Node("Head"), right, new Node("Left"))).Hidden();
    }

    static Node Facing(Vector3 point, Node figure)
    {
        figure.LookAt(point.WithY(0));
        return figure;
    }

    static BoxCollider Standing(Vector3 size) => new() { Size = size, Center = Vector3.UnitY * size.Y / 2, IsTrigger = true };

    /// <summary>The view flies past the batter after a hit. He gets back the very materials that the rules dress.</summary>
    static CsGhostAct Ghostly(Node batter)
    {
        var (helmet, body) = (batter[Cast.HeadPath + "/HELMET_LOW"].Get<MeshRenderer>(), batter["BODY_LOW"].Get<MeshRenderer>());
        return new CsGhostAct
        {
            _type = CsGhostAct.Kind.Batter,
            MeshObj = [helmet],
            MeshMat = [helmet.OwnMaterial()],
            MeshMat_Except = [helmet.OwnMaterial(), helmet.OwnMaterial()],
            SkinMeshObj = [body],
            SkinMeshMat = [body.OwnMaterial(0), body.OwnMaterial(1)],
            GhostMat = Ghost,
        };
    }
}
