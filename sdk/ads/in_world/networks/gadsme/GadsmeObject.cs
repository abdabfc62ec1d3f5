/*
 * Ties AdBoard to GadsmeInfo faces and adds no behaviour.
 */
namespace tolvex.sdk;

public sealed class GadsmeObject : AdBoard<GadsmeInfo>;
