/*
 * A board whose faces are plain BaseAdInfo, adding nothing to AdBoard.
 */
namespace tolvex.sdk;

public sealed class AdvertyObject : AdBoard<BaseAdInfo>;
