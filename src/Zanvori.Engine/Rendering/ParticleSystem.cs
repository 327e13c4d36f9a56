using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// Emits camera-facing particles from its object along its forward axis, spread in
/// a cone. A system plays for <see cref="Duration"/> seconds (again and again when
/// <see cref="Loop"/> is set), emitting <see cref="Burst"/> particles at the start and
/// <see cref="EmissionRate"/> per second after. Particles fly at
/// <see cref="StartSpeed"/>, fall with <see cref="Gravity"/>, and fade from
/// <see cref="StartColor"/> to <see cref="EndColor"/> while their size goes from
/// <see cref="StartSize"/> to <see cref="EndSize"/>. Simulated in scaled time.
/// </summary>
public sealed class ParticleSystem : Component
{
    private static int seeds;
    private readonly List<Particle> particles = [];
    private readonly Random random = new(Interlocked.Increment(ref seeds) * 7919);
    private bool emitting;
    private float emitDebt;

    public Material? Material { get; set; }

    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool PlayOnAwake { get; set; } = true;

    public float StartLifetime { get; set; } = 1f;

    public float StartSpeed { get; set; } = 3f;

    public float StartSize { get; set; } = 0.25f;

    public float EndSize { get; set; } = 0.05f;

    public ColorRgba StartColor { get; set; } = ColorRgba.White;

    public ColorRgba EndColor { get; set; } = ColorRgba.White.WithAlpha(0f);

    public float EmissionRate { get; set; } = 20f;

    public int Burst { get; set; }

    /// <summary>Half-opening of the emission cone in degrees (180 sends particles every way).</summary>
    public float ConeAngle { get; set; } = 25f;

    public Vector3 Gravity { get; set; }

    public int MaxParticles { get; set; } = 500;

    /// <summary>Seconds played in the current cycle.</summary>
    public float Time { get; private set; }

    /// <summary>Between <see cref="Play"/> and <see cref="Stop"/> or the end of a non-looping run.</summary>
    public bool IsPlaying => emitting;

    /// <summary>Not playing and no particle left alive.</summary>
    public bool IsStopped => !emitting && particles.Count == 0;

    public int ParticleCount => particles.Count;

    public IReadOnlyList<Particle> Particles => particles;

    /// <summary>Starts playing from the beginning; does nothing while already playing.</summary>
    public void Play()
    {
        if (emitting)
        {
            return;
        }
        emitting = true;
        Time = 0f;
        emitDebt = 0f;
        Emit(Burst);
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear)
        {
            particles.Clear();
        }
    }

    public void Clear() => particles.Clear();

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var dir = Vector3.Transform(RandomConeDirection(), rotation);
            particles.Add(new Particle
            {
                Position = origin,
                Velocity = dir * StartSpeed,
                Lifetime = MathF.Max(StartLifetime, 1e-3f),
                Size = StartSize,
                Rotation = (float)(random.NextDouble() * MathF.Tau),
            });
        }
    }

    /// <summary>Colour of a particle at an age fraction (0 born, 1 dying).</summary>
    public ColorRgba ColorAt(float ageFraction) => ColorRgba.Lerp(StartColor, EndColor, ageFraction);

    public float SizeAt(float ageFraction) => StartSize + (EndSize - StartSize) * Math.Clamp(ageFraction, 0f, 1f);

    protected internal override void OnEnable()
    {
        RenderRegistry.Current.Effects.Add(this);
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        RenderRegistry.Current.Effects.Remove(this);
        emitting = false;
        particles.Clear();
    }

    protected internal override void Update() => Simulate(Core.Time.DeltaTime);

    /// <summary>Advances the system by <paramref name="dt"/> seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Size = SizeAt(p.AgeFraction);
            particles[i] = p;
        }
        if (!emitting)
        {
            return;
        }
        Time += dt;
        emitDebt += EmissionRate * dt;
        var whole = (int)emitDebt;
        emitDebt -= whole;
        Emit(whole);
        if (Time >= Duration)
        {
            if (Loop)
            {
                Time -= Duration;
                Emit(Burst);
            }
            else
            {
                Time = Duration;
                emitting = false;
            }
        }
    }

    private Vector3 RandomConeDirection()
    {
        var maxAngle = Math.Clamp(ConeAngle, 0f, 180f) * MathF.PI / 180f;
        // Uniform over the spherical cap: cos(theta) uniform between cos(max) and 1.
        var cosTheta = 1f - (float)random.NextDouble() * (1f - MathF.Cos(maxAngle));
        var sinTheta = MathF.Sqrt(MathF.Max(0f, 1f - cosTheta * cosTheta));
        var phi = (float)random.NextDouble() * MathF.Tau;
        return new Vector3(sinTheta * MathF.Cos(phi), sinTheta * MathF.Sin(phi), cosTheta);
    }
}
