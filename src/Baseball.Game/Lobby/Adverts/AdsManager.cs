using Baseball.Platform.Adverts;
using Baseball.Platform.Routines;
using Baseball.Platform.Web;

namespace Baseball.Game.Lobby.Adverts;

/// <summary>
/// Loads a full-screen advert when a match starts and shows it when the player leaves the match; each one closed makes way for
/// the next. With no web host there is none to show.
/// </summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    /// <summary>The current advert, loaded or still on its way.</summary>
    public AdvertMedia? interstitial;

    Routine? loading;

    /// <summary>Shows the advert if one is loaded, and otherwise starts loading one.</summary>
    public void AdsShow()
    {
        if (interstitial is { IsLoaded: true } advert && InterstitialView.instance.Exists())
        {
            interstitial = null;
            HandleAdOpened();
            InterstitialView.instance.Show(advert.Frames[0], HandleAdClosed);
        }
        else RequestInterstitial();
    }

    public void Call_RequestInterstitial() => RequestInterstitial();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this) RequestInterstitial();
    }

    void RequestInterstitial()
    {
        loading?.Stop();
        interstitial = null;
        loading = StartRoutine(Loading());
    }

    IEnumerable<Wait> Loading()
    {
        var advert = Engine.Adverts.Picture(AdvertClient.InterstitialPath);
        foreach (var wait in WebWaits.Until(advert)) yield return wait;
        interstitial = advert.Result;
        if (interstitial.IsLoaded) Log.Info("HandleAdLoaded event received");
        else Log.Failure(interstitial.ReachedHost, $"HandleFailedToReceiveAd event received with message: {interstitial.Error}");
    }

    static void HandleAdOpened() => Log.Info("HandleAdOpened event received");

    /// <summary>The scene that showed the advert may be gone by now; the next one's manager loads its own.</summary>
    void HandleAdClosed()
    {
        Log.Info("HandleAdClosed event received");
        if (this.Exists()) RequestInterstitial();
    }
}
