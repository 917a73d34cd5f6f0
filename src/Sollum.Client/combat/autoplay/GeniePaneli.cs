/*
 * Adds to the settings window while it is being set up: Kur attaches the component once, and
 * Hazirla then builds the headers and ties each option's caption colour to its toggle. Sizes are
 * given in pixels of a 468-wide header and scaled to the real width, so they hold at other window
 * sizes.
 */
namespace Sollum.Client;

/// <summary>What auto-play's window gets outside the classic theme: a header for its settings, ruled headers, and dimmed options.</summary>
public sealed class GeniePaneli : Component
{
    private const string YOL = "panel_attack/Panel_skills/";

    // Measured on a header that is BASLIK_PX wide.
    private const float BASLIK_PX = 468,
        CIZGI_ARA_PX = 14,
        CIZGI_H_PX = 6,
        AYAR_DY_PX = 170;

    private static readonly Color KREM = new(0.937f, 0.886f, 0.761f);
    private static readonly Color SOLUK = new(0.667f, 0.62f, 0.518f);

    /// <summary>
    /// Empty until Hazirla fills it, so OnEnabled can run before that without harm.
    /// </summary>
    private List<Toggle> _secenekler = [];

    /// <summary>Makes the additions, once, unless the window has the classic look.</summary>
    public static void Kur(UIGenieDetail detay)
    {
        if (!PeltaTemasi.Bu(detay) && !detay.Object.Has<GeniePaneli>())
            detay.Add<GeniePaneli>().Hazirla(detay);
    }

    protected override void OnEnabled() => _secenekler.ForEach(Renk);

    private static void Renk(Toggle option) => option.Caption().Color = option.IsOn ? KREM : SOLUK;

    /// <summary>Rules a header from its title to both its edges.</summary>
    private static void Cizgiler(SceneObject? baslik, Sprite? sprite)
    {
        if (baslik?.GetInSubtree<Label>() is not { } title)
            return;
        // On a header 468 wide with a title of 100, each line is 234 - (14 + 50) = 170 long and
        // centred 149 from the middle, so it runs from 64 to the edge at 234.
        var (width, unit) = (baslik.Rect.Width, baslik.Rect.Width / BASLIK_PX);
        var length = width / 2 - (unit * CIZGI_ARA_PX + title.PreferredWidth / 2);
        if (length <= 1)
            return;
        foreach (var (name, side) in new[] { ("cizgi_sol", -1), ("cizgi_sag", 1) })
            Kit.Image(name, null)
                .At(Anchors.Center, side * (width - length) / 2, 0, length, unit * CIZGI_H_PX)
                .In(baslik)
                .Sprite = sprite;
    }

    private void Hazirla(UIGenieDetail detay)
    {
        AddHeaders();
        _secenekler = [.. detay.Options];
        foreach (var option in _secenekler)
        {
            option.Changed.Add(_ => Renk(option));
            Renk(option);
        }
    }

    private void AddHeaders()
    {
        // Without the potion header there is nothing to clone, so no header gets lines; Hazirla
        // still colours the options.
        if (Object.Find(YOL + "potionbig_bg") is not { } potions || potions.GetInSubtree<Label>() is null)
        {
            Log.Warning("[GeniePaneli] POTION basligi yok; sahne yamasi (genie_uygula.py) uygulanmamis olabilir.");
            return;
        }
        // The clone is made before the lines are drawn, or it would carry the potion header's
        // lines and get a second pair. On a header 234 wide it is moved down by 85.
        var settings = potions.Clone(potions.Parent);
        settings.Name = "settings_bg";
        settings.Rect.Offset -= Vector2.UnitY * potions.Rect.Width * AYAR_DY_PX / BASLIK_PX;
        settings.GetInSubtree<Label>()!.Text = "SETTINGS";

        var line = KorumaliKaynak.Load<Sprite>("UI/etkinlik/ev_cizgi");
        foreach (var header in new[] { "attackbig_bg", "heallbibgbuff_bg", "potionbig_bg", "settings_bg" })
            Cizgiler(Object.Find(YOL + header), line);
    }
}
