/*
 * Compares the entries of the rules now in force with the placements already built, and sets a
 * format up again only if its entries bring something new. Renew splits the text at '#', lets
 * AddsSomething judge each entry against the ladder, and leaves the verdict in the ladder's IsNew.
 */
namespace tolvex.sdk;

public sealed partial class AdsAdmobMy
{
    public void checkFloorInitRemote()
    {
        Renew(appOpen, Rules.adCfPlacementOpen, "open", initOpenAd);
        Renew(banner, Rules.adCfPlacementBanner, "bn", initBannerNm);
        Renew(nativeBanner, Rules.adCfPlacementBnNt, "bnnt", initBnNt);
        Renew(nativeCollapsible, Rules.adCfPlacementNattiveCl, "ntcl", initNativeCl);
        Renew(collapsible, Rules.adCfPlacementCollapse, "open cl", initBannerCl);
        Renew(rectangle, Rules.adCfPlacementRect, "rect", initBannerRect);
        // Native panels have no ladder to compare with, so they are set up again on each call.
        initNative();
        Renew(nativeFull, Rules.adCfPlacementNtFull, "ntfull", initNativeFull);
        Renew(nativeIconFull, Rules.adCfPlacementNtIcFull, "nticfull", initNativeIcFull);
        Renew(interstitial, Rules.adCfPlacementFull, "full", initFull);
        Renew(rewardedInterstitial, Rules.adCfPlacementFullRwInter, "full Rw Inter", initFullRwInter);
        Renew(rewardedAsFull, Rules.adCfPlacementFullRwRw, "full Rw Rw", initFullRwRw);
        Renew(gift, Rules.adCfPlacementGift, "gift", initGift);
        // Must come after the Renew of nativeFull, which decides IsNew.
        advhelper.isNtfullNewId = nativeFull.IsNew ? 1 : 0;
    }

    private static void Renew(Ladder ladder, string? entries, string word, Action setUp)
    {
        // Judged before the set-up, which would make the new names known. Null entries give false.
        ladder.IsNew = entries?.Split('#').Any(entry => AddsSomething(entry, ladder)) == true;
        if (!ladder.IsNew)
            return;

        Announce($"ads admob rcv new {word}");
        setUp();
    }

    // Only a new name or a new ad unit counts. A removal, a new order or a new priority waits for the next launch.
    private static bool AddsSomething(string entry, Ladder ladder)
    {
        if (entry.Split(',') is not [var names, _, { Length: >= ShortestIdList } ids])
            return false;

        // For "a;b,1,x;y", a known "a" counts if it lacks x or y, and an unknown "b" counts if its
        // name is long enough. The middle field is not looked at.
        return names.Split(';').Any(name => ladder.Named(name) is { } record
            ? !ids.Split(';').All(record.adECPM.isContain)
            : name.Length >= ShortestName);
    }
}
