using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Defence;

// The fielding team's uniforms.
public sealed partial class DefenderManager
{
    const string HeadBone = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 Head/";
    const int Red = 3, Blue = 5;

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

    /// <summary>Dresses the fielders for the current half, once the match has settled who bats.</summary>
    public void DefenderStateChange(Role role) => StartRoutine(StartDefenderStateChange(0.1f));

    IEnumerable<Wait> StartDefenderStateChange(float wait)
    {
        yield return YieldInstructionCache.WaitForSeconds(wait);
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (gConfig._scenePlace == ScenePlace.CountMatch)
            _ran = CountMatchUniform(gConfig._sceneType, gConfig._netMyCount, gConfig._state) ?? _ran;
        var uniform = Resources.Load<Texture>(gConfig._resUniStr[0] + _ran);
        foreach (var fielder in Defender.Skip(1).Take(7)) Dress(fielder.Node, uniform, withCap: true);
        Dress(Catcher.Node, uniform, withCap: false);
    }

    static void Dress(Node figure, Texture uniform, bool withCap)
    {
        figure["BODY_LOW"].Get<MeshRenderer>().OwnMaterial(1).Texture = uniform;
        if (withCap) figure[HeadBone + "CAP_LOW"].Get<MeshRenderer>().OwnMaterial().Texture = uniform;
    }
}
