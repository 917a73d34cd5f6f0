/*
 * Writes a world with three items at flag 4, takes out the database row that marks the seals as
 * moved, and opens the world again to see the flags changed. A client then logs in and unseals the
 * item in the bag. Two servers use the same file one after the other, so the first must have saved
 * and closed before the row is deleted and the second starts.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>Items sealed while a sealed item carried flag 4, in a world saved then, are sealed items once it opens.</summary>
public sealed class FormerSealTests : IDisposable
{
    private const string Password = "kept";
    private const int BagSlot = 16;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sollum-seals-");
    private readonly RSA _loginKey = RSA.Create(2048);

    public void Dispose()
    {
        _loginKey.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task Items_at_the_former_seal_flag_are_sealed_in_the_bag_the_warehouse_and_the_vip_storage_and_unseal()
    {
        var database = Path.Combine(_folder.FullName, "sandbox.db");
        // The same stack goes into all three places, so each starts from flag 4.
        var axe = new ItemStack(ItemIds.Weapon(WeaponKind.GreatAxe, 1), 1, Flag: 4);
        using (var before = Open(database))
        {
            before.Locked(() =>
            {
                var account = before.AddAccount("ada", Password);
                account.Nation = 1;
                // Ada also gets twice the seal fee in coins, so that a lack of coins cannot be
                // what stops the requests below.
                var ada = before.Feature<CharacterList>().Create(account, "Ada", HeroClass.Warrior);
                (ada.Bag.Slots[BagSlot], ada.Bag.Coins) = (axe, 2 * ItemSeals.Fee);
                account.State<Warehouse>().Slots[0] = axe;
                account.State<VipStorage>().Slots[0] = axe;
            });
            before.Save();
        }
        // The world as it was kept before the move.
        using (var db = new SqliteConnection($"Data Source={database};Pooling=false"))
        {
            // Pooling is off in the connection string, so disposing the connection really lets go
            // of the file before the server opens it.
            db.Open();
            using var forget = db.CreateCommand();
            // With this row in place the world would count as already moved, and the items would
            // keep flag 4.
            forget.CommandText = "DELETE FROM states WHERE name = 'seal-revision'";
            forget.ExecuteNonQuery();
        }

        using var server = Open(database);
        // Read straight after opening, before any client connects, so the change from 4 to 1 is
        // the work of loading alone.
        Assert.Equal(
            (1, 1, 1),
            server.Locked(() =>
            {
                var account = server.FindAccount("ada")!;
                return (
                    (int)server.FindCharacter("Ada")!.Bag.Slots[BagSlot].Flag,
                    (int)account.State<Warehouse>().Slots[0].Flag,
                    (int)account.State<VipStorage>().Slots[0].Flag
                );
            })
        );

        var ports = new Ports(server.VersionPort, server.LoginPort, server.GamePort, 0);
        using var link = await WireClient.IntoWorld(ports, _loginKey, "ada", Password, 0);
        // Request 0 has to be approved first; request 3 then names the item by both its id and its
        // bag slot.
        await link.Send(new Outgoing(GameOp.ItemSealPackets).I32(0).Str("amber123"));
        var approved = await link.Until(GameOp.ItemSealPackets);
        Assert.Equal((1, true), (approved.I32(), approved.Bool()));
        await link.Send(new Outgoing(GameOp.ItemSealPackets).I32(3).I32(axe.Id).I32(BagSlot));
        var unsealed = await link.Until(GameOp.ItemSealPackets);
        Assert.Equal((3, true), (unsealed.I32(), unsealed.Bool()));
        // Looks at the character itself, as the answer to the client says only that the request
        // succeeded.
        Assert.Equal(0, server.Locked(() => server.FindCharacter("Ada")!.Bag.Slots[BagSlot].Flag));
        Assert.Empty(server.Faults);
    }

    /// <summary>
    /// Both servers get the same login key, which the test also hands to the client for its login.
    /// </summary>
    private SandboxServer Open(string database) =>
        new(
            new SandboxOptions
            {
                SaveFile = database,
                LoginKey = _loginKey,
                RunsEvents = false,
            }
        );
}
