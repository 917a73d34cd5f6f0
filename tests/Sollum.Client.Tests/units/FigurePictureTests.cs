/*
 * Lines up figures before the sample world's camera and takes pictures of them, for a person to
 * look at; the assertions only check what can be counted or named. Each scenario adds its figures
 * to one shared list and then calls the method that arranges them, runs the game briefly, takes
 * the picture and destroys them. That call also empties the list, so a scenario can take several
 * pictures in turn, and figures must be added before it.
 */
using Sollum.ContentBuilder;
using static Sollum.Client.Tests.Parade;

namespace Sollum.Client.Tests;

public sealed class FigurePictureTests : IDisposable
{
    private readonly Parade _parade = new();
    private readonly List<SceneObject> _shown = [];
    private readonly Camera _camera = new SampleWorld().Camera;

    // The figures stand on the sample world's grass by its lake; its blocks of houses and trees would only distract.
    public FigurePictureTests()
    {
        // Field initialisers run before this body, so the sample world is already built and its
        // blocks are there to be found.
        foreach (var block in Scenes.FindAll<MeshRenderer>().Where(r => r.Mesh == Mesh.Cube || r.Mesh == Mesh.Sphere))
            block.Object.DestroyNow();
    }

    public void Dispose() => _parade.Dispose();

    [Scenario(Window = true)]
    public void Every_body_is_drawn_plain_and_in_each_set_of_its_class()
    {
        // Set 0 stands for bare bodies and the last grade is included, so there is one picture
        // more than there are grades.
        for (var set = 0; set <= ModelIds.Grades; set++)
        {
            foreach (var (index, hero) in Hero.All.Index())
            {
                var player = _parade.Add(
                    hero,
                    set == 0 ? [] : [.. Set(hero.Class, set), .. ArmsOf(hero, index).Select(kind => Holding(kind, set))]
                );
                // A full set gives five skinned meshes whether the hero holds one thing or two, so
                // arms add nothing to this count.
                Assert.Equal(set == 0 ? 0 : 5, player.UnitArmorBehaviour.GetEquipSkinnedMeshes().Count);
                _shown.Add(player.Object);
            }
            Picture($"heroes-{set}", perRow: 8, spacing: 1.5f);
        }
    }

    [Scenario(Window = true)]
    public void Every_action_is_drawn()
    {
        (string Hero, WeaponKind Weapon, string State, float Progress)[] actions =
        [
            ("HumanWarrior", WeaponKind.Sword, "run", 0.3f),
            ("OstrelWarrior", WeaponKind.GreatAxe, PlayerAnimator.Chop, 0.28f),
            ("HumanWarriorFemale", WeaponKind.Halberd, PlayerAnimator.Thrust, 0.45f),
            ("HumanWarriorBarbarian", WeaponKind.GreatSword, PlayerAnimator.Whirl, 0.45f),
            ("OstrelRogue", WeaponKind.Bow, "BasicAttack", 0.2f),
            ("HumanRogueFemale", WeaponKind.Dagger, "guard", 0),
            ("OstrelMage", WeaponKind.Staff, PlayerAnimator.Hurl, 0.9f),
            ("HumanPriest", WeaponKind.Mace, PlayerAnimator.Bless, 0.9f),
            ("OstrelMageWrinkle", WeaponKind.Staff, "Sit", 0),
            ("HumanRogue", WeaponKind.Crossbow, "Dead", 1),
        ];
        foreach (var (name, weapon, state, progress) in actions)
        {
            var player = _parade.Add(Named(name), [.. Set(Named(name).Class, 2), Holding(weapon, 2)]);
            var animator = player.PlayerAnimationController!.Animator!;
            // With the animator off, the 0.8 seconds that the game runs before the picture leave
            // the chosen moment of the action as it is.
            animator.Enabled = false;
            // The parameters are set to agree with the state played below: "run" gives 1, while a
            // chop or a blessing falls through to 0. The assertion would catch a state that was
            // left at once.
            animator.SetInt(
                "State",
                state switch
                {
                    "run" => 1,
                    "Dead" => 2,
                    "BasicAttack" => 3,
                    _ => 0,
                }
            );
            animator.SetBool("Sitdown", state == "Sit");
            animator.SetBool("HasTarget", true);
            animator.Play(state, progress: progress);
            // Advancing by no time applies the pose without moving past the progress asked for.
            animator.Advance(0);
            Assert.Equal(state, animator.StateOf(0)?.Name);
            _shown.Add(player.Object);
        }
        Picture("hero-actions", perRow: 5, spacing: 2.4f, facing: 130);
    }

    [Scenario(Window = true)]
    public void Every_monster_townsperson_and_prop_is_drawn()
    {
        // The split relies on the order of the enum: models below Merchant are monsters, and
        // Merchant and those after it are townsfolk.
        var models = Enum.GetValues<NpcModel>().ToLookup(model => model >= NpcModel.Merchant);
        _shown.AddRange(models[false].Reverse().Select(Npc));
        Picture("monsters", perRow: 5, spacing: 3.2f, facing: 150);
        _shown.AddRange(models[true].Select(Npc));
        Picture("townsfolk", perRow: 5, spacing: 2);
        string[] props = ["chest_small", "warp_gate", "chest_medium", "chest_large"];
        _shown.AddRange(
            props.Select(name => NewBundleLoader.instance!.GetIn<Template>(UnitController.NpcPack, name)!.Clone())
        );
        // The last prop is the large chest, so the order of the names decides which one is opened.
        // It has the 0.8 seconds before the picture to do so.
        _shown[^1].Get<Animator>()!.SetTrigger("Open");
        Picture("props", perRow: 4, spacing: 4.5f);

        SceneObject Npc(NpcModel model) => _parade.Registry.GetNpcSpidModel((int)model)!.Clone();
    }

    /// <summary>
    /// Neighbours of one class get different arms by the parity of their index: a warrior at 2
    /// holds sword and shield, one at 3 a great axe. Mages hold a staff either way, and a class not
    /// named here gets mace and shield.
    /// </summary>
    private static WeaponKind[] ArmsOf(Hero hero, int index) =>
        (hero.Class, index % 2) switch
        {
            (HeroClass.Warrior, 0) => [WeaponKind.Sword, WeaponKind.Shield],
            (HeroClass.Warrior, _) => [WeaponKind.GreatAxe],
            (HeroClass.Rogue, 0) => [WeaponKind.Dagger],
            (HeroClass.Rogue, _) => [WeaponKind.Bow],
            (HeroClass.Mage, _) => [WeaponKind.Staff],
            _ => [WeaponKind.Mace, WeaponKind.Shield],
        };

    /// <summary>Lines up what has been shown in rows, takes its picture, and clears it away.</summary>
    private void Picture(string name, int perRow, float spacing, float facing = 165)
    {
        foreach (var (index, figure) in _shown.Index())
        {
            var (row, place) = Math.DivRem(index, perRow);
            // Each row is shifted by half a place, so that its figures stand in the gaps of the
            // row before. With 8 to a row and a spacing of 1.5, figure 0 stands at x = (0 - 3.5 -
            // 0.25) * 1.5 = -5.625, and figure 9, second in row 1, at (1 - 3.5 + 0.5 - 0.25) * 1.5
            // = -3.375.
            var position =
                new Vector3(place - (perRow - 1) / 2f + row * 0.5f - 0.25f, 0, 0) * spacing + Vector3.Back * row * 4.5f;
            figure.Transform.Place(position, Rotation.Euler(0, facing, 0));
            figure.Get<UnitBase>()?.SetTargetRotation(Vector3.Zero);
        }
        _camera.FieldOfView = 24;
        // The camera backs off in proportion to a row's width, since the field of view is fixed: 8
        // figures at 1.5 put it at a height of 9.6 and a depth of -18.
        _camera.Transform.Position = new Vector3(0, 0.8f, -1.5f) * perRow * spacing;
        _camera.Transform.LookAt(new(0, 1.2f, -2));
        _parade.Game.Run(0.8);
        _parade.Game.Picture(name);
        _shown.ForEach(figure => figure.DestroyNow());
        _shown.Clear();
    }
}
