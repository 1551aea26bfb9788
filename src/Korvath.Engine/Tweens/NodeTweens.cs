namespace Korvath.Engine.Tweens;

/// <summary>Tweens of a node's pose. Each ends when the node is destroyed, and runs on while it is inactive.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(node, static n => n.Position, static (n, v) => n.Position = v, position, seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tween.To(node, static n => n.Position.X, static (n, v) => n.Position = n.Position with { X = v }, x, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Tween.To(node, static n => n.Position.Y, static (n, v) => n.Position = n.Position with { Y = v }, y, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(node, static n => n.LocalPosition, static (n, v) => n.LocalPosition = v, position, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Tween.To(
            node,
            static n => n.LocalPosition.Y,
            static (n, v) => n.LocalPosition = n.LocalPosition with { Y = v },
            y,
            seconds
        );

    public static Tween MoveLocalZTo(this Node node, float z, float seconds) =>
        Tween.To(
            node,
            static n => n.LocalPosition.Z,
            static (n, v) => n.LocalPosition = n.LocalPosition with { Z = v },
            z,
            seconds
        );

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.To(node, static n => n.Scale, static (n, v) => n.Scale = v, scale, seconds);

    public static Tween ScaleXTo(this Node node, float x, float seconds) =>
        Tween.To(node, static n => n.Scale.X, static (n, v) => n.Scale = n.Scale with { X = v }, x, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns the short way round.</summary>
    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        Tween.To(node, static n => n.Rotation, static (n, v) => n.Rotation = v, rotation, seconds);

    public static Tween TurnTo(this Node node, Vector3 euler, float seconds) =>
        node.TurnTo(Rotations.Euler(euler), seconds);

    public static Tween TurnLocalTo(this Node node, Quaternion rotation, float seconds) =>
        Tween.To(node, static n => n.LocalRotation, static (n, v) => n.LocalRotation = v, rotation, seconds);

    public static Tween TurnLocalTo(this Node node, Vector3 euler, float seconds) =>
        node.TurnLocalTo(Rotations.Euler(euler), seconds);

    /// <summary>Runs each local angle from its reading in [0, 360) to the one given, however many turns away.</summary>
    public static Tween SpinLocalTo(this Node node, Vector3 euler, float seconds) =>
        Tween.To(node, static n => n.LocalEuler, static (n, v) => n.LocalEuler = v, euler, seconds);

    /// <summary>Adds to the local angles that the node has now.</summary>
    public static Tween SpinBy(this Node node, Vector3 degrees, float seconds) =>
        node.SpinLocalTo(node.LocalEuler + degrees, seconds);

    /// <summary>Goes at an even pace, in an arc that rises <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, float seconds) =>
        MotionPool<JumpMotion>.Take().Aim(node, position, height, isLocal: false).Start(node, seconds, Ease.Linear);

    public static Tween JumpLocalTo(this Node node, Vector3 position, float height, float seconds) =>
        MotionPool<JumpMotion>.Take().Aim(node, position, height, isLocal: true).Start(node, seconds, Ease.Linear);

    /// <summary>Rattles the node by up to that many degrees, less and less, and leaves it as it was.</summary>
    public static Tween ShakeRotation(this Node node, float degrees, float seconds, float swingsPerSecond = 10) =>
        MotionPool<ShakeMotion>.Take().Aim(node, degrees, swingsPerSecond * seconds).Start(node, seconds, Ease.Linear);
}
