namespace Korvath.Content.Stages.Scenery;

/// <summary>The order in which a stage's ground is painted. All of it lies under the marks that others make.</summary>
internal static class GroundOrder
{
    public const int Earth = -100;
    public const int Grass = -90;
    public const int Asphalt = -80;
    public const int Markings = -70;
    public const int Territory = -65;
    public const int TerritoryRim = -64;
    public const int Scars = -62;
    public const int Blobs = -60;
}
