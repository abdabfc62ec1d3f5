/*
 * Describes one entry in the rewards list of a GiftCodeOb.
 */
namespace Myapi;

public sealed record GiftCodeRewardOb(int amount, int type);
