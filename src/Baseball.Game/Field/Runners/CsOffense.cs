using Baseball.Platform.Animation;
using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Runners;

/// <summary>
/// One base runner. He runs from base to base at his speed, and on arrival stops, runs on, eases past first base or trots
/// on past home plate; he tells the match when he is safe on his base. The defence sends him, and the match settles him.
/// </summary>
public sealed partial class CsOffense : Component
{
    public const int AtBat = 0, First = 1, Third = 3, Home = 4;

    const string HelmetPath = TeamUniforms.HeadBone + "HELMET_LOW";

    /// <summary>The base he runs to or stands on: 0 at bat, 1 to 3, and 4 home plate.</summary>
    public int _base;

    public Vector3 _targetBasePos;

    /// <summary>Units a second; the match changes it during a play.</summary>
    public float _speed = 5;

    /// <summary>First, second and third base and home plate, at 1 to 4.</summary>
    public Vector3[] Base = new Vector3[5];

    /// <summary>Where he stands at first, second and third, at 1 to 3: a little off the bag towards the next.</summary>
    public Vector3[] Base_Offense = new Vector3[5];

    /// <summary>Where he trots to after crossing home plate.</summary>
    public Vector3 HomeNextPos = new(-20.03f, 0, 69.87f);

    public Animator OffAnimator = null!;

    /// <summary>What is seen of him.</summary>
    public required Node[] ActiveObjs { get; init; }

    /// <summary>The batter-runner, who has not yet reached his first base of the play.</summary>
    public bool _Hitter = true;

    /// <summary>He runs on to the next base when he arrives; the match decides an extra base for the batter-runner.</summary>
    public bool _twoRun, _alreadyTwoRun;

    /// <summary>Sent off as out; put out at a base; touching his base; to be removed after a received result.</summary>
    public bool _out, _realOut, _realSave, _multiRemove;

    /// <summary>He has not yet trotted past home, nor read the base positions.</summary>
    public bool _homeinOverRun = true, _baseSet = true;

    CsGameData gConfig = null!;

    // Bound at once, as the defence sends a new runner off before he starts.
    protected override void OnCreate()
    {
        gConfig = CsGameData.instance;
        OffAnimator = Node.Get<Animator>();
    }

    protected override void OnStart()
    {
        if (RunnerLooks.Helmet(gConfig._scenePlace, gConfig._sceneType, gConfig._state, gConfig._change) is { } helmet)
            Node[HelmetPath].Get<MeshRenderer>().OwnMaterial().Texture = Resources.Load<Texture>(helmet);
        if (_baseSet) SetVisible(false);
        BaseSet();
    }

    /// <summary>Reads the base positions, once.</summary>
    public void BaseSet()
    {
        if (!_baseSet) return;
        _baseSet = false;
        for (int k = First; k <= Home; k++) Base[k] = Scenes.Find($"GameSetting/___Share/Base/Base{k}")!.Position;
        for (int k = First; k <= Third; k++)
            Base_Offense[k] = Scenes.Find($"GameSetting/___Share/Base_Offense/Base_Offense{k}")!.Position;
    }

    public void SetVisible(bool visible)
    {
        foreach (var part in ActiveObjs) part.IsActive = visible;
    }

    /// <summary>Clears what a runner carries from being the batter: a walked batter starts as any runner.</summary>
    public void SetAdvanceSet() => _Hitter = _twoRun = _realSave = false;

    /// <summary>He goes back: to the base before the one he ran to, at a point.</summary>
    public void NoRun(Vector3 point)
    {
        if (_base > AtBat) _base--;
        _targetBasePos = point;
        RefreshSafe();
    }

    void Face(Vector3 point) => Node.LookAt(point.WithY(Node.Position.Y));

    void Running(bool on) => OffAnimator.Set("Running", on);
}
