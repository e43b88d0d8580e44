using System.Collections.Concurrent;
using Baseball.Platform.Portal;

namespace Baseball.Tests.Portal;

/// <summary>The portal's plugin as a test wants it: fixed answers, given on a thread of their own, and every call noted.</summary>
sealed class FakePlugin : HostObject
{
    public const string ClassName = PortalPlugin.ClassName;

    /// <summary>The answer of each request by its method: a result code and the JSON.</summary>
    public Dictionary<string, (int Code, string Json)> Answers { get; } = new()
    {
        ["checkAuthenticate"] = (0, """{"user":{"uid":"u1","nickname":"Ann"}}"""),
        ["checkVersion"] = (0, """{"curVersionCode":5,"newVersionCode":5}"""),
        ["getFriends"] = (0, """{"items":[]}"""),
    };

    public bool Network { get; set; } = true;

    public ConcurrentQueue<string> Calls { get; } = new();

    /// <summary>Makes it the host's plugin, which the portal service then finds as installed.</summary>
    public FakePlugin Install(HostCalls host)
    {
        host.Register(ClassName, (method, _) => method == "getInstance" ? this : throw new MissingMethodException(method));
        return this;
    }

    public override object? Call(string method, params object?[] args)
    {
        Calls.Enqueue(method == "sendStatistics" ? $"{method} {args[0]} {args[1]}" : method);
        if (args is [.., IHostCallback callback])
        {
            var (code, json) = Answers.GetValueOrDefault(method, (0, ""));
            Task.Run(() => callback.OnCallback(code, code == 0 ? "" : "refused", json));
            return null;
        }
        return method switch
        {
            "isNetworkConnected" => Network,
            "getApplicationId" => "com.baseball.game",
            "launchHalvyrGame" or "launchApp" => false,
            "getServerTime" => 0L,
            _ => null,
        };
    }
}
