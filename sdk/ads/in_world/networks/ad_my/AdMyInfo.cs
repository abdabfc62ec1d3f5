namespace tolvex.sdk;

/// <summary>A face that is switched as a whole node, two levels below its side of the board.</summary>
public sealed class AdMyInfo : BaseAdInfo
{
    public required Node face { get; init; }
    public required BoardCanvas cvAd { get; init; }

    public override Node Key => face.Parent!.Parent!;

    public override void SetShown(bool isShown) => face.Active = isShown;
}
