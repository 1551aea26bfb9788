/*
 * Sets frame pacing, touch and collision layers at initialisation, ahead of the analytics and
 * advertising services that ProjectInstaller binds after it.
 */
namespace Korvath.Core.Composition;

/// <summary>Applies the project's settings to the host.</summary>
public sealed class ProjectSetup(ProjectSettings projectSettings) : Service
{
    public override void Initialize()
    {
        // With vertical sync on, the display's refresh rate would set the pace instead of
        // TargetFps.
        Host.VerticalSync = false;
        Host.WantedFps = projectSettings.TargetFps;
        Host.HearsSecondFinger = projectSettings.IsMultiTouch;
        GameLayers.SetUpCollisions();
    }
}
