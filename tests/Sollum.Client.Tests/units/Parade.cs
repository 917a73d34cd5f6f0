/*
 * Sets up a small stage on which tests build players directly instead of receiving them from a
 * server. The constructor loads the items and then creates the registry, so both are there before
 * a player is dressed. Add and AddLocal differ in how they make the player, and both hand it to
 * Enlist, which fills in its fields, gear and models. The static helpers give heroes and pairs of
 * slot and item for other tests too.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>A registry and the starter content with no zone, in which players are made by hand.</summary>
public sealed class Parade : IDisposable
{
    /// <summary>
    /// Raised before use, so the first player gets 101.
    /// </summary>
    private int _lastId = 100;

    public Parade()
    {
        Game = new Game().WithContentOnly();
        new SceneObject("Items").Add<ItemsController>().LoadAllItems();
        Registry = new SceneObject("Units").Add<UnitController>();
        Game.Step();
    }

    public Game Game { get; }
    public UnitController Registry { get; }

    public static Hero Named(string name) => Hero.All.Single(hero => hero.Name == name);

    /// <summary>The five pieces of a set, by slot.</summary>
    public static (int Slot, int Item)[] Set(HeroClass heroClass, int set) =>
        [
            .. new[]
            {
                VisibleSlots.Pauldron,
                VisibleSlots.Pad,
                VisibleSlots.Head,
                VisibleSlots.Glove,
                VisibleSlots.Foot,
            }.Select((slot, piece) => (slot, ItemIds.Armour(heroClass, set, (ArmourPiece)piece))),
        ];

    /// <summary>
    /// Two-handed melee weapons count as right-handed here: a Maul goes to RightHand, a Bow to
    /// LeftHand.
    /// </summary>
    public static (int Slot, int Item) Holding(WeaponKind kind, int grade = 1) =>
        (
            kind is WeaponKind.Shield or WeaponKind.Bow or WeaponKind.Crossbow
                ? VisibleSlots.LeftHand
                : VisibleSlots.RightHand,
            ItemIds.Weapon(kind, grade)
        );

    public PlayerBase Add(Hero hero, params (int Slot, int Item)[] worn) =>
        Enlist(PlayerBase.Layout().Get<PlayerBase>()!, hero, worn);

    /// <summary>Makes the local player, of the second nation.</summary>
    public MainPlayer AddLocal()
    {
        // Layout is given this instance, so the unit on the object is a MainPlayer.
        var me = new MainPlayer();
        PlayerBase.Layout("MainPlayer", GameLayers.MainPlayer, me);
        Game.Step();
        me.Object.SetActive(true);
        Enlist(me, Named("HumanWarrior"), []);
        return me;
    }

    public void Dispose() => Game.Dispose();

    private PlayerBase Enlist(PlayerBase player, Hero hero, (int Slot, int Item)[] worn)
    {
        (player.SocketID, player.bNation, player.bClass, player.bRace) = (
            ++_lastId,
            (byte)hero.Body.Nation,
            (byte)hero.Class,
            (byte)hero.Body.Race
        );
        player.iCurrentHealth.Value = player.iMaxHealth.Value = 100;
        player.MoveSpeed.Value = 4.5f;
        foreach (var (slot, item) in worn)
            player.EquippedItems[slot] = item;
        // Writing to EquippedItems shows nothing by itself; UpdateSkins builds the models from it
        // and so must come after the loop.
        player.UpdateSkins();
        // Units holds the others; the local player is kept out of it.
        if (!player.IsMainPlayer)
            Registry.Units[player.SocketID] = player;
        return player;
    }
}
