namespace tolvex.sdk;

// What AdMob's native full-screen ads have paid. Audience Network names no price, so its ads are valued by it.
public sealed partial class AdsHelper
{
    private const string EcpmKey = "fbntfull_ecpm_curr";
    private const string EcpmSumKey = "fbntfull_ecpm_average";
    private const string EcpmCountKey = "fbntfull_ecpm_countaverage";

    /// <summary>The last payment, in micros.</summary>
    public int FbntFullECPMCurr { get; private set; }

    /// <summary>The sum, in currency units, of all such payments.</summary>
    public float FbntFullECPMAverage { get; private set; }
    public int FbntFullECPMCountAverage { get; private set; }

    /// <summary>What a thousand of them are taken to pay in the player's country, until one has.</summary>
    public float FbntFullECPMdefault { get; set; } = 0.8f;

    public void setEcpmNtFull4Fb(long microValue)
    {
        FbntFullECPMCurr = int.CreateSaturating(microValue);
        FbntFullECPMAverage += microValue / 1e6f;
        FbntFullECPMCountAverage++;
        Prefs.SetInt(EcpmKey, FbntFullECPMCurr);
        Prefs.SetFloat(EcpmSumKey, FbntFullECPMAverage);
        Prefs.SetInt(EcpmCountKey, FbntFullECPMCountAverage);
    }

    public float getFbNtFullEcpmAverage() => FbntFullECPMAverage > 0 && FbntFullECPMCountAverage > 0
        ? FbntFullECPMAverage / FbntFullECPMCountAverage
        : FbntFullECPMdefault / 1000;

    private void RestoreNativeEcpm()
    {
        FbntFullECPMCurr = Prefs.GetInt(EcpmKey);
        FbntFullECPMAverage = Prefs.GetFloat(EcpmSumKey);
        FbntFullECPMCountAverage = Prefs.GetInt(EcpmCountKey);
    }
}
