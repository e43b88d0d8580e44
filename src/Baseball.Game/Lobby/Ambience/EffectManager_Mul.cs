/*
 * Shows a score of 0 to 10 as pictures with sound, and separately a hit effect at a given position
 * for a few seconds. StartPointUp picks the images, plays the clip for that score and triggers the
 * animation. ShowOnly settles which images are active, and OnStart calls it with none to hide them
 * all.
 */
using Baseball.Platform.Animation;
using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby.Ambience;

/// <summary>The two-player point pop-up: "+7" springs up and is called out.</summary>
public sealed class EffectManager_Mul : Singleton<EffectManager_Mul>, ISwapsTextures
{
    public IEnumerable<Texture?> Swapped => numSprite;

    const int Sign = 0, FirstDigit = 1, SecondDigit = 2, NoPoints = 3;
    const int MostPoints = 10;
    const float HitEffectSeconds = 3;

    public required Animator anim;

    /// <summary>The plus sign, the first digit, the second (always a zero), and the picture for no points.</summary>
    public required Image[] viewImage;

    public required Node hitEffect;
    public required Texture[] numSprite;

    /// <param name="point">0 to 10.</param>
    public void StartPointUp(int point)
    {
        var sounds = SoundManager_Mul.GetInstance;
        if (point == 0) ShowOnly(NoPoints);
        else if (point < MostPoints) ShowDigits(point, [-1.3f, 0, 0], Sign, FirstDigit);
        else
        {
            // For 10, the first digit becomes 1 and the second image keeps its own zero, as
            // ShowDigits sets only the first digit's texture.
            ShowDigits(1, [-1.8f, -0.7f, 0.7f], Sign, FirstDigit, SecondDigit);
            sounds.audio_Cheer.Play();
        }
        // Indexed by the points, not by a digit, so 0 to 10 need eleven clips.
        sounds.audio_Num.Clip = sounds.numClip[point];
        sounds.audio_Num.Play();
        anim.Trigger("Play");
    }

    public void HitEffect(float pos_x, float pos_y, float pos_z) => StartRoutine(ShowHit(new Vector3(pos_x, pos_y, pos_z)));

    protected override void OnStart() => ShowOnly();

    void ShowDigits(int first, float[] places, params int[] shown)
    {
        viewImage[FirstDigit].Texture = numSprite[first];
        // Zip stops at the shorter list, so three places leave the fourth image, for no points,
        // where it is.
        foreach (var (image, x) in viewImage.Zip(places)) image.Node.LocalPosition = image.Node.LocalPosition with { X = x };
        ShowOnly(shown);
    }

    void ShowOnly(params int[] shown)
    {
        for (int i = 0; i < viewImage.Length; i++) viewImage[i].Node.IsActive = shown.Contains(i);
    }

    IEnumerable<Wait> ShowHit(Vector3 position)
    {
        hitEffect.Position = position;
        hitEffect.IsActive = true;
        yield return Wait.RealSeconds(HitEffectSeconds);
        hitEffect.IsActive = false;
    }
}
