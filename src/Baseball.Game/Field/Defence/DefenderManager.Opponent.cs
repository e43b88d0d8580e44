using Baseball.Platform.Animation;

namespace Baseball.Game.Field.Defence;

// The other player's figures in a two-player match, moved by his cues.
public sealed partial class DefenderManager
{
    /// <summary>The other player on the mound, seen in place of the pitcher's slot while he pitches.</summary>
    public required Node OtherCharacterPitcher { get; init; }

    /// <summary>The batter model in the box of a count match: the other player's own figure when he bats from a headset.</summary>
    public Node? ChangeHitter { get; set; }

    /// <summary>The fielder in the pitcher's slot when the other player pitches from a headset: his figure on the mound.</summary>
    public required CsDefender ChangeMultiDef { get; init; }

    /// <summary>
    /// The other player bats from a headset: his figure, which follows his pose, is the one batter in the box, and the one
    /// that leaves it when he runs. The computer's batter gives up the box.
    /// </summary>
    public void TakeChangeHitter(Node hitter)
    {
        if (AIHitter != hitter) AIHitter.IsActive = false;
        ChangeHitter = AIHitter = hitter;
        AIHitter.IsActive = true;
    }

    /// <summary>
    /// The other player pitches from a headset: his figure, which follows his pose, takes the pitcher's slot, so that it is the
    /// one figure on the mound, his cues move it, and it fields a ball hit back to the mound. The figure it replaces leaves.
    /// </summary>
    public void ChangeHeadset()
    {
        headsetOnTheMound = true;
        if (Defender.Length <= FieldingPlan.Pitcher) return;
        var replaced = Defender[FieldingPlan.Pitcher];
        if (replaced != ChangeMultiDef) replaced.Node.IsActive = false;
        ChangeMultiDef.IDandSpeedSet(FieldingPlan.Pitcher, MultiCharSpeed, ChangeMultiDef.Node.Position);
        Defender[FieldingPlan.Pitcher] = ChangeMultiDef;
        OtherCharacterPitcher.IsActive = true;
        foreach (var part in OtherCharacterPitcher.Children.Take(2)) part.IsActive = true;
        ShowFigure(ChangeMultiDef.Node, true);
    }

    /// <summary>The batter in the box is the other player's batter model, hidden with him when he runs.</summary>
    public void ChangeHeadsetHitter() => OtherCharHitter = AIHitter;

    bool headsetOnTheMound;

    /// <summary>The other player's cue to wind up (0) and to throw (1).</summary>
    public void Throw(int type)
    {
        var pitcher = Defender[FieldingPlan.Pitcher].Node.Get<Animator>();
        if (type == 0) pitcher.Trigger("PhoneThrowReady");
        else if (type == 1) pitcher.Trigger("PhoneThrow");
    }

    /// <summary>The other player's swing, shown by the batter; his own figure in the box swings with his pose instead.</summary>
    public void Swing()
    {
        if (AIHitter.TryGet<Animator>() is not { } batter) return;
        batter.Set("_tazaBlend", 2);
        batter.Trigger("Swing");
    }

    /// <summary>
    /// Shows or hides the pitcher's slot; while batting, the other player on the mound the other way round, unless his figure
    /// is the slot's own.
    /// </summary>
    public void MultiCharDefSetVisible(bool shown)
    {
        var pitcher = Defender[FieldingPlan.Pitcher];
        ShowFigure(pitcher.Node, shown);
        if (gConfig._state == Role.Batting && pitcher != ChangeMultiDef) ShowFigure(OtherCharacterPitcher, !shown);
    }

    static void ShowFigure(Node figure, bool shown)
    {
        foreach (var character in figure.FindBelow<CsCharData>())
        {
            character.Node["Bip001"].IsActive = shown;
            foreach (var part in character.Parts) part.IsActive = shown;
        }
    }
}
