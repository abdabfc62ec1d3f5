namespace Tuckaway.Tests;

public static class Problems
{
    /// <summary>Fails with every problem in full, where <c>Assert.Empty</c> would cut the list short.</summary>
    public static void AssertNone(IEnumerable<string> problems)
    {
        if (string.Join('\n', problems) is { Length: > 0 } report)
            Assert.Fail(report);
    }
}
