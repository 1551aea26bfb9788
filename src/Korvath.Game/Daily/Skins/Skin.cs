/*
 * Pairs a skin's mesh and material; SkinController applies them only if both are set.
 */
namespace Korvath.Daily.Skins;

public readonly record struct Skin(Mesh? mesh, Material? material);
