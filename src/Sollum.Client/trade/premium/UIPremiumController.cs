/*
 * Turns two kinds of packet into the contents of the premium panel. A premium list resets the
 * earlier state, then rebuilds the rows, the active premium's name and the clan bar; a bonus
 * packet replaces the event text. Event text and rank line are stored apart and joined in
 * BonusPaneliniYaz, so one can change without losing the other. OnAwake attaches the bar clicks
 * that open and close the notes.
 */
namespace Sollum.Client;

/// <summary>
/// The premium panel of the right column: the owned premiums with the active one, the clan's premium, and the
/// server's running event bonuses with the player's rank line. It also answers whether the player has premium.
/// </summary>
public sealed partial class UIPremiumController : Singleton<UIPremiumController>
{
    /// <summary>
    /// Static, so a line set before the panel exists is kept until OnAwake draws it; an empty
    /// string means no line.
    /// </summary>
    private static string _rutbeSatiri = "";

    private readonly UIListManager<UIPremiumDatas> _allPremiums = new();
    /// <summary>
    /// Copied with the description from the active premium's entry while the list is read, so the
    /// note needs no search through the rows.
    /// </summary>
    private DateTime _premiumEndTime;
    private string _premiumDescription = "";
    private string _etkinlikMetni = "";
    /// <summary>
    /// True when at least one of the five values in the last bonus packet was not 0.
    /// </summary>
    private bool _etkinlikVar;

    /// <summary>The id of the active premium; 0 for none.</summary>
    public int CurrentActivePremium { get; private set; }

    public DateTime ClanPremiumEndTime { get; private set; } = Time.LocalNow;

    public string ClanPremiumDescription { get; private set; } = "";

    /// <summary>Whether any owned premium has not yet run out.</summary>
    public static bool HasPremium =>
        instance?._allPremiums.CurrentList.Any(row => row.CurrentPremiumData.PremiumEndTime > Time.LocalNow) == true;

    /// <summary>Keeps the rank line for the run, and shows it in the bonus panel.</summary>
    public static void RutbeSatiriAyarla(string? line)
    {
        _rutbeSatiri = line ?? "";
        instance?.BonusPaneliniYaz();
    }

    public void DetaylariKapat()
    {
        _premiumDetail.SetActive(false);
        _clanPremiumDetail.SetActive(false);
        _bonusInfoPanel.SetActive(false);
    }

    public void HidePremiumDetail() => _premiumDetail.SetActive(false);

    /// <summary>
    /// Closes the clan note first, because both notes occupy the same place, and rewrites the text
    /// on each press so that the hours left are current.
    /// </summary>
    public void ToggleDetail()
    {
        _clanPremiumDetail.SetActive(false);
        _premiumDetail.SetActive(!_premiumDetail.IsActiveSelf);
        _txtPremiumDescription.Text = Detail(_premiumEndTime, _premiumDescription);
    }

    public void ToggleClanPreDetail()
    {
        _premiumDetail.SetActive(false);
        _clanPremiumDetail.SetActive(!_clanPremiumDetail.IsActiveSelf);
        _txtClanPremiumDescription.Text = Detail(ClanPremiumEndTime, ClanPremiumDescription);
    }

    public void ToggleBonusPanel() => _bonusInfoPanel.SetActive(!_bonusInfoPanel.IsActiveSelf);

    /// <summary>Forgets everything, for another account or character.</summary>
    public void Sifirla()
    {
        CurrentActivePremium = 0;
        (_premiumDescription, ClanPremiumDescription) = ("", "");
        _txtPremiumName.Text = "";
        DetaylariKapat();
        _btnClanPremium.Toggle(false);
        _allPremiums.Clear();
        (_etkinlikMetni, _etkinlikVar, _rutbeSatiri) = ("", false, "");
        // Runs after the event text and rank line are emptied, because it reads both; with neither
        // left it hides the bonus bar and its note.
        BonusPaneliniYaz();
        _premiumPanel.SetActive(false);
    }

    public void ReceivedPremiumPackets(PacketReader pkt)
    {
        // The sub-opcode comes first in the packet; any value but PREMIUM_DATAS leaves the panel
        // untouched.
        if ((PREMIUM_OPCODES)pkt.ReadInt() != PREMIUM_OPCODES.PREMIUM_DATAS)
            return;
        try
        {
            ReceivedPremiumDatas(pkt);
        }
        catch (Exception error)
        {
            Log.Warning("[PREMIUM] op190 okunamadi: " + error.Message);
            // Reading may have stopped partway with some rows already added, so the panel is
            // hidden; the next list clears those rows before it starts.
            _premiumPanel.SetActive(false);
        }
    }

    public void ReceivedBonusInfoPackets(PacketReader pkt)
    {
        // Tuple elements are evaluated from left to right, so this order is the packet's field
        // order, with the one integer in third place.
        var (exp, np, npPlus, coins, drops) = (
            pkt.ReadFloat(),
            pkt.ReadFloat(),
            pkt.ReadInt(),
            pkt.ReadFloat(),
            pkt.ReadFloat()
        );
        // A zero bonus gets no line: exp 50 and npPlus 5 with the rest 0 give "ExpBonus:%50" and
        // "NPBonus:+5".
        var lines = "";
        if (exp != 0)
            lines += $"ExpBonus:%{exp}\n";
        if (np != 0)
            lines += $"NPBonus:%{np}\n";
        if (npPlus != 0)
            lines += $"NPBonus:+{npPlus} \n";
        if (coins != 0)
            lines += $"CoinBonus:%{coins} \n";
        if (drops != 0)
            lines += $"DropBonus:%{drops} \n";
        _txtBonusInfos.Text = "";
        (_etkinlikMetni, _etkinlikVar) = (lines, exp != 0 || np != 0 || npPlus != 0 || coins != 0 || drops != 0);
        BonusPaneliniYaz();
    }

    protected override void OnAwake()
    {
        SagSutunKatlayici.Kur(UIInGameController.instance?._txtServerName);
        _btnPremium.Clicked.Add(ToggleDetail);
        _btnBonusPanelToggle.Clicked.Add(ToggleBonusPanel);
        _btnClanPremium.Clicked.Add(ToggleClanPreDetail);
        BonusPaneliniYaz();
    }

    private void ReceivedPremiumDatas(PacketReader pkt)
    {
        (CurrentActivePremium, _premiumDescription, _premiumEndTime) = (0, "", Time.LocalNow);
        _txtPremiumName.Text = "";
        _premiumDetail.SetActive(false);
        _clanPremiumDetail.SetActive(false);
        _btnClanPremium.Toggle(false);
        (ClanPremiumDescription, ClanPremiumEndTime) = ("", Time.LocalNow);
        _allPremiums.Clear();

        // Must be set before the rows are filled, because SetData makes a row compare its id with
        // this value to choose its sprite.
        CurrentActivePremium = pkt.ReadInt();
        var count = pkt.ReadByte();
        for (var i = 0; i < count; i++)
        {
            // The time left arrives in seconds, so 7200 becomes an end time two hours after now.
            var (id, seconds) = (pkt.ReadInt(), pkt.ReadInt());
            var data = new PremiumData(id, pkt.ReadString(), pkt.ReadString(), Time.LocalNow.AddSeconds(seconds));
            var row = _allPremiums.SpawnOne();
            row.SetData(data);
            // Each entry gets a row, but just the active one supplies the bar's name and the note.
            if (id != CurrentActivePremium)
                continue;
            _txtPremiumName.Text = RichText.Literal(data.Name);
            (_premiumDescription, _premiumEndTime) = (data.Description, data.PremiumEndTime);
        }
        // The clan's name, description and seconds follow in the packet when this flag is true, so
        // they may not be read otherwise.
        var hasClanPremium = pkt.ReadBool();
        _btnClanPremium.Toggle(hasClanPremium);
        if (hasClanPremium)
        {
            _txtClanPremiumName.Text = RichText.Literal(pkt.ReadString());
            ClanPremiumDescription = pkt.ReadString();
            ClanPremiumEndTime = Time.LocalNow.AddSeconds(pkt.ReadInt());
        }
        // An active id above 0 shows the panel even when the list is empty.
        _premiumPanel.SetActive(CurrentActivePremium > 0 || count != 0);
    }

    /// <summary>
    /// The cast cuts the hours toward zero, so 90 minutes left reads as 1.
    /// </summary>
    private static string Detail(DateTime ends, string description) =>
        string.Format(
            GameDatas.DefaultCultureInfo,
            "<color=yellow><size=18>{0} Hours </size></color>\n{1}",
            (int)(ends - Time.LocalNow).TotalHours,
            RichText.Literal(description)
        );

    private void BonusPaneliniYaz()
    {
        _txtBonusInfos.Text = _etkinlikMetni + (_rutbeSatiri == "" ? "" : _rutbeSatiri + "\n");
        // Either source is enough to show the bar. Without both, an open note is closed too, since
        // the bar that toggles it is gone.
        var shows = _etkinlikVar || _rutbeSatiri != "";
        _btnBonusPanelToggle.Toggle(shows);
        if (!shows)
            _bonusInfoPanel.SetActive(false);
    }
}
