/*
 * Turns the public members of an object that carry an Option mark into entries for the options
 * page. AllOf sorts them by the mark's Order, and Describe makes each a NumberOption or an
 * ActionOption. Their delegates are bound to the holder, so calling them acts on that object.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Korvath.Services.Debugging.Options;

/// <summary>One entry of the options page.</summary>
public abstract partial record ConsoleOption(string Category, string Name)
{
    /// <summary>The member's name as a phrase: "Next level".</summary>
    public string Caption => WordStart.Replace(Name, letter => " " + letter.Value.ToLowerInvariant());

    /// <summary>
    /// Matches each capital except one at the start, so NextLevelPart becomes "Next level part".
    /// </summary>
    [GeneratedRegex("(?<!^)[A-Z]")]
    private static partial Regex WordStart { get; }

    /// <summary>The annotated members of an object, in the order in which they are written.</summary>
    public static IEnumerable<ConsoleOption> AllOf(object holder) =>
        from member in holder.GetType().GetMembers()
        let mark = member.GetCustomAttribute<OptionAttribute>()
        where mark != null
        orderby mark.Order
        select Describe(holder, member, mark.Category);

    /// <summary>
    /// A marked property must be an int with both accessors, and a marked method must take nothing
    /// and return nothing; otherwise making the delegate fails. Without an OptionRange the whole
    /// int range applies, in steps of 1.
    /// </summary>
    private static ConsoleOption Describe(object holder, MemberInfo member, string category) =>
        member is PropertyInfo property
            ? new NumberOption(
                category,
                member.Name,
                member.GetCustomAttribute<OptionRangeAttribute>() ?? new(int.MinValue, int.MaxValue, step: 1),
                property.GetMethod!.CreateDelegate<Func<int>>(holder),
                property.SetMethod!.CreateDelegate<Action<int>>(holder)
            )
            : new ActionOption(category, member.Name, ((MethodInfo)member).CreateDelegate<Action>(holder));
}

public sealed record ActionOption(string Category, string Name, Action Perform) : ConsoleOption(Category, Name);

public sealed record NumberOption(
    string Category,
    string Name,
    OptionRangeAttribute Range,
    Func<int> Read,
    Action<int> Write
) : ConsoleOption(Category, Name);
