namespace Tuckaway.Engine;

/// <summary>One look of a skeleton. What it lacks is taken from the skeleton's first skin.</summary>
public sealed class Skin(string name, IEnumerable<Attachment> attachments)
{
    private readonly Dictionary<(string Slot, string Name), Attachment> byName =
        attachments.ToDictionary(attachment => (attachment.Slot, attachment.Name));

    public string Name { get; } = name;
    public IReadOnlyCollection<Attachment> Attachments => byName.Values;

    public Attachment? Find(string slot, string attachment) => byName.GetValueOrDefault((slot, attachment));
}
