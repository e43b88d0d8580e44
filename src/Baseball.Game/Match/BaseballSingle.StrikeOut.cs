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

    /// <summary>The computer's batter is walking off after a strike-out.</summary>
    public bool ThreeStirike;

    IEnumerable<Wait> StrikeOutWalk()
    {
        ThreeStirike = true;
        var (batter, onDeck) = (gDefManager.AIHitter, HitterOutAni.Position);
        yield return YieldInstructionCache.WaitForSeconds(1.2f);
        batter.IsActive = false;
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
        batter.IsActive = true;
        HitterOutAni.IsActive = false;
        HitterOutAni.Position = onDeck;
        ThreeStirike = false;
    }

    /// <summary>The panel or the ring comes back once the next batter stands in the box.</summary>
    IEnumerable<Wait> OfferAfterTheWalk()
    {
        while (ThreeStirike) yield return Wait.Frame;
        if (CanPitch) OfferPitch(withHelp: false);
    }
}
