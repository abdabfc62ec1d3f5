using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The print on one page of the book: a level's picture, its name and its first stickers.</summary>
public sealed partial class Book : Component
{
    public const int IconSlots = 18;

    private const float LockedAlpha = 0.5f;

    public required Image bgImg { get; init; }
    public required List<Image> itemIcons { get; init; }
    public required TextMutil Caption { get; init; }
    public required Widget LockBadge { get; init; }

    /// <param name="iconInfos">Without it the page shows the picture alone.</param>
    public void Setup(Sprite bgIcon, StickerInfoSO? iconInfos)
    {
        (bgImg.Node.Active, bgImg.Sprite) = (true, bgIcon);
        foreach (var (index, icon) in itemIcons.Index())
        {
            icon.Sprite = iconInfos?.itemSprs.ElementAtOrDefault(index);
            icon.Node.Active = icon.Sprite is not null;
        }

        Caption.Node.Parent!.Active = iconInfos is not null;
        if (iconInfos is not null)
            Caption.setText(Caption.key = iconInfos.NameKey);
    }

    /// <summary>Pales the page under a padlock.</summary>
    public void ShowLocked(bool isLocked)
    {
        LockBadge.Active = isLocked;
        foreach (var picture in itemIcons.Append(bgImg))
            picture.Alpha = isLocked ? LockedAlpha : 1;
    }
}
