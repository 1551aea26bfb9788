namespace Korvath.Content.Models.People;

/// <summary>A weapon or tool, modelled with its grip at the origin.</summary>
/// <param name="Muzzle">Where its shots leave.</param>
/// <param name="IsOneHanded">It goes with the right hand, whose arm lies along +y; any other points along +z.</param>
public sealed record Gear(Mesh Mesh, Vector3 Muzzle, bool IsOneHanded = false);
