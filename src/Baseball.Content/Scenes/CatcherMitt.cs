using Baseball.Content.Figures;
using Baseball.Game.Field.Battery;
using Baseball.Platform.Animation;

namespace Baseball.Content.Scenes;

/// <summary>What moves the catcher's mitt, and the points it goes by.</summary>
static class CatcherMitt
{
    /// <summary>Where his mitt rests, as he crouches facing the pitcher.</summary>
    static readonly Vector3 GloveRest = Cast.CatcherSpot + CatcherShift.Comfortable * new Vector3(-1, 1, -1);

    /// <summary>The plate's strike zone, at the mitt's depth.</summary>
    static readonly Vector3 AimCircle = new(0.5f, 3, GloveRest.Z);

    public static SceneElement[] Parts(Node figure)
    {
        figure.With(new CatcherIK { ik = figure.Get<ArmIk>() });
        var rest = new Node("CatcherPoint").At(GloveRest);
        var aim = new Node("TargetAimCircle").At(AimCircle);
        return [rest, aim, new AICatcher { pCatcher = figure, pCatcherPoint = rest, pTargetAimCircle = aim }];
    }
}
