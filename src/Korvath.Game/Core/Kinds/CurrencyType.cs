namespace Korvath.Core.Kinds;

/// <summary>Gold is the hard currency and silver the soft one.</summary>
public enum CurrencyType
{
    None = 0,
    Gold = 1,
    Silver = 2,
}
