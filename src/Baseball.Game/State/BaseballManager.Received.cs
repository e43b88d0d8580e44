/*
 * Passes news of the other player's actions from the code that receives it to whichever components
 * listen, so that neither side needs a reference to the other. Each signal has a raising method,
 * an event and a delegate type, and they meet only in Handlers, which is looked up by the delegate
 * type. A listener subscribes through the event; the raising method then reads the stored delegate
 * and invokes it with its arguments unchanged. The invocation is an ordinary synchronous call, so
 * the raiser continues only after the handlers return, and with a null delegate the signal passes
 * without effect.
 */
namespace Baseball.Game.State;

// Raised by the transports when a message of the other player arrives.
public static partial class BaseballManager
{
    public static void DeviceCheck(int check) => Handlers<OnDeviceCheck>.Of?.Invoke(check);
    /// <summary>
    /// An event with its own add and remove cannot be invoked by name, not even inside this class,
    /// which is why the raising method goes to Handlers instead.
    /// </summary>
    public static event OnDeviceCheck? onDeviceCheck { add => Handlers<OnDeviceCheck>.Add(value); remove => Handlers<OnDeviceCheck>.Remove(value); }
    /// <summary>
    /// The delegate type is the key to the signal's handlers, so it must belong to this signal
    /// alone. Two int signals sharing one type would also share their listeners, and a device check
    /// would then reach those waiting for SboBallAdvance.
    /// </summary>
    public delegate void OnDeviceCheck(int check);

    public static void SboMulti_CreatePF() => Handlers<OnSboMulti_CreatePF>.Of?.Invoke();
    public static event OnSboMulti_CreatePF? onSboMulti_CreatePF { add => Handlers<OnSboMulti_CreatePF>.Add(value); remove => Handlers<OnSboMulti_CreatePF>.Remove(value); }
    public delegate void OnSboMulti_CreatePF();

    /// <summary>
    /// The array itself is handed on, not a copy, so an element changed by one handler is seen by
    /// the raiser and by a handler that runs later. The signature tells neither length nor order of
    /// the points; raiser and handlers must agree on both.
    /// </summary>
    public static void SboMulti_Catcher_Ball(Vector3[] Vec) => Handlers<OnSboMulti_Catcher_Ball>.Of?.Invoke(Vec);
    public static event OnSboMulti_Catcher_Ball? onSboMulti_Catcher_Ball { add => Handlers<OnSboMulti_Catcher_Ball>.Add(value); remove => Handlers<OnSboMulti_Catcher_Ball>.Remove(value); }
    public delegate void OnSboMulti_Catcher_Ball(Vector3[] Vec);

    /// <summary>
    /// Removes nothing by itself and names no ball: a handler has to know already which ball is
    /// meant.
    /// </summary>
    public static void SBOMulti_DestroyBall() => Handlers<OnSBOMulti_DestroyBall>.Of?.Invoke();
    public static event OnSBOMulti_DestroyBall? onSBOMulti_DestroyBall { add => Handlers<OnSBOMulti_DestroyBall>.Add(value); remove => Handlers<OnSBOMulti_DestroyBall>.Remove(value); }
    public delegate void OnSBOMulti_DestroyBall();

    public static void SboMulti_Pitcher_Ready() => Handlers<OnSboMulti_Pitcher_Ready>.Of?.Invoke();
    public static event OnSboMulti_Pitcher_Ready? onSboMulti_Pitcher_Ready { add => Handlers<OnSboMulti_Pitcher_Ready>.Add(value); remove => Handlers<OnSboMulti_Pitcher_Ready>.Remove(value); }
    public delegate void OnSboMulti_Pitcher_Ready();

    /// <summary>
    /// Has the same shape as the catcher's and the sign's signals, so the compiler accepts an array
    /// built for one of those here. Only the choice of method keeps them apart.
    /// </summary>
    public static void SboMulti_Pitcher_ThrowBall(Vector3[] Vec) => Handlers<OnSboMulti_Pitcher_ThrowBall>.Of?.Invoke(Vec);
    public static event OnSboMulti_Pitcher_ThrowBall? onSboMulti_Pitcher_ThrowBall { add => Handlers<OnSboMulti_Pitcher_ThrowBall>.Add(value); remove => Handlers<OnSboMulti_Pitcher_ThrowBall>.Remove(value); }
    public delegate void OnSboMulti_Pitcher_ThrowBall(Vector3[] Vec);

    public static void SboMulti_SignSetPosition(Vector3[] Vec) => Handlers<OnSboMulti_SignSetPosition>.Of?.Invoke(Vec);
    public static event OnSboMulti_SignSetPosition? onSboMulti_SignSetPosition { add => Handlers<OnSboMulti_SignSetPosition>.Add(value); remove => Handlers<OnSboMulti_SignSetPosition>.Remove(value); }
    public delegate void OnSboMulti_SignSetPosition(Vector3[] Vec);

    public static void SboMulti_SignCrush() => Handlers<OnSboMulti_SignCrush>.Of?.Invoke();
    public static event OnSboMulti_SignCrush? onSboMulti_SignCrush { add => Handlers<OnSboMulti_SignCrush>.Add(value); remove => Handlers<OnSboMulti_SignCrush>.Remove(value); }
    public delegate void OnSboMulti_SignCrush();

    public static void SboBallAdvance(int _advType) => Handlers<OnSboBallAdvance>.Of?.Invoke(_advType);
    public static event OnSboBallAdvance? onSboBallAdvance { add => Handlers<OnSboBallAdvance>.Add(value); remove => Handlers<OnSboBallAdvance>.Remove(value); }
    public delegate void OnSboBallAdvance(int _advType);

    public static void HitterHomerun(Vector3[] Vec) => Handlers<OnHitterHomerun>.Of?.Invoke(Vec);
    public static event OnHitterHomerun? onHitterHomerun { add => Handlers<OnHitterHomerun>.Add(value); remove => Handlers<OnHitterHomerun>.Remove(value); }
    public delegate void OnHitterHomerun(Vector3[] Vec);

    /// <summary>
    /// Base and verdict travel in one call, so a handler never has to pair two messages that belong
    /// to the same play.
    /// </summary>
    public static void BaseBCRMotion(int _base, bool _out) => Handlers<OnBaseBCRMotion>.Of?.Invoke(_base, _out);
    public static event OnBaseBCRMotion? onBaseBCRMotion { add => Handlers<OnBaseBCRMotion>.Add(value); remove => Handlers<OnBaseBCRMotion>.Remove(value); }
    public delegate void OnBaseBCRMotion(int _base, bool _out);

    public static void RPC_Phone_Throw(int aniType) => Handlers<OnRPC_Phone_Throw>.Of?.Invoke(aniType);
    public static event OnRPC_Phone_Throw? onRPC_Phone_Throw { add => Handlers<OnRPC_Phone_Throw>.Add(value); remove => Handlers<OnRPC_Phone_Throw>.Remove(value); }
    public delegate void OnRPC_Phone_Throw(int aniType);

    public static void RPC_Phone_Swing() => Handlers<OnRPC_Phone_Swing>.Of?.Invoke();
    public static event OnRPC_Phone_Swing? onRPC_Phone_Swing { add => Handlers<OnRPC_Phone_Swing>.Add(value); remove => Handlers<OnRPC_Phone_Swing>.Remove(value); }
    public delegate void OnRPC_Phone_Swing();

    /// <summary>
    /// Hands over an object rather than news of a play, so that listeners can get hold of the
    /// network component without searching for it. A listener that subscribes after this call does
    /// not get it from that call.
    /// </summary>
    public static void SetInsideNerManagerAndEvent(Online.InsideNetworkRPC _Manager) => Handlers<OnSetInsideNerManagerAndEvent>.Of?.Invoke(_Manager);
    public static event OnSetInsideNerManagerAndEvent? onSetInsideNerManagerAndEvent { add => Handlers<OnSetInsideNerManagerAndEvent>.Add(value); remove => Handlers<OnSetInsideNerManagerAndEvent>.Remove(value); }
    public delegate void OnSetInsideNerManagerAndEvent(Online.InsideNetworkRPC _Manager);

    /// <summary>
    /// All three arguments are vectors, so swapping them still compiles; keep the order velocity,
    /// position, trail here, in the delegate and in the handlers.
    /// </summary>
    public static void CloudHitVelocity(Vector3 _velocity, Vector3 _pos, Vector3 _trail) =>
        Handlers<OnCloudHitVelocity>.Of?.Invoke(_velocity, _pos, _trail);
    public static event OnCloudHitVelocity? onCloudHitVelocity { add => Handlers<OnCloudHitVelocity>.Add(value); remove => Handlers<OnCloudHitVelocity>.Remove(value); }
    public delegate void OnCloudHitVelocity(Vector3 _velocity, Vector3 _pos, Vector3 _trail);

    /// <summary>
    /// Carries no reason and no player, so handlers can react only to the fact itself.
    /// </summary>
    public static void OtherDisconnect() => Handlers<OnOtherDisconnect>.Of?.Invoke();
    public static event OnOtherDisconnect? onOtherDisconnect { add => Handlers<OnOtherDisconnect>.Add(value); remove => Handlers<OnOtherDisconnect>.Remove(value); }
    public delegate void OnOtherDisconnect();

    /// <summary>
    /// Shares its signature with ResultGet but not its delegate type, so a handler of one is not
    /// called for the other.
    /// </summary>
    public static void ResultHitAndPlay(Vector3[] ReciveData) => Handlers<OnResultHitAndPlay>.Of?.Invoke(ReciveData);
    public static event OnResultHitAndPlay? onResultHitAndPlay { add => Handlers<OnResultHitAndPlay>.Add(value); remove => Handlers<OnResultHitAndPlay>.Remove(value); }
    public delegate void OnResultHitAndPlay(Vector3[] ReciveData);

    public static void ResultGet(Vector3[] ReciveData) => Handlers<OnResultGet>.Of?.Invoke(ReciveData);
    public static event OnResultGet? onResultGet { add => Handlers<OnResultGet>.Add(value); remove => Handlers<OnResultGet>.Remove(value); }
    public delegate void OnResultGet(Vector3[] ReciveData);

    /// <summary>
    /// Both values are passed on, so a handler must look at the flag and not take the call alone as
    /// a sign that focus is there.
    /// </summary>
    public static void RPC_Time_Check(bool focus) => Handlers<OnRPC_Time_Check>.Of?.Invoke(focus);
    public static event OnRPC_Time_Check? onRPC_Time_Check { add => Handlers<OnRPC_Time_Check>.Add(value); remove => Handlers<OnRPC_Time_Check>.Remove(value); }
    public delegate void OnRPC_Time_Check(bool focus);
}
