using Baseball.Platform.Animation;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsSound.soundTrack;

namespace Baseball.Game.Match;

// A strike-out while the computer bats: the struck-out batter leaves the box, and the next one walks up to it.
public sealed partial class BaseballSingle
{
    const float WalkSpeed = 5, AtTheBox = 0.5f;

    /// <summary>The next batter, who waits by the on-deck circle and walks to the plate.</summary>
    public required Node HitterOutAni;

    /// <summary>What shows the batter's zone at the plate, away while one batter gives way to the next.</summary>
    public required Node OutAniOnOff;

    /// <summary>The next batter standing on deck while the computer bats; the walker takes his place on his turn.</summary>
    public required Node OutAniOnOffChar;

    /// <summary>The computer's batter is walking off after a strike-out.</summary>
    public bool ThreeStirike;

    bool ComputerBats => !PlayerBats && gConfig._sceneType == SceneType.SinglePlay;

    IEnumerable<Wait> StrikeOutWalk()
    {
        ThreeStirike = true;
        OutAniOnOff.IsActive = false;
        var (batter, onDeck) = (gDefManager.AIHitter, HitterOutAni.Position);
        yield return YieldInstructionCache.WaitForSeconds(1.2f);
        (OutAniOnOffChar.IsActive, batter.IsActive) = (false, false);
        yield return YieldInstructionCache.WaitForSeconds(0.3f);
        StartRoutine(SoundCoroutine(0.8f, ChangeOffence));
        HitterOutAni.IsActive = true;
        HitterOutAni.LookAt(batter.Position with { Y = onDeck.Y });
        var walker = HitterOutAni.Get<Animator>();
        walker.Set("Running", true);
        while (Vector3.Distance(HitterOutAni.Position with { Y = 0 }, batter.Position with { Y = 0 }) > AtTheBox)
        {
            var way = (batter.Position - HitterOutAni.Position) with { Y = 0 };
            HitterOutAni.Position += Vector3.Normalize(way) * MathF.Min(WalkSpeed * Time.Delta, way.Length());
            yield return Wait.Frame;
        }
        walker.Set("Running", false);
        yield return Wait.Frame;
        (OutAniOnOffChar.IsActive, batter.IsActive) = (true, true);
        HitterOutAni.IsActive = false;
        HitterOutAni.Position = onDeck;
        OutAniOnOff.IsActive = true;
        ThreeStirike = false;
    }

    /// <summary>The panel or the ring comes back once the next batter stands in the box.</summary>
    IEnumerable<Wait> OfferAfterTheWalk()
    {
        while (ThreeStirike) yield return Wait.Frame;
        if (CanPitch) OfferPitch(withHelp: false);
    }
}
