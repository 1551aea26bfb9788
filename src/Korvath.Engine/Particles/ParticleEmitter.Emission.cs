namespace Korvath.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private const int FirstCapacity = 4;

    /// <summary>What moves farther than this in a frame was put in its new place, and leaves no trail on the way.</summary>
    private const float LongestTravel = 12;

    /// <summary>Seconds into the current cycle; negative during the delay.</summary>
    private float _time;

    /// <summary>The fraction of a particle that the rates have built up.</summary>
    private float _owed;

    /// <summary>Unknown until the first step, since a pooled effect is placed after it is activated.</summary>
    private Vector3? _lastPosition;

    private void Begin()
    {
        if (IsPlaying || !IsRunning)
            return;

        IsPlaying = true;
        _time = -Settings.Delay;
        _owed = 0;
        _lastPosition = null;
        Effects.Emitters.Add(this);
    }

    private void Emit(float seconds)
    {
        var position = Node.Position;
        var travel = position - (_lastPosition ?? position);
        _lastPosition = position;
        if (travel.LengthSquared() > LongestTravel.Squared())
            travel = Vector3.Zero;

        var from = _time;
        _time += seconds;
        if (_time <= 0)
            return;

        var emitting = (Settings.Loop ? _time : MathF.Min(_time, Settings.Duration)) - MathF.Max(from, 0);
        _owed += Settings.Rate * emitting + Settings.RateByWay * travel.Length();
        var due = (int)_owed;
        _owed -= due;
        for (var i = 0; i < due; i++)
            Spawn(behind: travel * i / due);

        EmitBursts(from, _time);
        if (!Settings.Loop)
        {
            IsPlaying = HasMoreToEmit();
            return;
        }
        while (Settings.Duration > 0 && _time > Settings.Duration)
        {
            _time -= Settings.Duration;
            EmitBursts(0, _time);
        }
    }

    private bool HasMoreToEmit()
    {
        if (_time < Settings.Duration && (Settings.Rate > 0 || Settings.RateByWay > 0))
            return true;
        for (var i = 0; i < Settings.Bursts.Count; i++)
            if (Settings.Bursts[i].Time >= _time)
                return true;
        return false;
    }

    private void EmitBursts(float from, float to)
    {
        var due = from <= 0 ? Settings.Count : 0;
        for (var i = 0; i < Settings.Bursts.Count; i++)
        {
            var burst = Settings.Bursts[i];
            if (burst.Time >= from && burst.Time < to)
                due += burst.Count;
        }
        for (var i = 0; i < due; i++)
            Spawn(behind: Vector3.Zero);
    }

    /// <param name="behind">How far back along this frame's travel the particle is born, so that a fast emitter leaves no gaps.</param>
    private void Spawn(Vector3 behind)
    {
        if (_count == Settings.MostAlive)
            return;
        if (_count == _particles.Length)
        {
            var capacity = Math.Max(Math.Max(FirstCapacity, Settings.Count), _count * 2);
            Array.Resize(ref _particles, Math.Min(capacity, Settings.MostAlive));
        }

        var (offset, direction) = Settings.Shape.Draw();
        var lifetime = Settings.Lifetime.Draw();
        var particle = new Particle
        {
            Position = offset,
            Velocity = direction * Settings.Speed.Draw(),
            Remaining = lifetime,
            Lifetime = lifetime,
            Size = Settings.Size.Draw(),
            Color = Dice.Looks.Pick(Settings.Colors),
            Angle = Settings.Angle.Draw(),
            Spin = Settings.Spin.Draw(),
            Axis = Dice.Looks.Direction(),
        };
        if (!Settings.LocalSpace)
        {
            particle.Position = Vector3.Transform(particle.Position, Node.Matrix) - behind;
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Node.Matrix);
            particle.Size *= Scale;
        }
        _particles[_count++] = particle;
    }
}
