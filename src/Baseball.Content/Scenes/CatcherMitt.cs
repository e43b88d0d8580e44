using Baseball.Game;
using Baseball.Game.Field.Battery;
using Baseball.Platform.Animation;

namespace Baseball.Content.Scenes;

/// <summary>What moves the catcher's mitt, by the points of the field that it goes by.</summary>
static class CatcherMitt
{
    /// <param name="share">Holds the catcher and the field's marks.</param>
    public static Node Fitted(Node share)
    {
        var figure = share.Tree().First(node => node.Tag == Tags.Catcher);
        figure.With(new CatcherIK { ik = figure.Get<ArmIk>() });
        figure.Parent!.With(new AICatcher
        {
            pCatcher = figure, pCatcherPoint = share["CatcherPoint"], pTargetAimCircle = share["TargetAimCircle"],
        });
        return share;
    }
}
