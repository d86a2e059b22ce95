namespace Kelvoran.Client.App;

// Delete this file when the real classes land; Kit/Art.cs then reads Resources and AssetBundleManager.
public static class PendingArt { public static Sprite? Load(string? bundle, string atlas, string name) => null; }
public static partial class FileManager { public static string LoadStaticData(string name) => ""; }
public static partial class GameData { public static CommonSEConfig CommonSEConfig { get; } = new(); }
public partial class SoundManager : Singleton<SoundManager> { public void PlaySE(string name, float delay = 0) { } }
