using tolvex.plugin.Android;

namespace tolvex.sdk;

public sealed partial class GameHelper
{
    public const string KeyConfigVibrate = "key_config_vibrate";

    /// <summary>Leaves the strength of a vibration to the device.</summary>
    private const int DeviceAmplitude = -1;

    public static void ChangeSettingVibrate(bool value) => Prefs.SetInt(KeyConfigVibrate, value ? 1 : 0);

    public static int pushNotify(int timeFireInseconds, string title, string msg)
    {
        SdkUtil.logd($"GameHelper pushNotify when={timeFireInseconds}, title={title}, msg={msg}");
        return GameHelperAndroid.pushNotify(timeFireInseconds, title, msg);
    }

    public static void cancelNoti(string ids)
    {
        SdkUtil.logd($"GameHelper cancelNoti idsNoti={ids}");
        GameHelperAndroid.cancelNoti(ids);
    }

    public static void switchFlash(bool isOn) => GameHelperAndroid.switchFlash(isOn);

    public static int getFreeMem() => GameHelperAndroid.getFreeMem();

    public static float getScreenWidth() => Screen.Width;

    public static bool checkLvXaDu() => true;

    /// <summary>The platform does not measure it; this is a figure that passes for plenty.</summary>
    public int getFreeDisk() => 10_000;

    /// <summary>Vibrates, unless the player has turned that off. Never fails.</summary>
    public void Vibrate(Type_vibreate type)
    {
        if (Prefs.GetInt(KeyConfigVibrate, 1) == 0)
            return;

        var (amplitude, milliseconds) = type switch
        {
            Type_vibreate.Vib_Max => (100, 200),
            Type_vibreate.Vib_Error => (DeviceAmplitude, 70),
            Type_vibreate.Vib_Success => (DeviceAmplitude, 60),
            Type_vibreate.Vib_Waring => (DeviceAmplitude, 50),
            Type_vibreate.Vib_Light => (70, 40),
            Type_vibreate.Vib_Medium => (85, 55),
            Type_vibreate.Vib_Heavy => (100, 70),
            _ => (60, 35),
        };
        TryNative(() => GameHelperAndroid.Vibrate(amplitude, milliseconds));
    }

    /// <summary>For a nicety that the game can do without, whatever the native side throws.</summary>
    private static bool TryNative(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
