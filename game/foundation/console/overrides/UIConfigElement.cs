namespace DevMode;

/// <summary>The row of one entry in the configuration window.</summary>
public sealed partial class UIConfigElement : Component
{
    private ConfigElementData elementData;

    public required Label paramTypeText { get; init; }

    public required Label keyNameText { get; init; }

    public required InputField valueField { get; init; }

    public required Button deleteButton { get; init; }

    public void Initialize(UIConfigWindow window)
    {
        valueField.EditEnded += text => window.ModifyElement(elementData = elementData with { value = text });
        deleteButton.Clicked += () => window.DeleteElement(elementData);
    }

    public void SetInfo(ConfigElementData entry)
    {
        (elementData, Node.Active) = (entry, true);
        (paramTypeText.Text, keyNameText.Text, valueField.Text) = ($"{entry.type}", entry.key, entry.value);
    }
}
