/*
 * Turns one portal request into one answer frame, with a code and a JSON text as its data. Answer
 * picks the case by method name together with the number and form of the arguments, and helpers
 * read or write the UserBook or quote the PortalOptions. The user always comes from the session,
 * not from the arguments, so a request acts only for the user who proved the key.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Baseball.Protocol.Services;

namespace Baseball.Server.Portal;

/// <summary>The portal's answers to a signed-in session: the user, the version, friends, statistics and achievements.</summary>
sealed class PortalRequests(UserBook users, PortalOptions options)
{
    public const int Success = 0, InvalidArgument = 1004;

    public ServiceFrame Answer(Session session, ServiceFrame request)
    {
        string[] args = request.Args ?? [];
        // Parsing is part of the match: a version check with the number "x", or an achievement
        // step of "-1", matches no case and falls to the last one, giving 1004 before anything is
        // stored.
        var (code, data) = (request.Method, args) switch
        {
            (ServicePaths.Authenticate, []) => (Success, Authenticated(session)),
            (ServicePaths.CheckVersion, [var name, var number]) when long.TryParse(number, CultureInfo.InvariantCulture, out long current)
                => (Success, Version(name, current)),
            (ServicePaths.GetFriends, []) => (Success, Friends(session)),
            (ServicePaths.SendStatistics, [{ Length: > 0 and <= 32 } type, { Length: <= 64 } value]) => (Success, Statistic(session, type, value)),
            (ServicePaths.ReportAchievement, [{ Length: > 0 and <= 32 } achievement, var step])
                when int.TryParse(step, CultureInfo.InvariantCulture, out int progress) && progress >= 0
                => (Success, Achievement(session, achievement, progress)),
            _ => (InvalidArgument, ""),
        };
        // The request's Id is copied into the answer, on failure too.
        return new ServiceFrame
        {
            Kind = FrameKind.Answer, Id = request.Id, Code = code, Data = data,
            Message = code == Success ? "" : $"The portal has no request {request.Method} of {request.Args?.Length ?? 0} arguments.",
        };
    }

    string Authenticated(Session session)
    {
        users.Saw(new(session.UserId, session.Nickname));
        return Text(new JsonObject { ["user"] = UserOf(new(session.UserId, session.Nickname)) });
    }

    /// <summary>
    /// The caller's version is echoed beside the offered one; nothing is compared here.
    /// </summary>
    string Version(string current, long currentCode) => Text(new JsonObject
    {
        ["isForce"] = options.IsForce, ["curVersionCode"] = currentCode, ["curVersion"] = current,
        ["newVersionCode"] = options.VersionCode, ["newVersion"] = options.Version, ["marketUrl"] = options.MarketUrl,
    });

    /// <summary>
    /// Friends are simply the other known users, most recently seen first, up to MostFriends.
    /// </summary>
    string Friends(Session session) => Text(new JsonObject
    {
        ["items"] = new JsonArray([.. users.FriendsOf(session.UserId, ServicePaths.MostFriends).Select(UserOf)]),
    });

    string Statistic(Session session, string type, string value)
    {
        users.AddStatistic(session.UserId, type, value);
        return "";
    }

    /// <summary>
    /// The answer holds the furthest progress, not necessarily the reported one: after 5, a report
    /// of 3 still returns 5.
    /// </summary>
    string Achievement(Session session, string code, int progress)
    {
        long kept = users.ReportAchievement(session.UserId, code, progress);
        return Text(new JsonObject { ["title"] = code, ["desc"] = "", ["iconUrl"] = "", ["curStep"] = kept, ["curProgress"] = kept });
    }

    static JsonObject UserOf(PortalUser user) => new() { ["uid"] = user.Uid, ["nickname"] = user.Nickname, ["profileUrl"] = "" };

    static string Text(JsonNode node) => node.ToJsonString(JsonSerializerOptions.Default);
}
