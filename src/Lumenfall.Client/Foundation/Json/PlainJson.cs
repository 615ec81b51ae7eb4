using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Lumenfall;

/// <summary>
/// The plain dialect: the public fields of the record's run-time class under their exact names, whatever renames they declare.
/// An unset text is written as "" and an unset list as [].
/// </summary>
public static class PlainJson
{
    private static readonly FieldResolver Resolver = new();

    private static readonly JsonSerializerSettings Settings = new(AppJson.Settings) { ContractResolver = Resolver };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>Works out on a worker how these records are read and written, which their first use would otherwise pay for.</summary>
    public static Task Prepare(params Type[] records) => JsonContracts.Prepare(Resolver, records);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string? json) => (T)Read(json, typeof(T));

    /// <exception cref="JsonException">The text is not a record of that type.</exception>
    public static object Read(string? json, Type type)
    {
        try
        {
            var value = AppJson.Parse(json);
            DropInexactKeys(value, type);
            return value.ToObject(type, JsonSerializer.Create(Settings)) ?? throw AppJson.NothingRead<object>();
        }
        catch (Exception failure) when (AppJson.IsBadValue(failure))
        {
            throw new JsonSerializationException(failure.Message, failure);
        }
    }

    /// <summary>Reads a record, or logs why the text is none.</summary>
    public static bool TryRead<T>(string? json, [MaybeNullWhen(false)] out T record) => AppJson.Attempt(Read<T>, json, out record);

    // The library would fall back to matching names in any case.
    private static void DropInexactKeys(JToken value, Type type)
    {
        switch (value, Resolver.ResolveContract(type))
        {
            case (JArray items, JsonArrayContract { CollectionItemType: { } itemType }):
                foreach (var item in items)
                    DropInexactKeys(item, itemType);
                break;

            case (JObject record, JsonObjectContract contract):
                foreach (var key in record.Properties().ToList())
                {
                    if (contract.Properties.GetProperty(key.Name, StringComparison.Ordinal)?.PropertyType is { } fieldType)
                        DropInexactKeys(key.Value, fieldType);
                    else
                        key.Remove();
                }

                break;
        }
    }

    private sealed class FieldResolver : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type type) =>
            [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance)];

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            property.PropertyName = member.Name;
            property.ValueProvider = new FieldValue((FieldInfo)member, property.ValueProvider!);
            return property;
        }
    }

    /// <summary>The library's own access to the field, which is far quicker than reflection, with the empty defaults on top.</summary>
    private sealed class FieldValue(FieldInfo field, IValueProvider access) : IValueProvider
    {
        public void SetValue(object target, object? value) => access.SetValue(target, value);

        public object? GetValue(object target) => access.GetValue(target) ?? Empty(field.FieldType);

        private static object? Empty(Type type)
        {
            if (type == typeof(string))
                return "";
            if (type.IsArray)
                return Array.CreateInstance(type.GetElementType()!, 0);

            return type.IsAssignableTo(typeof(IList)) ? Activator.CreateInstance(type) : null;
        }
    }
}
