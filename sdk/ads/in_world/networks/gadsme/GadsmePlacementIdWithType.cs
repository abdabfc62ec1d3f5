/*
 * Pairs a placement kind with an index, and compares by both values.
 */
namespace tolvex.sdk;

public sealed record GadsmePlacementIdWithType(GadsmePlacementType type, int idx);
