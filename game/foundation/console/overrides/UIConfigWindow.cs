/*
 * Keeps typed values in two places: the preferences, and a JSON document from which LoadConfig can
 * write them again. The input fields build up configElementData through their events, and the add
 * button submits it through AddElement. Edits and deletions arrive from the rows, through
 * ModifyElement and DeleteElement. A change to the entries is followed by Save and RefreshList,
 * which matches rows to entries by position.
 */
using Newtonsoft.Json;
using Tuckaway.Game;

namespace DevMode;

/// <summary>Lets a developer add, change and delete preferences, and keeps the list of them to apply again.</summary>
public sealed partial class UIConfigWindow : Component
{
    public const string File = "xconfigwindowdatax";

    /// <summary>
    /// Row i shows entry i. Rows are reused and never removed, so there can be more of them than
    /// entries.
    /// </summary>
    private readonly List<UIConfigElement> configElements = [];

    /// <summary>The entry that is being typed.</summary>
    private ConfigElementData configElementData = new("", "", EValueType.Int);

    private Action? OnClose;

    public required Widget content { get; init; }

    public required InputField keyInputField { get; init; }

    public required InputField valueInputField { get; init; }

    public required Dropdown typeDropdown { get; init; }

    public required Button addButton { get; init; }

    public required Button closeButton { get; init; }

    public required Label notifyText { get; init; }

    /// <summary>
    /// Read on first use and then kept, so that edits and Save work on the same object.
    /// </summary>
    private ListConfigData configData => field ??= Load();

    private List<ConfigElementData> Entries => configData.configElements;

    public void Show(Action? onClose)
    {
        (OnClose, Node.Active, notifyText.Text) = (onClose, true, "");
        RefreshList();
    }

    public void Close()
    {
        Node.Active = false;
        OnClose?.Invoke();
    }

    /// <summary>Writes the whole list to the preferences again, but for values that are not of their type.</summary>
    public void LoadConfig() => Entries.ForEach(entry => entry.TryStore());

    public void AddElement()
    {
        // The first match wins, so an entry with neither key nor value is told of the key. The
        // type plays no part in the duplicate check: "score" as Int rules out "score" as Float.
        string? complaint = configElementData switch
        {
            { key: "" } => "Key cannot be empty!",
            { value: "" } => "Value cannot be empty!",
            { key: var key } when IndexOf(key) >= 0 => "Key already exists!",
            _ => null,
        };
        if (complaint is not null)
        {
            notifyText.Say(complaint, ConsoleKit.Red);
            return;
        }

        Entries.Add(configElementData);
        Commit(configElementData, "Config added successfully!");
    }

    /// <summary>Replaces the entry of the same key, if there is one. False when the new value is empty.</summary>
    public bool ModifyElement(ConfigElementData newData)
    {
        if (string.IsNullOrEmpty(newData.value))
        {
            notifyText.Say("Value cannot be empty!", ConsoleKit.Red);
            return false;
        }

        // The entry is replaced in the list before Commit runs, because Commit saves and redraws
        // from the list. For an unknown key nothing is written, yet the result is still true.
        if (IndexOf(newData.key) is >= 0 and var index)
            Commit(Entries[index] = newData, "Config changed!");
        return true;
    }

    /// <summary>Deletes the preference, whether or not the list has it.</summary>
    public void DeleteElement(ConfigElementData elementData)
    {
        // Comes before the check of the list, which returns early when no entry has the key.
        Prefs.Delete(elementData.key);
        if (Entries.RemoveAll(entry => entry.key == elementData.key) == 0)
            return;

        Save();
        RefreshList();
    }

    protected override void OnCreate()
    {
        keyInputField.EditEnded += key => configElementData = configElementData with { key = key };
        valueInputField.EditEnded += value => configElementData = configElementData with { value = value };
        typeDropdown.ValueChanged += index => OnTypeChanged((EValueType)index);
        addButton.Clicked += AddElement;
        closeButton.Clicked += Close;
        // Run once by hand, so that the value field starts out with the kind that suits the
        // initial Int.
        OnTypeChanged(configElementData.type);
    }

    private static ListConfigData Load()
    {
        var list = SavedDocuments.Read<ListConfigData>(File, shortest: 1) ?? new();
        // JSON can leave null in strings declared as non-nullable; such entries are dropped before
        // other code compares or parses them.
        list.configElements.RemoveAll(entry => entry.key is null || entry.value is null);
        return list;
    }

    private static void SavePref(ConfigElementData data)
    {
        // A value that does not parse is kept as a string: "1.5" typed as Int ends in SetString.
        // LoadConfig has no such fallback and skips the entry.
        if (!data.TryStore())
            Prefs.SetString(data.key, data.value);
        Prefs.Flush();
    }

    private void Save() => SavedDocuments.Write(File, JsonConvert.SerializeObject(configData));

    private int IndexOf(string key) => Entries.FindIndex(entry => entry.key == key);

    private void Commit(ConfigElementData entry, string message)
    {
        SavePref(entry);
        Save();
        RefreshList();
        notifyText.Say(message, ConsoleKit.Green);
    }

    private void OnTypeChanged(EValueType type)
    {
        configElementData = configElementData with { type = type };
        valueInputField.Kind = type switch
        {
            EValueType.Int => TextKind.Integer,
            EValueType.Float => TextKind.Decimal,
            _ => TextKind.Any,
        };
    }

    private void RefreshList()
    {
        // Adds only the missing rows, and initialises each just once. After a drop from five
        // entries to three, nothing is added here and the loop below hides rows 3 and 4.
        while (configElements.Count < Entries.Count)
        {
            var row = UIConfigElement.Build();
            row.Initialize(this);
            content.Children.Add(row);
            configElements.Add(row);
        }

        foreach (var (index, row) in configElements.Index())
        {
            if (index < Entries.Count)
                row.SetInfo(Entries[index]);
            else
                row.Node.Active = false;
        }
    }
}
