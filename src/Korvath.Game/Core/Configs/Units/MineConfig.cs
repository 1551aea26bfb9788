/*
 * Holds a mine's damage and its radius, both zero unless set.
 */
namespace Korvath.Core.Configs.Units;

[Config]
public sealed class MineConfig
{
    public float Damage { get; init; }
    public float DamageRadius { get; init; }
}
