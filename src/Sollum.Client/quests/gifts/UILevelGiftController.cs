namespace Sollum.Client;

/// <summary>
/// Gifts that a character claims once on reaching their levels: a row for each, in the order of the levels. A row's
/// claim button comes as soon as the level is reached, without asking the server, and goes when the server says the
/// gift is claimed.
/// </summary>
public sealed partial class UILevelGiftController : Singleton<UILevelGiftController>
{
    private readonly List<UILevelGiftElement> _spawnedElements = [];
    private BYTE? _watchedLevel;

    /// <summary>The gifts in the order of their levels.</summary>
    public IReadOnlyList<UILevelGiftElement> Gifts => _spawnedElements;

    public void ReceivedLevelGiftPackets(PacketReader pkt)
    {
        switch ((LEVEL_GIFTS_OPCODES)pkt.ReadInt())
        {
            case LEVEL_GIFTS_OPCODES.LEVEL_GIFTS_LIST:
                ReceivedLevelGiftsList(pkt);
                break;
            case LEVEL_GIFTS_OPCODES.CLAIM_RESULT:
                ReceivedClaimedResult(pkt);
                break;
        }
    }

    public void ReceivedLevelGiftsList(PacketReader pkt)
    {
        WatchLevel();
        int count = pkt.ReadByte();
        for (var i = 0; i < count; i++)
        {
            var row = _prefab.Clone(_prefab.Object.Parent);
            row.Read(pkt);
            _spawnedElements.Add(row);
        }
        var ordered = _spawnedElements.OrderBy(row => row.bGiftLevel).ToList();
        _spawnedElements.Clear();
        _spawnedElements.AddRange(ordered);
        for (var i = 0; i < _spawnedElements.Count; i++)
            _spawnedElements[i].Object.SiblingIndex = _prefab.Object.SiblingIndex + 1 + i;
        UILeftTopButtonsController.instance?.SeviyeHediyeDugmesi(_spawnedElements.Count > 0);
    }

    public void ReceivedClaimedResult(PacketReader pkt)
    {
        var (giftId, claimed) = (pkt.ReadInt(), pkt.ReadBool());
        if (_spawnedElements.Find(row => row.GiftID == giftId) is not { } found)
            return;
        found.bClaimed = claimed;
        found.SetClaimedState(claimed);
    }

    /// <summary>Brings up the claim button of every gift whose level the player has reached since.</summary>
    public void CheckClaimableGifts()
    {
        WatchLevel();
        var level = MainPlayer.Instance?.bLevel.Value ?? 0;
        foreach (var row in _spawnedElements)
        {
            if (!row.bClaimed && level >= row.bGiftLevel)
                row.SetClaimedState(false);
        }
    }

    public void ClearAll() => _spawnedElements.DestroyAll();

    public void Open() => this.GetWindow()?.Open();

    protected override void OnAwake()
    {
        WatchLevel();
    }

    protected override void OnDestroyed()
    {
        if (_watchedLevel is not null)
            _watchedLevel.OnValueChanged -= LevelChanged;
    }

    // The local player may come after this window, or anew: his level is watched from when he is first seen, and the
    // list's arrival and the HUD's showing look again.
    private void WatchLevel()
    {
        if (MainPlayer.Instance?.bLevel is not { } level || level == _watchedLevel)
            return;
        if (_watchedLevel is not null)
            _watchedLevel.OnValueChanged -= LevelChanged;
        _watchedLevel = level;
        level.OnValueChanged += LevelChanged;
    }

    private void LevelChanged(byte oldLevel, byte level) => CheckClaimableGifts();
}
