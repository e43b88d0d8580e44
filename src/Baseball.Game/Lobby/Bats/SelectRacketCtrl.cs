using Baseball.Platform.Maths;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby.Bats;

/// <summary>A lock box of the rack, and the bat places behind it.</summary>
public readonly record struct LockedRacket(Node boxGO, Node[] racketTr);

/// <summary>
/// The lobby's rack of ten bats, which open in groups as derby levels are cleared. The bat pointed at comes forward; the one
/// chosen goes into the player's hand, and the match takes it from there.
/// </summary>
public sealed partial class SelectRacketCtrl : Component
{
    /// <summary>The places that each lock box covers.</summary>
    static readonly int[][] Covered = [[1, 2], [3, 4], [5, 6], [7, 8, 9]];

    static readonly Vector3 Resting = new(0, -0.4f, 0), Lifted = new(0, -0.4f, -0.4f);
    static readonly Quaternion RestingTurn = Rotations.Euler(-90, 0, -90);

    /// <summary>The hand's holder; its child 0 is the bat in hand.</summary>
    public required Node handRacketTr;

    public Node[] racketCapsule = [];
    public LockedRacket[] lockedRackets = [];

    public int handRacketNum;

    /// <summary>The place under the pointer; -1 for none.</summary>
    public int selectRacketNum = -1;

    public required Node[] UnlockObj, lockObj;
    public required Label[] text_Local;
    public readonly string[,] str_Local = { { "Bats" }, { "배트 선택" }, { "None" } };

    protected override void OnStart()
    {
        var list = Node["MainWindow/RacketList"];
        racketCapsule = [.. Enumerable.Range(0, 10).Select(index => list.Children[index])];
        var boxes = Node["MainWindow/LockBox"];
        lockedRackets = [.. Covered.Select((places, box) =>
            new LockedRacket(boxes.Children[box], [.. places.Select(place => racketCapsule[place])]))];
        handRacketNum = 0;
        InitUserData();
        LocalizingManager.GetInstance.MatchingLocalizing(text_Local, str_Local);
    }

    protected override void OnFrame() =>
        racketCapsule[selectRacketNum == -1 ? handRacketNum : selectRacketNum].Children[0].LocalPosition = Lifted;

    public void EnterRacketSelect(int num)
    {
        Rest(handRacketNum);
        selectRacketNum = num;
    }

    public void ExitRacketSelect()
    {
        if (selectRacketNum == -1) return;
        Rest(selectRacketNum);
        selectRacketNum = -1;
    }

    public void SetLockStage()
    {
        int open = LevelLocks.Held(CsGameData.instance.curStageLevel);
        for (int group = 0; group < 4; group++)
            (UnlockObj[group].IsActive, lockObj[group].IsActive) = (group < open, group >= open);
    }

    /// <summary>
    /// Hides the boxes of the groups that progress has opened, and locks the bats of the others. The rack asks again each time
    /// it is opened, since progress can change in the lobby.
    /// </summary>
    public void InitUserData()
    {
        int open = LevelLocks.Held(CsGameData.instance.curStageLevel);
        foreach (var (group, locked) in lockedRackets.Index())
        {
            locked.boxGO.IsActive = group >= open;
            foreach (var place in locked.racketTr)
            {
                place.Tag = group >= open ? LobbyMainUIManager.Locked : LobbyMainUIManager.Unlocked;
                place.Get<Button>().Enabled = group < open;
            }
        }
    }

    void Rest(int place)
    {
        var model = racketCapsule[place].Children[0];
        model.LocalRotation = RestingTurn;
        model.LocalPosition = Resting;
    }
}
