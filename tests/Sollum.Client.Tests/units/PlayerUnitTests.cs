/*
 * Checks the player unit itself: reading its record from bytes, choosing meshes and shadows by
 * distance and crowd, selecting targets and turning. Players come from Parade or straight from the
 * layout, with no server involved. The crowd is not built either: the tests write UnitCount and
 * the other player's position, then call CheckLOD, because no frame runs in those loops.
 */
using Sollum.ContentBuilder;
using static Sollum.Client.Tests.Parade;

namespace Sollum.Client.Tests;

public sealed class PlayerUnitTests : IDisposable
{
    private readonly Parade _parade = new();

    public void Dispose() => _parade.Dispose();

    [Scenarios]
    [InlineData("00", "00", false)]
    [InlineData("01 07000000 01004300 02000000 03000000 04000000 05000000 06000000 01 02", "01 01004200", true)]
    public void A_record_is_read_to_its_end_with_or_without_its_optional_blocks(string clan, string beginners, bool has)
    {
        // Numbers are little-endian: 00002041 is the 10 asserted for X, and 32000000 the health of
        // 50.
        const string Body =
            "0200 4100 7900 02 0D 03 2A 15000000 00002041 00000000 0000A041 000000000000000000000000 00009040 32000000 64000000 0A000000 14000000";
        // Slot 6 is named twice, with items 1 and 3. The later one wins, so three entries leave
        // two in EquippedItems.
        const string Gear = "01 03 06 01000000 01 02000000 06 03000000";
        const string Plate = "0500 0600 01 0A00 6700 6100 6D00 6500 6D00 6100 7300 7400 6500 7200 0000FF01";
        const string State = "01 00 00 0000C03F 01 09000000 00 04";
        var pkt = new PacketReader(
            Bytes.Of($"{Body} {clan} {Gear} 00 01 {beginners} {Plate} {State}"),
            setOpcode: false
        );
        var player = PlayerBase.Layout().Get<PlayerBase>()!;

        player.ReceivedPlayerInfo(pkt, socketID: 12);

        // Nothing may be left over. The optional blocks stand before gear, title and state, so one
        // misread byte there would shift the values checked below.
        Assert.Equal(0, pkt.Remaining);
        Assert.Equal(
            ("Ay", 2, 13, 3, 42),
            (player.strName, player.bNation, player.bRace, player.bClass, player.bLevel.Value)
        );
        Assert.Equal(
            (new Vector3(10, 0, 20), 50, 20),
            (player.GetPosition(), player.iCurrentHealth.Value, player.iMaxMana.Value)
        );
        // Without the blocks these fields must hold empty strings and zeros, not null.
        Assert.Equal(
            has ? ("C", 6, 2, "B") : ("", 0, 0, ""),
            (player.ClanName, player.ClanSymboldID, (int)player.Fame, player.VornVarlenName)
        );
        Assert.Equal(new Dictionary<int, int> { [6] = 3, [1] = 2 }, player.EquippedItems);
        Assert.Equal((Color.Red, true, true), (player.titleColor, player.titleRainbow, player.IsAdmin));
        Assert.Equal(
            (1.5f, true, 9, 4),
            (player.Transform.LocalScale.Y, player.IsSitdown, player.TeamID, player.KingDomRoleType)
        );
    }

    [Scenario]
    public void Distance_and_crowds_coarsen_other_players()
    {
        var me = _parade.AddLocal();
        var dagger = Holding(WeaponKind.Dagger);
        var other = _parade.Add(Named("OstrelRogue"), dagger);
        // The renderers are fetched once, before the loop, so the change of level must swap the
        // meshes on these same renderers.
        var (torso, face, weapon) = (Part("Pauldron"), Part("Face"), InHand(other));
        var name = ModelIds.Weapon(WeaponKind.Dagger, 1);

        // At 2 m the 21st unit is what tips torso and weapon to half. At 30 m distance does so
        // without a crowd, and the face keeps its detail until the 50 m row.
        foreach (
            var (distance, units, expected) in new[]
            {
                (2, 20, $"Pauldron Face {name}"),
                (2, 21, $"Pauldron_far_half Face {name}_half"),
                (30, 1, $"Pauldron_far_half Face {name}_half"),
                (50, 1, $"Pauldron_far_quarter Face_far_quarter {name}_quarter"),
            }
        )
        {
            (other.Transform.Position, _parade.Registry.UnitCount) = (new(distance, 0, 0), units);
            other.CheckLOD(force: true, newLodForce: -1);
            Assert.Equal(expected, $"{torso.Mesh!.Name} {face.Mesh!.Name} {weapon.Mesh!.Name}");
        }
        // The local player's own weapon is always the finest.
        me.EquippedItems[dagger.Slot] = dagger.Item;
        me.UpdateSkins();
        Assert.Equal(name, InHand(me).Mesh!.Name);

        SkinnedRenderer Part(string part) => other.Object.FindDeep(part)!.Get<SkinnedRenderer>()!;
        static MeshRenderer InHand(PlayerBase player) =>
            player.Object.FindDeep("Weapon_R")!.GetInSubtree<MeshRenderer>()!;
    }

    // A part with a coarser level casts its shadow from it, as near as the level that a crowd is drawn at; a head,
    // which keeps its detail that long, and a part shown at that level or coarser cast from what they show.
    [Scenario]
    public void A_players_parts_cast_their_shadow_from_the_crowds_level_when_shown_finer()
    {
        var me = _parade.AddLocal();
        var other = _parade.Add(Named("OstrelRogue"));
        // The first two rows expect the same names for different reasons: with 20 units the torso
        // is shown fine and casts from a coarser copy, with 21 it is shown at that level and casts
        // from itself.
        foreach (
            var (distance, units, expected) in new[]
            {
                (2, 20, "Pauldron_far_half Face"),
                (2, 21, "Pauldron_far_half Face"),
                (50, 1, "Pauldron_far_quarter Face_far_quarter"),
            }
        )
        {
            (other.Transform.Position, _parade.Registry.UnitCount) = (new(distance, 0, 0), units);
            other.CheckLOD(force: true, newLodForce: -1);
            Assert.Equal(expected, CastsFrom(other));
        }
        // The local player has the same split, though no CheckLOD was called for it here.
        Assert.Equal("Pauldron_far_half Face", CastsFrom(me));

        static string CastsFrom(PlayerBase player) =>
            string.Join(' ', new[] { "Pauldron", "Face" }.Select(part => CastingMesh(player, part)));
        // The var pattern matches anything and just names the renderer. A null ShadowMesh means
        // that the shadow comes from the mesh on show.
        static string CastingMesh(PlayerBase player, string part) =>
            player.Object.FindDeep(part)!.Get<SkinnedRenderer>() is var skin && skin!.ShadowMesh is { } copy
                ? copy.Name
                : skin.Mesh!.Name;
    }

    [Scenario]
    public void Only_a_game_master_can_select_one()
    {
        var (me, master) = (_parade.AddLocal(), _parade.Add(Named("HumanMage")));
        master.SetTitle("Game Master", 0);

        me.SetSelectedTarget(master);
        // The refusal is silent: nothing is thrown and the selection stays empty.
        Assert.Null(me.SelectedTarget);

        me.SetTitle("Game Master", 0);
        me.SetSelectedTarget(master);
        Assert.Same(master, me.SelectedTarget);
    }

    [Scenario]
    public void A_player_told_to_face_backwards_turns_round()
    {
        var player = _parade.Add(Named("HumanMage"));
        _parade.Game.FrameLength = TimeSpan.FromMilliseconds(10);
        // Straight behind is the awkward case, since a blend of two opposite directions passes
        // through zero and has no heading there.
        player.SetTargetRotation(Vector3.Back);

        // 50 frames of 10 ms give the turn half a second.
        for (var frame = 0; frame < 50; frame++)
        {
            _parade.Game.Step();
            player.UpdateManuel();
        }

        // A forward Z of -0.99 allows about 8 degrees of error.
        Assert.InRange(player.Transform.Forward.Z, -1.01f, -0.99f);
    }
}
