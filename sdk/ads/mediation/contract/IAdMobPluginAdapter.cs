namespace tolvex.sdk;

/// <summary>What the facade and remote configuration ask of the AdMob plugin's adapter alone.</summary>
public interface IAdMobPluginAdapter : INativeFullTuning
{
    /// <summary>Builds again the placements whose entries in the rules in force have changed.</summary>
    void checkFloorInitRemote();

    void setCfNtdayClick(string? text);

    void setCfNtFullFbExcluse(string? text);

    void setCfNtClFbExcluse(string? text);

    void setCfNtCl(string? text);

    void setTypeBnnt(int flag);

    void targetTing(string? text);
}
