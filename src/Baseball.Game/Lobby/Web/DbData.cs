using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>Puts the players' records of two-player matches on the lobby's two labels.</summary>
public sealed class DbData : Component
{
    public required Label MeText;
    public required Label OtherText;

    /// <summary>Reads a record for the lobby's own label or the opponent's; the read ends with the lobby.</summary>
    public void Call_DownloadData(string name, bool me)
    {
        Log.Info($"_neame : {name}");
        StartRoutine(Reading(name, me));
    }

    /// <summary>Posts a result and shows the record that comes back; the post outlives the lobby.</summary>
    public void Call_UploadData(string name, string result, bool me) =>
        RecordTest.Instance.Upload(name, result, done => Show(done, me));

    public void SetOtherRe() => OtherText.Text = "";

    IEnumerable<Wait> Reading(string name, bool me)
    {
        var reading = RecordTest.Instance.Download(name, done => Show(done, me));
        while (reading.IsRunning) yield return Wait.Frame;
    }

    void Show(bool done, bool me)
    {
        var label = me ? MeText : OtherText;
        if (done && label.Exists()) label.Text = $"승 : {RecordTest.Instance.win}  패 : {RecordTest.Instance.lose}";
    }
}
