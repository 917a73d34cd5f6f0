/*
 * Sets up cloud sheets and a decal alone on a stage, steps it by hand and compares the results
 * with exact numbers.
 */
namespace Sollum.Client.Tests;

/// <summary>The scenery components on their own, where a whole zone would hide the numbers.</summary>
public sealed class WorldVisualsTests
{
    [Scenario]
    public void Fifty_cloud_sheets_over_500_metres_lie_five_apart_from_125_above_to_120_below()
    {
        using var stage = new Stage();
        var clouds = new SceneObject("clouds").Add(
            new CloudsVolume { quadMesh = Mesh.Cube, cloudsMaterial = new Material(Shader.Find("Sollum/Particle")!) }
        );
        // A height of 300 and an off-centre place show that the sheets follow the object and are
        // not laid round the origin.
        clouds.Transform.Position = new(10, 300, -4);
        stage.Step();

        var heights = clouds.matrices.Select(matrix => matrix.Translation.Y - 300).ToArray();
        // Sheet i lies at 125 - 5 * i: the first at 125 and the last, i = 49, at 125 - 245 = -120.
        Assert.Equal([.. Enumerable.Range(0, 50).Select(i => 125f - 5 * i)], heights);
        Assert.All(clouds.matrices, matrix => Assert.Equal(new Vector2(10, -4), new Vector2(matrix.M41, matrix.M43)));
        Assert.Equal(300, clouds.cloudsMaterial!.GetFloat("_cloudsPosition"));
        Assert.Equal(500, clouds.cloudsMaterial.GetFloat("_cloudsHeight"));
    }

    [Scenario]
    public void A_decal_that_fades_after_no_time_never_fades()
    {
        using var stage = new Stage();
        var decal = MeshRenderer.Create("decal", Mesh.Cube, new Material(Shader.Decal) { Color = Color.White });
        decal.Object.Add(new RotationForDecal { _decalRenderer = decal, _fadeAfterSeconds = 0 });
        for (var frame = 0; frame < 300; frame++)
        {
            stage.Step();
            // Checked after every one of the 300 frames, since a zero delay could also be taken as
            // a fade that starts at once.
            Assert.Equal(1, decal.OwnMaterial!.Color.A);
        }
    }
}
