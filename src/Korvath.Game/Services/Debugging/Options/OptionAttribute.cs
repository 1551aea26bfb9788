using System.Runtime.CompilerServices;

namespace Korvath.Services.Debugging.Options;

/// <summary>Puts a method on the options page as a button, or a whole-number property as a number field.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public sealed class OptionAttribute(string category, [CallerLineNumber] int order = 0) : Attribute
{
    public string Category => category;
    public int Order => order;
}
