namespace Korvath.Core.Kinds;

/// <summary>The mini-features that wait on a platform behind a countdown.</summary>
public enum FeaturesTypes
{
    None = 0,
    NukeRocket = 1,
    Arty = 2,
    Hammer = 3,
    Sniper = 4,
    Bazooka = 5,
}
