using System.Text.Json;
using System.Text.Json.Serialization;

namespace Baseball.Game.State;

/// <summary>
/// Which stages have been cleared. There is one set of flags; an object is only a handle for saving and loading it.
/// </summary>
public sealed class UserData
{
    public const int NoStage = -1;
    const int Stages = 4;

    // Static, so that there is one set of flags to a game, which every handle reads and writes; kept one to each engine, in the
    // engine in use.
    public static ref bool[] isClearStage => ref ClearedStages.Value;
    static readonly EngineStatic<bool[]> ClearedStages = new(static () => new bool[Stages]);

    /// <summary>Marks a stage cleared, unless it is <see cref="NoStage"/>, and saves all the flags.</summary>
    public static void SaveUserData(int clearStageNum)
    {
        if (clearStageNum != NoStage) isClearStage[clearStageNum] = true;
        DataEncrypt.Set(nameof(UserData), new UserData());
    }

    /// <summary>Replaces the flags with the stored ones, if there are any.</summary>
    public static UserData LoadUserData() => DataEncrypt.Get(nameof(UserData), new UserData());

    public void SetClearStage(bool[] stages) => isClearStage = stages;

    public void SetClearStage(int stage, bool isClear) => isClearStage[stage] = isClear;

    public bool[] GetClearStage() => isClearStage;

    public bool GetClearStage(int stage) => isClearStage[stage];

    internal static void Forget() => isClearStage = new bool[Stages];
}

/// <summary>Stores <see cref="UserData"/> as one array of flags.</summary>
sealed class UserDataStoreType : JsonConverter<UserData>
{
    public override void Write(Utf8JsonWriter writer, UserData value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.GetClearStage());

    public override UserData Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var data = new UserData();
        Read(ref reader, data);
        return data;
    }

    static void Read(ref Utf8JsonReader reader, UserData data) =>
        data.SetClearStage(JsonSerializer.Deserialize<bool[]>(ref reader)!);
}
