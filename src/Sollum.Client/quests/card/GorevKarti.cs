namespace Sollum.Client;

/// <summary>
/// The quest card: one quest in a compact window, with its story, objectives, rewards and the claim or abandon that
/// its state allows. It stands beside the NPC quest window, borrows its font and item slot, and never shows with it.
/// </summary>
public sealed partial class GorevKarti : Component
{
    /// <summary>Where the card was opened from.</summary>
    public enum Kaynak
    {
        Liste = 0,
        Takip = 1,
    }

    public const string KLASOR = "UI/gorev/";
    public const float W = 440;
    public const float SATIR_H = 62;
    public const float SATIR_ARA = 6;
    public const float HUCRE_H = 54;
    public const float ACILIS = 0.18f;

    public static readonly Color ALTIN = new(1, 0.831f, 0.235f, 1);
    public static readonly Color KREM = new(0.937f, 0.886f, 0.761f, 1);
    public static readonly Color MAT = new(0.725f, 0.663f, 0.541f, 1);
    public static readonly Color YESIL = new(0.588f, 0.902f, 0.392f, 1);
    public static readonly Color KOYU = new(0.227f, 0.157f, 0.07f, 1);

    private static readonly Dictionary<string, Sprite?> _spritelar = [];
    private static GorevKarti? _ornek;

    private UiRect _kok = null!;
    private UiRect _icerik = null!;
    private FadeGroup _grup = null!;
    private Image _zemin = null!;
    private Font? _font;
    private UIItemBasev2? _esyaSablon;
    private UIV2QuestDetailController _detay = null!;
    private V2QuestMainDatas? _gorev;
    private Vector2 _hedefKonum = new(0, 30);
    private float _kayma;
    private float _t = 1;
    private bool _secmeli;

    /// <summary>The card's root while the card is shown, else none.</summary>
    public static UiRect? Kok => _ornek.Live() is { } kart && kart.Object.IsActive ? kart._kok : null;

    /// <summary>The quest on the card, while it exists.</summary>
    public static V2QuestMainDatas? Gorev => _ornek.Live()?._gorev;

    /// <summary>Shows a quest on the card, or in the NPC quest window when the card cannot be built.</summary>
    public static void Goster(V2QuestMainDatas? quest, Kaynak kaynak)
    {
        if (quest is null)
            return;
        if (_ornek.Live() is not null || Olustur())
            _ornek!.Ac(quest, kaynak);
        else
            UIV2QuestDetailController.instance?.ShowDetail(quest);
    }

    /// <summary>Hides the card when it exists.</summary>
    public static void Kapat() => _ornek.Live()?.Object.SetActive(false);

    /// <summary>The current amount of an objective, by the rule of the quest log's rows.</summary>
    public static int HedefMevcut(
        V2QuestMainDatas quest,
        V2QuestObjectives objective,
        V2QuestSystemController? servis
    ) => GorevTakip.HedefMevcut(quest, objective, servis);

    // A quest that the server takes for the player at once has a record in state 0 from the start: the card treats
    // it as taken, so that it can be claimed or abandoned like an accepted one.
    private static bool KendiligindenAlindi(V2QuestMainDatas quest) =>
        quest.strQuestListGroup == UIQuestController.AutoAccept
        && V2QuestSystemController.instance?.v2QuestDatas.GetValueOrDefault(quest.QuestID) is { CurrentState: 0 };

    private static bool Alindi(V2QuestMainDatas quest) => quest.IsAccepted || KendiligindenAlindi(quest);

    private static bool Tamam(V2QuestMainDatas quest)
    {
        if (quest.IsCompleted)
            return true;
        if (!KendiligindenAlindi(quest) || quest.QuestObjectives is not { Count: > 0 } objectives)
            return false;
        var servis = V2QuestSystemController.instance;
        foreach (var objective in objectives)
            if (objective is not null && HedefMevcut(quest, objective, servis) < objective.ObjectAmount)
                return false;
        return true;
    }

    private static bool Olustur()
    {
        if (UIV2QuestDetailController.instance is not { } detay || detay.Object.Parent is not { } ust)
            return false;
        var kok = UiRect.Create("GorevKarti", ust);
        kok.Object.Layer = detay.Object.Layer;
        _ornek = kok.Object.Add(new GorevKarti());
        _ornek.Hazirla(detay);
        return true;
    }

    private void Hazirla(UIV2QuestDetailController detay)
    {
        _detay = detay;
        _kok = (UiRect)Transform;
        _kok.Pin(PeltaTemasi.ORTA, _hedefKonum, new Vector2(W, 10));
        _grup = Object.Add(new FadeGroup());
        _zemin = Object.Add(
            new Image
            {
                Sprite = Al("gk_zemin_475x215"),
                Mode = ImageMode.Sliced,
                BorderDensity = 2,
            }
        );
        var yazi = detay.Object.GetAllInSubtree<Label>().Find(label => label.Font is not null);
        _font = yazi?.Font ?? Font.Default;
        foreach (var satir in detay.Object.GetAllInSubtree<UIV2QuestDetailRewardLineElement>())
            if (satir.Object.GetAllInSubtree<UIItemBasev2>() is [var slot, ..])
            {
                _esyaSablon = slot;
                break;
            }
        _icerik = UiRect.Create("Icerik", Object).Pin(SolUst, Vector2.Zero, new Vector2(W, 10));
        Object.SetActive(false);
    }

    protected override void OnEnabled() => V2QuestSystemController.OnQuestUpdated += GorevGuncellendi;

    protected override void OnDisabled() => V2QuestSystemController.OnQuestUpdated -= GorevGuncellendi;

    protected override void OnDestroyed()
    {
        if (_ornek == this)
            _ornek = null;
    }

    private void Ac(V2QuestMainDatas quest, Kaynak kaynak)
    {
        _gorev = quest;
        if (_detay.IsLive() && _detay.Object.IsActive)
            _detay.Object.SetActive(false);
        Object.SetActive(true);
        Object.MoveToFront();
        IcerikKur();
        _kayma = kaynak == Kaynak.Takip ? -60 : 0;
        _hedefKonum = new Vector2(0, 30);
        _t = 0;
        Uygula(0);
    }

    private void GorevGuncellendi(int questId)
    {
        if (_gorev is not { } quest || quest.QuestID != questId || !Object.IsActive)
            return;
        if (quest.IsRewarded || !(Alindi(quest) || Tamam(quest)))
            Object.SetActive(false);
        else
            IcerikKur();
    }

    protected override void OnUpdate()
    {
        if (_detay.IsLive() && _detay.Object.IsActive)
        {
            Object.SetActive(false);
            return;
        }
        if (_t >= 1)
            return;
        _t = Math.Min(1, _t + Time.UnscaledDelta / ACILIS);
        Uygula(_t);
    }

    // Fades in and grows from 92 %, and from the tracker or the log slides in from 60 units to the left.
    private void Uygula(float u)
    {
        var e = 1 - (1 - u) * (1 - u) * (1 - u);
        _grup.Alpha = e;
        var v = Maths.Clamp01(e);
        var olcek = 0.92f + 0.08f * v;
        _kok.LocalScale = new Vector3(olcek, olcek, 1);
        _kok.Offset = new Vector2(_kayma * (1 - v) + _hedefKonum.X, _hedefKonum.Y);
    }

    private void OdulAl()
    {
        if (_gorev is not { } quest)
            return;
        Object.SetActive(false);
        if (_secmeli)
            _detay.Live()?.ShowDetail(quest);
        else
            GameClientController.Send(
                GameOpcodes.V2QuestSystemPackets,
                [(int)V2QUEST_OPCODES.QUEST_CLAIM, quest.QuestID, 0]
            );
    }

    private void Vazgec()
    {
        if (_gorev is not { } quest)
            return;
        var id = quest.QuestID;
        if (UIMessageBoxController.instance is null)
        {
            Birak(id);
            return;
        }
        UIMessageBoxController
            .Show("Görev / Quest", "Görevden vazgeçilsin mi?\nAbandon this quest?", MessageBoxType.OkCancel)
            ?.ActionOK(() => Birak(id));
    }

    private static void Birak(int id)
    {
        GameClientController.Send(GameOpcodes.V2QuestSystemPackets, [(int)V2QUEST_OPCODES.QUEST_CANCEL, id]);
        Kapat();
    }

    private static Sprite? Al(string ad)
    {
        if (_spritelar.TryGetValue(ad, out var cached))
            return cached;
        var sprite = KorumaliKaynak.Load<Sprite>(KLASOR + ad);
        if (sprite is null)
            Log.Warning("[GorevKarti] Resources/UI/gorev/" + ad + " yok.");
        return _spritelar[ad] = sprite;
    }
}
