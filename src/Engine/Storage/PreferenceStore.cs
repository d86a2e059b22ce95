/*
 * Reads the preferences file on construction, then answers lookups from an immutable dictionary in
 * memory. Set swaps in a changed dictionary and chains a save onto the previous one, so saves run
 * one at a time on the thread pool. Dispose waits for the end of that chain.
 */
using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvoran.Engine.Storage;

/// <summary>Holds one world's preferences and writes them to their file off the frame thread.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>
    /// Captured at construction, so that Save logs to this world without asking for the current one
    /// from a pool thread.
    /// </summary>
    private readonly World world = World.Current;
    private readonly string path;
    private volatile ImmutableSortedDictionary<string, PreferenceValue> values;
    private ImmutableSortedDictionary<string, PreferenceValue> saved;
    private Task saving = Task.CompletedTask;

    public PreferenceStore()
    {
        path = Path.Combine(world.DataPath, "preferences.json");
        saved = values = Read(path).ToImmutableSortedDictionary(StringComparer.Ordinal);
    }

    public PreferenceValue? Find(string key) => values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, PreferenceValue? value)
    {
        // Removing an absent key or setting an equal value returns the same dictionary instance,
        // so Save then sees no change.
        values = value is null ? values.Remove(key) : values.SetItem(key, value);
        saving = saving.ContinueWith(_ => Save(), TaskScheduler.Default);
    }

    public void Dispose() => saving.Wait();

    private static Dictionary<string, PreferenceValue> Read(string file)
    {
        try
        {
            AtomicFile.DeleteLeftovers(file);
            if (File.Exists(file))
                return JsonSerializer.Deserialize<Dictionary<string, PreferenceValue>>(File.ReadAllBytes(file), Format) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences in {file} cannot be read and are ignored: {error.Message}");
        }
        return [];
    }

    private void Save()
    {
        // A burst of changes, as from a slider, is written by the first save; the others find nothing new.
        var latest = values;
        // Comparing references is enough, because a real change makes a new dictionary.
        if (latest == saved)
            return;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(latest, Format));
            // Skipped when the write throws, so the save after the next Set tries the whole
            // dictionary again.
            saved = latest;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            world.Log.Warning($"The preferences cannot be saved to {path}: {error.Message}");
        }
    }
}
