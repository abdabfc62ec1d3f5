using tolvex.plugin.Android;

namespace tolvex.sdk;

/// <summary>Game services. This build signs nobody in, so there is no avatar and no leaderboard id.</summary>
public sealed class SocialHelper : Component
{
    public const string LeaderboardClass = "com.helper.game.KtHelper";

    private const string GameServicesPackage = "com.google.android.play.games";
    private const int LongestBlankAddress = 5;
    private const int AvatarSize = 100;

    public delegate void onLoginService(int status, string id, string token, string name);

    public static SocialHelper? Instance { get; private set; }

    /// <summary>A task that waits to sign in. With no service to sign in to, it never calls back.</summary>
    public IEnumerable<Wait> authentSocialDelay(onLoginService? onLogin, float seconds)
    {
        SdkUtil.logd("social authentSocialDelay 1");
        yield return Wait.Seconds(seconds);
        SdkUtil.logd("social authentSocialDelay 2");
        SdkUtil.logd("social authentSocialDelay 3");
    }

    public bool checkGamePlayInstalled()
    {
        SdkUtil.logd("checkGamePlayInstalled");
        return GameHelperAndroid.checkPackageAppIsPresent(GameServicesPackage);
    }

    /// <summary>The address of the player's avatar.</summary>
    public string getImgUrl() => "";

    public string getLeaderBoardId(LEADER_BOARD_TYPE type) => "";

    /// <summary>Shows the player's avatar, and tells whether there is one.</summary>
    public void showAvatar(Image image, Action<bool>? cb)
    {
        if (getImgUrl() is not { Length: > LongestBlankAddress } address)
        {
            cb?.Invoke(false);
            return;
        }

        ImageLoader.loadImageTexture(address, AvatarSize, AvatarSize, texture =>
        {
            image.Sprite = ImageLoader.CreateSprite(texture) ?? image.Sprite;
            cb?.Invoke(texture is not null);
        });
    }

    public void javaAuthen() => Native.Create(LeaderboardClass).Call("login");

    public void javaSubmitscore(int score, string lid) =>
        Native.Create(LeaderboardClass).Call("submitScore", score, lid);

    public void javaShowLeaderboard() => Native.Create(LeaderboardClass).Call("showLeaderBoard");

    protected override void OnCreate() => Instance ??= this;
}
