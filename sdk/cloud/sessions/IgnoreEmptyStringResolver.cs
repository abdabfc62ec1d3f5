using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace tolvex.sdk;

/// <summary>Leaves out the members that say nothing: empty texts, and doubles of -1.</summary>
public sealed class IgnoreEmptyStringResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.PropertyType == typeof(string) || property.PropertyType == typeof(double))
            property.ShouldSerialize = owner => property.ValueProvider?.GetValue(owner) is not (null or "" or -1.0);
        return property;
    }
}
