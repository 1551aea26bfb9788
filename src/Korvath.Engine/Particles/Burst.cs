namespace Korvath.Engine.Particles;

/// <summary>Particles emitted together, <paramref name="Time"/> seconds into each cycle of an emitter.</summary>
public readonly record struct Burst(int Count, float Time = 0);
