/*
 * Checks what the device side reports and notes: the country, flag and advertising id over two
 * starts, and the calls that a desktop cannot carry out. The first test plays twice in one folder,
 * so that the second start finds what the first one saved. The other compares the journal's new
 * entries with the calls just made.
 */
using tolvex.plugin.Android;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class DeviceStandInTests
{
    [Fact]
    public void TheCountryFollowsTheDeviceWhileTheVietnamFlagAndTheAdvertisingIdStay()
    {
        using var folder = new TempFolder();
        List<string> ids = [];
        foreach (string country in new[] { "vn", "de" })
        {
            string settings = $$"""{ "device": { "country": "{{country}}" } }""";
            Sandbox.Play(new Setup { Folder = folder, Settings = settings }, game =>
            {
                game.Wait(1);
                // The flag is 1 in both rounds: the "vn" start sets it, and the "de" start must
                // keep it although the country changes.
                Assert.Equal((country, 1), (Prefs.GetString("mem_countryCode"), GameHelper.getFlagVn()));
                Assert.Single(SdkRig.Events, "check_isvna1vn_1");
                ids.Add(Prefs.GetString("key_ads_identify"));
                // With the stored id overwritten, the next start has to bring back the earlier
                // one; only then does Distinct below leave a single id.
                Prefs.SetString("key_ads_identify", $"{Guid.Empty}");

                // So that the next start detects the country afresh, where the stored flag has to hold.
                Prefs.SetString("mem_countryCode", "");
            });
        }

        Assert.NotEqual(Guid.Empty, Guid.Parse(Assert.Single(ids.Distinct())));
    }

    [Fact]
    public void WhatADesktopCannotDoIsNotedInTheJournal() => SdkRig.Run(_ =>
    {
        // Entries from the game's start are cut off by this count.
        int before = JournalEntry.All("device").Count;

        GameHelper.Instance.Vibrate((Type_vibreate)9);
        GameHelper.ChangeSettingVibrate(false);
        GameHelper.Instance.Vibrate(Type_vibreate.Vib_Max);
        GameHelper.switchFlash(true);
        GameHelper.cancelNoti($"{GameHelper.pushNotify(3600, "Hi", "Come back")}");
        SocialHelper.Instance!.javaSubmitscore(7, "levels");
        CanvasPropertyOverrider.GetNavigationBarHeight();
        GameHelperAndroid.Share("Look", "My room", "https://example.invalid/room", null, "text/plain", true, "Share");

        var calls = JournalEntry.All("device")[before..];
        // The vibration asked for once the setting is off and the navigation bar's height leave no
        // entry. The share comes last and is checked apart, as its argument is an object.
        Assert.Equal(
            ["vibrate 60 35", "switchFlash True", "pushNoti Hi Come back 3600", "cancelNoti 1", "submitScore 7 levels"],
            calls[..^1].Select(entry => $"{entry.Call} {string.Join(' ', entry.Args)}"));
        Assert.Equal("https://example.invalid/room", $"{calls[^1].Args[0]["android.intent.extra.STREAM"]}");
    });
}
