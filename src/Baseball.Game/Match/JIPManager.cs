using Baseball.Platform.Audio;
using Baseball.Game.Field.Bat;

namespace Baseball.Game.Match;

/// <summary>
/// The start button over the derby's missions: the first press starts the match. In the lobby, where it has no button, it
/// clears the player's slot of the last two-player match and his bat record as the lobby starts.
/// </summary>
public sealed class JIPManager : Component
{
    public Node? ClearMissionUI, HelpUI;
    public AudioSource? Sound;
    public AudioClip? PlayBall;
    public CbatFollower? gBat;

    /// <summary>This one sits in the lobby.</summary>
    public bool lobby;

    bool _one;

    protected override void OnStart()
    {
        if (!lobby) return;
        var data = CsGameData.instance;
        data._netMyCount = NetSlot.None;
        Log.Info($"데이터 리셋 했다.   : {(int)data._netMyCount}");
        data.BatData = new();
    }

    public void StartButtonClick()
    {
        if (_one || lobby) return;
        _one = true;
        ClearMissionUI!.IsActive = false;
        Sound!.PlayOneShot(PlayBall!);
        BaseballManager.StartGame();
        gBat!.SetSphereActive(true);
        HelpUI!.IsActive = true;
    }
}
