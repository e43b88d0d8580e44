/*
 * Raises the events that carry one player's actions to the room. Each event is three members: a
 * method that raises it, the event through which handlers come and go, and a delegate type that
 * fixes the arguments. The three meet only in Handlers, where the delegate type is the key to the
 * handler list. A call runs the subscribed handlers before it returns, so handlers must be
 * subscribed before the first raise that matters to them; an earlier raise is not repeated for
 * them.
 */
namespace Baseball.Game.State;

// Handled by the room's senders, each of which calls the other player under the event's own name.
public static partial class BaseballManager
{
    /// <summary>
    /// With no subscriber, Of is null and the call does nothing, so the caller cannot tell that
    /// nobody listened. The array goes on as it came, with neither null nor its length checked. All
    /// handlers receive the same instance, so a change that one makes to an element is seen by
    /// those after it and by the caller.
    /// </summary>
    public static void Net_HitBall(Vector3[] Vec) => Handlers<OnNet_HitBall>.Of?.Invoke(Vec);
    /// <summary>
    /// Explicit accessors leave the event without a backing field, so even this class cannot invoke
    /// it by name; raising has to go through Handlers with the same delegate type.
    /// </summary>
    public static event OnNet_HitBall? onNet_HitBall { add => Handlers<OnNet_HitBall>.Add(value); remove => Handlers<OnNet_HitBall>.Remove(value); }
    /// <summary>
    /// Each event needs a delegate type of its own, even where the signatures match. If this event
    /// and onNet_CatcherBall shared one type, they would share one handler list, and Net_HitBall
    /// would run the catcher's handlers too.
    /// </summary>
    public delegate void OnNet_HitBall(Vector3[] Vec);

    public static void Net_CatcherBall(Vector3[] Vec) => Handlers<OnNet_CatcherBall>.Of?.Invoke(Vec);
    public static event OnNet_CatcherBall? onNet_CatcherBall { add => Handlers<OnNet_CatcherBall>.Add(value); remove => Handlers<OnNet_CatcherBall>.Remove(value); }
    public delegate void OnNet_CatcherBall(Vector3[] Vec);

    public static void Net_HitterResultData(Vector3[] Data) => Handlers<OnNet_HitterResultData>.Of?.Invoke(Data);
    public static event OnNet_HitterResultData? onNet_HitterResultData { add => Handlers<OnNet_HitterResultData>.Add(value); remove => Handlers<OnNet_HitterResultData>.Remove(value); }
    public delegate void OnNet_HitterResultData(Vector3[] Data);

    public static void Net_ReadyBall(Vector3[] Vec) => Handlers<OnNet_ReadyBall>.Of?.Invoke(Vec);
    public static event OnNet_ReadyBall? onNet_ReadyBall { add => Handlers<OnNet_ReadyBall>.Add(value); remove => Handlers<OnNet_ReadyBall>.Remove(value); }
    public delegate void OnNet_ReadyBall(Vector3[] Vec);

    public static void Net_ThrowBall(Vector3[] Vec) => Handlers<OnNet_ThrowBall>.Of?.Invoke(Vec);
    public static event OnNet_ThrowBall? onNet_ThrowBall { add => Handlers<OnNet_ThrowBall>.Add(value); remove => Handlers<OnNet_ThrowBall>.Remove(value); }
    public delegate void OnNet_ThrowBall(Vector3[] Vec);

    /// <summary>
    /// The number is passed on unchecked, so its range is a matter between caller and handlers.
    /// </summary>
    public static void Net_SoundFun(int _soundType) => Handlers<OnNet_SoundFun>.Of?.Invoke(_soundType);
    public static event OnNet_SoundFun? onNet_SoundFun { add => Handlers<OnNet_SoundFun>.Add(value); remove => Handlers<OnNet_SoundFun>.Remove(value); }
    public delegate void OnNet_SoundFun(int _soundType);

    public static void Net_BaseBCRMotion(Vector3[] ReciveData) => Handlers<OnNet_BaseBCRMotion>.Of?.Invoke(ReciveData);
    public static event OnNet_BaseBCRMotion? onNet_BaseBCRMotion { add => Handlers<OnNet_BaseBCRMotion>.Add(value); remove => Handlers<OnNet_BaseBCRMotion>.Remove(value); }
    public delegate void OnNet_BaseBCRMotion(Vector3[] ReciveData);

    /// <summary>
    /// Separate from Net_HitterResultData despite the like argument: the delegate types differ, so
    /// raising one does not run the other's handlers.
    /// </summary>
    public static void Call_HitSendResultData(Vector3[] ReciveData) => Handlers<OnCall_HitSendResultData>.Of?.Invoke(ReciveData);
    public static event OnCall_HitSendResultData? onCall_HitSendResultData { add => Handlers<OnCall_HitSendResultData>.Add(value); remove => Handlers<OnCall_HitSendResultData>.Remove(value); }
    public delegate void OnCall_HitSendResultData(Vector3[] ReciveData);

    public static void Net_HitterHomerun(Vector3[] ReciveData) => Handlers<OnNet_HitterHomerun>.Of?.Invoke(ReciveData);
    public static event OnNet_HitterHomerun? onNet_HitterHomerun { add => Handlers<OnNet_HitterHomerun>.Add(value); remove => Handlers<OnNet_HitterHomerun>.Remove(value); }
    public delegate void OnNet_HitterHomerun(Vector3[] ReciveData);

    public static void Net_BallAdvance(int _advType) => Handlers<OnNet_BallAdvance>.Of?.Invoke(_advType);
    public static event OnNet_BallAdvance? onNet_BallAdvance { add => Handlers<OnNet_BallAdvance>.Add(value); remove => Handlers<OnNet_BallAdvance>.Remove(value); }
    public delegate void OnNet_BallAdvance(int _advType);

    /// <summary>
    /// Carries no data, so a handler must take whatever it needs from elsewhere.
    /// </summary>
    public static void Net_LoadFun() => Handlers<OnNet_LoadFun>.Of?.Invoke();
    public static event OnNet_LoadFun? onNet_LoadFun { add => Handlers<OnNet_LoadFun>.Add(value); remove => Handlers<OnNet_LoadFun>.Remove(value); }
    public delegate void OnNet_LoadFun();

    public static void Net_ThrowOutBall(Vector3[] Vec) => Handlers<OnNet_ThrowOutBall>.Of?.Invoke(Vec);
    public static event OnNet_ThrowOutBall? onNet_ThrowOutBall { add => Handlers<OnNet_ThrowOutBall>.Add(value); remove => Handlers<OnNet_ThrowOutBall>.Remove(value); }
    public delegate void OnNet_ThrowOutBall(Vector3[] Vec);

    public static void Net_DestroyBall() => Handlers<OnNet_DestroyBall>.Of?.Invoke();
    public static event OnNet_DestroyBall? onNet_DestroyBall { add => Handlers<OnNet_DestroyBall>.Add(value); remove => Handlers<OnNet_DestroyBall>.Remove(value); }
    public delegate void OnNet_DestroyBall();

    public static void Net_SignSetPositon(Vector3[] Vec) => Handlers<OnNet_SignSetPositon>.Of?.Invoke(Vec);
    public static event OnNet_SignSetPositon? onNet_SignSetPositon { add => Handlers<OnNet_SignSetPositon>.Add(value); remove => Handlers<OnNet_SignSetPositon>.Remove(value); }
    public delegate void OnNet_SignSetPositon(Vector3[] Vec);

    public static void Net_SignCrush() => Handlers<OnNet_SignCrush>.Of?.Invoke();
    public static event OnNet_SignCrush? onNet_SignCrush { add => Handlers<OnNet_SignCrush>.Add(value); remove => Handlers<OnNet_SignCrush>.Remove(value); }
    public delegate void OnNet_SignCrush();

    /// <summary>
    /// A single vector, not an array: as a struct it is copied for each handler, so no handler can
    /// alter what the next one or the caller holds.
    /// </summary>
    public static void Net_DebugData(Vector3 ReciveData) => Handlers<OnNet_DebugData>.Of?.Invoke(ReciveData);
    public static event OnNet_DebugData? onNet_DebugData { add => Handlers<OnNet_DebugData>.Add(value); remove => Handlers<OnNet_DebugData>.Remove(value); }
    public delegate void OnNet_DebugData(Vector3 ReciveData);

    public static void Net_CreatePF() => Handlers<OnNet_CreatePF>.Of?.Invoke();
    public static event OnNet_CreatePF? onNet_CreatePF { add => Handlers<OnNet_CreatePF>.Add(value); remove => Handlers<OnNet_CreatePF>.Remove(value); }
    public delegate void OnNet_CreatePF();

    /// <summary>
    /// The flag reaches the handlers as given, and each call raises the event, even when the value
    /// has not changed since the last.
    /// </summary>
    public static void Net_RPC_Check(bool focus) => Handlers<OnNet_RPC_Check>.Of?.Invoke(focus);
    public static event OnNet_RPC_Check? onNet_RPC_Check { add => Handlers<OnNet_RPC_Check>.Add(value); remove => Handlers<OnNet_RPC_Check>.Remove(value); }
    public delegate void OnNet_RPC_Check(bool focus);
}
