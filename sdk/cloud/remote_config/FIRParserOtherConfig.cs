namespace tolvex.sdk;

// PENDING(cloud)
public static class FIRParserOtherConfig
{
    public static Action? OnGetConfigComplete { get; set; }
}
