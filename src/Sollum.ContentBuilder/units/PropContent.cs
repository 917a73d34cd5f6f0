/*
 * Adds the props to the NPCs' pack, giving the chests one shared animator and the gate its own,
 * while the stall has none. Each animator is made before the models that use it, because they
 * store its path.
 */
namespace Sollum.ContentBuilder;

/// <summary>The chests, the warp gate and the merchant stall, which lie in the pack "npcbase".</summary>
internal sealed class PropContent : IContentSource
{
    public void Build(ContentSet content)
    {
        var pack = content.Pack(NpcContent.ModelPack);
        // The transition names states, and states take their clips' names, so Chest.Clips must
        // hold a "drop" and an "open". Setting the "Open" trigger leads from one to the other.
        var opening = AddAnimator(
            pack,
            "chest",
            Chest.Clips,
            [new Node("BoneBase").Add(Chest.Rig.Skeleton())],
            new { Open = "trigger" },
            new AnimatorTransition("drop", "open", "Open")
        );
        foreach (var chest in Chest.All)
        {
            // The body must be bound to the very skeleton that stands under BoneBase, so each
            // chest gets one new instance used in both places.
            var box = Chest.Rig.Skeleton();
            var model = new Node(chest.Name).Add(
                new Node("BoneBase").Scaled(chest.Scale).Add(box),
                new Node("Body", chest.Shape) { Skeleton = box }
            );
            pack.AddModel("props", model.With("Animator", new { Set = opening }));
        }

        var gate = WarpGate.Model("warp_gate");
        // The clip is given bare nodes with the names and positions of the gate's direct children,
        // so renaming a part affects both.
        var turning = AddAnimator(
            pack,
            "gate",
            [WarpGate.Turning],
            gate.Children.Select(part => new Node(part.Name).At(part.Position)),
            new { }
        );
        pack.AddModel("props", gate.With("Animator", new { Set = turning }));
        pack.AddModel("props", MerchantStall.Model("merchant_stall"));
    }

    /// <summary>
    /// Makes one state for each clip in a single layer, and returns the animator's path in the
    /// pack.
    /// </summary>
    private static string AddAnimator(
        PackDraft pack,
        string name,
        IReadOnlyList<Clip> clips,
        IEnumerable<Node> nodes,
        object parameters,
        params AnimatorTransition[] transitions
    ) =>
        pack.AddJson(
            $"clips/{name}.animator",
            new
            {
                models = new[] { pack.AddClips(name, clips, nodes) },
                parameters,
                layers = new[]
                {
                    new
                    {
                        name = "Base Layer",
                        states = clips.Select(clip => new AnimatorState(clip.Name, clip.Name)),
                        transitions,
                    },
                },
            }
        );
}
