using Korvath.Content.Clips.People;

namespace Korvath.Content.Clips.People;

/// <summary>The men who serve the aimed weapons.</summary>
public static class CrewClips
{
    /// <summary>He waits at ease until "Shoot", and then shoulders his rifle.</summary>
    // csharpier-ignore
    public static ClipGraph Sniper => field ??= new ClipGraph()
        .State("Watch", Idling.Breathe(Stance.Rifle.AtEase))
        .State("Aim", Idling.Ready(Stance.Rifle.Aim), fade: 0.3f).On("Shoot");

    // csharpier-ignore
    public static ClipGraph Rocketeer => field ??= new ClipGraph()
        .State("Arrive", Idling.Ready(Stance.Grenade.Aim))
        .State("Idle_Bazooka", Idling.Breathe(Stance.Grenade.Aim), fade: 0.3f).On("Idle_Bazooka");
}
