namespace tolvex.sdk;

public sealed partial class FIRhelper
{
    private const string GroupTier1Code = ",AT,AU,CA,CH,DE,DK,FR,GB,JP,KR,NO,NZ,SE,TW,US,";
    private const string GroupTier2Code = ",AE,BE,CN,CZ,ES,FI,HK,IE,IL,IS,IT,KW,LU,NL,PL,PR,SA,ZA,";
    private const string UnservedCountry = "cn";
    private const float CountryCheckSeconds = 30;

    /// <summary>The revenue tier of the device's country, from 0 (the richest) to 2.</summary>
    public static int IdxTier { get; private set; } = 1;

    /// <summary>Ranks the country, and takes its tier's daily threshold unless one was set remotely.</summary>
    public static void checkGroupTier(string? countrycode)
    {
        string code = countrycode?.ToUpperInvariant() ?? "";
        IdxTier = GroupTier1Code.Contains(code) ? 0 : GroupTier2Code.Contains(code) ? 1 : 2;

        bool isSetRemotely = Prefs.GetInt(DailyThresholdKey) > 0;
        if (!isSetRemotely)
            ValueDailyAdRevenew = TroasTier[IdxTier];
        string origin = isSetRemotely ? "has va from remote" : "get from group";
        Log.Info($"qorlu: fir check troas {origin} IdxTroasTier={IdxTier} countrycode={code}");
    }

    /// <summary>Tests a little later whether the device's country is served.</summary>
    public void checkcounty() => After(CountryCheckSeconds, checkCoty);

    private static void checkCoty()
    {
        if (GameHelper.Instance.countryCode != UnservedCountry)
            return;

        // The scene stops first, since its objects count on the facade to the last.
        UnavailableNotice.TakeOver();
        AdsHelper.Instance = null;
    }
}
