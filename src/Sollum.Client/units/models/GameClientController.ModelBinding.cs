/*
 * Finds a model for a unit by nation and class, places it under the unit and connects it to the
 * player's armour, effects and animation. KarakterModeliBagla tries the character pack first, then
 * the content catalogue, then a loose template, and ends with a capsule for a unit that would
 * otherwise draw nothing. Whatever model it places is handed to AnimasyonZinciriniBagla, which
 * needs to know whether it came from the pack.
 */
namespace Sollum.Client;

// The fallback that gives a unit some model when its own class model is not to be had.
public partial class GameClientController
{
    private const string BoundModelName = "KarakterModeli";

    /// <summary>Binds a model of a nation (ulus) and class (sinif) to a unit, once.</summary>
    public static void KarakterModeliBagla(UnitBase? unit, int ulus, int sinif)
    {
        // A node of this name below the unit is the mark of an earlier binding, so a repeated call
        // ends here.
        if (!unit.IsLive() || unit.Object.Children.Any(child => child.FindDeep(BoundModelName) is not null))
            return;
        var name =
            (ulus == 1 ? "Ostrel" : "Human")
            + sinif switch
            {
                2 => "Rogue",
                3 => "Mage",
                4 => "Priest",
                _ => "Warrior",
            };
        var armor = (unit as PlayerBase)?.UnitArmorBehaviour;
        // Out-of-range input falls back just as the name does: nation 2 with class 7 looks for
        // "HumanWarrior", then for nation 2, class 1.
        var packed = PackedCharacter(name, ulus == 1 ? 1 : 2, sinif is >= 1 and <= 4 ? sinif : 1);
        // A player that already has a body keeps it unless the pack offers one.
        if (packed is null && armor?.PlayerClassDatas is not null)
            return;

        var template =
            packed
            ?? (
                IcerikKatalogu.Instance.KarakterPrefabiBul(ulus, sinif)
                ?? NewBundleLoader.instance?.GetData<Template>(name + ".glb")
            )?.Root;
        if (template is null)
        {
            // The armour's shadow object does not count as something drawn, so a unit with nothing
            // else still gets the capsule.
            if (!unit.Object.GetAllInSubtree<Renderer>().Any(renderer => renderer.Object != armor?.ShadowObject))
                MeshRenderer
                    .Create(BoundModelName, Mesh.Capsule, new Material(Shader.Lit), unit.Object)
                    .Transform.LocalPosition = Vector3.Up;
            return;
        }

        var classModel = template.GetInSubtree<PlayerClassDatas>();
        var model =
            armor is not null && classModel is not null
                ? armor.SetPlayerClassDatas(classModel).Object
                : template.CloneAt(unit.Object);
        model.Name = BoundModelName;
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        AnimasyonZinciriniBagla(unit, model, orijinalPaketModeli: packed is not null);
    }

    /// <summary>Wires a model's class data, effect anchors and animation to its unit.</summary>
    /// <param name="orijinalPaketModeli">The model came from the character pack, and needs no repair.</param>
    public static void AnimasyonZinciriniBagla(UnitBase unit, SceneObject model, bool orijinalPaketModeli)
    {
        if (orijinalPaketModeli)
            MateryalOnarici.GolgeleriKapat(model);
        else
            MateryalOnarici.Onar(model);
        if (unit is not PlayerBase player)
            return;
        var classModel = model.GetInSubtree<PlayerClassDatas>();
        var driver = model.GetInSubtree<PlayerAnimationController>();
        var animator = model.GetInSubtree<Animator>();
        // Class data that the player already has is kept, together with its effect anchors.
        if (classModel is not null && player.UnitArmorBehaviour.PlayerClassDatas is null)
        {
            player.UnitArmorBehaviour.PlayerClassDatas = classModel;
            player.SetFXTransformBehaviour(classModel.UnitFXTransformBehaviour);
        }
        classModel?.PlayerAnimationController ??= driver;
        // Only a set that is missing or overrides nothing is replaced, and only outside the pack.
        // This precedes the binding of the driver, which then meets the final set.
        if (!orijinalPaketModeli && animator is { Set: null or OverrideSet { Overrides.Count: 0 } })
            animator.Set = IcerikKatalogu.Instance.oyuncuAnimatorTaban ?? animator.Set;
        driver?.BindRecoveredAnimator(animator);
        driver?.SetPlayer(player);
    }

    private static SceneObject? PackedCharacter(string name, int nation, int bClass)
    {
        if (NewBundleLoader.instance is not { } loader)
            return null;
        var models = loader
            .GetDatas<ItemPacks>(UnitController.CharacterPack)
            .SelectMany(pack => pack.PlayerClassDatasPrefabs)
            .ToList();
        // The name wins over the numbers. The second search ignores race, so where a class has
        // several races the first in pack order is taken; transformations are passed over.
        var model =
            models.Find(model => model.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? models.Find(model => !model.IsTransform && model.Nation == nation && model.bClass == bClass);
        return model?.Object ?? loader.GetIn<Template>(UnitController.CharacterPack, name + ".glb")?.Root;
    }
}
