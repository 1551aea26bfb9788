/*
 * Derives a velocity from the node's change of position and gives the animator its forward and
 * sideways parts as shares of FullSpeed.
 */
namespace Korvath.Services.Debugging.TestScripts;

/// <summary>Feeds an animator with the speed at which its object is moved.</summary>
public sealed class BlendTreeTest : Component
{
    private const float FullSpeed = 5;

    private static readonly int Speed = ClipPlayer.Id("Speed");
    private static readonly int Direction = ClipPlayer.Id("Direction");

    public required ClipPlayer anim;

    private Vector3 oldPos;

    protected override void OnStart() => oldPos = Node.Position;

    protected override void OnFrame()
    {
        // Avoids a division by zero; oldPos stays as it was, so the movement counts in the next
        // frame.
        if (Clock.Delta == 0)
            return;
        var velocity = (Node.Position - oldPos) / Clock.Delta;
        var ahead = Vector3.Dot(velocity, Node.Forward);
        Log.Info($"{ahead}");
        // Moving ahead at 2.5 gives 0.5, and moving backwards at 2.5 gives -0.5.
        anim.Set(Speed, ahead / FullSpeed);
        anim.Set(Direction, Vector3.Dot(velocity, Node.Right) / FullSpeed);
        oldPos = Node.Position;
    }
}
