/*
 * Holds the preferences in memory as an immutable map and mirrors them to a JSON file through the
 * FileQueue. The constructor loads the file, Set swaps in a changed map, and Save queues the
 * current map for writing if it differs from the last one queued. Dispose saves once more and
 * blocks until the disk work is done. Only texts, ints and floats survive a reload, because Narrow
 * rejects everything else.
 */
using System.Collections.Immutable;
using System.Text;
using Newtonsoft.Json;

namespace Graveshift.Engine.Storage;

/// <summary>The values behind <see cref="Prefs"/>: one JSON file, rewritten whole and off the main thread.</summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// Without the date setting, a text that looks like a date would load as a date, which Narrow
    /// rejects. The float setting writes NaN and the infinities as bare symbols, so they load as
    /// numbers and not as texts.
    /// </summary>
    private static readonly JsonSerializerSettings Format = new()
    {
        Formatting = Formatting.Indented,
        DateParseHandling = DateParseHandling.None,
        FloatFormatHandling = FloatFormatHandling.Symbol,
    };

    private readonly string path;
    private readonly FileQueue queue;

    // Immutable, so that handing the writer a snapshot costs the frame nothing.
    private ImmutableSortedDictionary<string, object> values = ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal);
    /// <summary>
    /// The map last handed to the writer, or the loaded one. It is compared by reference.
    /// </summary>
    private ImmutableSortedDictionary<string, object> saved;
    private Task<bool> lastWrite = Task.FromResult(true);

    public PreferenceStore() : this(Device.DataFolder, Run.Service<FileQueue>())
    {
    }

    public PreferenceStore(string folder, FileQueue queue)
    {
        path = Path.Combine(folder, FileName);
        this.queue = queue;
        Load();
        saved = values;
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored value, or the fallback when the key is absent or holds another kind of value.</summary>
    public T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    /// <summary>
    /// Setting an equal value returns the same map, so a later Save has nothing to write.
    /// </summary>
    public void Set(string key, object value) => values = values.SetItem(key, value);

    public void Save()
    {
        // An unchanged map is queued again only if its last write has ended in failure; one still
        // under way counts as good.
        if (values == saved && lastWrite is not { IsCompleted: true, Result: false })
            return;

        var snapshot = saved = values;
        // Serializing happens on the queue too, from a snapshot that later Set calls cannot
        // change.
        lastWrite = queue.Rewrite(path, () => SafeFile.Write(path, JsonConvert.SerializeObject(snapshot, Format)));
    }

    public void Dispose()
    {
        Save();
        queue.WaitFor(path);
    }

    private void Load()
    {
        // An earlier store's write to this file may still be queued.
        queue.WaitFor(path);
        if (!File.Exists(path))
            return;

        try
        {
            var stored = JsonConvert.DeserializeObject<Dictionary<string, object?>>(SafeFile.Read(path), Format)
                ?? throw new JsonException("The file is empty.");
            // One unsuitable entry throws before the assignment, so the map stays empty and the
            // whole file is set aside.
            values = stored.ToImmutableSortedDictionary(entry => entry.Key, entry => Narrow(entry.Value), StringComparer.Ordinal);
        }
        catch (Exception failure) when (failure is JsonException or DecoderFallbackException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be read and were kept as {SafeFile.SetAside(path)}: {failure.Message}");
        }
    }

    /// <summary>
    /// JSON numbers load as long or double, while Get tests for the exact type. So 7 becomes an int
    /// again, 1.5 a float, and 3000000000 is refused as too large for an int.
    /// </summary>
    private static object Narrow(object? value) => value switch
    {
        string text => text,
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        double number => (float)number,
        _ => throw new JsonException("A value is neither an integer, a number nor a text."),
    };
}
