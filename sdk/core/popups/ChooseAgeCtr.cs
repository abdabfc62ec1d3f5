/*
 * Each arrow click moves currValue by one through Show, and confirming calls onClose of the
 * WrapperChoiseAge that must be on the same node.
 */
namespace tolvex.sdk;

/// <summary>The age picker. The age is only shown: it is neither stored nor sent.</summary>
public sealed class ChooseAgeCtr : Component
{
    public required Label Agetxt { get; init; }
    public required Button ConfirmBtn { get; init; }
    public required Button LeftBtn { get; init; }
    public required Button RightBtn { get; init; }
    public required int minValue { get; init; }
    public required int maxValue { get; init; }
    public int currValue { get; private set; } = 18;

    public void PreClick() => Show(currValue - 1);

    public void NextClick() => Show(currValue + 1);

    protected override void OnFirstFrame()
    {
        LeftBtn.Clicked += PreClick;
        RightBtn.Clicked += NextClick;
        ConfirmBtn.Clicked += Node.Require<WrapperChoiseAge>().onClose;
        // The dashes stay until an arrow is clicked, and that click already steps away from 18.
        Agetxt.Text = "---";
    }

    private void Show(int age)
    {
        // With a range of 5 to 100, stepping down from 5 stays at 5.
        currValue = Math.Min(Math.Max(age, minValue), maxValue);
        Agetxt.Text = $"{currValue}";
    }
}
