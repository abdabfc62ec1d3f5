namespace tolvex.sdk;

/// <summary>An adapter whose native full-screen ads are tuned by remote configuration.</summary>
public interface INativeFullTuning
{
    void setCfNtFull(string? text);
}
