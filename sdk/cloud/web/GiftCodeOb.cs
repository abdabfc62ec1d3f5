/*
 * Carries a gift-code check's parsed JSON reply; message and rewards may be null.
 */
namespace Myapi;

public sealed record GiftCodeOb(string? message, List<GiftCodeRewardOb>? rewards, int status);
