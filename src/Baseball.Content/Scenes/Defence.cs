using Baseball.Content.Figures;
using Baseball.Content.Props;
using Baseball.Game.Field;
using Baseball.Game.Field.Defence;
using Baseball.Platform.Animation;
using Baseball.Platform.Physics;

namespace Baseball.Content.Scenes;

/// <summary>Makes the figures on the field a defence: each a fielder of his slot, and one coordinator that leads them.</summary>
static class Defence
{
    /// <summary>Takes the match's "GameSetting" tree, with the cast on the field and the computer pitcher in it.</summary>
    public static Node Joined(Node setting)
    {
        var share = setting["___Share"];
        var catcher = share["Catcher/Catcher_RE"];
        setting.With(Forecasts());
        return setting.With(new DefenderManager
        {
            ActiveParent = share["ActiveParent"],
            Base = [.. share["Base"].Children],
            Fielders = [.. share["Fielders"].Children.Select((figure, index) => Fielder(figure, index + 1))],
            Catcher = Fielder(catcher, 0, catcher.Get<ArmIk>(), catcher.Get<BoxCollider>()),
            ThrowBaseballMan = Fielder(setting["PlayerOffense/BM_Parent/BaseballMan"], 8),
            MultiCharDef = Fielder(share["MultiCharDef/Pitcher"], 8),
            OffensePF = Runners.Template,
            HitterStartObj = share["HitterStartObj"],
            ExceptBaseOne = share["ExceptBaseOne"],
            AIHitter = setting["PlayerOffense/Batter"],
            OtherCharHitter = setting[Lineup.OpponentBatter],
            OtherCharacterPitcher = setting[Lineup.OpponentPitcher],
            ChangeMultiDef = Fielder(setting[Lineup.OpponentPitcher].Children[0], 8),
        });
    }

    /// <summary>The marker is unseen: the sweep leaves one at each point that it tests.</summary>
    static readonly Template Marker = new(() => new Node("TestBallTwo"));

    /// <summary>The fence sweep, and the landing probe that waits below the field until it is put somewhere.</summary>
    static Node[] Forecasts() =>
    [
        new Node("BallTrack", new CsBallTrack { TestBallTwo = Marker, _ballRadius = Balls.Radius }),
        new Node("CrashBall", new SphereCollider { Radius = Balls.Radius, IsTrigger = true }, new Body { IsKinematic = true },
            new CsCrashBall()).At(0, -10, 0),
    ];

    static CsDefender Fielder(Node figure, int slot, ArmIk? arm = null, Collider? box = null) =>
        figure.Add(new CsDefender
        {
            id = slot, LeftGolveStart = Cast.Glove(figure), RightBallStart = Cast.ThrowingHand(figure), FullBodyIk = arm, CatchBox = box,
        });
}
