/*
 * Turns a JSON value into an object of a requested type by reflection. Read picks a way by type,
 * and lists, tables and records come back through TryRead for their parts. A problem is reported
 * and gives null instead of throwing, so reading carries on with the next part. Success is judged
 * by comparing _faults before and after, so a fault at any depth spoils what encloses it.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvath.Content.Loading;

/// <summary>Turns JSON into records, strictly, and goes on after a problem so that all are found in one pass.</summary>
internal sealed partial class ContentReader(string root)
{
    /// <summary>The field that says which of a base class's <see cref="JsonDerivedTypeAttribute"/> types is meant.</summary>
    private const string KindField = "kind";

    private const int LongestQuote = 40;

    private readonly Dictionary<Type, JsonDerivedTypeAttribute[]> _kinds = [];

    // Also counts each mention of an asset whose own problems are reported in its own file.
    private int _faults;

    /// <summary>
    /// Can be shorter than _faults, since naming a faulty asset raises the count without adding an
    /// entry.
    /// </summary>
    public List<ContentProblem> Problems { get; } = [];

    /// <summary>Every record that was read without a problem, in reading order.</summary>
    public OrderedDictionary<object, ContentPlace> Records { get; } = new(ReferenceEqualityComparer.Instance);

    public void Report(ContentPlace place, string message)
    {
        _faults++;
        Problems.Add(new ContentProblem(place.File, place.Path, message));
    }

    /// <summary>
    /// The result may be non-null even when this returns false, such as a record with one bad
    /// field, so callers must check the return value. Nullable types are unwrapped first: int? is
    /// read as int.
    /// </summary>
    public bool TryRead(ContentValue value, Type type, out object? result)
    {
        var faultsBefore = _faults;
        result = Read(value, Nullable.GetUnderlyingType(type) ?? type);
        return _faults == faultsBefore;
    }

    /// <summary>
    /// The order of the tests matters. Plain types come before the string test, or their text would
    /// be looked up as an asset name. Lists and tables do too, so a string in their place is a
    /// mismatch rather than a name.
    /// </summary>
    private object? Read(ContentValue value, Type type)
    {
        if (type == typeof(ContentValue))
            return value;
        if (PlainValues.FormatOf(type) is { } format)
            return format.Parse(value.Json) ?? Mismatch(value, format.Expected);
        if (type.IsArray || IsGeneric(type, typeof(List<>)))
            return ReadList(value, type);
        if (IsGeneric(type, typeof(Dictionary<,>)))
            return ReadTable(value, type);
        if (value.Json.ValueKind == JsonValueKind.String)
            return ReadName(value, type);
        return ReadRecord(value, type);
    }

    private object? ReadList(ContentValue value, Type type)
    {
        if (value.Json.ValueKind != JsonValueKind.Array)
            return Mismatch(value, "a list in brackets");

        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, value.Json.GetArrayLength());
        var index = 0;
        // A failed item leaves its slot empty and the index still moves on, so later items keep
        // their positions and are checked as well.
        foreach (var item in value.Items())
            items.SetValue(TryRead(item, itemType, out var read) ? read : null, index++);
        return type.IsArray ? items : Activator.CreateInstance(type, [items]);
    }

    private object? ReadTable(ContentValue value, Type type)
    {
        if (value.Json.ValueKind != JsonValueKind.Object)
            return Mismatch(value, "names and their values in braces");

        // The JSON names are used as keys unchanged, so the dictionary's key type must accept a
        // string.
        var table = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (name, entry) in FieldsOf(value))
        {
            if (TryRead(entry, type.GenericTypeArguments[1], out var read))
                table[name] = read;
        }
        return table;
    }

    private object? ReadRecord(ContentValue value, Type declared)
    {
        // A class with neither a public parameterless constructor nor any kinds cannot be written
        // out in place; only a name will do for it.
        var isRecord = declared.IsValueType || declared.GetConstructor(Type.EmptyTypes) is not null;
        var kinds = KindsOf(declared);
        if (!isRecord && kinds.Length == 0)
            return Mismatch(value, $"the name of a {declared.Name}");
        if (value.Json.ValueKind != JsonValueKind.Object)
            return Mismatch(value, $"the fields of a {declared.Name} in braces");

        // Taken before the fields are gathered, so a duplicate field or an unknown kind also keeps
        // the record out of Records.
        var faultsBefore = _faults;
        var given = FieldsOf(value);
        if ((isRecord ? declared : TakeKind(value, given, kinds)) is not { } type)
            return null;

        var record = Activator.CreateInstance(type)!;
        var fields = RecordField.AllOf(type);
        foreach (var (name, entry) in given)
        {
            if (Array.Find(fields, field => field.Name == name) is not { } field)
                entry.Report(
                    $"unknown field; a {type.Name} has {string.Join(", ", fields.Select(known => known.Name))}"
                );
            else if (TryRead(entry, field.Type, out var read))
                field.Set(record, read);
        }
        foreach (var field in fields)
        {
            // Looks at what was given, not at what was set, so a required field with a bad value
            // is not reported as missing too.
            if (field.IsRequired && !given.ContainsKey(field.Name))
                Report(value.Place.Field(field.Name), "is missing");
        }
        // Inner records finish first, so they stand before the record that holds them.
        if (_faults == faultsBefore)
            Records[record] = value.Place;
        return record;
    }

    // A family that this project declares needs no list: its members are named by what comes before the base's name.
    private JsonDerivedTypeAttribute[] KindsOf(Type family)
    {
        if (!family.IsAbstract)
            return [];
        if (family.Assembly != typeof(ContentReader).Assembly)
            return [.. family.GetCustomAttributes<JsonDerivedTypeAttribute>()];
        // Scanned once per family and then cached. For a base Shape, CircleShape becomes "Circle";
        // ShapeCircle would too, and TakeKind would then pick the first by type name.
        if (!_kinds.TryGetValue(family, out var kinds))
            _kinds[family] = kinds = [
                .. from type in family.Assembly.GetTypes()
                where type.IsSubclassOf(family) && !type.IsAbstract
                orderby type.Name
                select new JsonDerivedTypeAttribute(type, type.Name.Replace(family.Name, "", StringComparison.Ordinal)),
            ];
        return kinds;
    }

    private Type? TakeKind(
        ContentValue value,
        OrderedDictionary<string, ContentValue> given,
        JsonDerivedTypeAttribute[] kinds
    )
    {
        // Removed so that the field loop does not call it unknown. A missing kind gives null,
        // which matches nothing and is reported like a wrong one.
        var name = given.Remove(KindField, out var entry) ? entry.Json.ToString() : null;
        if (Array.Find(kinds, kind => NameOf(kind) == name) is { } match)
            return match.DerivedType;
        Report(value.Place.Field(KindField), $"expected one of {string.Join(", ", kinds.Select(NameOf))}");
        return null;

        // A discriminator that is absent or a number falls back to the type's name.
        static string NameOf(JsonDerivedTypeAttribute kind) =>
            kind.TypeDiscriminator as string ?? kind.DerivedType.Name;
    }

    /// <summary>
    /// Keeps the file's order. The first of two equal names wins and the second is reported. The
    /// value must be an object, which callers check beforehand.
    /// </summary>
    private static OrderedDictionary<string, ContentValue> FieldsOf(ContentValue value)
    {
        var fields = new OrderedDictionary<string, ContentValue>();
        foreach (var field in value.Json.EnumerateObject())
        {
            var entry = value.Field(field);
            if (!fields.TryAdd(field.Name, entry))
                entry.Report("is given twice");
        }
        return fields;
    }

    /// <summary>
    /// Returns null in each case so that callers can report and return in one expression. Line
    /// breaks are removed to keep the message on one line; a text of 41 characters is cut to 40 and
    /// "...", while one of 40 stays whole.
    /// </summary>
    private static object? Mismatch(ContentValue value, string expected)
    {
        var found = value.Json.GetRawText().ReplaceLineEndings("");
        value.Report(
            $"expected {expected}, found {(found.Length > LongestQuote ? $"{found[..LongestQuote]}..." : found)}"
        );
        return null;
    }

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;
}
