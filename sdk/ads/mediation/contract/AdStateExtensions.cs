namespace tolvex.sdk;

public static class AdStateExtensions
{
    /// <summary>Whether the show is over, so that a game paused for it may go on.</summary>
    public static bool IsEnd(this AD_State state) =>
        state is AD_State.AD_SHOW_FAIL or AD_State.AD_CLOSE or AD_State.AD_SHOW_FAIL2 or AD_State.AD_CLOSE2;
}
