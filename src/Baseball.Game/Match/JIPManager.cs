using Baseball.Platform.Audio;
using Baseball.Game.Field.Bat;

namespace Baseball.Game.Match;

/// <summary>The start button over the derby's missions: the first press starts the match.</summary>
public sealed class JIPManager : Component
{
    public required Node ClearMissionUI, HelpUI;
    public required AudioSource Sound;
    public required AudioClip PlayBall;
    public required CbatFollower gBat;

    bool started;

    public void StartButtonClick()
    {
        if (started) return;
        started = true;
        ClearMissionUI.IsActive = false;
        Sound.PlayOneShot(PlayBall);
        BaseballManager.StartGame();
        gBat.SetSphereActive(true);
        HelpUI.IsActive = true;
    }
}
