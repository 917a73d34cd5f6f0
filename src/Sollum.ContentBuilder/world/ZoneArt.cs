using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>Draws one zone into its own pack, and its map into the resources.</summary>
internal abstract class ZoneArt(ZonePlan plan, ZoneLook look) : IContentSource
{
    protected ZonePlan Plan => plan;
    protected ZoneLook Look => look;

    public void Build(ContentSet content)
    {
        var scenery = new Scenery(plan, look);
        Furnish(scenery);
        var ground = new GroundModel(plan.Land, look, scenery.Terrain);
        using var lightmap = Lightmap.Bake(scenery, look);

        var name = $"Zone_{plan.Id}";
        var pack = content.Pack(name);
        pack.AddJson(
            $"Assets/Scenes/{name}.scene",
            Scene(
                pack.AddModel("zone", new Node("World").Add([ground.Build(), ground.Water(), .. scenery.Nodes()])),
                pack.Add("zone/light.jpg", lightmap.Bytes(SKEncodedImageFormat.Jpeg)),
                pack.Add("zone/sky.jpg", SkyPicture.Paint(look, plan.Id))
            )
        );
        content.Resources.Add($"UI/maps/zone_{plan.Id}.jpg", MapPicture.Paint(ground, scenery, lightmap));
    }

    /// <summary>Puts the zone's props on its ground: the landmarks first, and then what is scattered between them.</summary>
    protected abstract void Furnish(Scenery scenery);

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
                ambientEquator = look.Ambient.Mix(look.Sun, 0.12f).Code,
                ambientGround = look.Ambient.Mix(look.Turf, 0.5f).Shade(0.8f).Code,
                sky = new { shader = "Skybox/Gradient", properties = new { _MainTex = sky } },
                lightmaps = new[] { lightmap },
            },
        };
}
