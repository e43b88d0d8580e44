namespace Baseball.Game.State;

// Handled by the room's senders, each of which calls the other player under the event's own name.
public static partial class BaseballManager
{
    public static void Net_HitBall(Vector3[] Vec) => onNet_HitBall?.Invoke(Vec);
    public static event OnNet_HitBall? onNet_HitBall;
    public delegate void OnNet_HitBall(Vector3[] Vec);

    public static void Net_CatcherBall(Vector3[] Vec) => onNet_CatcherBall?.Invoke(Vec);
    public static event OnNet_CatcherBall? onNet_CatcherBall;
    public delegate void OnNet_CatcherBall(Vector3[] Vec);

    public static void Net_HitterResultData(Vector3[] Data) => onNet_HitterResultData?.Invoke(Data);
    public static event OnNet_HitterResultData? onNet_HitterResultData;
    public delegate void OnNet_HitterResultData(Vector3[] Data);

    public static void Net_ReadyBall(Vector3[] Vec) => onNet_ReadyBall?.Invoke(Vec);
    public static event OnNet_ReadyBall? onNet_ReadyBall;
    public delegate void OnNet_ReadyBall(Vector3[] Vec);

    public static void Net_ThrowBall(Vector3[] Vec) => onNet_ThrowBall?.Invoke(Vec);
    public static event OnNet_ThrowBall? onNet_ThrowBall;
    public delegate void OnNet_ThrowBall(Vector3[] Vec);

    public static void Net_SoundFun(int _soundType) => onNet_SoundFun?.Invoke(_soundType);
    public static event OnNet_SoundFun? onNet_SoundFun;
    public delegate void OnNet_SoundFun(int _soundType);

    public static void Net_BaseBCRMotion(Vector3[] ReciveData) => onNet_BaseBCRMotion?.Invoke(ReciveData);
    public static event OnNet_BaseBCRMotion? onNet_BaseBCRMotion;
    public delegate void OnNet_BaseBCRMotion(Vector3[] ReciveData);

    public static void Call_HitSendResultData(Vector3[] ReciveData) => onCall_HitSendResultData?.Invoke(ReciveData);
    public static event OnCall_HitSendResultData? onCall_HitSendResultData;
    public delegate void OnCall_HitSendResultData(Vector3[] ReciveData);

    public static void Net_HitterHomerun(Vector3[] ReciveData) => onNet_HitterHomerun?.Invoke(ReciveData);
    public static event OnNet_HitterHomerun? onNet_HitterHomerun;
    public delegate void OnNet_HitterHomerun(Vector3[] ReciveData);

    public static void Net_BallAdvance(int _advType) => onNet_BallAdvance?.Invoke(_advType);
    public static event OnNet_BallAdvance? onNet_BallAdvance;
    public delegate void OnNet_BallAdvance(int _advType);

    public static void Net_LoadFun() => onNet_LoadFun?.Invoke();
    public static event OnNet_LoadFun? onNet_LoadFun;
    public delegate void OnNet_LoadFun();

    public static void Net_ThrowOutBall(Vector3[] Vec) => onNet_ThrowOutBall?.Invoke(Vec);
    public static event OnNet_ThrowOutBall? onNet_ThrowOutBall;
    public delegate void OnNet_ThrowOutBall(Vector3[] Vec);

    public static void Net_DestroyBall() => onNet_DestroyBall?.Invoke();
    public static event OnNet_DestroyBall? onNet_DestroyBall;
    public delegate void OnNet_DestroyBall();

    public static void Net_SignSetPositon(Vector3[] Vec) => onNet_SignSetPositon?.Invoke(Vec);
    public static event OnNet_SignSetPositon? onNet_SignSetPositon;
    public delegate void OnNet_SignSetPositon(Vector3[] Vec);

    public static void Net_SignCrush() => onNet_SignCrush?.Invoke();
    public static event OnNet_SignCrush? onNet_SignCrush;
    public delegate void OnNet_SignCrush();

    public static void Net_DebugData(Vector3 ReciveData) => onNet_DebugData?.Invoke(ReciveData);
    public static event OnNet_DebugData? onNet_DebugData;
    public delegate void OnNet_DebugData(Vector3 ReciveData);

    public static void Net_CreatePF() => onNet_CreatePF?.Invoke();
    public static event OnNet_CreatePF? onNet_CreatePF;
    public delegate void OnNet_CreatePF();

    public static void Net_RPC_Check(bool focus) => onNet_RPC_Check?.Invoke(focus);
    public static event OnNet_RPC_Check? onNet_RPC_Check;
    public delegate void OnNet_RPC_Check(bool focus);
}
