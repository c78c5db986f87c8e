using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Timing;

namespace Zentarra.Platform.Rendering;

/// <summary>
/// A particle burst or stream simulated in world space. Its randomness is its own, so effects never
/// change what the game's random source yields. Its sizes, speeds, start disc and gravity are for an
/// object of scale 1: an effect on a scaled object (under a shrunk board) shrinks with it, read from
/// the transform's scale when it emits.
/// </summary>
public sealed class ParticleEffect : Behaviour
{
    private Particle[] particles = Array.Empty<Particle>();
    private float emitClock;
    private float emitCarry;
    private bool burstDone;
    private float scale = 1;

    public int MaxParticles { get; set; } = 64;

    /// <summary>Particles emitted at once when played.</summary>
    public int Burst { get; set; } = 24;

    /// <summary>Particles per second while emitting (after the burst).</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of emission; with <see cref="Loop"/> the emission repeats.</summary>
    public float Duration { get; set; } = 0.2f;

    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }
    public float Lifetime { get; set; } = 0.6f;
    public float LifetimeJitter { get; set; } = 0.3f;
    public float SpeedMin { get; set; } = 1.5f;
    public float SpeedMax { get; set; } = 4.5f;
    public float StartSize { get; set; } = 0.22f;
    public float EndSize { get; set; } = 0.02f;
    public float Gravity { get; set; } = -6f;
    public float Drag { get; set; } = 1.5f;

    /// <summary>Radius of the disc particles start in.</summary>
    public float ShapeRadius { get; set; } = 0.3f;

    /// <summary>Emit within this angle range (degrees); 0..360 for all around.</summary>
    public float AngleMin { get; set; }
    public float AngleMax { get; set; } = 360f;

    public Color StartColor { get; set; } = Color.White;
    public float EndAlpha { get; set; }
    public string Sprite { get; set; } = "Fx/Particle";
    public int SortingOrder { get; set; } = 20;

    public bool IsPlaying { get; private set; }
    public int ParticleCount { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, ParticleCount);

    protected internal override void Awake()
    {
        particles = new Particle[Math.Max(1, MaxParticles)];
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        if (particles.Length != MaxParticles) particles = new Particle[Math.Max(1, MaxParticles)];
        IsPlaying = true;
        SkipsUpdate = false;
        emitClock = 0;
        emitCarry = 0;
        burstDone = false;
    }

    public void Stop() => IsPlaying = false;

    public void Clear() => ParticleCount = 0;

    protected internal override void Update()
    {
        // Idle, most emitters wait for a brick to break: the host skips them until played again.
        if (!IsPlaying && ParticleCount == 0) { SkipsUpdate = true; return; }
        var dt = Time.DeltaTime;
        if (IsPlaying)
        {
            if (!burstDone) { Emit(Burst); burstDone = true; }
            if (Rate > 0)
            {
                emitCarry += Rate * dt;
                var n = (int)emitCarry;
                emitCarry -= n;
                Emit(n);
            }
            emitClock += dt;
            if (emitClock >= Duration)
            {
                if (Loop) { emitClock = 0; burstDone = false; }
                else IsPlaying = false;
            }
        }

        var damp = MathF.Max(0, 1 - Drag * dt);
        var gravity = Gravity * scale;
        var (startSize, endSize) = (StartSize * scale, EndSize * scale);
        for (var i = 0; i < ParticleCount; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--ParticleCount];
                i--;
                continue;
            }
            p.Velocity = p.Velocity * damp + new Vector2(0, gravity * dt);
            p.Position += p.Velocity * dt;
            var t = p.Age / p.Lifetime;
            p.Size = startSize + (endSize - startSize) * t;
            p.Color = StartColor with { A = StartColor.A + (EndAlpha - StartColor.A) * t };
        }
    }

    private void Emit(int count)
    {
        var origin = Transform.Position;
        if (count > 0) scale = MathF.Abs(Transform.LossyScale.X);
        var visualRandom = GameObject.Host.VisualRandom;
        for (var k = 0; k < count && ParticleCount < particles.Length; k++)
        {
            var angle = (AngleMin + (float)visualRandom.NextDouble() * (AngleMax - AngleMin)) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var speed = (SpeedMin + (float)visualRandom.NextDouble() * (SpeedMax - SpeedMin)) * scale;
            var r = ShapeRadius * scale * MathF.Sqrt((float)visualRandom.NextDouble());
            particles[ParticleCount++] = new Particle
            {
                Position = new Vector2(origin.X, origin.Y) + dir * r,
                Velocity = dir * speed,
                Age = 0,
                Lifetime = MathF.Max(0.05f, Lifetime * (1 + ((float)visualRandom.NextDouble() * 2 - 1) * LifetimeJitter)),
                Size = StartSize * scale,
                Spin = (float)visualRandom.NextDouble() * 360f,
                Color = StartColor,
            };
        }
    }
}
