/*
 * Turns the race's packets into the bar, the target lines and the calls that feed CrPaneli.
 * ReceivedPackets reads a sub-code and then the fields of that case in the order they were sent,
 * so the reads can't be reordered. StateChanged starts or ends a race and rebuilds the lines from
 * a hidden template, while the time case sets the end that OnUpdate counts down to on the bar and
 * CrPaneli reads through KalanSaniye. Limits and reward details go to CrPaneli's static methods,
 * which accept them even before its panel is built.
 */
namespace Sollum.Client;

/// <summary>
/// The collection race: a bar in the right column with the race's countdown, which opens and closes the panel of its
/// targets and rewards. The server drives it all; the panel's finish is <see cref="CrPaneli"/>.
/// </summary>
public sealed partial class UICollectionRaceController : Singleton<UICollectionRaceController>
{
    private Button _btnCollectionRace = null!;
    private Label _txtCRTime = null!;
    private SceneObject _collectionRacePanel = null!;
    private UICollectionRaceKillLine _killLinePrefab = null!;
    private Label _txtEventName = null!;
    private UICollectionRaceRewardLine _rewardLine = null!;
    /// <summary>
    /// Kept in packet order, because the kill packets address a target by its index here.
    /// </summary>
    private readonly List<UICollectionRaceKillLine> _killLines = [];
    private float _collectionRaceEndTime;
    /// <summary>
    /// The Time.Scaled moment at which the bar's text is next due, not a running count.
    /// </summary>
    private float updateTimer;

    /// <summary>The seconds to the race's end on the game's clock; negative after it.</summary>
    public float KalanSaniye => _collectionRaceEndTime - Time.Scaled;

    public IReadOnlyList<UICollectionRaceKillLine> KillLines => _killLines;

    public SceneObject Panel => _collectionRacePanel;

    public void ReceivedPackets(PacketReader pkt)
    {
        switch (pkt.ReadInt())
        {
            case (int)COLLECTION_RACE_OPCODES.STATE_CHANGED:
                StateChanged(pkt);
                break;
            case (int)COLLECTION_RACE_OPCODES.TIME:
                var now = Time.Scaled;
                _collectionRaceEndTime = now + pkt.ReadFloat();
                // Makes the next OnUpdate write the new time at once instead of waiting out the
                // current second.
                updateTimer = 0;
                // Must follow the new end time, since Kaydol registers only while KalanSaniye is
                // above 0.
                _collectionRacePanel.Get<CrPaneli>()?.Kaydol();
                break;
            case (int)COLLECTION_RACE_OPCODES.KILLS_UPDATE:
                int count = pkt.ReadByte();
                for (var i = 0; i < count; i++)
                {
                    // Read before the index check, so that surplus entries are still consumed and
                    // the later ones stay aligned.
                    var kills = pkt.ReadInt();
                    if (i < _killLines.Count)
                        _killLines[i].IncreaseKill(kills);
                }
                break;
            case (int)COLLECTION_RACE_OPCODES.KILL_INCREASE:
                var (index, amount) = (pkt.ReadByte(), pkt.ReadInt());
                if (index < _killLines.Count)
                    _killLines[index].IncreaseKill(amount);
                break;
            case (int)COLLECTION_RACE_OPCODES.NOTIFY:
                var (text, seconds) = (pkt.ReadString(), pkt.ReadFloat());
                UINotifyMessage.instance?.ReceivedNotify(text, seconds);
                break;
            case 6:
                // C# evaluates arguments from left to right, so the packet holds finishers, total
                // limit, this account's finishes and its limit, in that order.
                CrPaneli.SinirBilgisi(pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
                break;
            case 7:
                Rewards(pkt);
                break;
        }
    }

    public void CollectionRacePanelToggle() => _collectionRacePanel.SetActive(!_collectionRacePanel.IsActive);

    /// <summary>Hides the race, as a lost link does.</summary>
    public void Hide()
    {
        EtkinlikKucultme.Kapat(_collectionRacePanel.Get<CrPaneli>());
        Object.SetActive(false);
    }

    // Woken once with the HUD so that the panel gets its finish; the bar waits hidden for a race.
    protected override void OnAwake()
    {
        CrPaneli.Kur(this, _collectionRacePanel);
        // Lines can exist here only if a state packet was handled first; hiding the bar then would
        // hide a race that is already on.
        if (_killLines.Count == 0)
            Object.SetActive(false);
    }

    private void StateChanged(PacketReader pkt)
    {
        var on = pkt.ReadBool();
        // Taken before SetActive changes the answer. A repeated "on" packet during a race gives
        // false, so a panel the player has closed stays closed.
        var opens = on && !Object.IsActiveSelf;
        _killLines.DestroyAll();
        if (on)
        {
            _txtEventName.Text = pkt.ReadString();
            int count = pkt.ReadByte();
            for (var i = 0; i < count; i++)
            {
                // The clone goes under the template's parent, the column, and starts hidden like
                // the template, hence the SetActive(true) once its data is set.
                var line = _killLinePrefab.Clone(_killLinePrefab.Object.Parent);
                _killLines.Add(line);
                line.SetKillData(pkt.ReadBool(), pkt.ReadString(), pkt.ReadInt());
                line.Object.SetActive(true);
            }
            _rewardLine.ReceivedItemIds(pkt);
            CrPaneli.OdulHamGeldi();
            // The clones were added behind the reward row, so it is moved back to the end of the
            // column.
            _rewardLine.Object.MoveToFront();
        }
        else
        {
            // The limits are static and would otherwise show up in the next race.
            CrPaneli.SinirSifirla();
            CrPaneli.OdulSifirla();
            EtkinlikKucultme.Kapat(_collectionRacePanel.Get<CrPaneli>());
        }
        Object.SetActive(on);
        if (opens)
            _collectionRacePanel.SetActive(true);
    }

    private static void Rewards(PacketReader pkt)
    {
        int count = pkt.ReadByte();
        var rewards = new List<CrOdul>(count);
        for (var i = 0; i < count; i++)
            rewards.Add(CrOdul.Read(pkt));
        Log.Info("[CR] odul bilgisi (sub7) geldi: " + count + " odul");
        CrPaneli.OdulBilgisi(rewards);
    }

    protected override void OnUpdate()
    {
        if (Time.Scaled < updateTimer)
            return;
        updateTimer = Time.Scaled + 1;
        // The cast cuts toward zero, so 0.9 and -0.5 both give 0 and the bar reaches zero; from -1
        // on its last text is left standing.
        var left = (int)(_collectionRaceEndTime - Time.Scaled);
        if (left >= 0)
            _txtCRTime.Text = "CR : " + left.SeconsToText(showHours: true);
    }
}
