/*
 * Turns party packets into changes of the rows, the panel and the party's state.
 * ReceivedPartyPacket reads the sub-opcode, and the chosen case goes on reading from the same
 * PacketReader, so the order of the reads must match the packet. ReceivedPartyInfo replaces the
 * whole member list, while the health, mana and buff cases change one row, found by its SocketID,
 * and do nothing when no row holds it. An invitation is answered from a message box.
 */
namespace Sollum.Client;

public partial class UIPartyController
{
    public void ReceivedPartyPacket(PacketReader pkt)
    {
        var sub = (PARTY_OPCODES)pkt.ReadInt();
        switch (sub)
        {
            case PARTY_OPCODES.REQUEST_USER_ADD:
                ReceivedInvitation(pkt);
                break;
            case PARTY_OPCODES.PARTY_INFO:
                ReceivedPartyInfo(pkt);
                break;
            case PARTY_OPCODES.PARTY_USER_HP_CHANGED:
                // Arguments are evaluated from left to right, so these reads take the three
                // numbers in the packet's order; moving an argument would move its read.
                ReceivedHealth(socketID: pkt.ReadInt(), current: pkt.ReadInt(), max: pkt.ReadInt());
                break;
            case PARTY_OPCODES.PARTY_USER_MANA_CHANGED:
                var (socketID, current, max) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
                Row(socketID)?.ChangeMP(current, max);
                break;
            case PARTY_OPCODES.PARTY_BUFF_DEBUFF_ADD_REMOVE:
                ReceivedBuff(
                    socketID: pkt.ReadInt(),
                    skillID: pkt.ReadInt(),
                    isBuff: pkt.ReadBool(),
                    add: pkt.ReadBool()
                );
                break;
            case PARTY_OPCODES.PARTY_LEADER_STATE:
                ReceivedLeaderState(pkt);
                break;
            case PARTY_OPCODES.PARTY_KILL_COUNT_UPDATE:
                _txtPartyKill.Text = $"Kill:{pkt.ReadInt()}";
                break;
            // The range rests on the numeric order of the enum: a value placed between its two
            // ends is routed here too. The sub-opcode is passed along because it has already been
            // taken from the reader.
            case >= PARTY_OPCODES.PARTY_LOOOKING_ADD and <= PARTY_OPCODES.PARTY_LOOKING_JOIN_PARTY:
                UILookingPartyController.instance?.ReceivedLookingPartyPackets(pkt, sub);
                break;
        }
    }

    /// <summary>The first row, shown or not, that holds the unit.</summary>
    private UIPartyElement? Row(int socketID) => _elements.FirstOrDefault(row => row.SocketID == socketID);

    private void ReceivedInvitation(PacketReader pkt)
    {
        // A blocked invitation is refused at once, before the inviter's name is read.
        if (PartyRequestBlock)
        {
            Send(PARTY_OPCODES.REQUEST_RESULT, false);
            UIInfoBarController.Write("Party Request Blocked");
            return;
        }

        var (inviter, seconds) = (pkt.ReadString(), pkt.ReadInt());
        // OK sends true, while Cancel and the timer, which gets the packet's seconds, send false.
        UIMessageBoxController
            .Show("Party Request", RichText.Literal(inviter) + " Send you Party Request?", MessageBoxType.OkCancel)
            ?.ActionOK(() => Send(PARTY_OPCODES.REQUEST_RESULT, true))
            .ActionCancel(() => Send(PARTY_OPCODES.REQUEST_RESULT, false))
            .SetTimer(seconds, () => Send(PARTY_OPCODES.REQUEST_RESULT, false));
        _moverectTransform.Dragging(Vector2.Zero);
    }

    private void ReceivedPartyInfo(PacketReader pkt)
    {
        _txtPartyKill.Text = "Kill:0";
        var count = pkt.ReadInt();
        // Rows are reused, so all are hidden first and only those that get a member are shown
        // again; a shorter list leaves no former member visible.
        _elements.ForEach(row => row.Object.SetActive(false));
        if (count > 0)
            UISeekingPartyController.PartiAramaPenceresiniKapat();

        var members = new List<PartyMemberData>();
        for (var index = 0; index < count; index++)
        {
            var member = PartyMemberData.Read(pkt);
            // The server's position is the default, which ApplyOrder replaces for a moved member.
            // With A, B, C listed and C wanted at 0, C gets Index 0 and the list becomes C, A, B.
            member.Index = index;
            if (member.IsPartyLeader)
                _partyLeaderSocketID = member.SocketID;
            members.Add(member);
        }
        ApplyOrder(members);

        foreach (var (row, member) in _elements.Zip(members))
        {
            // The data goes in before the row is shown, so that OnEnabled works with the new
            // member's SocketID. Zip ends with the shorter list, so rows without a member stay
            // hidden.
            row.ReadData(member);
            row.Object.SetActive(true);
        }
        if (_btnDagit is { } disband)
        {
            disband.Object.SiblingIndex = int.MaxValue;
            disband.Toggle(count >= 1 && BizLideriz);
        }
        Object.SetActive(count > 0);
        UIBasicAttack.instance?.ChangePartyTargetButton.Toggle(count > 0);
        if (count > 0)
            return;
        // Reached only without members: the party is over. The wanted places are forgotten with
        // it, so the next party starts in the server's order.
        _ = LeaveVoiceChat(true);
        _lasttChannelKey = "";
        _movedPlayers.Clear();
        // The next party's rows start unchosen: a row chosen in this one would show its leader's actions there.
        _elements.ForEach(row => row.Toggle.IsOn = false);
    }

    private void ReceivedHealth(int socketID, int current, int max)
    {
        if (Row(socketID) is not { } row)
            return;
        // The maximum is assigned before the current value, as a tuple assignment runs from left
        // to right. A member out of sight has no player here, and only the row changes.
        if (Units?.GetPlayer(socketID) is { } player)
            (player.iMaxHealth.Value, player.iCurrentHealth.Value) = (max, current);
        row.ChangeHP(current, max);
    }

    private void ReceivedBuff(int socketID, int skillID, bool isBuff, bool add)
    {
        if (Row(socketID) is not { } row)
            return;
        // The two flags choose one of four calls: isBuff false with add true, for example, goes to
        // AddDeBuff.
        if (isBuff && add)
            row.AddBuff(skillID);
        else if (isBuff)
            row.RemoveBuff(skillID);
        else if (add)
            row.AddDeBuff(skillID);
        else
            row.RemoveDeBuff(skillID);
    }

    /// <summary>The flag is read only when the unit is in sight; the rows keep theirs until the next member list.</summary>
    private static void ReceivedLeaderState(PacketReader pkt)
    {
        if (Units?.GetPlayer(pkt.ReadInt()) is not { } player)
            return;
        player.IsPartyLeader = pkt.ReadBool();
        player.NamePlateBehaviour?.TogglePartyLeaderSymbol(player.IsPartyLeader);
    }
}
