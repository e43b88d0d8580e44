using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Defence;

// The fielding team's uniforms.
public sealed partial class DefenderManager
{
    const int Red = 3, Blue = 5;
    const string HeadBone = TeamUniforms.HeadBone, RedUniform = TeamUniforms.Red, BlueUniform = TeamUniforms.Blue;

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

    /// <summary>A figure's body, the number of its material that carries the uniform, and its cap.</summary>
    public readonly record struct UniformParts(string Body, int Material, string Cap);

    /// <summary>The fielders' parts, which most pitchers share.</summary>
    static readonly UniformParts Fielder = new("BODY_LOW", 1, "CAP_LOW");

    /// <summary>The parts of each computer pitcher that carry the uniform; the robot's carry none.</summary>
    public static UniformParts? PitcherUniformParts(int level) => level switch
    {
        0 or 2 => Fielder,
        1 => new("B_BODY", 0, "D_CAP"),
        3 => new("SKIN_L", 1, "CAP_L"),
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

    /// <summary>What the pitcher's slot wears by the half: the part of the set-up that waits for the role.</summary>
    void DressForTheHalf()
    {
        if (gConfig._scenePlace != ScenePlace.CountMatch) return;
        if (!HasComputerPitcher) DressHat(MultiCharDef.Node, "CAP_LOW", gConfig._sceneType == SceneType.CloudRoom ? RedUniform : BlueUniform);
        else if (gConfig._change == 1)
            DressParts(ThrowBaseballMan.Node, PitcherUniformParts(gConfig._curDifficult) ?? Fielder, Resources.Load<Texture>(RedUniform));
    }

    /// <summary>
    /// One figure bats for either side, so in a count match it wears the colours of the side that does not field. The other
    /// player's own figure, once it has the box, is dressed by his avatar.
    /// </summary>
    void DressBatter()
    {
        if (AIHitter == ChangeHitter) return;
        var uniform = Resources.Load<Texture>(_ran == Red ? BlueUniform : RedUniform);
        DressParts(AIHitter, Fielder with { Cap = "HELMET_LOW" }, uniform);
    }

    /// <summary>In a two-player match the pitcher's cap changes colour with the half.</summary>
    void DressTwoPlayerHalf() =>
        DressHat(Defender[FieldingPlan.Pitcher].Node, "CAP_LOW", gConfig._change == 0 ? RedUniform : BlueUniform);

    static void Dress(Node figure, Texture uniform, bool withCap)
    {
        if (withCap) DressParts(figure, Fielder, uniform);
        else figure[Fielder.Body].Get<MeshRenderer>().OwnMaterial(Fielder.Material).Texture = uniform;
    }

    static void DressParts(Node figure, UniformParts parts, Texture uniform)
    {
        figure[parts.Body].Get<MeshRenderer>().OwnMaterial(parts.Material).Texture = uniform;
        figure[HeadBone + parts.Cap].Get<MeshRenderer>().OwnMaterial().Texture = uniform;
    }

    void DressHat(Node figure, string hat, string texture) =>
        figure[HeadBone + hat].Get<MeshRenderer>().OwnMaterial().Texture = Resources.Load<Texture>(texture);
}
