/*
 * Reads the locale name from the Windows registry or the environment once, and splits it into
 * language and region.
 */
using System.Text.RegularExpressions;
using Microsoft.Win32;

namespace Tuckaway.StandIns;

/// <summary>The user's language and region as lower-case codes, which the invariant culture does not tell.</summary>
public static partial class SystemLocale
{
    /// <summary>
    /// "en_US.UTF-8" gives "en" and "us". A name without both parts, such as "C", falls back to the
    /// same two codes.
    /// </summary>
    private static readonly Match Locale = Pattern().Match(Name());

    public static string Language => Locale.Success ? Locale.Groups[1].Value : "en";
    public static string Region => Locale.Success ? Locale.Groups[2].Value.ToLowerInvariant() : "us";

    /// <summary>
    /// An empty LC_ALL counts as unset, so LANG decides.
    /// </summary>
    private static string Name() => OperatingSystem.IsWindows()
        ? Registry.GetValue(@"HKEY_CURRENT_USER\Control Panel\International", "LocaleName", null) as string ?? ""
        : Environment.GetEnvironmentVariable("LC_ALL") is { Length: > 0 } all
            ? all
            : Environment.GetEnvironmentVariable("LANG") ?? "";

    [GeneratedRegex("^([a-z]{2,3})[_-]([A-Z]{2})")]
    private static partial Regex Pattern();
}
