using Baseball.Platform.Animation;

namespace Baseball.Game.Field.Defence;

// The other player's figures in a two-player match, moved by his cues.
public sealed partial class DefenderManager
{
    /// <summary>The other player on the mound, seen in place of the pitcher's slot while he pitches.</summary>
    public required Node OtherCharacterPitcher { get; init; }

    /// <summary>The batter model in the box of a count match: the other player's own figure when he bats from a headset.</summary>
    public Node? ChangeHitter { get; set; }

    /// <summary>The model seen in the pitcher's slot when the other player pitches from a headset: his figure on the mound.</summary>
    public required Node ChangeMultiDef { get; init; }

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
    /// The other player pitches from a headset: his figure and the points it follows are what the batter sees on the mound.
    /// The pitcher's slot keeps its fielder, who shows himself in the figure's place only while he plays a ball.
    /// </summary>
    public void ChangeHeadset()
    {
        ChangeMultiDef.IsActive = true;
        foreach (var part in ChangeMultiDef.Children.Take(2)) part.IsActive = true;
    }

    /// <summary>The batter in the box is the other player's batter model, hidden with him when he runs.</summary>
    public void ChangeHeadsetHitter() => OtherCharHitter = AIHitter;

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

    /// <summary>Shows or hides the pitcher's slot; while batting, the other player on the mound the other way round.</summary>
    public void MultiCharDefSetVisible(bool shown)
    {
        ShowFigure(Defender[FieldingPlan.Pitcher].Node, shown);
        if (gConfig._state == Role.Batting) ShowFigure(OtherCharacterPitcher, !shown);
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
