using Baseball.Platform.Animation;

namespace Baseball.Game.Field.Defence;

// The other player's figures in a two-player match, moved by his cues.
public sealed partial class DefenderManager
{
    /// <summary>The other player on the mound, seen in place of the pitcher's slot while he pitches.</summary>
    public required Node OtherCharacterPitcher { get; init; }

    /// <summary>The other player's cue to wind up (0) and to throw (1).</summary>
    public void Throw(int type)
    {
        var pitcher = Defender[FieldingPlan.Pitcher].Node.Get<Animator>();
        if (type == 0) pitcher.Trigger("PhoneThrowReady");
        else if (type == 1) pitcher.Trigger("PhoneThrow");
    }

    /// <summary>The other player's swing, shown by the batter.</summary>
    public void Swing()
    {
        var batter = AIHitter.Get<Animator>();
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
