/*
 * Dresses players on a Parade without entering the world, checks their rebirth glows, weapon
 * elements and weapon poses by number, and then takes a picture of them side by side. Dress and
 * Holder build the players, and Animate sets the state that the weapon poses follow. The small
 * readers below reach into a player's pieces, aura and weapon. LineUp comes last, since it places
 * the players and the camera for the picture.
 */
using Sollum.ContentBuilder;
using static Sollum.Client.Tests.Parade;

namespace Sollum.Client.Tests;

public sealed class LookPictureTests : IDisposable
{
    private readonly Parade _parade = new();
    /// <summary>
    /// The sample world is built for its camera, and the constructor clears its blocks away.
    /// </summary>
    private readonly Camera _camera = new SampleWorld().Camera;

    public LookPictureTests()
    {
        // Removes whatever is drawn with the shared cube or sphere mesh, so that only the players
        // remain in view.
        foreach (var block in Scenes.FindAll<MeshRenderer>().Where(r => r.Mesh == Mesh.Cube || r.Mesh == Mesh.Sphere))
            block.Object.DestroyNow();
    }

    public void Dispose() => _parade.Dispose();

    [Scenario(Window = true)]
    public void A_whole_reborn_set_glows_in_pulses_a_lesser_one_steadily_and_each_element_burns_on_its_blade()
    {
        // The grades are 11, 5 and 21, which glow in different ways: pulsing, steady at 2.5 and
        // steady at 6. The plain set has no grade.
        var whole = Dress("HumanWarrior", 11, Element.Flame);
        var steady = Dress("HumanWarriorFemale", 5, Element.Ice);
        var brightest = Dress("HumanWarriorBarbarian", 21, Element.Lightning);
        var plain = _parade.Add(
            Named("HumanWarrior"),
            [.. Set(HeroClass.Warrior, 3), (VisibleSlots.RightHand, Enchanted(Element.Poison))]
        );
        PlayerBase[] lineUp = [plain, steady, whole, brightest];

        // Five armour pieces and one aura make the six.
        Assert.Equal(6, whole.UnitArmorBehaviour.PlayerRebirthController!.RebirthBehaviours.Count);
        // A rebuild listens to the new pieces once, not once more for every rebuild before it.
        whole.UpdateSkins();
        Assert.Equal(6, whole.UnitArmorBehaviour.PlayerRebirthController!.RebirthBehaviours.Count);
        Assert.NotNull(Aura(whole).rebirthMaterial);
        // Grade 5 has an aura behaviour as well, but one without a material, so nothing of it is
        // drawn.
        Assert.Null(Aura(steady).rebirthMaterial);
        Assert.All(Glows(steady), glow => Assert.Equal(2.5f, Strength(glow)));
        Assert.All(Glows(brightest), glow => Assert.Equal(6, Strength(glow)));
        Assert.All(Pieces(plain), piece => Assert.Single(piece.GetInSubtree<SkinnedRenderer>()!.Materials));
        // The order is that of the line-up: plain, steady, whole, brightest.
        Assert.Equal(
            [WeaponFXType.POISON, WeaponFXType.ICE, WeaponFXType.FIRE, WeaponFXType.LIGHTNING],
            lineUp.Select(player => player.UnitArmorBehaviour.CurrentWeaponFX)
        );

        // One cycle takes the whole set's glows, in step, from 2 up to 6 and back.
        var seen = new List<float>();
        // 40 steps of 0.2 seconds are 8 seconds, a little more than the cycle of about 7.5, so
        // both the lowest and the highest strength are met.
        for (var step = 0; step < 40; step++)
        {
            _parade.Game.Run(0.2);
            var now = Glows(whole).Select(Strength).Distinct().ToList();
            // One distinct value at each step means that all five pieces pulse together.
            Assert.Single(now);
            seen.Add(now[0]);
        }
        Assert.Equal((2, 6), (seen.Min(), seen.Max()));

        // Raised to strike, so that each blade shows its element.
        foreach (var player in lineUp)
            Animate(player, 3);
        LineUp(lineUp, facing: 200);
        _parade.Game.Run(0.35);
        _parade.Game.Picture("rebirth-and-elements");
    }

    [Scenario(Window = true)]
    public void A_weapon_rests_while_standing_swings_back_while_running_and_is_held_out_to_strike()
    {
        var (standing, running, striking) = (Holder(), Holder(), Holder());
        Animate(running, 1);
        Animate(striking, 3);
        // Gives the blend between poses time to finish, so that the weights below are whole
        // numbers.
        _parade.Game.Run(0.6);

        Assert.Equal((1f, 0f), Hold(standing));
        // Running adds its own weight on top of the resting one, while striking takes the resting
        // one down to 0.
        Assert.Equal((1f, 1f), Hold(running));
        Assert.Equal(0, Hold(striking).Idle);
        var turns = new[] { standing, running, striking }.Select(player => Weapon(player).LocalRotation).ToList();
        Assert.Equal(3, turns.Distinct().Count());

        // Back to rest, at a third of the speed of going to strike.
        Animate(striking, 0);
        _parade.Game.Run(0.1);
        // After a tenth of a second the weight must be on its way: 0 would mean that it has not
        // begun, and 1 that it jumped.
        Assert.InRange(Hold(striking).Idle, 0.2f, 0.6f);

        LineUp([standing, running, striking], facing: 110);
        _parade.Game.Picture("weapon-holds");
    }

    /// <summary>
    /// Takes the ordinary set for its slots only and exchanges each item for the reborn one of the
    /// same piece and the given grade.
    /// </summary>
    private PlayerBase Dress(string hero, int rebirth, Element element) =>
        _parade.Add(
            Named(hero),
            [
                .. Set(HeroClass.Warrior, 3)
                    .Select(worn =>
                        (worn.Slot, ItemIds.RebornArmour(HeroClass.Warrior, (ArmourPiece)SetIndex(worn.Slot), rebirth))
                    ),
                (VisibleSlots.RightHand, Enchanted(element)),
            ]
        );

    /// <summary>
    /// The place in this list is cast to ArmourPiece, so the order must stay that of the enum.
    /// Head, for example, gives 2. A slot not listed gives -1.
    /// </summary>
    private static int SetIndex(int slot) =>
        Array.IndexOf(
            [VisibleSlots.Pauldron, VisibleSlots.Pad, VisibleSlots.Head, VisibleSlots.Glove, VisibleSlots.Foot],
            slot
        );

    private static int Enchanted(Element element) =>
        ItemIds.Weapon(WeaponKind.Sword, 2, ItemTable.EnchantedFrom, element);

    /// <summary>
    /// Checks that the weapon has its pose component, so that a missing one fails here and not
    /// later as an odd weight.
    /// </summary>
    private PlayerBase Holder()
    {
        var player = _parade.Add(
            Named("HumanWarrior"),
            [.. Set(HeroClass.Warrior, 2), Holding(WeaponKind.GreatSword, 2)]
        );
        Assert.NotNull(Weapon(player).Object.Get<SilahBeklemeDurusu>());
        return player;
    }

    private static void Animate(PlayerBase player, int state) =>
        player.PlayerAnimationController!.Animator!.SetInt("State", state);

    /// <summary>
    /// Weights lie between 0 and 1, so -1 for a missing component can't be taken for a real pose.
    /// </summary>
    private static (float Idle, float Run) Hold(PlayerBase player) =>
        Weapon(player).Object.Get<SilahBeklemeDurusu>() is { } pose ? (pose.Agirlik, pose.KosuAgirlik) : (-1, -1);

    private static Transform Weapon(PlayerBase player) =>
        player.UnitArmorBehaviour.PlayerClassDatas!.RightHand!.Object.Children[0].Transform;

    private static IEnumerable<SceneObject> Pieces(PlayerBase player) =>
        player.UnitArmorBehaviour.ParentTransform!.Object.Children.Where(part =>
            part.Name.StartsWith("2_", StringComparison.Ordinal)
        );

    /// <summary>
    /// Only for players whose set has a grade: a piece without a glow would put a null into the
    /// list.
    /// </summary>
    private static List<RebirthBehaviour> Glows(PlayerBase player) =>
        [.. Pieces(player).Select(piece => piece.GetInSubtree<RebirthBehaviour>()!)];

    /// <summary>
    /// Fails unless the player has exactly one aura.
    /// </summary>
    private static RebirthBehaviour Aura(PlayerBase player) =>
        player.UnitArmorBehaviour.PlayerClassDatas!.RebirthBehaviours.Single();

    private static float Strength(RebirthBehaviour glow) =>
        glow.rebirthMaterial!.GetFloat(RebirthBehaviour.GlowGlobalID);

    /// <summary>
    /// Stands the players 1.5 apart around the middle: four of them come to -2.25, -0.75, 0.75 and
    /// 2.25. The division is by 2f, because whole numbers would make 3 / 2 into 1 and shift the
    /// row.
    /// </summary>
    private void LineUp(PlayerBase[] players, float facing)
    {
        foreach (var (index, player) in players.Index())
        {
            player.Transform.Place(
                new Vector3((index - (players.Length - 1) / 2f) * 1.5f, 0, 0),
                Rotation.Euler(0, facing, 0)
            );
            // Clears the direction to turn to, so that the facing just given is kept.
            player.SetTargetRotation(Vector3.Zero);
        }
        _camera.FieldOfView = 24;
        // The camera moves back as the row grows: (0, 4.8, -9) for four players, (0, 3.6, -6.75)
        // for three. It is placed before LookAt, which aims from where it stands.
        _camera.Transform.Position = new Vector3(0, 0.8f, -1.5f) * players.Length * 1.5f;
        _camera.Transform.LookAt(new(0, 1.1f, -1));
    }
}
