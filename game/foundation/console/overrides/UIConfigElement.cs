/*
 * Shows one stored entry and passes edits and deletions to the window that owns the list. The
 * window calls Initialize, then SetInfo at each refresh, so a row may show different entries over
 * time.
 */
namespace DevMode;

/// <summary>The row of one entry in the configuration window.</summary>
public sealed partial class UIConfigElement : Component
{
    private ConfigElementData elementData;
    private UIConfigWindow? window;

    public required Label paramTypeText { get; init; }

    public required Label keyNameText { get; init; }

    public required InputField valueField { get; init; }

    public required Button deleteButton { get; init; }

    /// <summary>
    /// Adds event handlers, so it must run once per row; a second call would report each edit
    /// twice.
    /// </summary>
    public void Initialize(UIConfigWindow window)
    {
        this.window = window;
        valueField.EditEnded += OnValueChanged;
        deleteButton.Clicked += DeleteElement;
    }

    public void SetInfo(ConfigElementData entry)
    {
        (elementData, Node.Active) = (entry, true);
        (paramTypeText.Text, keyNameText.Text, valueField.Text) = ($"{entry.type}", entry.key, entry.value);
    }

    public void OnValueChanged(string text)
    {
        // The key and type stay as SetInfo left them, and the key is what the window finds the
        // entry by.
        elementData = elementData with { value = text };
        window?.ModifyElement(elementData);
    }

    public void DeleteElement() => window?.DeleteElement(elementData);
}
