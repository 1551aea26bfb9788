/*
 * Lists the kinds of wheel prize, with None as its sole value.
 */
namespace Korvath.Daily.Wheel;

public enum WheelOfFortuneType
{
    None,
}
