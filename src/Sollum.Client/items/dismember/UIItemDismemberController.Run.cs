using System.Collections;

namespace Sollum.Client;

// One request is out at a time: each answer marks its slot and sends the next.
public sealed partial class UIItemDismemberController
{
    private const float GrowScale = 1.25f;
    private const float GrowSeconds = 0.25f;
    private const float ShrinkSeconds = 0.15f;

    /// <summary>Asks before the placed items are dismembered.</summary>
    public void OK()
    {
        foreach (var slot in _dismemberItemList)
            slot.SetExtraImageSprite(null);
        var box = UIMessageBoxController.Show(
            "Item Dismember",
            "Do you want to dismember item(s)?",
            MessageBoxType.OkCancel
        );
        // A box that is pressed twice before it has gone must not start a second run beside the first.
        var answered = false;
        box?.ActionOK(() =>
        {
            if (answered)
                return;
            answered = true;
            StartRun();
        });
    }

    /// <summary>Sends the next placed item, or ends the run when none is left.</summary>
    public void NextDismember()
    {
        _currentDismemberItembase = null;
        while (_dismemberStarted && Object.IsActive && _currentIndex < _dismemberItemList.Count)
        {
            var slot = _dismemberItemList[_currentIndex++];
            if (slot.IsEmptySlot())
                continue;
            _currentDismemberItembase = slot;
            GameClientController.Send(
                GameOpcodes.ItemDismembers,
                ITEM_DISMEMBER_OPCODE.DISMEMBER,
                slot.ItemID,
                (byte)slot.SlotIndex
            );
            return;
        }
    }

    /// <summary>Puts the success or the failure picture on a slot, and lets it grow for a moment.</summary>
    public void ItemUpgradeState(UIItemBasev2 slot, bool success) =>
        slot.SetExtraImageSprite(success ? _successSprite : _failedSprite, Grow);

    private void StartRun()
    {
        if (_currentDismemberItembase is not null)
            return;
        foreach (var slot in _dismemberItemList)
            slot.SetExtraImageSprite(null);
        (_currentIndex, _dismemberStarted) = (0, true);
        NextDismember();
    }

    private void ResetRun() => (_dismemberStarted, _currentIndex, _currentDismemberItembase) = (false, 0, null);

    private void ReceivedDismember(PacketReader pkt)
    {
        if (pkt.ReadBool() && _currentDismemberItembase is { } slot)
        {
            ItemUpgradeState(slot, pkt.ReadBool());
            slot.SourceItemBase = null;
            slot.SetItemData(0, 0);
        }
        NextDismember();
    }

    private void Grow(Image picture)
    {
        picture.Transform.LocalScale = Vector3.One;
        if (Object.IsActive)
            Run(GrowAndShrink(picture.Transform));
    }

    private static IEnumerator GrowAndShrink(Transform picture)
    {
        yield return ScaleTo(picture, new Vector3(GrowScale), GrowSeconds);
        yield return ScaleTo(picture, Vector3.One, ShrinkSeconds);
    }

    private static IEnumerator ScaleTo(Transform picture, Vector3 target, float seconds)
    {
        var start = picture.LocalScale;
        for (var passed = 0f; passed < seconds; )
        {
            passed += Time.Delta;
            picture.LocalScale = Vector3.Lerp(start, target, Maths.Clamp01(passed / seconds));
            yield return null;
        }
        picture.LocalScale = target;
    }
}
