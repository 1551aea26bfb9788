/*
 * Lists by reflection the members of a record type that JSON may fill, each with its JSON name,
 * its type, whether it is required and a delegate that sets it. AllOf builds the list on the first
 * request for a type and answers later ones from Known.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvath.Content.Loading;

/// <summary>A public field or settable property of a record, under the name it has in JSON.</summary>
internal sealed record RecordField(string Name, Type Type, bool IsRequired, Action<object, object?> Set)
{
    private static readonly Dictionary<Type, RecordField[]> Known = [];

    public static RecordField[] AllOf(Type record)
    {
        if (!Known.TryGetValue(record, out var fields))
            Known[record] = fields = [
                .. record.GetMembers(BindingFlags.Public | BindingFlags.Instance).Select(Of).OfType<RecordField>(),
            ];
        return fields;
    }

    public static string JsonName(string member) => JsonNamingPolicy.CamelCase.ConvertName(member);

    /// <summary>
    /// Readonly fields and properties without a public setter give null, which AllOf drops. A
    /// public init accessor counts as a setter.
    /// </summary>
    private static RecordField? Of(MemberInfo member) =>
        member switch
        {
            FieldInfo { IsInitOnly: false } field => Of(field, field.FieldType, field.SetValue),
            PropertyInfo { SetMethod.IsPublic: true } property => Of(
                property,
                property.PropertyType,
                property.SetValue
            ),
            _ => null,
        };

    /// <summary>
    /// An explicit JsonPropertyName wins over the camel-case name. The compiler puts
    /// RequiredMemberAttribute on members declared required.
    /// </summary>
    private static RecordField Of(MemberInfo member, Type type, Action<object, object?> set) =>
        new(
            member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? JsonName(member.Name),
            type,
            member.IsDefined(typeof(RequiredMemberAttribute)),
            set
        );
}
