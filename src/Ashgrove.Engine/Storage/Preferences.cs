/*
 * Keeps numbers as text in a key-value store, written and parsed in the invariant culture so that
 * a change of system language cannot alter how they read.
 */
using System.Globalization;

namespace Ashgrove.Engine.Storage;

/// <summary>The player's stored settings as numbers and texts. A missing or unreadable value reads as the fallback.</summary>
public sealed class Preferences(IKeyValueStore store)
{
    /// <inheritdoc cref="IKeyValueStore.SetAsideAs"/>
    public string? SetAsideAs => store.SetAsideAs;

    public bool Has(string key) => store.Has(key);

    public void Delete(string key) => store.Delete(key);

    /// <summary>
    /// A missing key, "2.5" and a number too large for an int all fail to parse and give the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(store.Get(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// "NaN" and "Infinity" do parse, so the finite check is what sends them to the fallback.
    /// </summary>
    public float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(store.Get(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public string GetText(string key, string fallback = "") => store.Get(key) ?? fallback;

    public void SetInt(string key, int value) => SetText(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetText(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetText(string key, string value) => store.Set(key, value);
}
