/*
 * Unpacks a packet about another player into a GmBilgi and shows it in the window.
 * ReceivedOtherInfos takes the fields strictly in wire order: the item slots, then ReadFigures,
 * then ReadSecrets if enough bytes are left. Show fills the labels before the window opens, and an
 * administrator also gets GmBilgiPaneli with the same GmBilgi. OnAwake hooks the item slots up to
 * ShowTooltip.
 */
namespace Sollum.Client;

/// <summary>Shows another player's equipment and figures.</summary>
public sealed partial class UIOtherCharacterInfoController : Singleton<UIOtherCharacterInfoController>
{
    private const int SlotCount = 49;
    /// <summary>
    /// What ReadSecrets takes: 4 + 8 + 8 bytes, then 4 × 4, then 1 + 1 + 2 + 2, which makes 42. It
    /// has to change along with that method.
    /// </summary>
    private const int AdministratorBytes = 42;

    public void ReceivedOtherInfos(PacketReader pkt)
    {
        var info = new GmBilgi { Ad = pkt.ReadString() };
        for (var slot = 0; slot < SlotCount; slot++)
        {
            // Tuple elements are evaluated from left to right, so their order is the wire order.
            // The record is read even if _itemBases has no such slot, which keeps the next one
            // aligned.
            var (id, count, durability, flag, time, serial) = (
                pkt.ReadInt(),
                pkt.ReadShort(),
                pkt.ReadShort(),
                pkt.ReadByte(),
                pkt.ReadInt(),
                pkt.ReadULong()
            );
            _itemBases.GetValueOrDefault(slot)?.SetItemData(id, count, durability, flag, time, serial);
        }
        ReadFigures(pkt, info);
        // Only the length tells whether the extra block is there, so it has to be measured after
        // ReadFigures.
        var isForAdministrator = pkt.Remaining >= AdministratorBytes;
        if (isForAdministrator)
            ReadSecrets(pkt, info);
        Show(info);
        this.GetWindow()!.Open();
        if (isForAdministrator && MainPlayer.Instance is { IsAdmin: true })
            GmBilgiPaneli.Goster(Object.Rect, _txtCharacterName, info);
    }

    protected override void OnAwake()
    {
        foreach (var slot in _itemBases.Values)
            slot.OnItemPointerDown += ShowTooltip;
    }

    private static void ReadFigures(PacketReader pkt, GmBilgi info)
    {
        (info.Sinif, info.Seviye, info.Np, info.NpAylik) = (
            pkt.ReadByte(),
            pkt.ReadByte(),
            pkt.ReadInt(),
            pkt.ReadInt()
        );
        info.Stat = [.. pkt.ReadBytes(info.Stat.Length)];
        info.Beceri = [.. pkt.ReadBytes(info.Beceri.Length)];
        (info.Saldiri, info.Savunma) = (pkt.ReadInt(), pkt.ReadInt());
        // The old array supplies only the count; the spread runs the query here, one integer per
        // element, before the property is replaced.
        info.Direnc = [.. info.Direnc.Select(_ => pkt.ReadInt())];
    }

    private static void ReadSecrets(PacketReader pkt, GmBilgi info)
    {
        (info.Para, info.Exp, info.ExpMax) = (pkt.ReadInt(), pkt.ReadLong(), pkt.ReadLong());
        (info.Hp, info.HpMax, info.Mp, info.MpMax) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
        (info.Ulus, info.Irk, info.BosPuan, info.SinifTam) = (
            pkt.ReadByte(),
            pkt.ReadByte(),
            pkt.ReadShort(),
            pkt.ReadShort()
        );
    }

    private static void Write(List<Label> labels, IEnumerable<string> texts)
    {
        // Zip ends with the shorter sequence, so surplus labels or texts are ignored.
        foreach (var (label, text) in labels.Zip(texts))
            label.Text = text;
    }

    private void Show(GmBilgi info)
    {
        (_txtCharacterName.Text, _txtClass.Text, _txtLevel.Text) = (
            RichText.Literal(info.Ad),
            GameDatas.GetFullClassNameOrCode(info.Sinif),
            $"{info.Seviye}"
        );
        _txtLoyalty.Text = $"{info.Np.Grouped()}/{info.NpAylik.Grouped()}";
        (_txtAttack.Text, _txtDefence.Text) = (info.Saldiri.Grouped(), info.Savunma.Grouped());
        Write(_txtStatPoints, info.Stat.Select(points => $"{points}"));
        Write(_txtSkillPoints, info.Beceri.Select(points => $"{points}"));
        Write(_txtResistances, info.Direnc.Select(resistance => resistance.Grouped()));
        // Classes 1 to 4 use rows 0 to 3 of the name table; the guard keeps the row index in that
        // range.
        if (info.Sinif is >= 1 and <= 4)
            Write(
                _txtSkillNames,
                Enumerable
                    .Range(0, 4)
                    .Select(category => UISkillTreeController.ClassCategoryNames[info.Sinif - 1, category])
            );
    }

    private void ShowTooltip(UIItemBasev2 slot)
    {
        if (UIItemTooltipController.instance is not { } tooltip)
            return;
        tooltip.userName = _txtCharacterName.Text;
        tooltip.Show(slot.Transform, slot, slot.ItemHour >= 1 ? $"Item Hour(s):{slot.ItemHour}" : "");
    }
}
