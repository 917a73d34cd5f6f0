/*
 * Turns a "#gm" line into a header bar that shows the number of game masters and opens into pages
 * of rows. GmGuncelle refills the list and TurnPage changes the open state and page; both end in
 * Redraw, which rebuilds the rows from that shared state. SetUp has to succeed first, since it
 * supplies the template position and the header that the rest uses.
 */
namespace Sollum.Client;

// The box of the game masters who are online: copies of the channel button, in the column below it.
public static partial class SagSutunPaneli
{
    private const float GM_SATIR_ORAN = 0.55f;
    private const int GM_SAYFA_SATIR = 4;

    private static readonly List<SceneObject> _gmSatirlar = [];
    private static readonly List<(string Name, int Id)> _gmler = [];
    private static UiRect _sablon = null!;
    private static SceneObject? _gmBar;
    private static Label _gmMetin = null!;
    private static bool _gmAcik;
    private static int _gmSayfa;

    /// <summary>Whether the box of online GMs is shown at all.</summary>
    public static bool GM_KUTUSU_ACIK { get; set; }

    /// <summary>
    /// Rounds up, and an empty list still has one page: 9 entries give (9 + 3) / 4 = 3.
    /// </summary>
    private static int PageCount => Math.Max(1, (_gmler.Count + GM_SAYFA_SATIR - 1) / GM_SAYFA_SATIR);

    /// <summary>Takes the list of GMs, each field a "name:id".</summary>
    private static void GmGuncelle(string[] fields)
    {
        if (!GM_KUTUSU_ACIK || !SetUp())
            return;
        _gmler.Clear();
        foreach (var field in fields)
        {
            // Splits at the last colon, so a name may contain colons. The leading "#gm" field has
            // none and drops out here, as do an empty name and an id that is zero or unreadable.
            if (field.LastIndexOf(':') is > 0 and var colon && field[(colon + 1)..].ToInt(0) is not 0 and var id)
                _gmler.Add((field[..colon], id));
        }
        // A shorter list may have lost the open page.
        if (_gmSayfa >= PageCount)
            _gmSayfa = 0;
        _gmBar.Toggle(_gmler.Count > 0);
        Redraw();
    }

    private static bool SetUp()
    {
        if (_gmBar.IsLive())
            return true;
        if (UIMilitaryCampController.instance is not { } channels)
            return false;
        // Bar reads _sablon, so it is set before the header is built.
        _sablon = channels.Object.Rect;
        _gmBar = Bar("SagSutun_Gm", row: 1).OnClick(TurnPage).Hidden().Object;
        _gmMetin = _gmBar.GetInSubtree<Label>()!;
        return true;
    }

    private static Button Bar(string name, int row) =>
        UIRightColumn
            .Bar(name, "")
            .In(_sablon.Object.Parent!)
            .Set(bar => bar.Object.SiblingIndex = _sablon.Object.SiblingIndex + row);

    /// <summary>
    /// With three pages, clicks go from closed to 1, 2, 3 and closed again.
    /// </summary>
    private static void TurnPage()
    {
        (_gmAcik, _gmSayfa) =
            !_gmAcik ? (true, 0)
            : _gmSayfa + 1 < PageCount ? (true, _gmSayfa + 1)
            : (false, 0);
        Redraw();
    }

    private static void Redraw()
    {
        _gmSatirlar.ToggleAll(false);
        _gmSatirlar.DestroyAll();
        _gmMetin.Text =
            $"Online GM ({_gmler.Count})"
            + (_gmAcik && PageCount > 1 ? $"  <size=75%>{_gmSayfa + 1}/{PageCount}</size>" : "");
        if (!_gmAcik)
            return;
        foreach (var (name, id) in _gmler.Skip(_gmSayfa * GM_SAYFA_SATIR).Take(GM_SAYFA_SATIR))
            _gmSatirlar.Add(Row(name, id).Object);
    }

    private static Button Row(string name, int id)
    {
        // The new row is not in _gmSatirlar yet, so the first gets offset 2, just under the header
        // at 1.
        var row = Bar("SagSutun_GmSatir", 2 + _gmSatirlar.Count).Height(UIRightColumn.BarHeight * GM_SATIR_ORAN);
        row.Caption().Fill().Text = name.Equals("AIGM", StringComparison.OrdinalIgnoreCase)
            ? "AIGM"
            : RichText.Literal(name) + "  <size=70%>GM</size>";
        row.Caption().MaxFontSize *= 0.85f;
        Kit.IconButton("pm", "kit/speech", 28)
            .At(Anchors.Right, -34, 0)
            .OnClick(() => PlayerActions.Whisper(id))
            .In(row.Object);
        return row;
    }
}
