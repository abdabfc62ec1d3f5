/*
 * The face type that BidstackObject names, adding nothing to BaseAdInfo.
 */
namespace tolvex.sdk;

public sealed class BidstackInfo : BaseAdInfo;
