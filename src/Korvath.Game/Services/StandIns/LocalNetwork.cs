/*
 * Counts as reachable until switched off, after which LocalAdMediation answers loads with no fill.
 */
namespace Korvath.Services.StandIns;

public sealed class LocalNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;
}
