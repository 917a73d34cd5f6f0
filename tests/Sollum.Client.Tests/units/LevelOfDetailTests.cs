/*
 * Checks which mesh stands for a figure at a given level of detail, first through a townsperson in
 * a running game and then on a bare renderer with two meshes. The first scenario moves the player
 * and waits for the mesh to change; the second sets levels directly.
 */
using Sollum.ContentBuilder;
using static Sollum.Client.Tests.Arena;

namespace Sollum.Client.Tests;

public sealed class LevelOfDetailTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    // Level 0 is never chosen, so the finest mesh stands for level 1 as well, and a townsperson near the player shows it.
    [Scenario]
    public void A_townsperson_coarsens_by_its_distance_from_the_player()
    {
        _arena.Receive(NpcRecord(7, 4, "Merchant", model: NpcModel.Merchant));
        var merchant = _arena.Registry.GetUnit(7)!;
        var body = merchant.Object.FindDeep("Body")!.Get<SkinnedRenderer>()!;

        // A limit belongs to the coarser side: 19.9 still shows the full body, and 20 already the
        // half. The last row comes back from 40 to 4, so a figure must also regain its finest
        // mesh.
        foreach (
            var (distance, expected) in new[]
            {
                (4f, "Body"),
                (19.9f, "Body"),
                (20, "Body_half"),
                (40, "Body_quarter"),
                (4, "Body"),
            }
        )
        {
            _arena.Me.Warp(merchant.Transform.Position - new Vector3(distance, 0, 0));
            _arena.Game.UntilEqual(expected, () => body.Mesh!.Name, what: $"at {distance} m");
        }
    }

    [Scenario]
    public void A_level_beyond_the_last_mesh_shows_the_last_and_a_negative_one_the_first()
    {
        var (finest, coarse) = (new Mesh("finest"), new Mesh("coarse"));
        var renderer = new SceneObject("Prop").Add<MeshRenderer>();
        var lod = renderer.Object.Add(new OtherLodMainBehaviour { LodMeshes = [finest, coarse] });

        lod.SetLod(5);
        Assert.Same(coarse, renderer.Mesh);
        lod.SetLod(-1);
        Assert.Same(finest, renderer.Mesh);
    }
}
