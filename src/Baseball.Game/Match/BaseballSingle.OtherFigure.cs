using Baseball.Game.Online.Cloud;
using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// The other player's figures in a two-player match: which one stands in each half, what it wears, and that it goes with him.
public sealed partial class BaseballSingle
{
    /// <summary>As long as the player's own figure takes to leave the mound: both sides' figures change together.</summary>
    const float OtherFigureDelay = 0.3f;

    /// <summary>
    /// The other player's figure for the half: on the mound while the player bats, in the box while he pitches, in his team's
    /// colours, so that he is seen from the start and not only once his avatar's first pose arrives. His headset figure, once
    /// it has taken its place, is left where it is.
    /// </summary>
    public IEnumerable<Wait> DelayEnabledOther()
    {
        yield return YieldInstructionCache.WaitForSeconds(OtherFigureDelay);
        if (_devicesShown != HeadsetDevice) (MultiPitcher.IsActive, MultiHitter.IsActive) = (PlayerBats, !PlayerBats);
        CloudPlayerData.DressForTheHalf(Engine, gConfig._change);
    }

    /// <summary>
    /// The other player has left: his pose no longer comes, so the next frame his figures leave the field rather than stand
    /// frozen behind the result.
    /// </summary>
    public IEnumerable<Wait> LeftNextCor()
    {
        yield return Wait.Frame;
        (MultiPitcher.IsActive, MultiHitter.IsActive) = (false, false);
    }
}
