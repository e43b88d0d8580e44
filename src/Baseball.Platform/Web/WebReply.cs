using System.Text;
using Baseball.Platform.Routines;

namespace Baseball.Platform.Web;

/// <summary>
/// What a web request came to: the body of a reply with a success status, or why there is none. The status is 0 when the host
/// was never reached.
/// </summary>
public sealed record WebReply(int Status, byte[] Body, string? Error = null)
{
    public bool IsSuccess => Error is null;

    /// <summary>The host answered, though perhaps with an error status.</summary>
    public bool ReachedHost => Status != 0;

    /// <summary>The body as text, as a page writes it.</summary>
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failed(string error, int status = 0) => new(status, [], error);
}

/// <summary>Lets a routine wait for a request, which finishes on another thread, and read its reply on the main one.</summary>
public static class WebWaits
{
    public static IEnumerable<Wait> Until(Task task)
    {
        while (!task.IsCompleted) yield return Wait.Frame;
    }
}
