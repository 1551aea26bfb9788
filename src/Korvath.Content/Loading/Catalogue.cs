using System.Reflection;

namespace Korvath.Content.Loading;

/// <summary>
/// What is made in code and may be named in data: every public static field and property of this project's static
/// classes, as "Class.Member". A class is not touched until something in it is asked for.
/// </summary>
public static class Catalogue
{
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    private static readonly Type[] Types =
    [
        .. typeof(Catalogue).Assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    private static readonly ILookup<string, Type> Shelves = Types
        .Where(type => type is { IsAbstract: true, IsSealed: true, ContainsGenericParameters: false })
        .ToLookup(type => type.Name);

    /// <summary>Every entry of one type, with its name.</summary>
    public static IEnumerable<(string Name, T Entry)> All<T>() =>
        Members(typeof(T)).Select(member => (NameOf(member), (T)ValueOf(member)!));

    public static object? Find(Type type, string name) =>
        name.Split('.') is [var shelf, var entry]
            ? Shelves[shelf]
                .SelectMany(owner => owner.GetMember(entry, PublicStatic))
                .Where(member => Holds(member, type))
                .Select(ValueOf)
                .FirstOrDefault()
            : null;

    /// <summary>
    /// The entry of that name on a shelf marked with <see cref="ResourceFolderAttribute"/> for the folder, or on any
    /// such shelf when no folder is given.
    /// </summary>
    public static object? FindInFolder(Type type, string? folder, string name) =>
        Shelves
            .SelectMany(shelf => shelf)
            .Where(owner =>
                owner.GetCustomAttribute<ResourceFolderAttribute>() is { } mark && (folder ?? mark.Path) == mark.Path
            )
            .SelectMany(owner => owner.GetMember(name, PublicStatic))
            .Where(member => Holds(member, type))
            .Select(ValueOf)
            .FirstOrDefault();

    /// <summary>The full name of an entry that a mistaken name may have meant.</summary>
    internal static string? Suggest(Type type, string name) =>
        Members(type)
            .Where(member => member.Name.Equals(name.Split('.')[^1], StringComparison.OrdinalIgnoreCase))
            .Select(NameOf)
            .FirstOrDefault();

    internal static IEnumerable<IAssetName> AssetNames() =>
        Shelves
            .SelectMany(shelf => shelf)
            .SelectMany(owner => owner.GetFields(PublicStatic | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(IAssetName)))
            .Select(field => (IAssetName)field.GetValue(null)!);

    /// <summary>One new instance of each class that implements an interface.</summary>
    internal static IEnumerable<T> Implementations<T>() =>
        Types
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!);

    private static IEnumerable<MemberInfo> Members(Type type) =>
        Shelves
            .SelectMany(shelf => shelf)
            .SelectMany(owner => owner.GetMembers(PublicStatic))
            .Where(member => Holds(member, type));

    private static bool Holds(MemberInfo member, Type type) =>
        type.IsAssignableFrom((member as FieldInfo)?.FieldType ?? (member as PropertyInfo)?.PropertyType);

    private static object? ValueOf(MemberInfo member) =>
        member is FieldInfo field ? field.GetValue(null) : ((PropertyInfo)member).GetValue(null);

    private static string NameOf(MemberInfo member) => $"{member.DeclaringType!.Name}.{member.Name}";
}
