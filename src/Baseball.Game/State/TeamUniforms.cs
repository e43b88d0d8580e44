namespace Baseball.Game.State;

/// <summary>The two teams' uniform textures in a count match, and where a figure wears its cap or helmet.</summary>
public static class TeamUniforms
{
    public const string Red = "Uniform/ZQ/MAN01_RE_UNIFORMS/3", Blue = "Uniform/ZQ/MAN01_RE_UNIFORMS/5";

    /// <summary>The head bone of every figure's rig, below which the cap and the helmet hang.</summary>
    public const string HeadBone = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 Head/";
}
