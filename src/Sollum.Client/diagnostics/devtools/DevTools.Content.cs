/*
 * Runs content components on live objects: a tool adds the component, calls its steps in order,
 * logs a count and, apart from Snap, destroys the component or the object made for it. The
 * routines start through InTheWorld, so the player stands in a zone by then, yet those that use
 * the model still check for it and end quietly without it. Attacks searches all loaded animators,
 * while Unlit and Colliders go through ZoneRoots. The changes they make to the scene are not
 * undone.
 */
using System.Collections;

namespace Sollum.Client;

// The tools that prepare content, run on what stands in the world: the player's model, the zone and the HUD.
public static partial class DevTools
{
    private const int SnapCells = 8;
    private const float SnapSize = 4;

    private static IEnumerator Slice()
    {
        if (MainPlayer.Instance?.Object is not { } model)
            yield break;
        // Validate fills the list of active parts that Slice goes through, so it has to come
        // first.
        var slicer = model.Add<ModelSlicer>();
        slicer.Validate();
        var sliced = slicer.Slice();
        // Beside the player, where the copies can be seen.
        sliced.Transform.Position = model.Transform.Position + model.Transform.Right * 2;
        // Removes only the component, since the object is the player's own model. Attacks and
        // Buttons make an object for their component and destroy that whole.
        slicer.DestroyNow();
        // A part without a root bone still counts here: the slicer adds its object to the tree
        // before it skips the copying.
        Log.Info($"[DevTools] slice: {sliced.Children.Count} parts in {sliced.Name}");
    }

    private static IEnumerator Attacks()
    {
        List<OverrideSet?> sets = [];
        // Animators can share one override set, so each set is taken once; animators with another
        // kind of set are passed over.
        foreach (var animator in Scenes.FindAll<Animator>())
            if (animator.Set is OverrideSet set && !sets.Contains(set))
                sets.Add(set);
        var fixer = new SceneObject("MonsterAttackFixer").Add(
            new MonsterAttackFixer { _animatorOverrideControllers = sets }
        );
        fixer.Fix();
        fixer.Object.DestroyNow();
        Log.Info($"[DevTools] attacks: {sets.Count} override sets");
        // Makes this method an iterator, as it has no other yield. Its body therefore runs when
        // the routine is advanced, not when Attacks() is called.
        yield break;
    }

    private static IEnumerator Unlit()
    {
        var roots = ZoneRoots();
        foreach (var root in roots)
        {
            var converter = root.Add<UnlitConverter>();
            converter.Convert();
            converter.DestroyNow();
        }
        Log.Info($"[DevTools] unlit: {roots.Count} objects of the zone");
        yield break;
    }

    private static IEnumerator Bones()
    {
        if (MainPlayer.Instance?.Object is not { } model)
            yield break;
        var pieces = model.GetAllInSubtree<SkinnedRenderer>(activeOnly: true);
        if (pieces.Count == 0)
            yield break;
        // The piece with the most bones holds the whole skeleton; the others are fitted to it.
        var body = pieces.MaxBy(piece => piece.Bones.Length)!;
        // The chosen body is left out of its own targets. With a single piece the targets are
        // empty and the log says 0.
        var setter = model.Add(new TEST_BONESET { _ref = body, _targets = [.. pieces.Where(p => p != body)] });
        setter.Set();
        setter.DestroyNow();
        Log.Info($"[DevTools] bones: {pieces.Count - 1} pieces on the skeleton of {body.Object.Name}");
    }

    private static IEnumerator Colliders()
    {
        var count = 0;
        foreach (var root in ZoneRoots())
        {
            var setter = root.Add<MeshColliderSetter>();
            setter.LoadMeshes();
            // Read after LoadMeshes and before the setter is destroyed, as the count comes from
            // the setter's own list.
            count += setter._meshRenderers.Count;
            setter.DestroyNow();
        }
        Log.Info($"[DevTools] colliders: {count} meshes of the zone");
        yield break;
    }

    private static IEnumerator Snap()
    {
        if (MainPlayer.Instance?.Object is not { } player)
            yield break;
        var plane = MeshRenderer.Create("TestPlaneSnapper", Grid(), new Material(Shader.Unlit) { Color = Color.Cyan });
        plane.Transform.Position = player.Transform.Position;
        // The snapper is not destroyed, so the plane stays in the world with it, and a second run
        // adds another plane.
        var snapper = plane.Object.Add<TestPlaneSnapper>();
        snapper.Validate();
        snapper.Generate();
        Log.Info($"[DevTools] snap: a {SnapSize} m plane draped over the ground at the player's feet");
    }

    private static IEnumerator Buttons()
    {
        if (UIInGameController.instance?.Object.Parent is not { } canvas)
            yield break;
        var finder = new SceneObject("ButtonEventsFinder").Add(new ButtonEventsFinder { _parent = canvas });
        finder.Find();
        // The finder holds the results, so they are logged before its object goes.
        foreach (var button in finder._findedButtons)
            Log.Info("[DevTools] buttons: " + button.Object.Path);
        Log.Info($"[DevTools] buttons: {finder._findedButtons.Count} with a listener of their layout");
        finder.Object.DestroyNow();
    }

    // The roots of the zone's own scene, or of the active one while it has none.
    private static List<SceneObject> ZoneRoots()
    {
        var zone = MainPlayer.Instance is { } player ? Scenes.FindScene(SceneController.SahneAdi(player.ZoneID)) : null;
        return [.. (zone ?? Scenes.Active).Roots];
    }

    // A level square of cells, centred on its object, for the ground to shape.
    private static Mesh Grid()
    {
        // Eight cells need nine points a side, which makes 81 points in all.
        const int side = SnapCells + 1;
        var positions = new Vector3[side * side];
        var uvs = new Vector2[side * side];
        for (var z = 0; z < side; z++)
        for (var x = 0; x < side; x++)
        {
            // Both run from 0 to 1, so with a size of 4 the positions run from -2 to 2, half a
            // metre apart.
            var (u, v) = ((float)x / SnapCells, (float)z / SnapCells);
            positions[z * side + x] = new Vector3((u - 0.5f) * SnapSize, 0, (v - 0.5f) * SnapSize);
            uvs[z * side + x] = new Vector2(u, v);
        }
        var indices = new List<int>();
        for (var z = 0; z < SnapCells; z++)
        for (var x = 0; x < SnapCells; x++)
        {
            // The last row and column start no cell, hence the loops to SnapCells. The first cell
            // has corner 0 and gives the triangles 0, 9, 1 and 1, 9, 10: they share the edge 1-9
            // and wind the same way, so both face the same side.
            var corner = z * side + x;
            indices.AddRange([corner, corner + side, corner + 1, corner + 1, corner + side, corner + side + 1]);
        }
        return new Mesh("snapped")
        {
            Positions = positions,
            Uvs = uvs,
            Indices = [.. indices],
        };
    }
}
