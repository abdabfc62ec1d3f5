namespace tolvex.sdk;

/// <summary>An adapter with one ladder for each format, which it builds from the floor texts of the rules.</summary>
public interface IFloorLadderAdapter
{
    void initBanner();

    void initFull();

    void initGift();
}
