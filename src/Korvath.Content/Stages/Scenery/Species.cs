namespace Korvath.Content.Stages.Scenery;

/// <summary>A kind of thing that is scattered over the landscape.</summary>
/// <param name="Blob">The radius of its contact blob; with none it is too small to cast a shadow either.</param>
/// <param name="Far">What is drawn of it in the distance, if anything.</param>
internal sealed record Species(Mesh Mesh, float Blob = 0, Mesh? Far = null);
