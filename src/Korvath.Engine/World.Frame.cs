/*
 * Advances the whole engine by one frame in a fixed order. Physics catches up first, then input is
 * read, and components, services, scheduled work and animation follow. Cameras and trails come
 * after those, and reaping and scene loading close the frame.
 */
using Korvath.Engine.Animation;
using Korvath.Engine.Cameras;
using Korvath.Engine.Controls;
using Korvath.Engine.Navigation;
using Korvath.Engine.Particles;
using Korvath.Engine.Physics;
using Korvath.Engine.Tweens;
using Korvath.Engine.Widgets;

namespace Korvath.Engine;

public static partial class World
{
    /// <summary>Plays one frame that took <paramref name="seconds"/> on the host.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);

        // Runs as many fixed steps as the clock grants, possibly none. Input is read only
        // afterwards, so these steps see the previous frame's input.
        while (Clock.TakePhysicsStep())
        {
            Steps.Physics.Perform();
            Simulation.Current.Step(Clock.PhysicsDelta);
            Scheduler.ResumeAfterPhysicsStep();
        }
        Simulation.Current.Present(Clock.PhysicsPhase, Clock.Delta);

        Input.Step(Clock.HostDelta, Canvas.PixelsPerDesignUnit);
        Presses.Step();
        Taps.Step();
        Steps.StartNewcomers();

        Steps.Frame.Perform();
        Scenes.TickServices();
        Walkers.Current.Step(Clock.Delta);

        Scheduler.ResumeInFrame();
        Motions.Step();
        ClipPlayer.StepAll();
        Effects.StepParticles();

        Steps.AfterFrame.Perform();
        CameraDirector.StepAll();
        Effects.StepTrails();

        Scheduler.ResumeAtEndOfFrame();
        Reaper.Reap();
        Scenes.LoadRequested();
    }
}
