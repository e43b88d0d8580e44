using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Defence;

// The fielding team's uniforms.
public sealed partial class DefenderManager
{
    const string HeadBone = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 Head/";
    const int Red = 3, Blue = 5;
    const string RedUniform = "Uniform/ZQ/MAN01_RE_UNIFORMS/3", BlueUniform = "Uniform/ZQ/MAN01_RE_UNIFORMS/5";

    /// <summary>The uniform number: the texture of the fielding team.</summary>
    public int _ran;

    /// <summary>A uniform number from one draw: five teams, equally likely.</summary>
    public static int UniformNumber(float draw) => draw switch { < 0.2f => 0, < 0.4f => 2, < 0.6f => 3, < 0.8f => 4, _ => 5 };

    /// <summary>In a count match the fielding side wears its team's colours; the role passed in is not needed.</summary>
    public static int? CountMatchUniform(SceneType type, NetSlot slot, Role role) => (type, slot) switch
    {
        (SceneType.CloudRoom, NetSlot.Master) => role == Role.Batting ? Red : Blue,
        (SceneType.CloudRoom, NetSlot.Guest) => role == Role.Batting ? Blue : Red,
        (SceneType.CloudRoom, _) => null,
        _ => role == Role.Batting ? Red : Blue,
    };

    /// <summary>The body (with the number of its material that carries the uniform) and the cap of each computer pitcher.</summary>
    public static (string Body, int Material, string Cap)? PitcherUniformParts(int level) => level switch
    {
        0 or 2 => ("BODY_LOW", 1, "CAP_LOW"),
        1 => ("B_BODY", 0, "D_CAP"),
        3 => ("SKIN_L", 1, "CAP_L"),
        _ => null,
    };

    /// <summary>Dresses the fielders for the current half, once the match has settled who bats.</summary>
    public void DefenderStateChange(Role role)
    {
        SeatPitcher();
        StartRoutine(StartDefenderStateChange(0.1f));
    }

    IEnumerable<Wait> StartDefenderStateChange(float wait)
    {
        yield return YieldInstructionCache.WaitForSeconds(wait);
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (gConfig._scenePlace == ScenePlace.CountMatch)
        {
            _ran = CountMatchUniform(gConfig._sceneType, gConfig._netMyCount, gConfig._state) ?? _ran;
            DressBatter();
            if (gConfig._sceneType == SceneType.CloudRoom) DressTwoPlayerHalf();
        }
        var uniform = Resources.Load<Texture>(gConfig._resUniStr[0] + _ran);
        foreach (var fielder in Defender.Skip(1).Take(7)) Dress(fielder.Node, uniform, withCap: true);
        Dress(Catcher.Node, uniform, withCap: false);
        if (gConfig._state == Role.Batting && gConfig._curDifficult != 0) DressComputerPitcher();
    }

    /// <summary>The computer's pitcher wears the uniform of the team that fields behind him, on his level's own parts.</summary>
    void DressComputerPitcher()
    {
        int level = gConfig._curDifficult;
        if (PitcherUniformParts(level) is { } parts)
            DressParts(ThrowBaseballMan.Node, parts, Resources.Load<Texture>(gConfig._resUniStr[level] + _ran));
    }

    /// <summary>What the pitcher's slot and the batter wear by the half: the set-up's part that waits for the role.</summary>
    void DressForTheHalf()
    {
        if (gConfig._scenePlace != ScenePlace.CountMatch) return;
        if (!HasComputerPitcher)
            DressCap(MultiCharDef.Node, gConfig._sceneType == SceneType.CloudRoom ? RedUniform : BlueUniform);
        if (gConfig._change != 1) return;
        DressHelmet(AIHitter, BlueUniform);
        if (!HasComputerPitcher) return;
        var red = Resources.Load<Texture>(RedUniform);
        DressParts(ThrowBaseballMan.Node, PitcherUniformParts(gConfig._curDifficult) ?? ("BODY_LOW", 1, "CAP_LOW"), red);
    }

    /// <summary>
    /// One figure bats for either side, so in a count match it wears the colours of the side that does not field.
    /// </summary>
    void DressBatter()
    {
        string uniform = _ran == Red ? BlueUniform : RedUniform;
        AIHitter["BODY_LOW"].Get<MeshRenderer>().OwnMaterial(1).Texture = Resources.Load<Texture>(uniform);
        DressHelmet(AIHitter, uniform);
    }

    /// <summary>In a two-player match the batter's helmet and the pitcher's cap change colour with the half.</summary>
    void DressTwoPlayerHalf()
    {
        bool first = gConfig._change == 0;
        DressHelmet(AIHitter, first ? BlueUniform : RedUniform);
        DressCap(Defender[FieldingPlan.Pitcher].Node, first ? RedUniform : BlueUniform);
    }

    static void Dress(Node figure, Texture uniform, bool withCap)
    {
        figure["BODY_LOW"].Get<MeshRenderer>().OwnMaterial(1).Texture = uniform;
        if (withCap) figure[HeadBone + "CAP_LOW"].Get<MeshRenderer>().OwnMaterial().Texture = uniform;
    }

    static void DressParts(Node figure, (string Body, int Material, string Cap) parts, Texture uniform)
    {
        figure[parts.Body].Get<MeshRenderer>().OwnMaterial(parts.Material).Texture = uniform;
        figure[HeadBone + parts.Cap].Get<MeshRenderer>().OwnMaterial().Texture = uniform;
    }

    void DressCap(Node figure, string texture) => DressHat(figure, "CAP_LOW", texture);

    void DressHelmet(Node batter, string texture) => DressHat(batter, "HELMET_LOW", texture);

    void DressHat(Node figure, string hat, string texture) =>
        figure[HeadBone + hat].Get<MeshRenderer>().OwnMaterial().Texture = Resources.Load<Texture>(texture);
}
