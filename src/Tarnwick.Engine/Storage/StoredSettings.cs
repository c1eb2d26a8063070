/*
 * Keeps numbers by key in memory, read from the file once, in the constructor. Setters go through
 * Set, which notes whether anything changed, and Save then rewrites the whole file through
 * DataFolder.Replace. Integers and floats share one table, so a key set as one can be read as the
 * other.
 */
using System.Globalization;

namespace Tarnwick.Engine.Storage;

/// <summary>Integers and floats that outlast the run, one "key=value" a line. Changes are written by <see cref="Save"/> and at the run's end.</summary>
public sealed class StoredSettings : IDisposable
{
    public const string FileName = "settings.txt";

    private static readonly PerRun<StoredSettings> Instance = new(() => new StoredSettings(DataFolder.Current.PathOf(FileName)));

    private readonly string file;
    /// <summary>
    /// A double holds any int or float exactly, and ordinal order does not vary with the machine's
    /// culture.
    /// </summary>
    private readonly SortedDictionary<string, double> values = new(StringComparer.Ordinal);
    private bool hasChanges;

    public StoredSettings(string file)
    {
        this.file = file;
        try
        {
            if (File.Exists(file))
                Read();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
        {
            // Drops what was read before the bad line, so no half-read mix remains. hasChanges is
            // still false, so Save leaves the file alone until a value changes.
            values.Clear();
            Log.Warning($"The settings in {file} could not be read, so the defaults apply. {exception.Message}");
        }
    }

    public static StoredSettings Current => Instance.Value;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// The cast cuts toward zero: a stored 2.7 reads as 2.
    /// </summary>
    public int GetInt(string key, int otherwise = 0) => (int)values.GetValueOrDefault(key, otherwise);

    public float GetFloat(string key, float otherwise = 0) => (float)values.GetValueOrDefault(key, otherwise);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void Save()
    {
        if (!hasChanges)
            return;

        try
        {
            DataFolder.Current.Replace(file, string.Concat(values.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}\n"))));
            // Reached only once Replace has succeeded, so after a failure the next Save tries
            // again.
            hasChanges = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("The settings could not be stored", exception);
        }
    }

    void IDisposable.Dispose() => Save();

    private void Set(string key, double value)
    {
        // Read rejects the whole file over one number that is not finite.
        if (!double.IsFinite(value))
            return;

        hasChanges |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    private void Read()
    {
        foreach (var line in File.ReadLines(file).Where(line => line.Length > 0))
        {
            // Needs exactly one "=" in the line. 1e300 is refused too, being infinite as a float.
            if (line.Split('=') is not [var key, var text]
                || !double.TryParse(text, CultureInfo.InvariantCulture, out var value)
                || !float.IsFinite((float)value))
            {
                throw new FormatException("A line is not a key and a number.");
            }

            values[key] = value;
        }
    }
}
