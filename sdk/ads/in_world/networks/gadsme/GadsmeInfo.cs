/*
 * The face type that GadsmeObject names, adding nothing to BaseAdInfo.
 */
namespace tolvex.sdk;

public sealed class GadsmeInfo : BaseAdInfo;
