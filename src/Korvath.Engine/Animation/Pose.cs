namespace Korvath.Engine.Animation;

/// <summary>
/// Some parts, each placed relative to its rest pose, for clips to share. Every step returns a new pose, so one can
/// be built on another: <c>Aiming.Turn("Head", yaw: 20)</c>.
/// </summary>
public sealed class Pose
{
    public Pose()
        : this([]) { }

    private Pose(Setting[] settings) => Settings = settings;

    internal Setting[] Settings { get; }

    /// <summary>Turns a part about its own pivot, in degrees. Positive pitch tips its top forward.</summary>
    public Pose Turn(string part, float pitch = 0, float yaw = 0, float roll = 0) =>
        With(part, Channels.Rotation, new(pitch, yaw, roll));

    /// <summary>Shifts a part along its parent's axes.</summary>
    public Pose Move(string part, float x = 0, float y = 0, float z = 0) => With(part, Channels.Position, new(x, y, z));

    public Pose Scale(string part, float factor) => Scale(part, factor, factor, factor);

    public Pose Scale(string part, float x, float y, float z) => With(part, Channels.Scale, new(x, y, z));

    public Pose Show(string part) => With(part, Channels.Visibility, Vector3.One);

    public Pose Hide(string part) => With(part, Channels.Visibility, Vector3.Zero);

    /// <summary>Both poses together; where both place a part, the other holds.</summary>
    public Pose And(Pose other) => new([.. Settings, .. other.Settings]);

    private Pose With(string part, Channels channel, Vector3 value) => new([.. Settings, new(part, channel, value)]);

    internal readonly record struct Setting(string Part, Channels Channel, Vector3 Value);
}
