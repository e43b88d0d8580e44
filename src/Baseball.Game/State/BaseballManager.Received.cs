namespace Baseball.Game.State;

// Raised by the transports when a message of the other player arrives.
public static partial class BaseballManager
{
    public static void DeviceCheck(int check) => onDeviceCheck?.Invoke(check);
    public static event OnDeviceCheck? onDeviceCheck;
    public delegate void OnDeviceCheck(int check);

    public static void SboMulti_CreatePF() => onSboMulti_CreatePF?.Invoke();
    public static event OnSboMulti_CreatePF? onSboMulti_CreatePF;
    public delegate void OnSboMulti_CreatePF();

    public static void SboMulti_Catcher_Ball(Vector3[] Vec) => onSboMulti_Catcher_Ball?.Invoke(Vec);
    public static event OnSboMulti_Catcher_Ball? onSboMulti_Catcher_Ball;
    public delegate void OnSboMulti_Catcher_Ball(Vector3[] Vec);

    public static void SBOMulti_DestroyBall() => onSBOMulti_DestroyBall?.Invoke();
    public static event OnSBOMulti_DestroyBall? onSBOMulti_DestroyBall;
    public delegate void OnSBOMulti_DestroyBall();

    public static void SboMulti_Pitcher_Ready() => onSboMulti_Pitcher_Ready?.Invoke();
    public static event OnSboMulti_Pitcher_Ready? onSboMulti_Pitcher_Ready;
    public delegate void OnSboMulti_Pitcher_Ready();

    public static void SboMulti_Pitcher_ThrowBall(Vector3[] Vec) => onSboMulti_Pitcher_ThrowBall?.Invoke(Vec);
    public static event OnSboMulti_Pitcher_ThrowBall? onSboMulti_Pitcher_ThrowBall;
    public delegate void OnSboMulti_Pitcher_ThrowBall(Vector3[] Vec);

    public static void SboMulti_SignSetPosition(Vector3[] Vec) => onSboMulti_SignSetPosition?.Invoke(Vec);
    public static event OnSboMulti_SignSetPosition? onSboMulti_SignSetPosition;
    public delegate void OnSboMulti_SignSetPosition(Vector3[] Vec);

    public static void SboMulti_SignCrush() => onSboMulti_SignCrush?.Invoke();
    public static event OnSboMulti_SignCrush? onSboMulti_SignCrush;
    public delegate void OnSboMulti_SignCrush();

    public static void SboBallAdvance(int _advType) => onSboBallAdvance?.Invoke(_advType);
    public static event OnSboBallAdvance? onSboBallAdvance;
    public delegate void OnSboBallAdvance(int _advType);

    public static void HitterHomerun(Vector3[] Vec) => onHitterHomerun?.Invoke(Vec);
    public static event OnHitterHomerun? onHitterHomerun;
    public delegate void OnHitterHomerun(Vector3[] Vec);

    public static void BaseBCRMotion(int _base, bool _out) => onBaseBCRMotion?.Invoke(_base, _out);
    public static event OnBaseBCRMotion? onBaseBCRMotion;
    public delegate void OnBaseBCRMotion(int _base, bool _out);

    public static void RPC_Phone_Throw(int aniType) => onRPC_Phone_Throw?.Invoke(aniType);
    public static event OnRPC_Phone_Throw? onRPC_Phone_Throw;
    public delegate void OnRPC_Phone_Throw(int aniType);

    public static void RPC_Phone_Swing() => onRPC_Phone_Swing?.Invoke();
    public static event OnRPC_Phone_Swing? onRPC_Phone_Swing;
    public delegate void OnRPC_Phone_Swing();

    public static void SetInsideNerManagerAndEvent(Online.InsideNetworkRPC _Manager) => onSetInsideNerManagerAndEvent?.Invoke(_Manager);
    public static event OnSetInsideNerManagerAndEvent? onSetInsideNerManagerAndEvent;
    public delegate void OnSetInsideNerManagerAndEvent(Online.InsideNetworkRPC _Manager);

    public static void CloudHitVelocity(Vector3 _velocity, Vector3 _pos, Vector3 _trail) =>
        onCloudHitVelocity?.Invoke(_velocity, _pos, _trail);
    public static event OnCloudHitVelocity? onCloudHitVelocity;
    public delegate void OnCloudHitVelocity(Vector3 _velocity, Vector3 _pos, Vector3 _trail);

    public static void OtherDisconnect() => onOtherDisconnect?.Invoke();
    public static event OnOtherDisconnect? onOtherDisconnect;
    public delegate void OnOtherDisconnect();

    public static void ResultHitAndPlay(Vector3[] ReciveData) => onResultHitAndPlay?.Invoke(ReciveData);
    public static event OnResultHitAndPlay? onResultHitAndPlay;
    public delegate void OnResultHitAndPlay(Vector3[] ReciveData);

    public static void ResultGet(Vector3[] ReciveData) => onResultGet?.Invoke(ReciveData);
    public static event OnResultGet? onResultGet;
    public delegate void OnResultGet(Vector3[] ReciveData);

    public static void RPC_Time_Check(bool focus) => onRPC_Time_Check?.Invoke(focus);
    public static event OnRPC_Time_Check? onRPC_Time_Check;
    public delegate void OnRPC_Time_Check(bool focus);
}
