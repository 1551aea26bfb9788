/*
 * Gives each entry point its own bit, so that Steps can hold a type's overrides in one value.
 */
namespace Korvath.Engine.Lifecycle;

/// <summary>The entry points of a component.</summary>
[Flags]
internal enum Step
{
    None = 0,
    Create = 1 << 0,
    Activate = 1 << 1,
    Deactivate = 1 << 2,
    Start = 1 << 3,
    Physics = 1 << 4,
    Frame = 1 << 5,
    AfterFrame = 1 << 6,
    Focus = 1 << 7,
    Destroy = 1 << 8,
}
