namespace Korvath.Playtest.Pilot;

/// <summary>One thing that the autopilot knows how to do. It may read the scene, but acts only through its hand.</summary>
public interface ISkill
{
    /// <summary>Called before a frame.</summary>
    /// <returns>Whether the skill has the hand for this frame; if not, the next skill is asked.</returns>
    bool Act(Hand hand);
}
