using System.Globalization;
using Baseball.Game.Lobby;
using Baseball.Platform.Rooms;
using Baseball.Platform.Routines;

namespace Baseball.Game.Online.Cloud;

// What a lobby scene may bind to its controls: the two players' records and pictures, the slot's room properties, and a
// countdown of the manager's own on the connection line.
public sealed partial class CloudNetworkManager
{
    const int CountFrom = 5;

    /// <summary>The connection line's word for a room that is full, in the languages that have one.</summary>
    static readonly Dictionary<LocalizingManager.GameLanguageState, string> Matching = new()
    {
        [LocalizingManager.GameLanguageState.korean] = "매칭!!",
        [LocalizingManager.GameLanguageState.chinese] = "搭配!!",
        [LocalizingManager.GameLanguageState.english] = "Matching!!",
    };

    Routine? loading;

    /// <summary>The room master's record (or the guest's): rank, wins, losses, and the rate to a tenth.</summary>
    public void SerialWLR(string Rank, string WinScore, string LoseScore, string Rate, bool isMaster)
    {
        var texts = isMaster ? text_Player1_WLR : text_Player2_WLR;
        string?[] values = [Rank, WinScore, LoseScore, RateText(Rate)];
        for (int i = 0; i < texts.Length && i < values.Length; i++)
            if (texts[i] is { } text && values[i] is { } value) text.Text = value;
    }

    /// <summary>The rate to a tenth, halves to the even tenth, with the percent sign; nothing for a text that is no number.</summary>
    public static string? RateText(string rate)
    {
        if (!double.TryParse(rate, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)) return null;
        float tenths = MathF.Round((float)(value * 10), MidpointRounding.ToEven);
        return $"{(tenths / 10).ToString(CultureInfo.InvariantCulture)}%";
    }

    public void MasterImageOn() => Lobby.image_My.Node.IsActive = true;

    public void ClientImageOn() => Lobby.ShowPictures(mine: true, yours: true);

    /// <summary>The slot's name, bat and number as properties of the room.</summary>
    public void SetPlayerProp()
    {
        var data = CsGameData.instance;
        Client.SetRoomProperties(new()
        {
            ["NAME"] = NetSlots.NameOf(data._netMyCount),
            ["BAT_DATA"] = data.BatData._BatString,
            ["ID"] = (int)data._netMyCount,
            ["USE_BAT_DATA"] = GameDataCtrl.instance?.GetRacketNum() ?? 0,
            ["USE_BAT_TYPE"] = data.BatData._type,
        });
    }

    /// <summary>Sends this slot's part to the others, and counts down to the match on the connection line.</summary>
    public void OnLoadScene()
    {
        StopAllRoutines();
        var data = CsGameData.instance;
        int slot = (int)data._netMyCount;
        if (slot is >= 1 and <= 3) (pv ??= Node.Get<NetworkView>()).Call(nameof(onNet_PartData), CallTarget.Others, slot, data.MultiPart[slot - 1]);
        loading = StartRoutine(CorLoadScene());
    }

    [RemoteCall]
    void onNet_PartData(int n, string s)
    {
        if (n is >= 1 and <= 3 && MatchWire.IsName(s)) CsGameData.instance.MultiPart[n - 1] = s;
    }

    IEnumerable<Wait> CorLoadScene()
    {
        Lobby.Call_JoinedFunc();
        yield return Wait.RealSeconds(1);
        var language = LocalizingManager.GetInstance.gameLanguage;
        if (text_Connect is not null && Matching.TryGetValue(language, out string? matching)) text_Connect.Text = matching;
        yield return Wait.RealSeconds(1);
        for (int count = CountFrom; count > 0; count--)
        {
            if (text_Connect is not null) text_Connect.Text = $"{count}";
            yield return Wait.RealSeconds(1);
        }
        if (Client.IsMasterClient) Client.SetRoomOptions(isVisible: false, maxPlayers: Client.Room!.MaxPlayers);
        Scenes.Load(Match.BaseballSingle.SceneName);
    }
}
