using Baseball.Platform.UI;

namespace Baseball.Game.Match;

/// <summary>
/// The other side's name on a board: the scene's own, the computer's, unless the other side is a player in a cloud room, whose
/// nickname it then shows. On the local network each player plays the computer, so the name stays.
/// </summary>
public sealed class OpponentName : Component
{
    protected override void OnStart()
    {
        if (CsGameData.instance is { _sceneType: SceneType.CloudRoom, nickname_You: { Length: > 0 } nickname })
            Node.FindBelow<Label>().First().Text = nickname;
    }
}
