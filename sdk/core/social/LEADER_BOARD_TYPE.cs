/*
 * Names the leaderboard whose id a caller asks SocialHelper for.
 */
namespace tolvex.sdk;

public enum LEADER_BOARD_TYPE
{
    TYPE_LEVEL,
}
