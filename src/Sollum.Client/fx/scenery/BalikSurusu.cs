/*
 * Builds a school of flat fish cards and moves each round its own ellipse. Kur makes the fish
 * once, from OnStarted or a preview, and keeps them in _fish; Guncelle then poses them for a given
 * time, from OnUpdate or Onizle. Positions are worked out from the time alone, not from the last
 * position, so a preview can jump to any moment. The cards share one static mesh.
 */
namespace Sollum.Client;

/// <summary>A school of fish that circle below a water surface, each a textured card.</summary>
public sealed class BalikSurusu : Component
{
    private const int MostFish = 24;

    private static readonly Color SurfaceColor = new(1, 0.55f, 0.12f);
    private static readonly Color DeepColor = new(0.7f, 0.82f, 1);
    private static Mesh? _mesh;

    [Transient]
    private Fish[]? _fish;

    /// <summary>The number of fish.</summary>
    public int adet { get; set; } = 12;

    /// <summary>The radius of the school.</summary>
    public float yaricap { get; set; } = 6;

    /// <summary>How deep the deep fish swim.</summary>
    public float derinlik { get; set; } = 0.28f;

    /// <summary>Their speed.</summary>
    public float hiz { get; set; } = 1.1f;

    /// <summary>The length of a fish.</summary>
    public float boy { get; set; } = 0.55f;

    /// <summary>The share that swims at the surface.</summary>
    public float yuzeyOrani { get; set; } = 0.5f;

    /// <summary>The picture of a fish. Without one there are none.</summary>
    public Material? materyal { get; set; }

    /// <summary>Makes the fish, once.</summary>
    public void Kur()
    {
        if (_fish is not null)
            return;
        if (!materyal.IsLive())
        {
            // _fish stays null, so Guncelle has nothing to pose, and a later Kur can still make
            // the school once there is a picture.
            Enabled = false;
            return;
        }

        var count = Math.Clamp(adet, 1, MostFish);
        // The first fish by index are the surface ones: with 12 fish and a share of 0.5, numbers 0
        // to 5.
        var atSurface = Maths.RoundToInt(yuzeyOrani * count);
        // Seeded with the Id, so the same Id gives the same school. The order of the draws in
        // MakeFish matters too: moving or adding one changes the fish.
        var chance = new Random(Id);
        _fish = [.. Enumerable.Range(0, count).Select(i => MakeFish(i, i < atSurface, chance))];
    }

    /// <summary>Poses the school for a moment in time.</summary>
    public void Guncelle(float t)
    {
        foreach (var fish in _fish ?? [])
            fish.Pose(t);
    }

    /// <summary>Makes the school and poses it, for a preview.</summary>
    public void Onizle(float zaman)
    {
        Kur();
        Guncelle(zaman);
    }

    protected override void OnStarted() => Kur();

    protected override void OnUpdate() => Guncelle(Time.Scaled);

    private static Mesh MakeCard()
    {
        // The card stands upright with its length along z, the axis that Pose turns to the
        // heading. Both triangles are listed twice, the second time wound the other way, so that
        // it shows from either side.
        var card = new Mesh("balik_kart")
        {
            Positions = [new(0, -0.25f, -0.5f), new(0, 0.25f, -0.5f), new(0, 0.25f, 0.5f), new(0, -0.25f, 0.5f)],
            Uvs = [new(1, 0), new(1, 1), new(0, 1), new(0, 0)],
            Indices = [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2],
        };
        card.ComputeNormals();
        return card;
    }

    private Fish MakeFish(int index, bool atSurface, Random chance)
    {
        // The second argument is the spread, not the upper end: Draw(0.35f, 0.65f) gives 0.35 up
        // to 1.
        float Draw(float least, float more) => least + more * chance.NextSingle();

        var card = MeshRenderer.Create("balik_" + index, _mesh ??= MakeCard(), materyal, Object);
        card.CastsShadows = card.ReceivesShadows = false;
        card.Overrides.SetColor("_BaseColor", atSurface ? SurfaceColor : DeepColor);
        card.Transform.LocalScale = new Vector3(1, 0.5f, 1) * boy * Draw(atSurface ? 1 : 0.6f, 0.5f);

        var radius = yaricap * Draw(0.35f, 0.65f);
        var sense = chance.Next(2) == 1 ? -1 : 1;
        // Speed is in radians a second. Dividing by the radius gives wide and narrow circles a
        // similar pace: hiz 1.1 at radius 4 is 0.275, then varied by 0.8 to 1.2. The floor of 0.5
        // keeps a tiny radius from spinning or dividing by zero.
        return new(
            card.Transform,
            radius,
            Speed: sense * hiz / Math.Max(radius, 0.5f) * Draw(0.8f, 0.4f),
            Phase: Draw(0, MathF.Tau),
            Height: atSurface ? -Draw(0.04f, 0.08f) : -Draw(derinlik, 0.3f),
            Ellipse: Draw(0.5f, 0.5f),
            TailRate: Draw(6, 4)
        );
    }

    private sealed record Fish(
        Transform Card,
        float Radius,
        float Speed,
        float Phase,
        float Height,
        float Ellipse,
        float TailRate
    )
    {
        public void Pose(float time)
        {
            var (sin, cos) = MathF.SinCos(Phase + Speed * time);
            var bob = 0.08f * MathF.Sin(0.7f * time + Phase);
            Card.LocalPosition = new(cos * Radius, Height + bob, sin * Radius * Ellipse);

            // The derivative of the position above without the bob, so a fish stays level. A
            // negative Speed flips it, and the fish still faces the way it swims.
            var velocity = new Vector3(-sin, 0, cos * Ellipse) * Radius * Speed;
            if (velocity.LengthSquared() > 1e-6f)
                Card.LocalRotation = Rotation.Look(velocity);
            // Swings up to 6 degrees either way. It adds to the rotation, so it relies on the
            // heading having just been set afresh.
            Card.Rotate(new(0, 6 * MathF.Sin(TailRate * time + Phase), 0));
        }
    }
}
