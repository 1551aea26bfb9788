namespace Korvath.Core.Configs;

/// <summary>Marks a record of which the game has exactly one, read from <c>content/Configs/TypeName.json</c>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfigAttribute : Attribute;
