namespace Korvath.Content.Stages.Scenery;

internal enum Stretch
{
    /// <summary>The stage's own ground.</summary>
    Stage,

    /// <summary>The woods that take the place of the stage before it.</summary>
    Behind,

    /// <summary>The woods after a level's last stage.</summary>
    Beyond,
}
