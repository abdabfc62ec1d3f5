namespace Tuckaway.Game;

/// <summary>The events of the game's log. A record carries the member's name.</summary>
public enum ELogEventName
{
    first_open,
    session_start,
    level_play,
    level_start,
    level_end,
    level_second_chance,
    level_action,
    level_success,
    level_fail,
    level_exit,
    level_retry,
    player_change,
    resource_sink,
    resource_earn,
    ad_show,
    ad_load,
    ad_revenue,
    ad_click,
    vip_show,
    vip_click,
    vip_purchase,
    vip_purchase_item,
    vip_rating_show,
    vip_rating_click,
    all_action_click_reward,
    all_action_click_banner,
    all_action_click_button,
    decorate,
}
