/*
 * Looks up a country's rate by going through a fixed table from the top and comparing whole codes
 * without regard to case. A code that the table lacks, or a null one, gets the general rate
 * instead.
 */
namespace tolvex.sdk;

/// <summary>What a thousand native full-screen impressions are taken to earn, by country.</summary>
public static class AdsFbEcpmDF
{
    /// <summary>
    /// Applies only to codes that are not in the table. A country listed with 0.00, such as "ru",
    /// yields 0 and not this rate, because the default stands in for a missing row, not for a zero
    /// value.
    /// </summary>
    private const float Elsewhere = 0.8f;

    /// <summary>
    /// The rates are for a thousand impressions, so they must be divided by 1000 to get the worth
    /// of one: 2.26 for "vn" is 0.00226. The order of the rows matters only if a code is entered
    /// twice, as the first match is the one returned; change a rate in its row and do not add
    /// another.
    /// </summary>
    private static readonly (string ecpmCountry, float ecmpValue)[] Rates =
    [
        ("in", 0.81f), ("id", 1.28f), ("mx", 5.04f), ("tr", 3.81f), ("br", 4.53f), ("iq", 0.82f),
        ("us", 29.91f), ("ar", 3.73f), ("th", 4.21f), ("ph", 2.19f), ("dz", 0.75f), ("bd", 0.63f),
        ("pk", 0.83f), ("co", 2.71f), ("pe", 3.14f), ("cl", 5.97f), ("eg", 0.76f), ("kz", 4.12f),
        ("ps", 3.19f), ("my", 4.11f), ("sa", 5.48f), ("ve", 1.06f), ("uz", 2.55f), ("gt", 2.07f),
        ("ro", 15.81f), ("ua", 4.20f), ("pl", 11.65f), ("vn", 2.26f), ("ec", 2.12f), ("az", 3.22f),
        ("za", 6.01f), ("it", 11.92f), ("sy", 0.00f), ("la", 0.71f), ("jo", 1.59f), ("lb", 1.35f),
        ("tn", 1.00f), ("kh", 1.29f), ("es", 12.92f), ("do", 2.11f), ("ma", 0.88f), ("ge", 7.27f),
        ("hn", 1.77f), ("il", 11.87f), ("fr", 18.72f), ("gr", 18.10f), ("de", 45.24f), ("by", 4.51f),
        ("bo", 1.34f), ("cr", 5.17f), ("mm", 2.27f), ("rs", 5.32f), ("hu", 19.63f), ("sk", 24.41f),
        ("ir", 0.00f), ("cz", 28.72f), ("py", 2.44f), ("ni", 1.49f), ("sv", 2.49f), ("pt", 14.79f),
        ("pa", 5.08f), ("bg", 13.83f), ("om", 6.35f), ("uy", 5.66f), ("ae", 8.52f), ("ly", 0.71f),
        ("am", 9.21f), ("ke", 1.30f), ("be", 39.29f), ("ba", 5.62f), ("jp", 9.70f), ("gb", 32.96f),
        ("mn", 1.07f), ("kr", 24.32f), ("hr", 23.42f), ("md", 6.77f), ("tw", 11.22f), ("nl", 28.75f),
        ("kg", 3.10f), ("al", 8.87f), ("ca", 31.94f), ("lt", 23.81f), ("lk", 1.41f), ("hk", 21.39f),
        ("at", 28.03f), ("kw", 6.74f), ("au", 35.52f), ("nz", 24.27f), ("jm", 4.26f), ("xk", 4.79f),
        ("lv", 32.32f), ("mk", 5.81f), ("qa", 5.42f), ("sr", 2.56f), ("si", 30.39f), ("et", 0.93f),
        ("cy", 27.26f), ("pf", 6.93f), ("ru", 0.00f), ("se", 35.73f), ("tt", 4.37f), ("re", 8.43f),
        ("bh", 9.45f), ("ie", 28.88f), ("me", 8.05f), ("fi", 54.34f), ("ch", 52.45f), ("pr", 13.03f),
        ("ng", 2.16f), ("ga", 1.18f), ("no", 61.94f), ("dk", 54.08f), ("af", 0.65f), ("mu", 5.01f),
        ("ci", 0.95f), ("gf", 0.81f), ("cn", 0.81f), ("bz", 2.60f), ("bf", 0.75f), ("sg", 16.22f),
    ];

    /// <param name="countryCode">Two letters, in either case.</param>
    public static float getDefault(string countryCode) => Rates
        .Where(rate => rate.ecpmCountry.Equals(countryCode, StringComparison.OrdinalIgnoreCase))
        .Select(rate => rate.ecmpValue)
        .FirstOrDefault(Elsewhere);
}
