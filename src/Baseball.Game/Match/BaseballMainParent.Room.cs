using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// The way from a match to the room scene, where two players meet before their match.
public abstract partial class BaseballMainParent
{
    public const string RoomName = "room";

    /// <summary>The per-match values are put back, and the room scene follows a moment later.</summary>
    public void ResetAccess()
    {
        ResetData();
        StartRoutine(WaitSceneChange());
    }

    /// <summary>Lets the frame's other work finish before the scene is left.</summary>
    public IEnumerable<Wait> WaitSceneChange()
    {
        yield return Wait.Frame;
        BaseballManager.TempFun();
    }

    /// <summary>The room's button on the match's menu.</summary>
    public void MenuButton() => GoToRoom();

    public void onTempFun() => GoToRoom();

    void GoToRoom()
    {
        ResetData();
        Scenes.Load(RoomName);
    }
}
