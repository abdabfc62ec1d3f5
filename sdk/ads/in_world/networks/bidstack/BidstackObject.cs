/*
 * Ties AdBoard to BidstackInfo faces and adds no behaviour.
 */
namespace tolvex.sdk;

public sealed class BidstackObject : AdBoard<BidstackInfo>;
