namespace Sollum.Client;

/// <summary>Keeps the visible shortcut buttons in a grid without holes. One that appears later goes to its end.</summary>
public sealed class SolUstTusDuzeni : Component
{
    public const int SUTUN = 4;
    public const float X0 = -53.56f;
    public const float Y0 = 66.37f;
    public const float ARALIK = 66.86f;

    private const int ClassicColumns = 3;
    private const int KART_TABAN_SATIR = 2;
    private const string QuestButton = "quest_panel/btnOpenClose";

    private static readonly string[] SIRA =
    [
        "ui_quickmenu",
        "btn_store",
        "btn_kingselection",
        "btn_auctionhouse",
        "btn_rank",
        "btn_luckydraw",
        "btn_luckywinner",
        QuestButton,
        "btn_whatsapp",
        "btn_destek",
        "btn_event",
        "btn_gm",
    ];

    private readonly UiRect?[] _tus = new UiRect?[SIRA.Length];
    private readonly List<int> _dizi = [];
    private UiRect? _gorevKabi;
    private int _sutun = SUTUN;
    private bool _ilk = true;

    /// <summary>Adds the layout to the bar's grid, once.</summary>
    public static void Kur(SceneObject bar) => bar.Find("Image")?.GetOrAdd<SolUstTusDuzeni>();

    /// <summary>Takes in a button that was made after the layout, by its name.</summary>
    public void TusuBul(string ad)
    {
        if (Array.IndexOf(SIRA, ad) is >= 0 and var index)
            _tus[index] = Object.Find(ad)?.Rect;
    }

    /// <summary>Lets go of a button, by its name: the grid closes up behind it and no longer places it.</summary>
    public void TusuBirak(string ad)
    {
        if (Array.IndexOf(SIRA, ad) is not (>= 0 and var index))
            return;
        if (ad == QuestButton)
            _gorevKabi = null;
        _tus[index] = null;
        _dizi.Remove(index);
    }

    protected override void OnCreated()
    {
        if (PeltaTemasi.Bu(this))
        {
            PeltaTemasi.GorevTusuHazirla(Object);
            _sutun = ClassicColumns;
            WhatsAppTusu.Kur(Object);
            DestekTusu.Kur(Object);
        }
        Array.ForEach(SIRA, TusuBul);

        // Only a square button in a centred panel fits a cell.
        ref var quests = ref _tus[Array.IndexOf(SIRA, QuestButton)];
        if (
            quests?.Parent is UiRect panel
            && panel.AnchorMin == Anchors.Center
            && panel.AnchorMax == Anchors.Center
            && Math.Abs(quests.Width - quests.Height) < 1
        )
            _gorevKabi = panel;
        else
            quests = null;
    }

    protected override void OnLateUpdate()
    {
        for (var index = 0; index < SIRA.Length; index++)
        {
            if (!IsVisible(_tus[index]))
                _dizi.Remove(index);
            else if (!_dizi.Contains(index))
                Append(index);
        }
        Arrange();
        _ilk = false;
    }

    private static bool IsVisible(UiRect? button) =>
        button.Live() is { Object.IsActive: true, LocalScale: var scale }
        && Math.Abs(scale.X) > 0.001f
        && Math.Abs(scale.Y) > 0.001f;

    private static void Place(UiRect rect, Vector2 place)
    {
        if (Vector2.DistanceSquared(rect.Offset, place) > 0.0001f)
            rect.Offset = place;
    }

    private void Append(int index)
    {
        _dizi.Add(index);
        if (!_ilk)
            TusTepsisi.Bildir(SIRA[index], _tus[index]);
    }

    private void Arrange()
    {
        // The quests' cards hang below the last row.
        var rows = Math.Max(1, (_dizi.Count + _sutun - 1) / _sutun);
        var cards = new Vector2(0, (KART_TABAN_SATIR - rows) * ARALIK);
        if (_gorevKabi is not null)
            Place(_gorevKabi, cards);
        for (var cell = 0; cell < _dizi.Count; cell++)
        {
            var (row, column) = Math.DivRem(cell, _sutun);
            var button = _tus[_dizi[cell]]!;
            var place = new Vector2(X0 + column * ARALIK, Y0 - row * ARALIK);
            Place(button, button.Parent == _gorevKabi ? place - cards : place);
        }
    }
}
