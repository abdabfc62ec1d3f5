using System.Globalization;

namespace DevMode;

/// <summary>A developer's value for a key of the preferences, as it was typed.</summary>
public readonly record struct ConfigElementData(string key, string value, EValueType type)
{
    /// <summary>
    /// Writes it to the preferences as its type. False, with nothing written, when it is no such value.
    /// </summary>
    public bool TryStore()
    {
        if (type == EValueType.String)
            Prefs.SetString(key, value);
        else if (type == EValueType.Int && int.TryParse(value, CultureInfo.InvariantCulture, out int whole))
            Prefs.SetInt(key, whole);
        else if (type == EValueType.Float && float.TryParse(value, CultureInfo.InvariantCulture, out float number))
            Prefs.SetFloat(key, number);
        else
            return false;

        return true;
    }
}
