/*
 * Tests how item tables are parsed, how items are built from them and which rules the windows
 * apply to those items. The theories and the random test give JSON text or single rows to the
 * parser, to ItemData and to the drop rate text. The scenarios load whole tables, either through a
 * game that enters the world or through an ItemsController made by hand over the content
 * catalogue. That catalogue is reached through a shared instance, so its tables are set before
 * LoadAllItems is called. Faults are announced with ExpectError before the step that logs them.
 */
using System.Text;
using System.Text.Json;
using CsCheck;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class ItemTableTests
{
    /// <summary>
    /// The parser takes the first array it meets, at any depth, and ignores what follows it. Text
    /// without an array gives no rows, a byte order mark and null rows are skipped, and property
    /// names match in any case. An id may be written as text or as 2.0, but one inside a nested
    /// object does not count, so that row keeps 0. The sequence |&amp;| becomes an apostrophe,
    /// while an incomplete |&amp;x stays as it is.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("{\"a\": 1}", "")]
    [InlineData("\uFEFF[{\"name\": \"Dragon|&|s\", \"ITEMID\": 5}]", "5 Dragon's")]
    [InlineData("[{\"Name\": \"||&| |&x\", \"Other\": {\"ItemID\": [9]}}]", "0 |' |&x")]
    [InlineData("{\"a\": [null, /* one */ {\"ItemID\": \"1\"}, {\"Name\": null, \"ItemID\": 2.0}]} [{ junk", "1 ,2 ")]
    public void A_table_is_its_first_array(string table, string rows) =>
        Assert.Equal(rows, string.Join(',', Read(table).Select(row => $"{row.ItemID} {row.Name}")));

    [Theory]
    [InlineData("[{\"ItemID\": 1}, {\"Item")]
    [InlineData("[7]")]
    public void A_damaged_table_is_refused(string table) => Assert.ThrowsAny<JsonException>(() => Read(table));

    /// <summary>
    /// Cuts the table at a random length and changes at most one byte of what is left. The parser
    /// may return rows or throw one of the four listed exception types; another, such as an index
    /// out of range, fails the test.
    /// </summary>
    [Fact]
    public void A_table_cut_short_or_with_a_byte_changed_reads_or_fails_only_as_the_loader_expects()
    {
        var table = Encoding.UTF8.GetBytes(
            """[{"ItemID": 110110000, "Name": "Dragon|&|s Blade", "Weight": 12.5, "IsCountable": false, "NoTrade": 1},"""
                + """ {"ItemID": "389010000", "Name": "Potion", "Range": 0, "Kind": 255, "Other": [1, {"a": null}]}]"""
        );
        Gen.Select(Gen.Int[0, table.Length], Gen.Int[0, table.Length - 1], Gen.Byte)
            .Sample(
                (length, position, value) =>
                {
                    var damaged = table[..length];
                    // A position past the cut changes nothing, so such a sample tests the cut
                    // alone.
                    if (position < length)
                        damaged[position] = value;
                    var failure = Record.Exception(() =>
                        ItemsController.AkistanListeCoz<ItemBase>(damaged, kesmeCevir: true)
                    );
                    Assert.True(
                        failure
                            is null
                                or JsonException
                                or FormatException
                                or OverflowException
                                or InvalidOperationException,
                        $"{failure} for {Encoding.UTF8.GetString(damaged)}"
                    );
                },
                iter: 5000,
                threads: 1
            );
    }

    /// <summary>
    /// The rows show which of the two rows wins. Type 5 with line grade 1 and type 1 with line
    /// grade 5 both give grade 2. An extension of 10 reads as +10 but 20 as +0, and a row's own
    /// name replaces the line's in the last two cases, without its &lt;SelfName&gt; mark.
    /// </summary>
    [Scenarios]
    [InlineData(21, 1, 5, 7, "", "Blade(+7)", 2, "+7")]
    [InlineData(21, 2, 5, 10, "Own", "Blade(+10)", 2, "+10")]
    [InlineData(21, 5, 1, 20, "", "Blade(+0)", 2, "")]
    [InlineData(93, 1, 4, 3, "Own", "Own", 3, "+0")]
    [InlineData(95, 0, 0, 0, "<SelfName> Own", "Own", 0, "")]
    public void An_item_is_named_and_graded_by_its_two_rows(
        int kind,
        int lineGrade,
        int type,
        int ext,
        string ownName,
        string name,
        int grade,
        string level
    )
    {
        using var stage = new Stage();
        // BaseItemID takes the length of the own name, so it is zero exactly in the cases that
        // have none.
        var item = new ItemData(
            new()
            {
                ItemID = 1000,
                Name = "Blade",
                Kind = kind,
                UpgradeType = lineGrade,
            },
            new()
            {
                ExtID = ext,
                ItemType = type,
                strName = ownName,
                BaseItemID = ownName.Length,
            }
        );
        Assert.Equal((name, grade, level), (item.Name, item.GetItemGrade(), UIItemBase.GetItemUpgradeGrade(item)));
    }

    [Scenario]
    public void Every_starter_item_has_its_icon_and_its_model()
    {
        using var game = new Game().ToWorld();
        Assert.True(game.HasLogged("tablolar onden cozuldu"));
        foreach (var line in ItemTable.Lines)
        foreach (var variant in line.Variants)
        {
            // An item's id is the line's id plus the variant's, and its attack is likewise the sum
            // of both rows. A line with an empty model name must give no model at all.
            var item = ItemsController.Find(line.Id + variant.ExtID)!;
            Assert.Equal((line.Attack + variant.Damage, (int)line.Place), (item.Attack, item.EquipSlot));
            Assert.NotNull(item.Icon);
            // A costume has no model of its own: the catalogue's rows of its model id hold its pieces.
            if (line.Place == WornAt.CostumeBody)
                Assert.Contains(IcerikKatalogu.Instance.ekKostumler, row => row.modelId == line.Model);
            else
                Assert.Equal(line.Model != "", item.GetItemModel(nation: 2, race: 2) is not null);
        }
    }

    [Scenario]
    public void New_prices_show_at_once_and_a_false_length_changes_nothing()
    {
        using var game = new Game().ToWorld();
        var apple = ItemsController.Find(ItemIds.Apple)!;
        // Whoever enters the world hears the server's prices, which set a stale table right.
        apple.ItemBase.BuyPrice = 1;
        // A second player joins only so that the price list sent on entry can be caught and passed
        // on to the first, whose apple was just given a wrong price.
        var list = game.Join().Received(GameOp.ItemBaseUpdate).Single();
        game.Me.Send(new Outgoing(GameOp.ItemBaseUpdate).Bytes(list.Bytes(list.Remaining)));
        game.Step(2);
        Assert.Equal(ItemTable.Find(ItemIds.Apple)!.Line.Price, apple.ItemBase.BuyPrice);

        // One group at 1000 coins: an unknown item, then the apple with sell type 2.
        var prices = Envelopes.Gzip(Bytes.Of("01 00 E8 03 00 00 02 00 01 00 00 00 00 E0 37 30 17 02"));
        game.ExpectError("does not fit");
        // The packet states a length before the compressed prices. One that exceeds the bytes
        // present must be refused with a log entry, leaving the old sell price of 2.
        game.Me.Send(new Outgoing(GameOp.ItemBaseUpdate).I32(int.MaxValue).Bytes(prices));
        game.Step(2);
        Assert.Equal(2, apple.GetSellPrice());

        game.Me.Send(new Outgoing(GameOp.ItemBaseUpdate).I32(prices.Length).Bytes(prices));
        game.Step(2);
        // With the true length the same bytes are taken in. The unknown item ahead of the apple is
        // passed over, and sell type 2 here gives a quarter of the 1000 coins.
        Assert.Equal(250, apple.GetSellPrice());
    }

    /// <summary>
    /// The Pear row repeats the apple's id and must not replace it, so extra rows only add. Plum is
    /// found as 1200000005 through row 1005 of its extension group 5, while 1200000006 has no such
    /// row. The broken set table logs its error and the other two still load.
    /// </summary>
    [Scenario]
    public void Extra_rows_add_to_the_tables_and_a_damaged_extra_table_spoils_nothing()
    {
        using var game = new Game().WithContentOnly();
        var catalogue = IcerikKatalogu.Instance;
        catalogue.ekEsyaTablosu = Asset(
            """[{"ItemID": 389036000, "Name": "Pear"}, {"ItemID": 1200000000, "ExtID": 5, "Name": "Plum"}]"""
        );
        catalogue.ekEsyaUzantiTablosu = Asset("""[{"ExtGroupID": 5, "ExtID": 1005}]""");
        catalogue.ekSetTablosu = Asset("[{");
        game.ExpectError("ek esya tablosu cozulemedi");
        var items = new SceneObject("Items").Add<ItemsController>();
        items.LoadAllItems();

        Assert.Equal(("Apple", "Plum"), (items.GetItem(ItemIds.Apple)!.Name, items.GetItem(1200000005)!.Name));
        Assert.Null(items.GetItem(1200000006));

        static TextAsset Asset(string json) => new(Encoding.UTF8.GetBytes(json));
    }

    [Scenario]
    public void A_table_that_fails_in_any_way_gives_its_line_and_the_character_list_still_works()
    {
        using var game = new Game();
        game.AddCharacter();
        // Stands for a fault that no damaged table was foreseen to throw, met while the tables are taken in.
        Log.Written += entry =>
        {
            if (entry.Message.Contains("tablolar onden cozuldu"))
                throw new NotSupportedException("the pack went away");
        };
        game.ExpectError("tablo cozumlenemedi");
        game.ToSelection();
        Assert.True(game.HasLogged("[ESYA] tablo cozumlenemedi: the pack went away"));
        Assert.Null(ItemsController.Find(ItemIds.Apple));

        // Entering the world must work even though no item can be found.
        game.StartAs(Game.HeroName);
    }

    /// <summary>
    /// A lookup before loading returns null without logging a miss, and that null must not be
    /// remembered, or the potion would stay lost after the load. Only the id that is truly absent
    /// is logged, and once.
    /// </summary>
    [Scenario]
    public void An_id_asked_for_before_the_tables_are_read_is_no_miss_and_is_found_after()
    {
        using var game = new Game().WithContentOnly();
        var items = new SceneObject("Items").Add<ItemsController>();
        Assert.Null(items.GetItem(ItemIds.SmallHealthPotion));

        items.LoadAllItems();
        Assert.Equal(ItemIds.SmallHealthPotion, items.GetItem(ItemIds.SmallHealthPotion)?.ID);
        Assert.Null(items.GetItem(389999000));
        Assert.Equal(
            ["[ESYA] tanimsiz esya: 389999000 (temel 389999000 yok)"],
            game.Logged.Select(entry => entry.Message).Where(message => message.Contains("tanimsiz"))
        );
    }

    [Scenario]
    public void The_same_tables_are_not_read_twice_and_a_failed_reload_keeps_the_last_in_use()
    {
        using var game = new Game().WithContentOnly();
        var catalogue = IcerikKatalogu.Instance;
        var items = new SceneObject("Items").Add<ItemsController>();
        items.LoadAllItems();
        var apple = items.GetItem(ItemIds.Apple);

        items.LoadAllItems();
        // The same object, not merely an equal one, shows that the second load built nothing anew.
        Assert.Same(apple, items.GetItem(ItemIds.Apple));

        // With the bundle loader gone and the extension table null, the next load cannot succeed.
        // It must log its error and leave the earlier items to be found.
        NewBundleLoader.instance!.DestroyNow();
        catalogue.esyaUzantiTablosu = null;
        game.ExpectError("esya tablolari okunamadi");
        items.LoadAllItems();
        Assert.True(
            game.HasLogged(
                "[ESYA] esya tablolari okunamadi; envanter bos gorunur. Icerik katalogu yenilenmemis olabilir (Sollum > Icerik Katalogunu Kur veya Yenile)."
            )
        );
        Assert.Equal(apple!.Name, items.GetItem(ItemIds.Apple)?.Name);
    }

    /// <summary>
    /// Both bounds belong to the lower word: 500 is still Low and 3000 still Middle.
    /// </summary>
    [Theory]
    [InlineData(500, "<color=yellow>Low")]
    [InlineData(501, "<color=white>Middle")]
    [InlineData(3000, "<color=white>Middle")]
    [InlineData(3001, "<color=green>High")]
    public void A_drop_rate_reads_to_a_player_as_a_word_by_its_bounds(int rate, string text) =>
        Assert.Equal(text, UIDropItemBase.GetStrDropRate(rate));

    [Scenario]
    public void Slots_lend_their_items_and_are_marked_by_each_windows_rule()
    {
        using var game = new Game().ToWorld();
        var (bag, anvil) = (Kit.Slot(), Kit.Slot());
        bag.SetItemData(ItemIds.Apple, 5);
        // A lent item leaves its source slot looking empty until it is given back, when its id and
        // count return and the borrower is cleared.
        anvil.SetFromSource(bag, 5);
        Assert.True(bag.IsEmptySlot() && !anvil.IsEmptySlot());
        anvil.GiveBackAndClear();
        Assert.Equal((ItemIds.Apple, 5, " - "), (bag.ItemID, bag.ItemCount, anvil.GetItemName()));

        var sword = ItemIds.Weapon(WeaponKind.Sword, 1);
        // Refused by the shop, by trade, by a stall and by the anvil.
        (UserItemDataRef Item, string Refused)[] cases =
        [
            (new(sword, 1), "----"),
            (new(sword, 1, ItemFlag: 8), "-xxx"),
            (new(sword, 1, ItemFlag: 1), "xx-x"),
            (new(sword, 1, ItemTime: 9), "---x"),
            (new(ItemIds.MonsterStone, 1), "xxxx"),
            (new(ItemIds.MonsterStone, 0), "----"),
            (new(ItemIds.AutoAttackScroll, 2), "--xx"),
        ];
        foreach (var (item, refused) in cases)
        {
            bag.SetItemData(item);
            // The enum's windows come in the order of their values and the anvil is appended last,
            // which is the order of the letters in each case. A new window would lengthen the
            // string and fail each case.
            var verdicts = Enum.GetValues<TicaretKurali.Pencere>()
                .Select(window => TicaretKurali.Satilamaz(window, bag.ItemData, item))
                .Append(YukseltmeKurali.Konamaz(YukseltmeKurali.Pencere.Normal, bag));
            Assert.Equal(refused, string.Concat(verdicts.Select(isRefused => isRefused ? 'x' : '-')));
        }
        int[][] ranges =
        [
            [100, 200],
            [300, 400],
        ];
        // Both ends of a range belong to it, so 200 and 300 pass, while 250 falls between the two
        // ranges.
        Assert.Equal([200, 300], new[] { 99, 200, 250, 300, 401 }.Where(id => TicaretKurali.Icinde(ranges, id)));
    }

    private static List<ItemBase> Read(string table) =>
        ItemsController.AkistanListeCoz<ItemBase>(Encoding.UTF8.GetBytes(table), kesmeCevir: true);
}
