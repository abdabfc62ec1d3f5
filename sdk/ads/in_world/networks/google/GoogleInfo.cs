/*
 * The face type that GoogleObject names, adding nothing to BaseAdInfo.
 */
namespace tolvex.sdk;

public sealed class GoogleInfo : BaseAdInfo;
