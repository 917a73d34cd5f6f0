namespace Sollum.Client;

/// <summary>
/// The quest button's news: a "!" badge and a pulsing ring while a quest was newly accepted or newly completed and the
/// player has not pressed the button since.
/// </summary>
public sealed class GorevBildirimi : Component
{
    /// <summary>What the badge knows of a quest: accepted, and accepted with every objective done.</summary>
    public readonly record struct Durum(bool Kabul, bool Bitti);

    private const string TusAdi = "quest_panel/btnOpenClose";

    private static readonly Dictionary<int, Durum> _durum = [];
    private static readonly HashSet<int> _bekleyen = [];
    private static bool _listeGeldi;
    private static bool _abone;
    private static UiRect? _qTusu;

    private Image? _halka;
    private Image? _rozet;
    private float _t;
    private bool _gorunur;

    /// <summary>The quests with news that the player has not seen.</summary>
    public static IReadOnlyCollection<int> Bekleyen => _bekleyen;

    /// <summary>Forgets every state and subscription, before the first scene.</summary>
    [StartupHook(StartupPhase.Registration)]
    public static void Sifirla()
    {
        V2QuestSystemController.OnQuestUpdated -= Guncellendi;
        (_listeGeldi, _abone) = (false, false);
        _durum.Clear();
        _bekleyen.Clear();
    }

    /// <summary>Listens to quest updates, once, and hangs the badge on the quest button.</summary>
    public static void Kur(Button? tus)
    {
        if (!_abone)
        {
            V2QuestSystemController.OnQuestUpdated += Guncellendi;
            _abone = true;
        }
        if (tus is null || tus.Object.Get<GorevBildirimi>() is not null)
            return;
        tus.Clicked.Add(Goruldu);
        tus.Object.Add(new GorevBildirimi());
        _qTusu = tus.Rect;
    }

    /// <summary>The quest button's rectangle, as the badge last saw it.</summary>
    public static UiRect? QTusu() => _qTusu;

    /// <summary>A full progress list: every state is taken afresh, and none of it is news.</summary>
    public static void ListeYenilendi(IReadOnlyDictionary<int, V2QuestUserDatas> kayitlar)
    {
        _durum.Clear();
        _bekleyen.Clear();
        foreach (var (id, kayit) in kayitlar)
            _durum[id] = DurumOku(kayit);
        _listeGeldi = true;
    }

    /// <summary>One quest changed: a new acceptance or a new completion after the full list is news.</summary>
    public static void Guncellendi(int questId)
    {
        var kayit = V2QuestSystemController.instance?.v2QuestDatas.GetValueOrDefault(questId);
        var yeni = DurumOku(kayit);
        var onceVar = _durum.TryGetValue(questId, out var once);
        _durum[questId] = yeni;
        if (!yeni.Kabul)
        {
            _bekleyen.Remove(questId);
            return;
        }
        if (!_listeGeldi || (onceVar && once.Kabul && (!yeni.Bitti || once.Bitti)))
            return;
        _bekleyen.Add(questId);
        TusTepsisi.Bildir(TusAdi, _qTusu);
    }

    /// <summary>The quest button was pressed: the news is seen.</summary>
    public static void Goruldu() => _bekleyen.Clear();

    private static Durum DurumOku(V2QuestUserDatas? kayit)
    {
        var kabul = kayit?.CurrentState == QuestState.ACCEPTED;
        return new Durum(kabul, kabul && kayit!.IsCompleted);
    }

    protected override void OnUpdate()
    {
        if (_halka is null)
            Kur();
        var gorunur = _bekleyen.Count > 0;
        if (gorunur != _gorunur)
        {
            (_gorunur, _t) = (gorunur, 0);
            _halka!.Object.SetActive(gorunur);
            _rozet!.Object.SetActive(gorunur);
        }
        if (!gorunur)
            return;
        _t += Time.UnscaledDelta;
        var s = 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * 0.9f * _t);
        _halka!.Color = Color.White.WithAlpha(0.3f + 0.6f * s);
        _halka.Transform.LocalScale = new Vector3(1 + 0.07f * s, 1 + 0.07f * s, 1);
    }

    // Built on the first frame, after the theme has restyled the button, so that the restyle leaves the ring alone.
    private void Kur()
    {
        var tus = (UiRect)Transform;
        var yazi = Object.GetAllInSubtree<Label>().FirstOrDefault(label => label.Font is not null);
        _halka = Resim("gorev_nabiz", Object, KorumaliKaynak.Load<Sprite>("UI/gorev/gk_halka_128"));
        ((UiRect)_halka.Transform).Size = tus.Size * 1.28f;
        var kirmizi = Object.Parent?.Parent?.Find("btn_kingselection/img_red")?.Get<Image>()?.Sprite;
        _rozet = Resim("gorev_rozet", Object, kirmizi ?? KorumaliKaynak.Load<Sprite>("UI/gorev/gk_rozet_48"));
        ((UiRect)_rozet.Transform).Pin(PeltaTemasi.ORTA, new Vector2(21, 21), new Vector2(22, 22));
        var unlem = UiRect.Create("unlem", _rozet.Object).Stretch().Object;
        unlem.Add(
            new Label
            {
                Font = yazi?.Font,
                Text = "!",
                FontSize = 16,
                Bold = true,
                Color = Color.White,
                Alignment = Alignment.Center,
                Wrap = false,
                TakesHits = false,
            }
        );
        _halka.Object.SetActive(false);
        _rozet.Object.SetActive(false);
        _gorunur = false;
    }

    private static Image Resim(string ad, SceneObject ust, Sprite? sprite) =>
        UiRect
            .Create(ad, ust)
            .Pin(PeltaTemasi.ORTA, Vector2.Zero, ((UiRect)ust.Transform).Size)
            .Object.Add(new Image { Sprite = sprite, TakesHits = false });
}
