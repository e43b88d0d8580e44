/*
 * Each typed setter and getter only fixes the type and the default; Set and Get do the work
 * through the save store of the engine in use, so a value must be read back as the type it was
 * saved with.
 */
namespace Baseball.Game.State;

/// <summary>
/// The game's stored values, one encrypted file for each key. What is missing or unreadable reads as its default.
/// </summary>
public static class DataEncrypt
{
    public static bool Has(string key) => Engine.Current.Saves.Exists(key + ".txt");

    public static void SetInt(string key, int val) => Set(key, val);
    public static void SetBool(string key, bool val) => Set(key, val);
    public static void SetFloat(string key, float val) => Set(key, val);
    public static void SetString(string key, string val) => Set(key, val);
    public static void SetIntArray(string key, int[] val) => Set(key, val);
    public static void SetStringArray(string key, string[] val) => Set(key, val);
    public static void SetBatData(string key, ClassBatData val) => Set(key, val);

    public static int GetInt(string key) => Get(key, 0);
    public static bool GetBool(string key) => Get(key, false);
    public static float GetFloat(string key) => Get(key, 0f);
    public static string GetString(string key) => Get(key, "");
    public static int[] GetIntArray(string key) => Get<int[]>(key, []);
    public static string[] GetStringArray(string key) => Get<string[]>(key, []);
    public static ClassBatData GetBatData(string key) => Get(key, new ClassBatData());

    /// <summary>
    /// The encryption option rides on the name only when saving. Has and Get ask for the plain
    /// name, so the three must build the same key plus ".txt", or a stored value is not found.
    /// </summary>
    internal static void Set<T>(string key, T value) => Engine.Current.Saves.Save(key + ".txt?encrypt=true", value);

    internal static T Get<T>(string key, T missing) => Engine.Current.Saves.TryLoad(key + ".txt", out T? value) ? value : missing;
}
