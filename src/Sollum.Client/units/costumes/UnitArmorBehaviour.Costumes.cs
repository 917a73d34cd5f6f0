namespace Sollum.Client;

// The uniform costume and the costume helmet, and who may see them.
public sealed partial class UnitArmorBehaviour
{
    // The pieces of a costume set whose name begins so are its helmet.
    private const string HelmetPrefix = "head";

    private readonly List<SceneObject> _kostumBasliklari = [];

    // While everything comes off, a uniform must not put its pieces back.
    private bool _temizleniyor;

    /// <summary>Dresses the parts that nothing is worn on in the uniform's pieces.</summary>
    public void FormaTamamla()
    {
        if (PlayerClassDatas is not { IsTransform: false })
            return;
        if (FormaKostum.Bul(Owner, this) is not { Row: { } row, Item: var costume })
            return;
        foreach (var part in FormaKostum.Parcalar)
        {
            if (!_equipedArmors.GetValueOrDefault(part).IsLive() && FormaKostum.Parca(row, part) is { } piece)
                SetArmor(piece, part, costume);
        }
    }

    /// <summary>Shows the costume pieces of a part, or, when they are hidden or there are none, what is worn or the body's own.</summary>
    public void UpdateVisibilityPart(ArmorPartType type, IReadOnlyList<SceneObject> costumeObjects)
    {
        var hidden = type == ArmorPartType.HELMET ? HideDrapelHelmetPlayer : HideDrapelArmorPlayer;
        if (type <= ArmorPartType.BOOTS)
        {
            foreach (var piece in costumeObjects)
                piece.Live()?.SetActive(!hidden);
        }
        var none = hidden || costumeObjects.Count == 0;
        var worn = _equipedArmors.GetValueOrDefault(type).Live();
        BasePart(type)?.SetActive(none && worn is null);
        worn?.SetActive(none);
        if (type == ArmorPartType.HELMET)
            BasePart(ArmorPartType.HAIR)?.SetActive(none && worn is null);
    }

    /// <summary>Takes a player's choice to show or hide their costume helmet: only the head is dressed again.</summary>
    public void KostumBasligiGoster(bool hide)
    {
        if (hide == HideDrapelHelmetPlayer)
            return;
        HideDrapelHelmetPlayer = hide;
        UpdateVisibilityPart(ArmorPartType.HELMET, _kostumBasliklari);
    }

    /// <summary>
    /// Takes a player's choice to show or hide their costume armour. A costume with a body of its own builds the
    /// character again; a uniform dresses only its four parts again.
    /// </summary>
    public void KostumZirhiGoster(bool hide)
    {
        if (hide == HideDrapelArmorPlayer)
            return;
        HideDrapelArmorPlayer = hide;
        if (
            Owner is not { } owner
            || owner.EquippedItems.GetValueOrDefault(VisibleSlots.Uniform) is not (>= 1 and var costume)
        )
            return;
        var ownBody = UnitController.instance?.GetPlayerTransformClassData(
            $"{costume / 1000 * 1000}",
            owner.bNation,
            owner.bClass,
            owner.bRace
        );
        if (ownBody is not null)
        {
            UpdateVisiblityArmors();
            return;
        }
        foreach (var part in FormaKostum.Parcalar)
        {
            var slot = VisibleSlots.SlotOf(part);
            if (owner.EquippedItems.GetValueOrDefault(slot) is not 0 and var itemId)
                owner.ShowEquipment(slot, itemId);
            else
                SetArmor(null, part, null);
        }
    }

    /// <summary>Puts on the helmet of the costume in slot 46, which the player's choice then shows or hides.</summary>
    public void KostumBasliginiGiy()
    {
        KostumBasliklariniCikar();
        if (Owner is not { } owner || PlayerClassDatas is not { IsTransform: false })
            return;
        if (!owner.IsMainPlayer && PlayerBase.HideAllDrapel)
            return;
        if (ItemsController.Find(owner.EquippedItems.GetValueOrDefault(VisibleSlots.Uniform)) is not { } costume)
            return;
        var set = DrapelArmorsController.instance?.GetDrapelObjects(costume.ModelID.Trim(), owner.bNation, owner.bRace);
        foreach (var template in set ?? [])
        {
            if (!template.Name.StartsWith(HelmetPrefix, StringComparison.Ordinal))
                continue;
            var helmet = ArmorSpawn(template);
            _kostumBasliklari.Add(helmet);
            Place(helmet, costume);
        }
        if (_kostumBasliklari.Count > 0)
            UpdateVisibilityPart(ArmorPartType.HELMET, _kostumBasliklari);
    }

    private void KostumBasliklariniCikar()
    {
        foreach (var helmet in _kostumBasliklari)
            TakeOff(helmet);
        _kostumBasliklari.Clear();
    }

    // A uniform's piece takes the place of the item's in its parts, except while everything comes off.
    private (Template? Template, ItemData? Item) FormaParcasi(Template? template, ArmorPartType type, ItemData? item)
    {
        if (_temizleniyor || !FormaKostum.ParcaTipiMi(type))
            return (template, item);
        return
            FormaKostum.Bul(Owner, this) is { Row: { } row, Item: var costume }
            && FormaKostum.Parca(row, type) is { } piece
            ? (piece, costume)
            : (template, item);
    }
}
