using Baseball.Game.Match;
using Baseball.Platform.Rooms;
using Baseball.Platform.Routines;

namespace Baseball.Game.Online.Prototypes;

/// <summary>The test scene's button that takes everyone in the room to the match, a second after it is pressed.</summary>
public sealed class TestSendRPC : Component
{
    public const string CanvasPath = "DemoPool/Canvas";

    public void Net_SendRPC() => Node.Get<NetworkView>().Call(nameof(onNet_SendRPC), CallTarget.All);

    [RemoteCall]
    public void onNet_SendRPC() => StartRoutine(ToTheMatch());

    IEnumerable<Wait> ToTheMatch()
    {
        yield return YieldInstructionCache.WaitForSeconds(1);
        Scenes.Find(CanvasPath)?.IsActive = false;
        Scenes.Load(BaseballSingle.SceneName);
    }
}
