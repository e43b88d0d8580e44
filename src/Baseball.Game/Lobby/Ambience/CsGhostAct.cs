using Baseball.Platform.Graphics;

namespace Baseball.Game.Lobby.Ambience;

/// <summary>Turns a figure see-through while the camera is so close that it would block the view.</summary>
public sealed class CsGhostAct : Component, ISwapsTextures
{
    public IEnumerable<Texture?> Swapped =>
        MeshMat.Concat(SkinMeshMat).Concat(MeshMat_Except).Append(GhostMat).Select(material => material.Texture);

    public enum Kind
    {
        /// <summary>Every mesh has one material.</summary>
        Plain,

        /// <summary>The second skinned mesh has three.</summary>
        Layered,

        /// <summary>
        /// The first skinned mesh has two, and the first rigid one is a helmet in the colour of the side at bat.
        /// </summary>
        Batter,
    }

    public Kind _type;

    /// <summary>The camera, unless the scene gives something else.</summary>
    public Node? Target;

    public required MeshRenderer[] MeshObj, SkinMeshObj;

    /// <summary>What the meshes get back.</summary>
    public required Material[] MeshMat, SkinMeshMat;

    /// <summary>A batter's helmet in the first half of a two-player match, and otherwise.</summary>
    public Material[] MeshMat_Except = [];

    public required Material GhostMat;
    public bool _ghost;
    public float _dis = 6;

    protected override void OnCreate()
    {
        Target ??= Scenes.Find("Camera");
        if (_type != Kind.Batter) return;
        var state = CsGameData.instance;
        int half = state._sceneType == SceneType.CloudRoom ? state._change : 1;
        if (half <= 1) MeshMat[0] = MeshMat_Except[half];
        MeshObj[0].Materials = [MeshMat[0]];
    }

    protected override void OnFrame()
    {
        if (!Target.Exists()) return;
        float distance = Vector3.Distance(Node.Position, Target.Position);
        if (_ghost ? distance > _dis : distance < _dis) Dress(_ghost = !_ghost);
    }

    void Dress(bool asGhost)
    {
        for (int i = 0; i < MeshObj.Length; i++) MeshObj[i].Materials[0] = Or(MeshMat[i]);
        for (int i = 0; i < SkinMeshObj.Length; i++) SkinMeshObj[i].Materials[0] = Or(SkinMeshMat[i]);
        if (_type == Kind.Layered) SkinMeshObj[1].Materials = [.. SkinMeshMat[1..4].Select(Or)];
        if (_type == Kind.Batter) SkinMeshObj[0].Materials = [.. SkinMeshMat[0..2].Select(Or)];

        Material Or(Material own) => asGhost ? GhostMat : own;
    }
}
