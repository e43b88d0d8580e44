using Baseball.Platform.Graphics;
using Baseball.Platform.UI;

namespace Baseball.Game.Online.Prototypes;

/// <summary>The room scene's panel: the connection's status, the room's password, and the two players.</summary>
public sealed class MultiManager : Singleton<MultiManager>, ISwapsTextures
{
    public IEnumerable<Texture?> Swapped => Image;

    public required Label password, text;
    public required Label[] playerName;
    public required Image[] playerImage;

    /// <summary>The two players' pictures, in the master's order.</summary>
    public required Texture[] Image;

    /// <summary>Puts the two players in their places: as they are with 0, exchanged otherwise.</summary>
    public void ShowOtherInfo(int imageNumber, string NickName)
    {
        var (first, second) = imageNumber == 0 ? (0, 1) : (1, 0);
        (playerName[0].Text, playerName[1].Text) = (Names[first], Names[second]);
        (playerImage[0].Texture, playerImage[1].Texture) = (Image[first], Image[second]);
    }

    static readonly string[] Names = ["player01", "player02"];
}
