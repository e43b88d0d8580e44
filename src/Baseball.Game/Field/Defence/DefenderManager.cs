using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Defence;

/// <summary>
/// The defence: its nine fielders by slot, the choice of who plays a batted ball, and the orders that the match gives them
/// during and between plays.
/// </summary>
public sealed partial class DefenderManager : Singleton<DefenderManager>
{
    public const int Home = 4;

    public CsGameData gConfig = null!;

    /// <summary>The fielders by slot: the catcher, the infield, the outfield, and the pitcher.</summary>
    public CsDefender[] Defender = [];

    public int DefenderMax;

    /// <summary>The slot of the fielder who plays the current ball, until the next decision.</summary>
    public int CatchID = 1;

    /// <summary>The height at which a fly ball is caught.</summary>
    public float FlyBallCatchHeight = 5.5f;

    /// <summary>The pull on the ball, downwards.</summary>
    public float _gravity;

    /// <summary>The point towards which the shortstop lays his relay.</summary>
    public Vector3 DownPosData;

    public float DefenderSpeed = 12;

    /// <summary>The fielders' spots: children "pos" and the slot, each with its cover spot "MyPos".</summary>
    public required Node ActiveParent { get; init; }

    /// <summary>The basemen, the shortstop and the outfielders, from the first baseman on.</summary>
    public required CsDefender[] Fielders { get; init; }

    public required CsDefender Catcher { get; init; }

    /// <summary>The computer pitcher, who fields for the side that bats against him.</summary>
    public required CsDefender ThrowBaseballMan { get; init; }

    /// <summary>The pitcher's figure of every other count match: the player's own on the mound, or the other player's.</summary>
    public required CsDefender MultiCharDef { get; init; }

    /// <summary>How fast the player's own pitcher runs to a ball.</summary>
    const float MultiCharSpeed = 12;

    /// <summary>The bases by number, home plate being 4; 0 is where a runner sent back from first goes.</summary>
    public required Node[] Base { get; init; }

    /// <summary>A base runner.</summary>
    public required Template OffensePF { get; init; }

    /// <summary>Where a batter-runner leaves the box, and where he runs to at first base.</summary>
    public required Node HitterStartObj { get; init; }
    public required Node ExceptBaseOne { get; init; }

    /// <summary>The batter at the plate, who gives way to the batter-runner; and the other player's, when he bats.</summary>
    public required Node AIHitter { get; set; }
    public Node? OtherCharHitter { get; set; }

    /// <summary>The pitcher's slot is the computer's: in the derby, and when batting against the computer.</summary>
    public bool HasComputerPitcher => gConfig._scenePlace == ScenePlace.Derby
        || (gConfig._sceneType == SceneType.SinglePlay && gConfig._state == Role.Batting);

    FielderSpot[] Spots => [.. Defender.Take(DefenderMax).Select(one => new FielderSpot(one.Node.Position, one.speed))];

    protected override void OnCreate()
    {
        base.OnCreate();
        (gConfig, CatchID, FlyBallCatchHeight) = (CsGameData.instance, 1, 5.5f);
        _gravity = -gConfig._gravity;
    }

    protected override void OnStart()
    {
        Log.Info($"gConfig._state  : {gConfig._state}");
        Log.Info($"gConfig._change  : {gConfig._change}");
        DefenderMax = 9;
        Defender = [Catcher, .. Fielders, ThrowBaseballMan];
        Catcher.IDandSpeedSet(0, DefenderSpeed, ActiveParent["pos0/MyPos"].Position);
        for (int slot = 1; slot <= Fielders.Length; slot++) PlaceFielder(slot);
        ThrowBaseballMan.IDandSpeedSet(FieldingPlan.Pitcher, DefenderSpeed, ThrowBaseballMan.Node.Position);
        _ran = UniformNumber(Random.Value);
        DressComputerPitcher();
    }

    /// <summary>
    /// The pitcher's slot, once the match has settled who bats: the computer's pitcher where he pitches, else the pitching
    /// side's own figure. The one not needed leaves the field.
    /// </summary>
    void SeatPitcher()
    {
        var (seated, away) = HasComputerPitcher ? (ThrowBaseballMan, MultiCharDef) : (MultiCharDef, ThrowBaseballMan);
        (away.Node.IsActive, seated.Node.IsActive) = (false, true);
        seated.IDandSpeedSet(FieldingPlan.Pitcher, HasComputerPitcher ? DefenderSpeed : MultiCharSpeed, seated.Node.Position);
        Defender[FieldingPlan.Pitcher] = seated;
        DressForTheHalf();
        // The other player's report of his headset may have come first: his figure keeps the slot.
        if (headsetOnTheMound) ChangeHeadset();
    }

    /// <summary>On his spot, facing home plate.</summary>
    void PlaceFielder(int slot)
    {
        var spot = ActiveParent[$"pos{slot}"];
        var fielder = Defender[slot];
        fielder.Node.Position = spot.Position;
        fielder.Node.LookAt(Base[Home].Position.WithY(spot.Position.Y));
        fielder.IDandSpeedSet(slot, DefenderSpeed, spot["MyPos"].Position);
    }
}
