namespace Korvath.Economy.Course;

/// <summary>The drill course. Nobody dies, and a path is free again once its trainee has left the locker.</summary>
public sealed class Zone1 : BaseZone;
