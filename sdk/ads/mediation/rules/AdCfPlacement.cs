namespace tolvex.sdk;

/// <summary>The show rule of one placement, with the count of its shows.</summary>
public sealed record AdCfPlacement
{
    /// <summary>0 switches the placement off. For an interstitial, above 1 it also forces the kinds shown.</summary>
    public int flagShow = 2;

    public int lvStart = -1;

    /// <summary>Shows in one level, after the first.</summary>
    public int maxShow = 100;

    /// <summary>The least seconds between two shows.</summary>
    public int delTime = 5;

    public int numOver = 1;

    /// <summary>1 when the rules' count intervals by level apply.</summary>
    public int apply_interval;

    /// <summary>The last show, in UTC seconds.</summary>
    public long timeShow;

    /// <summary>The level whose shows <see cref="countshow"/> counts.</summary>
    public int lv4countShow = -1;

    public int countshow;

    /// <summary>Any value but 0 keeps a collapsible banner from being preloaded.</summary>
    public int typeAd;

    /// <summary>Takes the members that are present.</summary>
    internal void Read(Dictionary<string, object?> members)
    {
        flagShow = members.IntOr("flag", flagShow);
        lvStart = members.IntOr("lv", lvStart);
        maxShow = members.IntOr("num", maxShow);
        delTime = members.IntOr("del_time", delTime);
        numOver = members.IntOr("over", numOver);
        apply_interval = members.IntOr("apply_interval", apply_interval);
        typeAd = members.IntOr("type_ad", typeAd);
    }
}
