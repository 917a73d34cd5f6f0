/*
 * Tests what the sandbox server keeps for a clan, with scripted players and no client window. The
 * constructor enters Ada and Bea; Found then writes their clan straight into the ClanBook, which
 * lets a test choose its loyalty figures. Actions go in as packets, chat commands or character
 * deletions, and results are read from the record inside Server.Locked or from the packets that
 * the players received. The tests cover donations, warehouse refusals, disbanding, succession and
 * the fate of the warehouse when the last member is deleted.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>What a clan holds, as the stand-in server keeps it: its loyalty, its warehouse, and its end.</summary>
public sealed class ClanKeepTests : IDisposable
{
    private readonly GmCast _cast = new();
    private readonly ScriptedPlayer _ada;
    private readonly ScriptedPlayer _bea;

    public ClanKeepTests()
    {
        _ada = _cast.Enter("ada", "Ada");
        _bea = _cast.Enter("bea", "Bea");
    }

    public void Dispose() => _cast.Dispose();

    private SandboxServer Server => _cast.Server;

    private ClanBook Book => Server.Feature<Clans>().Book;

    /// <summary>Ember, led by Ada, with Bea as a plain member.</summary>
    private ClanRecord Found(long beaDonated = 0, long used = 0) =>
        Server.Locked(() =>
        {
            var clan = new ClanRecord
            {
                Id = ++Book.LastId,
                Name = "Ember",
                Nation = 1,
                UsedLoyalty = used,
                Members =
                [
                    new ClanMember { CharacterId = _ada.Session.Character.Id, Fame = ClanMember.Leader },
                    new ClanMember { CharacterId = _bea.Session.Character.Id, Donated = beaDonated },
                ],
            };
            Book.Clans.Add(clan);
            Server.Feature<Clans>().Redress(clan);
            return clan;
        });

    private int Loyalty(ScriptedPlayer player) =>
        Server.Locked(() => player.Session.Character.State<LoyaltyPoints>().Total);

    // The two totals at the end of the member list that the player asked for.
    private (int Donated, int Used) Totals(ScriptedPlayer player)
    {
        // Last picks the newest list and consumes its sub-code. The totals stand behind the
        // members, so each member's eight fields must be read in exactly this order to reach them.
        // The tuple serves only to read the fields, and ToString turns it into a valid statement.
        player.Send(Clans.Packet(Clans.MemberList));
        var list = player.Received(GameOp.ClanPackets).Last(packet => packet.I32() == Clans.MemberList);
        var count = list.I32();
        list.I32();
        for (var i = 0; i < count; i++)
            (list.I32(), list.I32(), list.Str(), list.Str(), list.U8(), list.U8(), list.U8(), list.I32()).ToString();
        return (list.I32(), list.I32());
    }

    private static string LastBox(ScriptedPlayer player)
    {
        // A box carries a title and then its text; the title is read only to get past it.
        var box = player.Received(GameOp.MessageBox).Last();
        box.Str();
        return box.Str();
    }

    /// <summary>
    /// Starts at 0 points, where any gift is refused. With 1,500, a bare "+donate" gives the
    /// default of 1,000 and leaves 500, so the next 1,000 is refused and neither side changes.
    /// </summary>
    [Fact]
    public void A_donation_gives_only_points_that_the_donor_has_and_takes_them_from_the_donor()
    {
        var clan = Found();
        Assert.Equal("You have only 0 loyalty points.", _cast.Answer(_ada, "+donate 3000"));
        Server.Locked(() => _ada.Session.Character.State<LoyaltyPoints>().Total = 1500);

        Assert.Equal("You have donated 1,000 loyalty points to Ember.", _cast.Answer(_ada, "+donate"));
        Assert.Equal(500, Loyalty(_ada));
        Assert.Equal("You have only 500 loyalty points.", _cast.Answer(_ada, "+donate 1000"));
        Assert.Equal((1000L, 500), Server.Locked(() => (clan.DonatedLoyalty, Loyalty(_ada))));
    }

    [Fact]
    public void What_a_clan_spent_stays_spent_when_its_donor_leaves_and_its_totals_outgrow_32_bits()
    {
        // Bea gave all 1,000 points and the clan has spent them. If her donation left with her,
        // the donated total would fall to 0 below the 1,000 used; it has to stay, which leaves 0
        // available.
        var clan = Found(beaDonated: 1000, used: 1000);
        _bea.Send(Clans.Packet(Clans.Leave));
        Assert.Single(Server.Locked(() => clan.Members.ToList()));
        Assert.Equal((1000, 1000), Totals(_ada));
        Assert.Equal(0L, Server.Locked(() => clan.AvailableLoyalty));

        // Ada's 3,000,000,000 joins the 1,000 that Bea left. The packet has only 32 bits for the
        // total and shows int.MaxValue, while the server still computes 3,000,001,000 - 1,000 =
        // 3,000,000,000 available.
        Server.Locked(() => clan.Members[0].Donated = 3_000_000_000);
        Assert.Equal((int.MaxValue, 1000), Totals(_ada));
        Assert.Equal(3_000_000_000L, Server.Locked(() => clan.AvailableLoyalty));
    }

    /// <summary>What a trade refuses stays out of the clan warehouse, and the player reads why above the window.</summary>
    [Theory]
    [InlineData(ItemIds.Ruby, 1, "A sealed item cannot be put in the clan warehouse")]
    [InlineData(ItemIds.Ruby, 3, "That item cannot be traded, so it cannot be put in the clan warehouse")]
    [InlineData(ItemIds.Ruby, 8, "That item cannot be traded, so it cannot be put in the clan warehouse")]
    [InlineData(ItemIds.MonsterStone, 0, "That item cannot be traded, so it cannot be put in the clan warehouse")]
    [InlineData(ItemIds.Ruby, 0, null)]
    public void What_a_trade_refuses_stays_out_of_the_clan_warehouse(int itemId, byte flag, string? refusal)
    {
        var clan = Found();
        var stack = Server.Locked(() =>
        {
            // The item is put straight into the bag, so the flag under test is the only thing that
            // differs between the ruby rows.
            var stack = Server.Feature<Bags>().Make(itemId) with { Flag = flag };
            Server.Feature<Bags>().Put(_ada.Session.Character, Bag.FirstCarried, stack);
            return stack;
        });
        // The warehouse is opened first (sub-code 0), then the item is moved (3). The move names
        // the source side and slot, the item and count, then the target side and slot, where side
        // 1 is the bag and side 0 the clan warehouse.
        _ada.Send(new Outgoing(GameOp.ClanWarehousePackets).I32(0));
        _ada.Send(
            new Outgoing(GameOp.ClanWarehousePackets).I32(3).U8(1).U8(Bag.FirstCarried).I32(stack.Id).I16(1).U8(0).U8(0)
        );

        // The item has to be in exactly one place: in the clan's first slot when allowed, still in
        // the bag when refused. Looking at both slots also catches a copy or a loss.
        Assert.Equal(
            refusal is null ? (itemId, 0) : (0, itemId),
            Server.Locked(() => (clan.Slots[0].Id, _ada.Session.Character.Bag.Slots[Bag.FirstCarried].Id))
        );
        if (refusal is not null)
            Assert.Equal(refusal, _ada.Received(GameOp.ErrorMessages).Last().Str());
    }

    [Fact]
    public void A_clan_is_disbanded_only_once_its_warehouse_is_empty_and_then_holds_no_castle()
    {
        var clan = Found();
        var siege = Server.Feature<CastleSiege>();
        // Killing the artifact during an advanced siege is what makes Ada's clan the owner. The
        // coins are the only thing that stands in the way of disbanding.
        Server.Locked(() =>
        {
            siege.Open();
            siege.Advance();
            Server.Feature<Fights>().Kill(siege.Artifact!, _ada.Session.Avatar);
            clan.Coins = 1000;
        });
        Assert.Equal(clan.Id, Server.Locked(() => siege.Owner?.Id));
        // For the leader, a leave packet with her own id disbands the clan. The same packet is
        // sent twice, so only the emptied warehouse accounts for the different answers.
        var disband = Clans.Packet(Clans.Leave).I32(_ada.Session.Character.Id);

        _ada.Send(disband);
        Assert.Equal(
            "The clan warehouse still holds items or coins. Take them out before you disband the clan.",
            LastBox(_ada)
        );
        Assert.Contains(clan, Server.Locked(() => Book.Clans.ToList()));

        Server.Locked(() => clan.Coins = 0);
        _ada.Send(disband);
        Assert.Equal("The clan Ember has been disbanded.", LastBox(_ada));
        // The siege may not keep pointing at a clan that has ended. Closing it afterwards has to
        // work without an owner, and the notice then names no winner.
        Assert.Null(Server.Locked(() => siege.Owner));
        Server.Locked(siege.Close);
        Assert.Equal("Kale Kusatma Savasi bitti. / The castle siege is over.", GmCast.Notices(_ada).Last());
    }

    [Fact]
    public void A_deleted_leader_hands_the_clan_to_an_assistant_and_a_clan_left_empty_ends()
    {
        var cid = _cast.Enter("cid", "Cid");
        var clan = Found();
        // Cid is added last, behind Bea. That he inherits rather than she shows that rank decides
        // and not the place in the list.
        Server.Locked(() =>
        {
            clan.Members.Add(new ClanMember { CharacterId = cid.Session.Character.Id, Fame = ClanMember.Assistant });
            Server.Feature<Clans>().Redress(clan);
        });

        _cast.Delete(_ada);
        Assert.Equal(
            [("Bea", ClanMember.Plain), ("Cid", ClanMember.Leader)],
            Server.Locked(() =>
                clan
                    .Members.Select(member =>
                        (Server.Characters.Single(each => each.Id == member.CharacterId).Name, member.Fame)
                    )
                    .ToList()
            )
        );
        // The avatar is checked besides the record, since the new rank must also reach the player
        // who is online.
        Assert.Equal(ClanMember.Leader, Server.Locked(() => cid.Session.Avatar.Clan!.Fame));

        // Bea goes first, so Cid is the last member when he is deleted, and the clan leaves the
        // book with him.
        _cast.Delete(_bea);
        _cast.Delete(cid);
        Assert.Empty(Server.Locked(() => Book.Clans.ToList()));
    }

    [Fact]
    public void The_last_members_deletion_moves_the_clan_warehouse_into_the_accounts_or_waits_for_room_there()
    {
        var clan = Found();
        // With Bea gone Ada is the last member, so deleting her would end the clan and force its
        // warehouse to go somewhere.
        _cast.Delete(_bea);
        var (ruby, account) = Server.Locked(() =>
        {
            var ruby = Server.Feature<Bags>().Make(ItemIds.Ruby);
            (clan.Coins, clan.Slots[5]) = (900, ruby);
            var account = Server.AccountOf(_ada.Session.Character);
            // The account's warehouse has not a slot to spare.
            var store = account.State<Warehouse>();
            Array.Fill(store.Slots, Server.Feature<Bags>().Make(ItemIds.Apple));
            store.Coins = 100;
            return (ruby, account);
        });
        var character = _ada.Session.Character;
        // Deletion is asked for outside the world, so Ada leaves and a bare link signs in to her
        // account. Each frame loses its first four and last two bytes, which leaves the opcode and
        // the body.
        _ada.Leave();
        List<Incoming> answers = [];
        var link = Server.OpenLocalLink(frame => answers.Add(new Incoming(frame[4..^2])));
        Server.Locked(() => link.SignIn(account));
        // Drops the answers to the sign-in, so that the list below holds only what the deletion
        // brought.
        answers.Clear();
        var delete = new Outgoing(GameOp.DeleteCharacterPacket).I32(character.Id).Str(character.Name);

        link.Receive(delete);
        // A refusal must change nothing: the character, the coins and the ruby are all still where
        // they were.
        Assert.Contains(character, Server.Locked(() => account.Characters.ToList()));
        Assert.Equal((900, ItemIds.Ruby), Server.Locked(() => (clan.Coins, clan.Slots[5].Id)));
        // The failure code has to come before the box that explains it. The opcode is read first,
        // because it decides whether two strings or one number follow.
        Assert.Equal(
            [
                $"{GameOp.DeleteCharacterPacket} -4",
                $"{GameOp.MessageBox} Delete Character: Ada is the last of the clan Ember, which ends with its last member, "
                    + "and your warehouse has no room for all that the clan's warehouse holds. Take it out first.",
            ],
            answers.Select(answer =>
                answer.U16() is var opcode && opcode == GameOp.MessageBox
                    ? $"{opcode} {answer.Str()}: {answer.Str()}"
                    : $"{opcode} {answer.I32()}"
            )
        );

        // One free slot is enough for the single ruby, so the same packet now succeeds. The ruby
        // lands in slot 40 and the coins add up to 100 + 900 = 1,000.
        Server.Locked(() => account.State<Warehouse>().Slots[40] = default);
        link.Receive(delete);
        Assert.DoesNotContain(character, Server.Locked(() => account.Characters.ToList()));
        Assert.Empty(Server.Locked(() => Book.Clans.ToList()));
        Assert.Equal(
            (1000, ruby),
            Server.Locked(() => (account.State<Warehouse>().Coins, account.State<Warehouse>().Slots[40]))
        );
    }
}
