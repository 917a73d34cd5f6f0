using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>Draws one zone into its own pack, and its map into the resources.</summary>
internal abstract class ZoneArt(ZonePlan plan, ZoneLook look) : IContentSource
{
    public string SceneName => $"Zone_{plan.Id}";
    public ZoneLook Look => look;
    protected ZonePlan Plan => plan;

    public void Build(ContentSet content) =>
        content.Resources.Add($"UI/maps/zone_{plan.Id}.jpg", Draw(content.Pack(SceneName), SceneName, map: true)!);

    /// <summary>Draws the zone as a scene of that name into a pack, and gives its map picture when asked to.</summary>
    public byte[]? Draw(PackDraft pack, string sceneName, bool map)
    {
        var scenery = new Scenery(plan, look);
        WorldMarks.Place(scenery, pack);
        Furnish(scenery);
        var ground = new GroundModel(plan.Land, look, scenery.Terrain);
        using var lightmap = Lightmap.Bake(scenery, look);

        Fires.AddMaterials(pack);
        AddAssets(pack);
        pack.AddJson(
            $"Assets/Scenes/{sceneName}.scene",
            Scene(
                pack.AddModel(
                    "zone",
                    new Node("World").Add([
                        ground.Build(),
                        ground.Water(),
                        GroundModel.Inlay(Shape.Join([.. scenery.Inlays])),
                        .. scenery.Nodes(),
                    ])
                ),
                pack.Add("zone/light.jpg", lightmap.Bytes(SKEncodedImageFormat.Jpeg)),
                pack.Add("zone/sky.jpg", SkyPicture.Paint(look, plan.Id))
            )
        );
        return map ? MapPicture.Paint(ground, scenery, lightmap) : null;
    }

    /// <summary>Writes what the zone's own fittings refer to into its pack.</summary>
    protected virtual void AddAssets(PackDraft pack) { }

    /// <summary>Puts the zone's props on its ground: the landmarks first, and then what is scattered between them.</summary>
    protected abstract void Furnish(Scenery scenery);

    protected Camp CampOf(NpcModel monster) => plan.Camps.First(camp => camp.Model == monster);

    /// <summary>Fringes a camp with props that tell who lives there.</summary>
    protected void Around(Scenery scenery, NpcModel monster, Prop[] props, float least, float most)
    {
        var camp = CampOf(monster);
        scenery.Scatter(
            props,
            3.5f,
            1.4f,
            at => Vector2.Distance(at, camp.Place) - camp.Radius is > 1 and < 7 ? 0.5f : 0,
            least,
            most
        );
    }

    private object Scene(string world, string lightmap, string sky) =>
        new
        {
            objects = new object[]
            {
                new { source = world },
                new
                {
                    name = "Zone",
                    components = new object[]
                    {
                        new { type = "SceneBehaviour", ZoneID = plan.Id },
                        new { type = "EnvironmentManager" },
                        // The clouds of the sky drift by a degree in two seconds.
                        new { type = "RotatingSkybox", rotationSpeed = 0.5f },
                    },
                },
                new
                {
                    name = "Sun",
                    euler = new[] { look.SunHeight, look.SunHeading, 0 },
                    components = new[] { new { type = "Light", color = look.Sun.Code } },
                },
            },
            lighting = new
            {
                fog = true,
                fogMode = "ExponentialSquared",
                fogDensity = look.HazeDensity,
                fogColor = look.Haze.Code,
                ambientSky = look.Ambient.Code,
                ambientEquator = look.Ambient.Mix(look.Sun, 0.26f).Code,
                ambientGround = look.Ambient.Mix(look.Track, 0.6f).Shade(0.9f).Code,
                sky = new { shader = "Skybox/Gradient", properties = new { _MainTex = sky } },
                lightmaps = new[] { lightmap },
            },
        };
}
