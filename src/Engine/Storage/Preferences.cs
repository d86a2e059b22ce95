/*
 * Passes each call to the store of the world that is current at that moment, wrapping a value in
 * the one field of its kind, so a getter returns its fallback both for an absent key and for one
 * stored as another kind.
 */
namespace Kelvoran.Engine.Storage;

/// <summary>The current world's stored integers, floats and strings. A change is saved without being asked.</summary>
public static class Preferences
{
    private static PreferenceStore Store => World.Current.Get<PreferenceStore>();

    public static int GetInt(string key, int fallback = 0) => Store.Find(key)?.Int ?? fallback;
    public static float GetFloat(string key, float fallback = 0) => Store.Find(key)?.Float ?? fallback;
    public static string GetString(string key, string fallback = "") => Store.Find(key)?.Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new PreferenceValue(Int: value));
    public static void SetFloat(string key, float value) => Store.Set(key, new PreferenceValue(Float: value));
    /// <summary>
    /// A null still makes an entry, so HasKey finds the key; DeleteKey is what removes it.
    /// </summary>
    public static void SetString(string key, string? value) => Store.Set(key, new PreferenceValue(Text: value ?? ""));

    public static bool HasKey(string key) => Store.Find(key) is not null;
    public static void DeleteKey(string key) => Store.Set(key, null);
}
