/*
 * Hands a text, and optionally an address, to another app through an Android send intent. Share
 * has NewSendIntent build the intent, adds the address if there is one, wraps the result in a
 * chooser on request and starts it from the current Activity. A number is logged before the steps,
 * so after a native error the last one shows how far the call came.
 */
namespace tolvex.plugin.Android;

public static partial class GameHelperAndroid
{
    public const string IntentClass = "android.content.Intent";
    public const string UriClass = "android.net.Uri";

    /// <summary>Offers a text, and what lies at <paramref name="url"/>, to other apps. Files are not sent.</summary>
    public static void Share(
        string body, string subject, string? url, string[]? filePaths, string mimeType,
        bool chooser, string chooserText)
    {
        var intent = NewSendIntent(body, subject, mimeType);
        LogShareStep(3);
        if (!string.IsNullOrEmpty(url))
        {
            LogShareStep(31);
            // The stream extra takes a Uri object, so the text is parsed first; a null or empty
            // url adds no extra.
            PutExtra(intent, "EXTRA_STREAM", Native.Create(UriClass).Call<NativeObject>("parse", url));
        }

        LogShareStep(4);
        LogShareStep(chooser ? 31 : 32);
        // The chooser wraps the send intent and replaces it in the variable, so one start call
        // serves both cases.
        if (chooser)
            intent = intent.Call<NativeObject>("createChooser", intent, chooserText);
        Activity.Call("startActivity", intent);
    }

    private static NativeObject NewSendIntent(string body, string subject, string mimeType)
    {
        LogShareStep(1);
        var intent = Native.Create(IntentClass);
        LogShareStep(2);
        intent.Call("setAction", intent.Get<string>("ACTION_SEND"));
        LogShareStep(23);
        intent.Call("setType", mimeType);
        LogShareStep(24);
        PutExtra(intent, "EXTRA_SUBJECT", subject);
        LogShareStep(25);
        PutExtra(intent, "EXTRA_TEXT", body);
        return intent;
    }

    /// <summary>
    /// The constant is a field's name, not the key itself: "EXTRA_TEXT" is looked up on the intent,
    /// and the value found there becomes the key.
    /// </summary>
    private static void PutExtra(NativeObject intent, string constant, object value) =>
        intent.Call("putExtra", intent.Get<string>(constant), value);

    private static void LogShareStep(int step) => Log.Info($"qorlu ShareAndroid {step}");
}
