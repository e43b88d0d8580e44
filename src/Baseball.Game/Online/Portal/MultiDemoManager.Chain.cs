using Baseball.Platform.Routines;

namespace Baseball.Game.Online.Portal;

// The portal chain: network, sign-in, version, and the cloud connection, with a box for every failure.
public sealed partial class MultiDemoManager
{
    IEnumerable<Wait> InitZQHalvyr()
    {
        Service?.AddOnServerConnectedListener(this);
        Service?.AddOnInvitationReceivedListener(this);
        Service?.AddOnChangeFriendsStatusListner(this);
        yield return Wait.EndOfFrame;
        // The server's first greeting says which bridge there is; it is made on a thread of its own, in a moment.
        while (!Engine.Portal.HasAnswered) yield return Wait.Frame;
        Service?.FollowThePortal();
        if (Service is not null) Service.OnBridgeChangedEvent += SignInAgain;
        StartRoutine(ConnectCloud());
    }

    /// <summary>Which run of the chain is the current one: an answer to an earlier run, on the bridge before, is not acted on.</summary>
    int chainRun;

    /// <summary>The server came or went: the chain runs again on the new bridge, so the user and friends are the portal's.</summary>
    void SignInAgain() => StartRoutine(ConnectCloud());

    IEnumerable<Wait> ConnectCloud()
    {
        int run = ++chainRun;
        if (Service is not { } service) yield break;
        if (!service.IsNetworkConnected())
        {
            Log.Info("NetworkConnected failed.");
            VRMessageBox.Create(SystemMessageBoxState.Disconnect).Show();
            yield break;
        }
        service.Authenticate(result => SignedIn(result, run));
    }

    void SignedIn(Result<Authentication> result, int run)
    {
        if (run != chainRun) return;
        if (result.IsSuccess)
        {
            Service?.CheckVersion(version => VersionAnswered(version, run));
            return;
        }
        var (state, line) = result.Code switch
        {
            Constants.ERROR_SERVICE_IS_UNAVAILABLE => (SystemMessageBoxState.HalvyrServiceNotFound, "HalvyrServiceNotFound Error"),
            Constants.ERROR_NOT_AUTHENTICATE => (SystemMessageBoxState.Authenticate, "Authenticate Error"),
            _ => (SystemMessageBoxState.Error, "Another Authenticate Get Error"),
        };
        Log.Info(line);
        VRMessageBox.Create(state).Show();
    }

    void VersionAnswered(Result<Version> versionObj, int run)
    {
        if (run != chainRun) return;
        if (versionObj is not { IsSuccess: true, Data: { } version })
        {
            Log.Info("Version Get Error");
            VRMessageBox.Create(SystemMessageBoxState.CheckError).Show();
            return;
        }
        versionText.Text = $"version(code) : {version.CurrentVersion}({version.CurrentVersionCode}) / store version(code) : " +
            $"{version.NewVersion}({version.NewVersionCode})";
        Log.Info($"versionObj.Data.IsForce : {version.IsForce}");
        Log.Info($"versionObj.Data.CurrentVersionCode : {version.CurrentVersionCode}");
        Log.Info($"versionObj.Data.NewVersionCode : {version.NewVersionCode}");
        bool older = version.CurrentVersionCode < version.NewVersionCode;
        if (older && version.IsForce)
        {
            Log.Info("Check UpdateForce");
            OfferUpdate(version, force: true, "Check Version. UpdateForce OpenStore Error");
            return;
        }
        if (older)
        {
            Log.Info("Check Update");
            OfferUpdate(version, force: false, "Check Version. Update OpenStore Error");
        }
        if (Service?.ConnectCloudServer(false) == true) StartRoutine(OnLobby());
        else
        {
            Log.Info("ConnectCloudServer failed.");
            VRMessageBox.Create(SystemMessageBoxState.Disconnect).Show();
        }
    }

    /// <summary>The update box, whose yes opens the store's page; a compulsory update then returns to the portal.</summary>
    void OfferUpdate(Version version, bool force, string failure) =>
        VRMessageBox.Create(force ? SystemMessageBoxState.UpdateForce : SystemMessageBoxState.Update).AddYesListener(() =>
        {
            if (Service?.OpenStore(version.MarketUrl) != true)
            {
                VRMessageBox.Create(SystemMessageBoxState.Error).Show();
                Log.Info(failure);
            }
            else if (force)
            {
                Data.forceupdate = true;
                StartRoutine(CheckExit());
            }
        }).Show();

    IEnumerable<Wait> OnLobby()
    {
        yield return YieldInstructionCache.WaitForSeconds(1);
        lobbyPanel.IsActive = Rooms.IsConnecting && !Rooms.InRoom;
        Service?.GetFriends(RebuildFriendRows);
    }

    IEnumerable<Wait> CheckExit()
    {
        while (!Data.forceupdate) yield return Wait.Frame;
        yield return YieldInstructionCache.WaitForSeconds(1);
        Service?.StartHalvyrGame(true);
    }

    /// <summary>Asks for the version again and offers the update; a failed request shows the box that says so.</summary>
    public void OnUpdateNewVersionButton(bool force) => Service?.CheckVersion(result =>
    {
        if (result is { IsSuccess: true, Data: { } version }) OfferUpdate(version, force, "OnUpdateNewVersionButton OpenStore Error");
        else VRMessageBox.Create(SystemMessageBoxState.CheckError).Show();
    });

    /// <summary>The offline notice's way back: the box that waits until the cloud connection is made again.</summary>
    public void TryAgain()
    {
        offlineNotice?.IsActive = false;
        StartRoutine(Reconnect());
    }

    /// <summary>The box that waits for the server, trying every 2.5 s until the cloud connection is made.</summary>
    public IEnumerable<Wait> Reconnect()
    {
        yield return Wait.Frame;
        var box = VRMessageBox.Create(SystemMessageBoxState.Reconnect);
        box.Show();
        while (true)
        {
            yield return YieldInstructionCache.WaitForSeconds(2.5f);
            if (Service is not { } service || !service.IsNetworkConnected() || !service.ConnectCloudServer(true)) continue;
            StartRoutine(OnLobby());
            box.StartAnim(false);
            yield break;
        }
    }
}
