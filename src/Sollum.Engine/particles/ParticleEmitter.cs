using System.Runtime.InteropServices;

namespace Sollum.Engine;

/// <summary>Gives birth to particles and moves them; a <see cref="ParticleRenderer"/> beside it draws them. Switching it off clears it.</summary>
public sealed partial class ParticleEmitter : Component
{
    private const float WorldGravity = 9.81f;

    private static readonly Roster All = new();

    [Transient]
    private readonly List<Particle> _particles = [];

    [Transient]
    private Roster.Seat? _seat;

    // Seconds into the round; negative during the delay.
    [Transient]
    private float _time;

    // The fraction of a particle that the rate has earned so far.
    [Transient]
    private float _owed;

    [Transient]
    private bool _hasBurst;

    static ParticleEmitter() =>
        FrameLoop.Add(
            FramePhase.Simulation,
            static () => All.Walk(static (emitter, seconds) => ((ParticleEmitter)emitter).Advance(seconds), Time.Delta)
        );

    [field: Transient]
    public bool IsEmitting { get; private set; }

    public int ParticleCount => _particles.Count;

    /// <summary>Whether this emitter itself still emits or has particles.</summary>
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    /// <summary>Whether this emitter or one below it is playing.</summary>
    public bool IsAlive => AnyPlays(Object);

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>From the space that the particles are kept in to the world.</summary>
    internal Matrix4x4 ParticlesToWorld => InWorldSpace ? Matrix4x4.Identity : Placement;

    private int Room => IsRunning ? MaxParticles - _particles.Count : 0;

    private Matrix4x4 Placement =>
        Scaling == ParticleScaling.Hierarchy
            ? Transform.LocalToWorld
            : Matrix4x4.CreateScale(Scale)
                * Matrix4x4.CreateFromQuaternion(Transform.Rotation)
                * Matrix4x4.CreateTranslation(Transform.Position);

    /// <summary>Starts this emitter and those below it. One that is emitting carries on.</summary>
    public void Play()
    {
        foreach (var emitter in Object.GetAllInSubtree<ParticleEmitter>())
            emitter.Begin();
    }

    /// <summary>Ends the emission of this emitter and those below it. Their particles live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Object.GetAllInSubtree<ParticleEmitter>())
            emitter.End(clear);
    }

    /// <summary>Gives birth to particles now, whether or not it is emitting.</summary>
    public void Emit(int count)
    {
        for (int i = Math.Min(count, Room); i > 0; i--)
        {
            if (Shape.Draw(Transform) is not { } start)
                return;

            var position = Scaling == ParticleScaling.Shape ? start.Origin * Transform.WorldScale : start.Origin;
            var velocity = start.Direction * Speed.Draw();
            if (InWorldSpace)
                (position, velocity) = (
                    Vector3.Transform(position, Placement),
                    Vector3.TransformNormal(velocity, Placement)
                );
            EmitAt(position, velocity);
        }
    }

    /// <summary>Gives birth to one particle, placed in the world or in the emitter's space as <see cref="InWorldSpace"/> says.</summary>
    public void EmitAt(Vector3 position, Vector3 velocity = default, float? size = null, float? lifetime = null)
    {
        if (Room <= 0)
            return;
        _particles.Add(
            new()
            {
                Position = position,
                Velocity = velocity,
                Color = Color,
                Size = size ?? Size.Draw(),
                Angle = Angle.Draw(),
                Spin = Spin.Draw(),
                Lifetime = MathF.Max(lifetime ?? Lifetime.Draw(), 1e-3f),
            }
        );
    }

    protected override void OnEnabled()
    {
        All.Set(ref _seat, this, present: true);
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        All.Set(ref _seat, this, present: false);
        End(clear: true);
    }

    private static bool AnyPlays(SceneObject host)
    {
        foreach (var child in host.ChildSpan)
        {
            if (AnyPlays(child))
                return true;
        }
        return host.Get<ParticleEmitter>() is { IsPlaying: true };
    }

    private void Begin()
    {
        if (IsRunning && !IsEmitting)
            (IsEmitting, _time, _owed, _hasBurst) = (true, -Delay, 0, false);
    }

    private void End(bool clear)
    {
        IsEmitting = false;
        if (clear)
            _particles.Clear();
    }

    private void Advance(float seconds)
    {
        if (_particles.Count > 0)
            Fly(seconds);
        if (IsEmitting)
            EmitFor(seconds);
    }

    private void Fly(float seconds)
    {
        var pull = Vector3.Down * (Gravity * WorldGravity * seconds);
        if (Gravity != 0)
            pull = InWorldSpace ? pull * MathF.Abs(Scale.Y) : Transform.ToLocalDirection(pull);

        // The living close ranks in their order, so that blended particles do not flicker past each other.
        var particles = CollectionsMarshal.AsSpan(_particles);
        int living = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity += pull;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                particles[living++] = particle;
        }
        CollectionsMarshal.SetCount(_particles, living);
    }

    private void EmitFor(float seconds)
    {
        float from = MathF.Max(_time, 0);
        _time += seconds;
        if (_time < 0)
            return;

        if (!_hasBurst)
            Emit(Burst);
        _hasBurst = true;
        _owed += Rate * ((Loops ? _time : MathF.Min(_time, Duration)) - from);
        int firstBorn = _particles.Count;
        Emit((int)_owed);
        _owed %= 1;

        // Each was born at some moment of the frame; otherwise a slow frame rate would show as separate puffs.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles)[firstBorn..])
        {
            particle.Age = Dice.Range(0, MathF.Min(seconds, particle.Lifetime));
            particle.Position += particle.Velocity * particle.Age;
        }

        if (_time >= Duration)
            (IsEmitting, _time, _hasBurst) = (Loops, Duration > 0 ? _time % Duration : 0, false);
    }
}
