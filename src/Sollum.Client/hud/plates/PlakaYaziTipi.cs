/*
 * Dresses the labels of name plates in a chosen font and keeps the template's settings so that
 * they can be put back. AyarSatiriKur ties the settings row to Uygula, which restyles the plates
 * it finds; a newly created plate calls PlakayaUygula with the stored choice. For each label Kayit
 * records the original before DressLabel changes it or Geri restores it, and DuzeniUygula then
 * fits the row, the column and the clan line. The records and loaded fonts are static, shared by
 * all plates, until Sifirla empties them.
 */
namespace Sollum.Client;

/// <summary>The player's choice of the name plates' font: it adds its row to the settings and restyles every plate.</summary>
public static class PlakaYaziTipi
{
    /// <summary>
    /// Both the key that Secim reads and the one given to the settings row; the two must agree for
    /// a choice to be found again.
    /// </summary>
    public const string ANAHTAR = "PlakaYaziTipi";
    public const string BASLIK = "Plaka Yazı Tipi / Name Plate Font";
    public const string SATIR_ADI = "plakafont";
    /// <summary>
    /// The plate's layout names its chat label with this, and PlakayaUygula leaves the label of
    /// that name alone.
    /// </summary>
    public const string ATLANAN_YAZI = "txtMessage";
    public const float GOLGE_X = 0.55f;
    public const float GOLGE_Y = -0.55f;
    public const float GOLGE_KALINLIK = 0.15f;
    public const float GOLGE_YUMUSAKLIK = 0.05f;
    public const float KONTUR = 0.18f;
    public const float SATIR_YUKSEKLIGI = 26;
    /// <summary>
    /// Measured from the middle of the row; FootOf turns it into -17 + 13 = -4 from the foot.
    /// </summary>
    public const float CIZGI_Y = -17;

    /// <summary>One choice: its label, its font files or device fonts, its size factor and its metrics.</summary>
    public sealed record Secenek(
        string Etiket,
        string Normal = "",
        string Kalin = "",
        string Hazir = "",
        string Sistem = "",
        string SistemKalin = "",
        float Olcek = 1,
        float Asc = 0,
        float Desc = 0,
        float Cap = 0,
        float GAlt = 0
    );

    /// <summary>
    /// The stored choice is an index into this list, so a new entry belongs at the end, or saved
    /// choices would point to other fonts. Entry 0 names no font and stands for the template's own
    /// look.
    /// </summary>
    public static readonly Secenek[] SECENEKLER =
    [
        new("Varsayılan"),
        new("Exo 2", "Exo2-SemiBold", "Exo2-Bold", Olcek: 1.14f, Asc: 0.999f, Desc: 0.201f, Cap: 0.69f, GAlt: 0.196f),
        new(
            "Rajdhani",
            "Rajdhani-SemiBold",
            "Rajdhani-Bold",
            Olcek: 1.17f,
            Asc: 0.93f,
            Desc: 0.346f,
            Cap: 0.643f,
            GAlt: 0.156f
        ),
        new("Liberation", "LiberationSans", Olcek: 1.1f, Asc: 0.906f, Desc: 0.212f, Cap: 0.688f, GAlt: 0.208f),
        new(
            "Roboto Slab",
            Hazir: "RobotoSlab-Bold SDF",
            Olcek: 1.09f,
            Asc: 1.048f,
            Desc: 0.271f,
            Cap: 0.712f,
            GAlt: 0.235f
        ),
        new(
            "DejaVu Sans",
            "DejaVuSans",
            "DejaVuSans-Bold",
            Olcek: 1.06f,
            Asc: 0.929f,
            Desc: 0.236f,
            Cap: 0.729f,
            GAlt: 0.208f
        ),
        new(
            "Verdana (PC)",
            "Verdana",
            "Verdana-Bold",
            Sistem: "Verdana",
            SistemKalin: "Verdana Bold",
            Olcek: 1.06f,
            Asc: 1.006f,
            Desc: 0.21f,
            Cap: 0.727f,
            GAlt: 0.206f
        ),
    ];

    private sealed record Asil(Font? Font, float Boy, Insets Kenar, TextShadow? Golge, float Kontur);

    /// <summary>
    /// Keyed by label name, not by label, since the same names recur on every plate.
    /// </summary>
    private static readonly Dictionary<string, Asil> _asil = [];
    private static readonly Dictionary<int, Font?> _yukler = [];
    private static bool _duzenAsilAlindi;
    private static float _asilSatirYuksekligi;
    private static float _asilInlineY;
    private static float _asilCizgiY;

    /// <summary>The stored choice; one outside the list reads as the template's fonts.</summary>
    public static int Secim => PlayerManager.GetInt(ANAHTAR) is var index && IsChoice(index) ? index : 0;

    /// <summary>
    /// The recorded layout numbers need no reset: once the flag is down, the next plate writes them
    /// anew.
    /// </summary>
    [StartupHook(StartupPhase.Registration)]
    public static void Sifirla()
    {
        _asil.Clear();
        _yukler.Clear();
        _duzenAsilAlindi = false;
    }

    /// <summary>Adds the choice's row to the settings after another row, copied from a template row unless it is there.</summary>
    public static void AyarSatiriKur(UINextPrevValueChanger? sablon, Component? izlenen)
    {
        if (sablon is null || izlenen?.Object.Parent is not { } parent)
            return;
        // Looked up by name, so a repeated call reuses the row instead of adding another.
        var row = parent.Find(SATIR_ADI)?.Get<UINextPrevValueChanger>();
        if (row is null)
        {
            var copy = sablon.Object.Clone(parent);
            copy.Name = SATIR_ADI;
            copy.Transform.LocalScale = Vector3.One;
            copy.SiblingIndex = izlenen.Object.SiblingIndex + 1;
            copy.SetActive(true);
            if ((row = copy.Get<UINextPrevValueChanger>()) is null)
            {
                // A copy without the changer is of no use as a row and is removed again.
                copy.Destroy();
                return;
            }
        }
        // Removing a handler that is not attached does nothing, so this pair leaves exactly one
        // however often the method runs.
        row.OnValueChanged -= Uygula;
        row.OnValueChanged += Uygula;
        row.SetData(BASLIK, ANAHTAR, [.. SECENEKLER.Select(choice => choice.Etiket)]);
    }

    /// <summary>Restyles every plate with a choice.</summary>
    public static void Uygula(int index)
    {
        index = IsChoice(index) ? index : 0;
        foreach (var plate in Scenes.FindAll<NamePlateBehaviour>())
            PlakayaUygula(plate, index);
    }

    /// <summary>Restyles a plate with the stored choice.</summary>
    public static void PlakayaUygula(NamePlateBehaviour plate) => PlakayaUygula(plate, Secim);

    public static void PlakayaUygula(NamePlateBehaviour plate, int index)
    {
        var choice = SECENEKLER[IsChoice(index) ? index : 0];
        // Null for choice 0 and also for a font that fails to load; both lead to Geri and the
        // template's layout.
        var font = index > 0 ? Yukle(index) : null;
        foreach (var label in plate.Object.GetAllInSubtree<Label>())
        {
            // Kayit has to run before the label is changed, even when it is about to be restored,
            // because the first look at a name is what gets recorded.
            if (label.Name == ATLANAN_YAZI || Kayit(label) is not { } asil)
                continue;
            if (font is null)
                Geri(label, asil);
            else
                DressLabel(label, asil, font, choice);
        }
        DuzeniUygula(plate, font is not null);
    }

    private static bool IsChoice(int index) => index >= 0 && index < SECENEKLER.Length;

    // Every plate is a copy of one template, so the first plate met records the settings of all.
    private static Asil? Kayit(Label label)
    {
        if (_asil.TryGetValue(label.Name, out var asil))
            return asil;
        // A label that already wears one of the loaded fonts cannot show what the template had, so
        // it is not recorded and the caller skips it.
        if (label.Font is { } used && _yukler.ContainsValue(used))
            return null;
        return _asil[label.Name] = new Asil(
            label.Font,
            label.FontSize,
            label.Margins,
            label.Shadow,
            label.OutlineWidth
        );
    }

    private static void Geri(Label label, Asil asil)
    {
        if (label.Font != asil.Font)
            label.Font = asil.Font;
        // The maximum is set along with the size, here and in DressLabel, so the two stay equal.
        if (!Maths.Approximately(label.FontSize, asil.Boy))
            label.FontSize = label.MaxFontSize = asil.Boy;
        if (label.Margins != asil.Kenar)
            label.Margins = asil.Kenar;
        (label.Shadow, label.OutlineWidth) = (asil.Golge, asil.Kontur);
    }

    private static void DressLabel(Label label, Asil asil, Font font, Secenek choice)
    {
        if (label.Font != font)
            label.Font = font;
        (label.Shadow, label.OutlineWidth, label.OutlineColor) = (
            new TextShadow(Color.Black, new Vector2(GOLGE_X, GOLGE_Y), GOLGE_KALINLIK, GOLGE_YUMUSAKLIK),
            KONTUR,
            Color.Black
        );
        // Worked from the recorded size, so changing choices does not scale twice, and rounded to
        // halves: 21 with Exo 2 is 23.94, which becomes 24.
        var size = MathF.Round(asil.Boy * choice.Olcek * 2, MidpointRounding.ToEven) / 2;
        if (!Maths.Approximately(label.FontSize, size))
            label.FontSize = label.MaxFontSize = size;
        // Equal and opposite margins shift the text without changing its room. For Exo 2 at 24, b
        // is 24 * (0.798 - 0.494) / 2, about 3.65.
        var b = size * (choice.Asc - choice.Desc - (choice.Cap - choice.GAlt)) / 2;
        var margin = new Insets(0, -b, 0, b);
        if (label.Margins != margin)
            label.Margins = margin;
    }

    private static Font? Yukle(int index)
    {
        if (_yukler.GetValueOrDefault(index) is { } cached)
            return cached;
        var choice = SECENEKLER[index];
        // A ready font asset comes first, then one loaded by name; an entry with neither gives
        // null.
        var font =
            choice.Hazir != "" ? KorumaliKaynak.Load<Font>("Fonts/" + choice.Hazir)
            : choice.Normal != "" ? DinamikUret(choice.Normal, choice.Sistem)
            : null;
        if (font is null)
        {
            Log.Warning($"[PlakaYaziTipi] yazi tipi yuklenemedi: {choice.Etiket} (varsayilan kullanilir)");
            return _yukler[index] = null;
        }
        // A missing bold font does not fail the choice; the regular one is used without it.
        if (choice.Kalin != "" && DinamikUret(choice.Kalin, choice.SistemKalin) is { } bold)
            font.Bold = bold;
        return _yukler[index] = font;
    }

    private static Font? DinamikUret(string name, string device)
    {
        // The device's font is tried only when the game's resources lack the file and the choice
        // names one, as only Verdana does.
        var font = KorumaliKaynak.Load<Font>("Fonts/" + name) ?? (device != "" ? Font.Installed(device) : null);
        if (font is null)
            Log.Warning(
                $"[PlakaYaziTipi] Resources/Fonts/{name} bulunamadi"
                    + (device != "" ? $" (sistemde de yok: {device})" : "")
            );
        return font;
    }

    private static void DuzeniUygula(NamePlateBehaviour plate, bool chosen)
    {
        if (
            plate.Object.Find<UiRect>("Inline") is not { } inline
            || inline.Object.Find<UiRect>("NamePlate") is not { } row
        )
            return;
        var line = row.Object.Find<UiRect>("imgLine");
        // Taken once, before the writes below; a later reading would record heights and offsets
        // that this method has already changed.
        if (!_duzenAsilAlindi)
        {
            _duzenAsilAlindi = true;
            (_asilSatirYuksekligi, _asilInlineY) = (RowHeight(row), inline.Offset.Y);
            _asilCizgiY = line?.Offset.Y ?? FootOf(CIZGI_Y);
        }
        // The column moves by as much as the row grows: a recorded height of 22 would add 4, while
        // 26 adds nothing.
        var (height, inlineY, lineY) = chosen
            ? (SATIR_YUKSEKLIGI, _asilInlineY + (SATIR_YUKSEKLIGI - _asilSatirYuksekligi), FootOf(CIZGI_Y))
            : (_asilSatirYuksekligi, _asilInlineY, _asilCizgiY);
        var hints = row.Object.GetOrAdd<LayoutHints>();
        // An unset height reads as -1, which matches no real height, so it gets written.
        if (!Maths.Approximately(hints.PreferredHeight ?? -1, height))
            hints.MinHeight = hints.PreferredHeight = height;
        if (!Maths.Approximately(inline.Offset.Y, inlineY))
            inline.Offset = inline.Offset with { Y = inlineY };
        if (line is not null && !Maths.Approximately(line.Offset.Y, lineY))
            line.Offset = line.Offset with { Y = lineY };
    }

    /// <summary>
    /// An unset or zero preferred height falls back to the row's actual height.
    /// </summary>
    private static float RowHeight(UiRect row) =>
        row.Get<LayoutHints>()?.PreferredHeight is > 0 and var height ? height : row.Height;

    // The line hangs from the foot of the name's row, so a height from the row's middle is measured from its foot.
    private static float FootOf(float fromMiddle) => fromMiddle + SATIR_YUKSEKLIGI / 2;
}
