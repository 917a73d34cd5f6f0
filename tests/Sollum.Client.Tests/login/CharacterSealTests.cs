/*
 * Drives character sealing from the scroll in the bag to the unsealed character, with the hero in
 * the world and Brenna as the second character on the account. Scenarios reach the seal window
 * through OpenFromTheRing, and ActivateFromTheRing goes on past the mailed code to the character
 * lines. The info window is also fed by hand-built packets from Details, so its item count can be
 * chosen without sealing anything.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class CharacterSealTests : IDisposable
{
    private const string Second = "Brenna";

    private readonly Game _game;

    public CharacterSealTests()
    {
        // Brenna is made before ToWorld, which creates the hero itself and then logs in, so both
        // are on the account when the client gets its list.
        _game = new Game().Still();
        _game.AddCharacter(Second, HeroClass.Rogue);
        _game.ToWorld();
    }

    private static SceneObject Seal => UICharacterSealController.instance!.Object;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void A_second_character_is_sealed_looked_at_and_unsealed_into_a_free_slot()
    {
        ActivateFromTheRing();
        var line = Seal.GetAllInSubtree<UICharacterSealCharacterLine>().Single(line => line.strUserID == Second);
        var hero = Seal.GetAllInSubtree<UICharacterSealCharacterLine>().Single(line => line.strUserID == Game.HeroName);
        // The character being played is listed but cannot be chosen.
        Assert.False(hero.Toggle.Interactable);
        _game.Click(line);
        _game.Picture("character-seal");
        _game.Click(Seal.FindDeep("btn_seal")!);
        _game.UntilShown("Do you want to seal this character?");
        _game.Click("OK");
        _game.Until(() => _game.Inventory.GetItemCount(CharacterSeals.SealedItem) == 1);
        // The sealed character is still found on the server by name, now in SealedSlot, and the
        // bag holds the sealed item in place of the scroll.
        Assert.Equal(CharacterSeals.SealedSlot, _game.Server.Locked(() => _game.Server.FindCharacter(Second)!.Slot));
        Assert.Equal(0, _game.Inventory.GetItemCount(CharacterSeals.SealScroll));

        var ring = _game.Inventory.GetItemSlotByID(CharacterSeals.SealedItem)!.SlotIndex;
        _game.Inspect(ring);
        _game.UntilShown("Info");
        _game.Click("Info");
        _game.Until(() => UICharacterSealInfo.instance!.Object.IsActive);
        _game.Run(0.3);
        Assert.True(_game.Shows(Second));
        Assert.True(_game.Shows("Rogue"));
        _game.Picture("character-seal-info");
        _game.Click(UICharacterSealInfo.instance!.Object.FindDeep("btn_close")!);

        _game.Inspect(ring);
        _game.Click(UIItemTooltipController.instance!.Object.FindDeep("btn_exchange")!);
        var unseal = UICharacterUnSealController.instance!.Object;
        _game.Until(() => unseal.IsActive);
        var lines = unseal.GetAllInSubtree<UICharacterUnSealCharacterLine>();
        // The hero's slot is taken, and the sealed one's is free again.
        var taken = _game.Server.Locked(() => _game.Server.FindCharacter(Game.HeroName)!.Slot);
        // One toggle per slot is expected, off only where the hero stands: with the hero in slot 1
        // that is true, false, true, true.
        Assert.Equal(
            Enumerable.Range(0, 4).Select(slot => slot != taken),
            lines.Select(slot => slot.Toggle.Interactable)
        );
        _game.Click(lines[2]);
        _game.Click(unseal.FindDeep("btn_ok")!);
        _game.UntilShown($"{Second} is unsealed");
        Assert.Equal(2, _game.Server.Locked(() => _game.Server.FindCharacter(Second)!.Slot));
        _game.BagIsAsTheServerSays();
    }

    [Scenario]
    public void A_code_of_the_wrong_length_never_leaves_and_a_wrong_one_keeps_the_code_box()
    {
        _game.Give(CharacterSeals.SealScroll);
        OpenFromTheRing();
        _game.Click(Seal.FindDeep("btn_send_mail")!);
        _game.Until(() => Seal.FindDeep("activate")!.IsActive);
        _game.Type(Seal.FindDeep("activate")!.GetAllInSubtree<InputField>()[0], "123");
        _game.Click(Seal.FindDeep("btn_activate")!);
        _game.UntilShown("Check Your Activation Code.");
        Assert.Empty(_game.Sent(GameOp.CSSPackets, 5));
        // Picks a code that cannot be the mailed one: 000000, or 111111 when 000000 is what was
        // sent.
        var wrong = _game.Server.Locked(() =>
            _game.Server.Feature<Mailer>().LastCode == "000000" ? "111111" : "000000"
        );
        _game.Type(Seal.FindDeep("activate")!.GetAllInSubtree<InputField>()[0], wrong);
        _game.Click(Seal.FindDeep("btn_activate")!);
        _game.UntilShown("That code is wrong");
        Assert.True(Seal.FindDeep("activate")!.IsActive);
        Assert.False(Seal.FindDeep("characters")!.IsActive);
    }

    [Scenario]
    public void A_short_item_list_after_a_long_one_leaves_no_stale_icon()
    {
        Details(6);
        Assert.Equal(6, Items.Count(item => !item.IsEmptySlot()));
        Details(4);
        // Compares the whole row, so the two slots used only by the longer list must be back to
        // ItemID 0, along with the rest.
        Assert.Equal(
            [.. Enumerable.Repeat(ItemIds.IronOre, 4), .. Enumerable.Repeat(0, Items.Count - 4)],
            Items.Select(item => item.ItemID)
        );
    }

    private static List<UIItemBasev2> Items =>
        UICharacterSealInfo.instance!.Object.FindDeep("items")!.GetAllInSubtree<UIItemBasev2>();

    /// <summary>
    /// Hands the client an info packet without the server. Fields have to be written in the order
    /// the client reads them; the count goes out as one byte, and each item then takes 12 bytes (4
    /// + 2 + 2 + 4).
    /// </summary>
    private void Details(int items)
    {
        var packet = new Outgoing(GameOp.CSSPackets)
            .I32(4)
            .Str(Second)
            .U8(2)
            .U8(12)
            .U8(30)
            .I32(1500)
            .I32(20)
            .I32(1234567)
            .I64(99);
        packet.Bytes([60, 60, 70, 50, 50, 10, 0, 0, 0]).U8(items);
        for (var item = 0; item < items; item++)
            packet.I32(ItemIds.IronOre).I16(1).I16(0).I32(0);
        _game.Receive(packet.Bool(true).Bool(false).U8(0));
        Assert.True(UICharacterSealInfo.instance!.Object.IsActive);
    }

    /// <summary>
    /// Gives the scroll, asks for the code and takes it from the sandbox's Mailer instead of a
    /// mailbox. Returns once two character lines are active, the hero's and Brenna's; IsActiveSelf
    /// leaves hidden lines out of the count.
    /// </summary>
    private void ActivateFromTheRing()
    {
        _game.Give(CharacterSeals.SealScroll);
        OpenFromTheRing();
        Assert.True(Seal.FindDeep("send_code")!.IsActive);
        _game.Click(Seal.FindDeep("btn_send_mail")!);
        _game.Until(() => Seal.FindDeep("activate")!.IsActive);
        var code = _game.Server.Locked(() => _game.Server.Feature<Mailer>().LastCode);
        _game.Type(Seal.FindDeep("activate")!.GetAllInSubtree<InputField>()[0], code);
        _game.Click(Seal.FindDeep("btn_activate")!);
        _game.Until(() =>
            Seal.GetAllInSubtree<UICharacterSealCharacterLine>().Count(line => line.Object.IsActiveSelf) == 2
        );
        _game.Run(0.3);
    }

    /// <summary>
    /// Needs a SealScroll in the bag already, or the slot lookup gives nothing to inspect.
    /// </summary>
    private void OpenFromTheRing()
    {
        _game.OpenInventory();
        _game.Inspect(_game.Inventory.GetItemSlotByID(CharacterSeals.SealScroll)!.SlotIndex);
        _game.Click(UIItemTooltipController.instance!.Object.FindDeep("btn_exchange")!);
        _game.Until(() => Seal.IsActive);
        _game.Run(0.3);
    }
}
