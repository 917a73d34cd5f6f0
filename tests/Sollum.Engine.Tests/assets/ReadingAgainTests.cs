/*
 * Tests that a mesh and its picture, whose data is dropped from memory once drawn, can be read
 * again when needed. A zone is loaded from a pack and drawn, a collider asks for the mesh's
 * triangles, and the pack is closed while its scene lives on. The same zone is then loaded from a
 * second pack and must draw the same pixels. Both places a picture can live are covered, a file in
 * the pack and the model's own binary.
 */
using System.Text;

namespace Sollum.Engine.Tests;

public sealed class ReadingAgainTests : IDisposable
{
    /// <summary>
    /// The sail stands 5 in front of a camera left at the origin, turned half round. The sampled
    /// pixel and the ray below depend on this layout.
    /// </summary>
    private const string Zone = """
        { "lighting": { "sky": { "shader": "Skybox/Gradient" } }, "objects": [
          { "source": "models/sail.glb", "position": [0, 0, 5], "euler": [0, 180, 0] },
          { "components": [{ "type": "Camera" }] } ] }
        """;

    private static readonly byte[] Red = new Texture(1, 1, [255, 0, 0, 255]).EncodePng();

    // A binary model's chunks are whole words long.
    private static readonly byte[] Padded = [.. Red, .. new byte[(4 - Red.Length % 4) % 4]];

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    // The zone's pack closes as soon as its scene has loaded, as the game's do, and the zone is then loaded again.
    [Scenarios(Window = true)]
    [InlineData("a picture of its own in the pack", false)]
    [InlineData("a picture inside the model's file", true)]
    public void A_drawn_model_reads_its_vertices_and_picture_again_for_a_collider_and_after_its_pack_has_closed(
        string _,
        bool pictureInside
    )
    {
        _stage.Resize(320, 180);
        var pack = OpenZone(pictureInside);
        var scene = Scenes.Load("zone", SceneLoadMode.Additive)!;
        var mesh = Scenes.Find<SkinnedRenderer>()!.Mesh!;
        // These are taken before the first capture, since drawing lets the mesh's data go, and
        // serve as the measure for every later reading.
        var (positions, indices, weights, version) = (mesh.Positions, mesh.Indices, mesh.Weights, mesh.Version);
        var picture = Scenes.Find<SkinnedRenderer>()!.Materials[0]!.Texture!;
        Assert.False(picture.HoldsFile);

        var first = _stage.Capture();
        Assert.True(mesh.IsLetGo);
        Assert.False(picture.HoldsPixels || picture.HoldsFile);
        // At 320 by 180 this is pixel 176, 104, a point on the sail.
        Assert.True(IsRed(first.GetPixel(first.Width * 55 / 100, first.Height * 58 / 100)));

        // A collider wants the triangles of a mesh that only the graphics card held.
        var collider = new SceneObject("Sail's collider").Add(new MeshCollider { Mesh = mesh });
        Assert.True(Physics.CastRay(new Ray(new Vector3(-0.2f, 0.2f, -5), Vector3.UnitZ), out var hit));
        Assert.Same(collider, hit.Collider);
        // The collider's object sits at the origin, unlike the drawn sail at z 5, so a ray from z
        // -5 meets it after 5.
        Assert.Equal(5f, hit.Distance, 3);
        AssertSame();
        // Reading the same data back is not a change of the mesh, so the version must not rise.
        Assert.Equal(version, mesh.Version);

        // The data is dropped again so that closing the pack has something to rescue. What was
        // taken is handed to the scene first; unloading then leaves the mesh with its data and the
        // picture with its encoded file.
        mesh.LetDataGo();
        pack.LeaveTakenTo(scene);
        pack.Unload(destroyTaken: false);
        Assert.False(mesh.IsLetGo);
        Assert.True(picture.HoldsFile);
        AssertSame();
        Assert.Equal(Color.Red, picture.GetPixel(0, 0));

        // The closed pack's scene is gone, and a second load of the same zone draws the same from a pack of its own.
        Scenes.Unload(scene);
        var again = OpenZone(pictureInside);
        var second = Scenes.Load("zone", SceneLoadMode.Additive)!;
        Assert.NotSame(mesh, Scenes.Find<SkinnedRenderer>()!.Mesh);
        Assert.Equal(first.Pixels, _stage.Capture().Pixels);
        Scenes.Unload(second);
        again.Unload(destroyTaken: true);
        // The first mesh must still give its data with both scenes unloaded and both packs closed.
        AssertSame();

        void AssertSame()
        {
            Assert.Equal(positions, mesh.Positions);
            Assert.Equal(indices, mesh.Indices);
            Assert.Equal(weights, mesh.Weights);
        }
    }

    /// <summary>
    /// Lighting changes the shade, so red is judged by proportion: 0.5, 0.2, 0.2 passes, while
    /// white or grey fails at any brightness.
    /// </summary>
    private static bool IsRed(Color color) => color.R > 0.3f && color.R > color.G * 2 && color.R > color.B * 2;

    private static AssetPack OpenZone(bool pictureInside)
    {
        // To move the picture inside, the image points to a second view that starts where the mesh
        // data ends. That view has the picture's true length, while the buffer grows by the padded
        // length. Replace leaves the text alone when it finds no match, so these strings must
        // follow any change to the sample's JSON.
        var model = pictureInside
            ? SampleModel.Binary(
                SampleModel
                    .Json.Replace(
                        """{ "uri": "../art/cloth.png" }""",
                        """{ "bufferView": 1, "mimeType": "image/png" }"""
                    )
                    .Replace(
                        "\"bufferViews\": [{ \"buffer\": 0, \"byteLength\": " + SampleModel.BufferLength + " }]",
                        $$"""
                        "bufferViews": [{ "buffer": 0, "byteLength": {{SampleModel.BufferLength}} },
                          { "buffer": 0, "byteOffset": {{SampleModel.BufferLength}}, "byteLength": {{Red.Length}} }]
                        """
                    )
                    .Replace(
                        "\"buffers\": [{ \"byteLength\": " + SampleModel.BufferLength + " }]",
                        $$"""
                        "buffers": [{ "byteLength": {{SampleModel.BufferLength + Padded.Length}} }]
                        """
                    ),
                Padded
            )
            : SampleModel.Binary(SampleModel.Json);
        // Beside a model whose picture is inside it, the pack's picture of that name is white.
        var beside = pictureInside ? new Texture(1, 1, [255, 255, 255, 255]).EncodePng() : Red;
        // The model refers to its picture as ../art/cloth.png, relative to its own folder, so
        // these two paths have to keep their places to each other.
        return TestPack.OpenBytes(
            ("models/sail.glb", model),
            ("art/cloth.png", beside),
            ("zone.scene", Encoding.UTF8.GetBytes(Zone))
        );
    }
}
