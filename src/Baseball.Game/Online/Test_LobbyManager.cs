using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Online;

/// <summary>The screen of a search on the local network: the searching text, the ready countdown, and the way back.</summary>
public sealed class Test_LobbyManager : Component
{
    const float ReadyPause = 1.5f, CountStep = 0.7f, DotStep = 0.5f;

    public required Label textInfo;

    /// <summary>The seconds and lamps of the countdown, shown while it runs.</summary>
    public Lobby.Time_Ctrl_Mul? countdown;

    /// <summary>The screen's black, which comes down over the countdown's last second, as the match is loaded.</summary>
    public Lobby.FadeManager_Mul? fade;

    /// <summary>Where the way back leads.</summary>
    public string backScene = "Lobby";

    public bool isStart;

    Routine? textRoutine, startRoutine;

    static LAN_LobbyManager? Lobby => LAN_LobbyManager.instance;

    /// <summary>The lobby's entry asked for a search; the discovery, declared before this screen, has started by now.</summary>
    protected override void OnStart()
    {
        if (LanSearch.Take() is { } isObserver) ClickSceneChange(isObserver);
    }

    public void ClickSceneChange(bool isObserver)
    {
        SetText("Searching", animate: true);
        LAN_DiscoveryManager.instance?.StartDiscovery(isObserver);
    }

    /// <summary>Leaves the search, or the pair, whatever the network is doing.</summary>
    public void ClickBack()
    {
        LAN_DiscoveryManager.instance?.StopDiscovery(isDestroy: false);
        Engine.Lan.Stop();
        Scenes.Load(backScene);
    }

    protected override void OnFrame()
    {
        if (!isStart && Lobby is { playerCnt: 2 }) startRoutine = StartRoutine(Countdown());
        else if (isStart && (!Engine.Lan.IsActive || Lobby is { playerCnt: 1 })) StopCountdown();
    }

    /// <summary>The discovery object is gone after the countdown's first part, and only a new lobby brings it back.</summary>
    void StopCountdown()
    {
        bool searchIsGone = LAN_DiscoveryManager.instance is null;
        LAN_DiscoveryManager.instance?.StopDiscovery(isDestroy: false);
        startRoutine?.Stop();
        countdown?.Node.IsActive = false;
        SetText("...", animate: false);
        isStart = false;
        if (searchIsGone) Scenes.Load(Scenes.Current!);
    }

    IEnumerable<Wait> Countdown()
    {
        isStart = true;
        SetText("Ready", animate: false);
        yield return Wait.Seconds(ReadyPause);
        LAN_DiscoveryManager.instance?.StopDiscovery(isDestroy: true);
        countdown?.Node.IsActive = true;
        countdown?.StartCount();
        for (int count = 3; count > 0; count--)
        {
            SetText("Ready " + count, animate: false);
            countdown?.SetText(count);
            countdown?.SetlightState(count - 1);
            // A countdown stopped from here on loads the search afresh, whose own black lifts.
            if (count == 1) fade?.StartFadeOut(1 / CountStep);
            yield return Wait.Seconds(CountStep);
        }
        Lobby?.StartChangeScene();
    }

    void SetText(string text, bool animate)
    {
        textRoutine?.Stop();
        textInfo.Text = text;
        if (animate) textRoutine = StartRoutine(Dots(text));
    }

    IEnumerable<Wait> Dots(string text)
    {
        while (true)
            for (int dots = 0; dots <= 3; dots++)
            {
                textInfo.Text = text + new string('.', dots);
                yield return Wait.Seconds(DotStep);
            }
    }
}
