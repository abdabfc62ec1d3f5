/*
 * Answers 0.8 for every country; the argument is not read.
 */
namespace tolvex.sdk;

// PENDING(networks)
public static class AdsFbEcpmDF
{
    public static float getDefault(string country) => 0.8f;
}
