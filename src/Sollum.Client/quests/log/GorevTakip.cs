/*
 * Runs the quest log's life: opening, refreshing, sliding and closing. AcKapat builds the single
 * instance through Olustur when there is none alive, then Ac or KapatmayaBasla sets the state that
 * OnUpdate plays out each frame. While open, OnUpdate rereads the side panel's lines through
 * Tazele, which rebuilds the rows only when their signature changed. A press outside, or a side
 * panel that is hidden or has no lines, starts the closing; the object is deactivated when the
 * slide ends and reused at the next opening.
 */
namespace Sollum.Client;

/// <summary>
/// The quest log: a panel below the state bar that lists the tracked quests allowed in this zone, one row each, built
/// in code the first time the quest button opens it and only shown and hidden afterwards.
/// </summary>
public sealed partial class GorevTakip : Component
{
    public const string KLASOR = "UI/gorev/";
    public const float W = 560;
    public const float BASLIK_H = 46;
    public const float KART_H = 138;
    public const float KART_H2 = 172;
    public const float KART_ARA = 8;
    public const float GORUNUR_H = 446;
    public const float SOL = 14;
    public const float UST_BOSLUK = 20;
    public const float KENAR = 12;
    public const float ACILIS = 0.18f;
    public const float KAPANIS = 0.12f;
    /// <summary>
    /// Seconds between two reads of the quests while the log is open.
    /// </summary>
    public const float YOKLAMA = 0.5f;

    public static readonly Color ALTIN = Color.FromBytes(240, 200, 110);
    public static readonly Color KREM = Color.FromBytes(236, 226, 200);
    public static readonly Color MAT = Color.FromBytes(170, 160, 138);
    public static readonly Color YESIL = Color.FromBytes(120, 235, 130);
    public static readonly Color CIZGI = Color.FromBytes(150, 124, 70);

    private const string BolgeNotuMetni = "Only quests for this map  |  Yalnız bu haritanın görevleri";

    /// <summary>
    /// Holds failed lookups as null too, so a missing sprite is neither loaded nor warned of again.
    /// </summary>
    private static readonly Dictionary<string, Sprite?> _spritelar = [];

    // The panel's own sprites and the classic theme's that stand in for them.
    private static readonly Dictionary<string, string> KIT = new()
    {
        ["gt_baslik_64x46"] = "gq_baslik",
        ["gt_rozet_44x28"] = "gq_bildiri_bg",
        ["gt_kart_640x176"] = "gq_satir",
        ["gt_simge_88"] = "gq_saldiri",
        ["gt_sus_348x24"] = "gq_ayrac",
        ["gk_oluk_410x17"] = "gq_dolum_bg",
        ["gk_dolgu_410x17"] = "gq_dolum",
        ["gt_isinlan_112"] = "gq_konum",
    };

    private static GorevTakip? _ornek;

    private UiRect _kok = null!;
    private UiRect _icerik = null!;
    private UiRect _gorunum = null!;
    private UiRect? _qTusu;
    private UiRect _ray = null!;
    private UiRect _tutamak = null!;
    private FadeGroup _grup = null!;
    private Font? _font;
    private Label _sayi = null!;
    private UiRect _rozet = null!;
    private Vector2 _konum;
    private bool _acik;
    private bool _kapaniyor;
    /// <summary>
    /// Progress of the current slide from 0 to 1; at 1 the panel is at rest.
    /// </summary>
    private float _t = 1;
    private float _sonYoklama;
    /// <summary>
    /// What the present rows were built from, as text; Tazele compares it with a fresh one.
    /// </summary>
    private string _imza = "";
    private Label _bolgeNotu = null!;
    private readonly System.Text.StringBuilder _yeniImza = new();
    private readonly List<V2QuestMainDatas> _liste = [];

    /// <summary>The quest log exists and is open.</summary>
    public static bool Acik => _ornek.Live() is { _acik: true };

    /// <summary>The quest log, once built; for the tests and the pictures.</summary>
    public static GorevTakip? Ornek => _ornek.Live();

    /// <summary>The classic theme's variant of the header, rail and rows.</summary>
    public static bool Kit => PeltaTemasi.Aktif && PeltaTemasi.Sp("gq_baslik") is not null;

    /// <summary>The rows' holder, in the order the rows stand.</summary>
    public UiRect Icerik => _icerik;

    /// <summary>The number in the header's badge.</summary>
    public string Sayi => _sayi.Text;

    /// <summary>Opens the log beside the quest button, or starts closing it; false when it cannot be built.</summary>
    public static bool AcKapat(UiRect? qTusu)
    {
        // A destroyed instance counts as none, so the log is built again after its parent has
        // gone.
        if (_ornek.Live() is null && !Olustur())
            return false;
        var log = _ornek!;
        // Stored before opening because DisariDokunuldu counts the button as inside. Otherwise
        // pressing it would close the log, and the click that follows would open it again.
        log._qTusu = qTusu;
        if (log._acik)
            log.KapatmayaBasla();
        else
            log.Ac();
        return true;
    }

    /// <summary>Starts closing the log when it is open.</summary>
    public static void Kapat()
    {
        if (_ornek.Live() is { _acik: true } log)
            log.KapatmayaBasla();
    }

    /// <summary>A sprite of the log's folder, or the classic theme's stand-in for it; a missing one is warned of once.</summary>
    public static Sprite? Al(string ad)
    {
        if (_spritelar.TryGetValue(ad, out var cached))
            return cached;
        Sprite? sprite = null;
        if (Kit && KIT.TryGetValue(ad, out var kitAdi))
            sprite = PeltaTemasi.Sp(kitAdi);
        if (sprite is null)
        {
            sprite = KorumaliKaynak.Load<Sprite>(KLASOR + ad);
            if (sprite is null)
                Log.Warning("[GorevTakip] Resources/UI/gorev/" + ad + " yok (gt_sprite_uret.py calistirildi mi?)");
        }
        return _spritelar[ad] = sprite;
    }

    private static bool Olustur()
    {
        // The log hangs beside the state bar under the same parent, so without either it cannot be
        // placed and the caller falls back to the side panel.
        if (UIStateBar.instance is not { } bar || bar.Object.Parent is not { } ust)
            return false;
        var kok = UiRect.Create("GorevTakip", ust);
        kok.Object.Layer = bar.Object.Layer;
        var log = kok.Object.Add(new GorevTakip());
        _ornek = log;
        // Runs after the component is attached, since it needs the component's Object and
        // Transform.
        log.Hazirla((UiRect)bar.Transform);
        kok.Object.SetActive(false);
        return true;
    }

    /// <summary>
    /// Listens only while active. Updates missed while hidden do no harm, as Ac rereads everything.
    /// </summary>
    protected override void OnEnabled() => V2QuestSystemController.OnQuestUpdated += GorevGuncellendi;

    protected override void OnDisabled() => V2QuestSystemController.OnQuestUpdated -= GorevGuncellendi;

    protected override void OnDestroyed()
    {
        // Only the current instance clears the field, so a late destroy cannot drop a newer one.
        if (_ornek == this)
            _ornek = null;
    }

    /// <summary>
    /// Moves the last read into the past so that the next OnUpdate of an open log refreshes at
    /// once. Several updates in one frame thus cost a single read, and the quest's number is not
    /// needed because the whole list is read.
    /// </summary>
    private void GorevGuncellendi(int questId) => _sonYoklama = -10;

    private void Ac()
    {
        (_acik, _kapaniyor) = (true, false);
        Object.SetActive(true);
        Object.MoveToFront();
        // A built signature is never empty, since it holds at least 'z' and '|', so this forces
        // Tazele to rebuild the rows.
        _imza = "";
        _icerik.Offset = Vector2.Zero;
        Tazele();
        _t = 0;
        // Applies the first step at once, so the panel is not seen at its old place and opacity
        // for a frame.
        Uygula(0);
    }

    /// <summary>
    /// The log counts as closed from here on although it stays active while it slides out, so a
    /// press on the button during the slide opens it again.
    /// </summary>
    private void KapatmayaBasla() => (_acik, _kapaniyor, _t) = (false, true, 0);

    /// <summary>Lists the side panel's quests that this zone allows, and rebuilds the rows when what they show changed.</summary>
    private void Tazele()
    {
        _sonYoklama = Time.Real;
        if (UIQuestSidePanelController.instance?.SpawnedQuestLines is not { } lines)
            return;
        var imza = _yeniImza.Clear();
        // Version and zone come first, then each quest: number 17, open, with amounts 4 and 0 adds
        // "17S,4,0;". The amounts of all its objectives go in, not just the shown ones, because a
        // change in any can alter which two are shown.
        imza.Append(GorevBolgeleri.Surum).Append('z').Append(GorevBolgeleri.Zone).Append('|');
        _liste.Clear();
        var servis = V2QuestSystemController.instance;
        foreach (var line in lines)
        {
            // Leaves out destroyed lines, lines with no quest yet and quests this zone does not
            // show.
            if (line.Live()?.QuestMainDatas is not { } quest || !GorevBolgeleri.Gorunur(quest.QuestID))
                continue;
            _liste.Add(quest);
            imza.Append(quest.QuestID).Append(quest.IsCompleted ? 'T' : 'S');
            foreach (var objective in quest.QuestObjectives ?? [])
                if (objective is not null)
                    imza.Append(',').Append(HedefMevcut(quest, objective, servis));
            imza.Append(';');
        }
        // Set before the early return, so the note is right even when the rows stay.
        _bolgeNotu.Object.SetActive(GorevBolgeleri.Var);
        if (imza.Equals(_imza.AsSpan()))
            return;
        _imza = imza.ToString();
        // Walks a copy, since destroying rows can change the list of children.
        foreach (var row in _icerik.Object.Children.ToList())
            row.Destroy();
        _sayi.Text = _liste.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Rows go downwards, so y is negative. Two rows of 138 start at -8 and -154 and leave y at
        // -300, a content height of 300 with a gap of 8 at both ends.
        var y = -KART_ARA;
        foreach (var quest in _liste)
            y -= KartKur(quest, y, servis) + KART_ARA;
        var h = -y;
        _icerik.Size = new Vector2(584, h);
        var not = (UiRect)_bolgeNotu.Transform;
        // Keeps the note 2 units under the last visible row area, which starts at -48: a height of
        // 300 gives -350, and a list longer than the view stops at -496.
        not.Offset = not.Offset with { Y = -(Math.Min(h, GORUNUR_H) + 50) };
        var sinir = Math.Max(0, h - GORUNUR_H);
        // Keeps the reader's scroll position, unless the list became too short for it: a height of
        // 600 allows at most 154.
        if (_icerik.Offset.Y > sinir)
            _icerik.Offset = new Vector2(0, sinir);
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the slides running at the same speed when the game's time is slowed
        // or stopped.
        var dt = Time.UnscaledDelta;
        if (_kapaniyor)
        {
            _t = Math.Min(1, _t + dt / KAPANIS);
            Uygula(_t);
            if (_t >= 1)
            {
                _kapaniyor = false;
                Object.SetActive(false);
            }
            // While closing, nothing is refreshed and presses outside are not looked at.
            return;
        }
        if (_t < 1)
        {
            _t = Math.Min(1, _t + dt / ACILIS);
            Uygula(_t);
        }
        var panel = UIQuestSidePanelController.instance;
        // Counts the side panel's lines and not the rows, so the log stays open, with no rows,
        // when this zone allows none of the quests.
        if (
            panel is not null
            && panel.Object.IsActive
            && panel.SpawnedQuestLines is { Count: > 0 }
            && !DisariDokunuldu()
        )
        {
            // The timed read also catches changes that no quest event announced, such as a new
            // count in the bag.
            if (Time.Real - _sonYoklama >= YOKLAMA)
                Tazele();
            RayiGuncelle();
        }
        else
            KapatmayaBasla();
    }

    // Opening slides in from 80 units to the left while it fades in; closing slides 60 units left as it fades out.
    private void Uygula(float u)
    {
        // A cubic curve that starts fast and ends slowly: halfway, at 0.5, e is 0.875. Opening is
        // then at opacity 0.875 and 10 units short of its place; closing is at 0.125 and 52.5
        // units to the left.
        var e = 1 - (1 - u) * (1 - u) * (1 - u);
        var m = Math.Min(e, 1);
        float kayma;
        if (_kapaniyor)
            (_grup.Alpha, kayma) = (1 - e, e < 0 ? 0 : -60 * m);
        else
            (_grup.Alpha, kayma) = (e, e < 0 ? -80 : -80 + 80 * m);
        // Counted from the resting place each time, so shifts do not add up over repeated slides.
        _kok.Offset = new Vector2(_konum.X + kayma, _konum.Y);
    }

    private void RayiGuncelle()
    {
        var tasma = _icerik.Height - GORUNUR_H;
        // Needs more than one unit of overflow, which ignores rounding and keeps the division by
        // tasma below away from zero.
        var gorunur = tasma > 1;
        if (_ray.Object.IsActiveSelf != gorunur)
            _ray.Object.SetActive(gorunur);
        if (!gorunur)
            return;
        var boy = _ray.Height;
        // The handle takes the share of the rail that the view takes of the content, but at least
        // 30 units. With a rail of 430 and content of 892 it is 215 long, and halfway down the
        // scroll it sits at -107.5.
        var k = Math.Max(30, boy * GORUNUR_H / _icerik.Height);
        // The clamp keeps the handle on the rail when the content is pulled past either end.
        _tutamak.Offset = new Vector2(0, -(boy - k) * Maths.Clamp01(_icerik.Offset.Y / tasma));
        _tutamak.Size = new Vector2(6, k);
    }

    private bool DisariDokunuldu()
    {
        var touches = Input.Touches;
        if (touches.Count > 0)
        {
            // Only the start of a touch counts, so a drag that begins in the log and leaves it
            // does not close it.
            for (var i = 0; i < touches.Count; i++)
                if (touches[i].Began && !Icinde(touches[i].Position))
                    return true;
            // With fingers on the screen the mouse is not asked, so one tap is not judged twice.
            return false;
        }
        return Input.WentDown(MouseButton.Left) && !Icinde(Input.PointerPosition);
    }

    /// <summary>
    /// The quest card counts as inside, so reading a quest's details does not close the log behind
    /// it. The root keeps its full 576 by 494 however few rows there are, so a tap just under a
    /// short list is inside too.
    /// </summary>
    private bool Icinde(Vector2 nokta) =>
        _kok.ContainsScreenPoint(nokta)
        || _qTusu.Live()?.ContainsScreenPoint(nokta) == true
        || GorevKarti.Kok?.ContainsScreenPoint(nokta) == true;
}
