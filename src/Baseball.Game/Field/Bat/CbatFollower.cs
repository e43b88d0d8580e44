using Baseball.Platform.Physics;

namespace Baseball.Game.Field.Bat;

/// <summary>
/// Follows the batting player's bat. Its contact spheres correct a ball that bounces off the bat, and its scripted hit is how a
/// swing sends the ball away.
/// </summary>
public sealed partial class CbatFollower : Component
{
    const float MarkerSpacing = 0.3f;

    public CsGameData gConfig = null!;

    /// <summary>A contact sphere with its <see cref="VelocityColl"/>, and whatever keeps its copies on the bat.</summary>
    public required Template SphereColl;

    /// <summary>The index of the last sphere.</summary>
    public int _MaxCount = 11;

    /// <summary>Points along the bat, a sphere's place each.</summary>
    public readonly List<Node> dumies = [];

    public Node[] ArrColl = [];

    /// <summary>The current pitch.</summary>
    public Body? tRig;

    /// <summary>Its length is the highest exit speed before the sweet spot's factor.</summary>
    public Vector3 _CutSpeed = new(0, 41.5f, -41.5f);

    /// <summary>The bat's reference direction: a contact along it is the sweetest.</summary>
    public Vector3 ArrVel = -Vector3.UnitZ;

    /// <summary>The sweet spot's factor of the last contact.</summary>
    public float _addHitPower = 1;

    /// <summary>The player's camera rig, which the bat belongs to.</summary>
    public Node? PlayerObject;

    protected override void OnCreate()
    {
        gConfig = CsGameData.instance;
        ArrColl = new Node[_MaxCount + 1];
        for (int i = 0; i <= _MaxCount; i++) MakeSphere(i);
    }

    protected override void OnStart()
    {
        PlayerObject = Scenes.Find("NoDestroy/[CameraRig]");
        _CutSpeed = new Vector3(0, 41.5f, -41.5f);
    }

    void MakeSphere(int i)
    {
        var marker = new Node("dumy").At(Node.Position - Vector3.UnitZ * MarkerSpacing * i);
        marker.SetParent(Node);
        dumies.Add(marker);
        ArrColl[i] = SphereColl.Instantiate(marker.Position, Quaternion.Identity, Node.Parent);
        var contact = ArrColl[i].Get<VelocityColl>();
        (contact.gBat, contact.id) = (this, i);
    }

    public void SetRigid(Body ball) => tRig = ball;

    public void SetSphereActive(bool active)
    {
        foreach (var sphere in ArrColl) sphere.IsActive = active;
    }

    public void ExceptCollBlank() => SetSpheres(Layers.blank, live: false);

    public void BackLayer() => SetSpheres(Layers.OneSelf_NoColl, live: true);

    void SetSpheres(int layer, bool live)
    {
        foreach (var sphere in ArrColl)
        {
            sphere.Layer = layer;
            sphere.Get<SphereCollider>().Enabled = live;
        }
    }
}
