/*
 * Turns the live particles of the emitter on the same object into one mesh of squares, with
 * vertices already in world space. Bounds and PrepareMesh both read the emitter afresh and share
 * SizeOf, so the box and the squares follow the same size over life. PrepareMesh gets a large
 * enough mesh from MeshFor, rewrites colours and positions, then sets the counts to the live
 * squares. Texture coordinates and indices depend only on a square's place in the arrays, so they
 * are written only when those grow.
 */
namespace Sollum.Engine;

/// <summary>Draws the particles of the emitter beside it as squares, all in one mesh.</summary>
public sealed class ParticleRenderer : Renderer
{
    /// <summary>
    /// The order must match the four positions that PrepareMesh writes for each square, or the
    /// picture is twisted.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    [Transient]
    private Mesh? _mesh;

    public ParticleRenderer() => CastsShadows = ReceivesShadows = false;

    /// <summary>Whether the squares lie level, as rings on water do, and not facing the camera.</summary>
    public bool LiesFlat { get; set; }

    public override Bounds Bounds
    {
        get
        {
            if (Get<ParticleEmitter>() is not { Particles: [var first, ..] } emitter)
                return Bounds.Around(Transform.Position, Vector3.Zero);

            var (min, max, size) = (first.Position, first.Position, 0f);
            foreach (ref readonly var particle in emitter.Particles)
            {
                (min, max) = (Vector3.MinNative(min, particle.Position), Vector3.MaxNative(max, particle.Position));
                size = MathF.Max(size, SizeOf(particle, emitter));
            }
            // A corner lies at most about 0.71 of a square's width from its centre, so the whole
            // width leaves room for any turn.
            return new Bounds(min, max).Transformed(emitter.ParticlesToWorld).Grown(size * MathF.Abs(emitter.Scale.X));
        }
    }

    protected internal override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    // Particles fly off wherever they like.
    internal override bool CullsWithRoot => false;

    protected internal override Mesh? PrepareMesh(Camera camera)
    {
        if (Get<ParticleEmitter>() is not { ParticleCount: > 0 } emitter)
            return null;

        var mesh = MeshFor(emitter.ParticleCount);
        var toWorld = emitter.ParticlesToWorld;
        // Half a width, as corners lie to both sides of the centre: scale 2 and size 0.5 put them
        // 0.5 out along each axis, a square 1 wide.
        float reach = MathF.Abs(emitter.Scale.X) / 2;
        var right = (LiesFlat ? Vector3.Right : camera.Transform.Right) * reach;
        var up = (LiesFlat ? Vector3.Forward : camera.Transform.Up) * reach;
        int vertex = 0;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegreesToRadians);
            float size = SizeOf(particle, emitter);
            // At 90 degrees across becomes -up and along becomes right, so a growing angle turns
            // the picture clockwise for the camera.
            Vector3 across = (right * cos - up * sin) * size,
                along = (right * sin + up * cos) * size;
            // Filled before the positions, which move vertex on.
            mesh.Colors.AsSpan(vertex, 4)
                .Fill((particle.Color * emitter.ColorOverLife.At(particle.Age / particle.Lifetime)).Packed);
            mesh.Positions[vertex++] = center - across - along;
            mesh.Positions[vertex++] = center - across + along;
            mesh.Positions[vertex++] = center + across + along;
            mesh.Positions[vertex++] = center + across - along;
        }
        mesh.SetCounts(vertex, emitter.ParticleCount * CornerOrder.Length);
        return mesh;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _mesh?.DestroyNow();
    }

    /// <summary>
    /// The emitter keeps Lifetime at 0.001 or more, so the share of life never divides by zero.
    /// </summary>
    private static float SizeOf(in Particle particle, ParticleEmitter emitter) =>
        particle.Size * emitter.SizeOverLife.At(particle.Age / particle.Lifetime);

    /// <summary>The mesh, grown by doubling to hold that many squares.</summary>
    private Mesh MeshFor(int squares)
    {
        _mesh ??= new Mesh("Particles");
        if (_mesh.Positions.Length >= squares * Corners.Length)
            return _mesh;

        // 100 squares get room for 128, which is 512 vertices; the arrays never shrink.
        int room = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(squares, 16));
        _mesh.Positions = new Vector3[room * Corners.Length];
        _mesh.Colors = new uint[room * Corners.Length];
        _mesh.Uvs = [.. Enumerable.Repeat(Corners, room).SelectMany(static corners => corners)];
        // Square 2 starts at vertex 8 and gets 8, 9, 10, 8, 10, 11.
        _mesh.Indices =
        [
            .. Enumerable
                .Range(0, room)
                .SelectMany(static square => CornerOrder.Select(corner => square * Corners.Length + corner)),
        ];
        return _mesh;
    }
}
