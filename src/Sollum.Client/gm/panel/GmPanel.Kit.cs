/*
 * Makes the images, labels, inputs, buttons and lists from which the GM windows are put together.
 * Nearly all of them pass through Cocuk, which parents the element, copies the layer and places it
 * with Yer; Resim and Yazi stand on it, and Giris, Tus, Etiket, Bolum and Liste stand on those
 * two. UstMu decides by component or object name whether y counts from the parent's top or its
 * centre, so renaming such a container shifts its contents. Lists are filled row by row through
 * Satir and emptied with Temizle.
 */
namespace Sollum.Client;

// The builders of the GM panel, its pages and its dialog: every element is made at run time. Inside a top container
// (the panel, a page, the zone list, the dialog's window) y is measured downwards from the top edge.
public sealed partial class GmPanel
{
    public static readonly Color CAM = Color.FromBytes(110, 232, 236);
    public static readonly Color ALTIN = Color.FromBytes(255, 212, 60);
    public static readonly Color KREM = Color.FromBytes(240, 228, 200);
    public static readonly Color MAT = Color.FromBytes(170, 158, 132);
    public static readonly Color KIRMIZI = Color.FromBytes(255, 120, 110);
    public static readonly Color YESIL = Color.FromBytes(150, 230, 100);
    public static readonly Color BEYAZ = Color.FromBytes(255, 255, 255);

    /// <summary>
    /// The dark fill shown in place of a theme sprite that was not found, so that the element stays
    /// visible.
    /// </summary>
    private static readonly Color Yedek = new(0.1f, 0.1f, 0.1f, 0.9f);

    // The sprite and the label colour of each button style.
    private static readonly (string Sprite, Color Renk)[] Stiller =
    [
        ("mh_tus", CAM),
        ("mh_tus", KIRMIZI),
        ("mh_tus", YESIL),
        ("pus_sekme_secili", BEYAZ),
    ];

    /// <summary>
    /// Looked up at first use and then shared by the labels that are given no font of their own.
    /// </summary>
    private static Font? _font;

    /// <summary>The face of every GM panel's texts: the game's own, as there is no other in the package.</summary>
    public static Font? Font() => _font ??= Sollum.Engine.Font.Default;

    /// <summary>Whether positions inside the parent are measured from its top edge.</summary>
    public static bool UstMu(SceneObject ust) =>
        ust.Has<GmPanel>()
        || ust.Name.StartsWith("sayfa", StringComparison.Ordinal)
        || ust.Name is "bolge_listesi" or "gm_onay_pencere";

    /// <summary>
    /// The pivot is the centre, so x and y give the middle of the element relative to the anchor
    /// point, not a corner.
    /// </summary>
    public static UiRect Yer(UiRect rect, float ax, float ay, float x, float y, float w, float h)
    {
        (rect.Anchor, rect.Pivot) = (new Vector2(ax, ay), Anchors.Center);
        (rect.Offset, rect.Size) = (new Vector2(x, y), new Vector2(w, h));
        return rect;
    }

    public static void Kapla(UiRect rect) => rect.Stretch();

    /// <summary>
    /// In a top container the anchor is the top edge, so y -186 puts the centre 186 below it;
    /// elsewhere y counts from the parent's centre. With merkez the centre is used even in a top
    /// container. The parent's layer must be right beforehand, as it is copied only here.
    /// </summary>
    private static T Cocuk<T>(SceneObject ust, T parca, float x, float y, float w, float h, bool merkez = false)
        where T : Component
    {
        parca.Object.SetParent(ust);
        parca.Object.Layer = ust.Layer;
        Yer(parca.Object.Rect, 0.5f, !merkez && UstMu(ust) ? 1 : 0.5f, x, y, w, h);
        return parca;
    }

    public static Image Resim(
        SceneObject ust,
        string ad,
        string sprite,
        float x,
        float y,
        float w,
        float h,
        bool dilimli
    )
    {
        var image = Cocuk(ust, Kit.Group(ad).Add(new Image { TakesHits = false }), x, y, w, h);
        SpriteVer(image, sprite, dilimli);
        return image;
    }

    /// <summary>
    /// Used both to build an image and to restyle it later, so it sets sprite, mode, aspect and
    /// colour together and leaves nothing over from the former style.
    /// </summary>
    private static void SpriteVer(Image image, string sprite, bool dilimli)
    {
        var found = sprite.Length == 0 ? null : PeltaTemasi.Sp(sprite);
        image.Sprite = found;
        // Slicing needs a border; a sprite without one is stretched as a whole even when slicing
        // was asked for.
        image.Mode = dilimli && found is { } s && s.Border != Vector4.Zero ? ImageMode.Sliced : ImageMode.Simple;
        image.KeepAspect = !dilimli;
        // An empty name means no sprite on purpose and stays white; a name that was not found gets
        // the dark fill.
        image.Color = sprite.Length > 0 && found is null ? Yedek : Color.White;
    }

    public static Label Yazi(
        SceneObject ust,
        string metin,
        Alignment hiza,
        bool merkez,
        float x,
        float y,
        float w,
        float h,
        float punto,
        Color renk,
        string ad = "yazi",
        Font? font = null
    )
    {
        // The text shrinks to fit its box down to 60% of the given size, so 17 may fall to 10.2;
        // what still does not fit ends in an ellipsis.
        var label = YeniYazi(ad, metin, renk, hiza, kalin: true, font ?? Font());
        (label.AutoSize, label.MinFontSize, label.MaxFontSize, label.FontSize) = (true, punto * 0.6f, punto, punto);
        label.Overflow = TextOverflow.Ellipsis;
        return Cocuk(ust, label, x, y, w, h, merkez);
    }

    /// <summary>A one-line text of the GM windows, in their face, that takes no hits; its size is the caller's.</summary>
    public static Label YeniYazi(string ad, string metin, Color renk, Alignment hiza, bool kalin, Font? font)
    {
        var label = Kit.Group(ad)
            .Add(
                new Label
                {
                    Text = metin,
                    Color = renk,
                    Alignment = hiza,
                    Bold = kalin,
                    Wrap = false,
                    TakesHits = false,
                }
            );
        // With no font given, the label keeps the one it was created with.
        if (font is not null)
            label.Font = font;
        return label;
    }

    /// <summary>A one-line input. A phone would offer its number keyboard for a number; here numbers are parsed when used.</summary>
    public static InputField Giris(SceneObject ust, string ipucu, float x, float y, float w, float h)
    {
        var kutu = Resim(ust, "giris", "mh_kutu", x, y, w, h, dilimli: true);
        kutu.TakesHits = true;
        // The mask cuts off text that runs past the box, less a margin.
        var alan = Kit.Group("alan").With(new RectMask());
        alan.Object.SetParent(kutu.Object);
        alan.Object.Layer = ust.Layer;
        alan.Stretch(new Insets(8, 2));
        var yer = Yazi(alan.Object, ipucu, Alignment.Left, true, 0, 0, 0, 0, 17, MAT);
        yer.Bold = false;
        yer.Object.Rect.Stretch();
        // Typed text keeps its size and may overflow, unlike other labels: shrinking it or ending
        // it in an ellipsis would change the line while it is being typed. The mask above does the
        // clipping.
        var yazi = Yazi(alan.Object, "", Alignment.Left, true, 0, 0, 0, 0, 17, KREM);
        (yazi.AutoSize, yazi.Overflow) = (false, TextOverflow.Show);
        yazi.Object.Rect.Stretch();
        return kutu.Add(
            new InputField
            {
                TextLabel = yazi,
                Placeholder = yer,
                Content = InputContent.Text,
            }
        );
    }

    /// <summary>
    /// Returns the image as well as the button, since TusGorunum needs the image to change the
    /// style later.
    /// </summary>
    public static (Button Tus, Image Resim) Tus(
        SceneObject ust,
        string etiket,
        float x,
        float y,
        float w,
        float h,
        int tur,
        Action? eylem
    )
    {
        var image = Resim(ust, "tus_" + etiket, "mh_tus", x, y, w, h, dilimli: true);
        image.TakesHits = true;
        // The label has to exist before TusGorunum runs, as that gives it the colour of its style.
        Yazi(image.Object, etiket, Alignment.Center, true, 0, 0, w - 14, h - 6, h >= 44 ? 17 : 16, CAM);
        TusGorunum(image, tur);
        var button = image.Add(new Button());
        if (eylem is not null)
            button.Clicked.Add(eylem);
        return (button, image);
    }

    /// <summary>
    /// Restyles a button in place: 0 is plain, 1 red, 2 green and 3 lit as chosen. A style out of
    /// range goes to the nearest, so 7 becomes 3, and a null image is passed over.
    /// </summary>
    public static void TusGorunum(Image? image, int tur)
    {
        if (image is null)
            return;
        var (sprite, renk) = Stiller[Math.Clamp(tur, 0, Stiller.Length - 1)];
        SpriteVer(image, sprite, dilimli: true);
        if (image.Object.GetInSubtree<Label>() is { } label)
            label.Color = renk;
    }

    /// <summary>
    /// The arrow is a child of the button image, which is no top container, so 0, 0 centres it.
    /// </summary>
    public static Button OkTus(SceneObject ust, string sprite, float x, float y, Action eylem)
    {
        var image = Resim(ust, "ok_" + sprite, "mh_tus", x, y, 32, 40, dilimli: true);
        image.TakesHits = true;
        Resim(image.Object, "ok", sprite, 0, 0, 20, 20, dilimli: false);
        var button = image.Add(new Button());
        button.Clicked.Add(eylem);
        return button;
    }

    /// <summary>
    /// Looks like a button of style 0 but takes no hits and has no action.
    /// </summary>
    public static Image Etiket(SceneObject ust, string metin, float x, float y, float w, float h)
    {
        var image = Resim(ust, "et_" + metin, "mh_tus", x, y, w, h, dilimli: true);
        Yazi(image.Object, metin, Alignment.Center, true, 0, 0, w - 12, h - 6, 15, CAM);
        return image;
    }

    /// <summary>
    /// The y is that of the divider; the heading box covers 6 to 38 below it, so the row that
    /// follows must start lower than that.
    /// </summary>
    public static void Bolum(SceneObject ust, string baslik, float y)
    {
        Resim(ust, "ayrac", "mh_ayrac", 0, y, 412, 6, dilimli: true);
        var kutu = Resim(ust, "bolum", "mh_kutu", -86, y - 22, 240, 32, dilimli: true);
        Yazi(kutu.Object, baslik, Alignment.Center, true, 0, 0, 230, 30, 16, ALTIN);
    }

    /// <summary>
    /// Meant for three buttons: their centres at -144, 0 and 144 with a width of 136 span -212 to
    /// 212. A fourth would be centred at 288, beyond that span.
    /// </summary>
    public static void Uclu(SceneObject ust, (string Etiket, int Tur, Action Eylem)[] tuslar, float y)
    {
        for (var i = 0; i < tuslar.Length; i++)
            Tus(ust, tuslar[i].Etiket, -144 + 144 * i, y, 136, 44, tuslar[i].Tur, tuslar[i].Eylem);
    }

    /// <summary>
    /// The caption spans -212 to -112, the input -106 to 104 and the button 112 to 212. The input
    /// is returned so that the action can read it when clicked.
    /// </summary>
    public static InputField SatirVer(SceneObject ust, string baslik, string ipucu, string tus, float y, Action eylem)
    {
        Etiket(ust, baslik, -162, y, 100, 40);
        var giris = Giris(ust, ipucu, -1, y, 210, 40);
        Tus(ust, tus, 162, y, 100, 40, 3, eylem);
        return giris;
    }

    /// <summary>
    /// Returns the content, not the frame: rows are added to it, and its height starts at 0.
    /// Whoever fills the list must set that height, as the scroll view takes its range from it.
    /// </summary>
    public static UiRect Liste(SceneObject ust, float x, float y, float w, float h)
    {
        var kutu = Resim(ust, "liste", "mh_kutu", x, y, w, h, dilimli: true);
        kutu.TakesHits = true;
        var gorunum = Kit.Group("gorunum").With(new RectMask());
        gorunum.Object.SetParent(kutu.Object);
        gorunum.Object.Layer = ust.Layer;
        gorunum.Stretch(new Insets(4, 2));
        gorunum.Object.Add(new Image { Color = new Color(0, 0, 0, 0.01f) });
        var icerik = Kit.Group("icerik");
        icerik.Object.SetParent(gorunum.Object);
        // The content is anchored to both upper corners, so it takes the viewport's width and
        // grows downwards from the top.
        icerik.Object.Layer = ust.Layer;
        (icerik.AnchorMin, icerik.AnchorMax, icerik.Pivot) = (Anchors.TopLeft, Anchors.TopRight, Anchors.Top);
        (icerik.Offset, icerik.Size) = (Vector2.Zero, Vector2.Zero);
        kutu.Object.Add(
            new ScrollView
            {
                Content = icerik,
                Viewport = gorunum,
                Horizontal = false,
                Inertia = false,
                Sensitivity = 30,
            }
        );
        return icerik;
    }

    /// <summary>
    /// Row i is centred 2 + h / 2 + i * h below the top: with h 48 the first lies at -26 and the
    /// second at -74. It is h - 4 high, which leaves a gap of 4, and 8 narrower than the content.
    /// The content's height is left to the caller.
    /// </summary>
    public static Image Satir(UiRect icerik, int i, float h)
    {
        var image = Kit.Group("satir" + i).Add(new Image { Color = Color.Clear, TakesHits = true });
        image.Object.SetParent(icerik.Object);
        image.Object.Layer = icerik.Object.Layer;
        var rect = image.Object.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchors.TopLeft, Anchors.TopRight, Anchors.Center);
        (rect.Offset, rect.Size) = (new Vector2(0, -2 - h / 2 - i * h), new Vector2(-8, h - 4));
        return image;
    }

    /// <summary>
    /// A row of plain text that cannot be chosen. It also sets the content's height to end at this
    /// row, so it belongs last in a list.
    /// </summary>
    public static void SatirYazi(UiRect icerik, int i, float h, string metin)
    {
        var satir = Satir(icerik, i, h);
        satir.TakesHits = false;
        var yazi = Yazi(satir.Object, metin, Alignment.Center, true, 0, 0, 380, h - 8, 15, MAT);
        yazi.Bold = false;
        icerik.Height = (i + 1) * h + 4;
    }

    /// <summary>
    /// Empties a list for refilling; null is allowed, for a list that has not been built.
    /// </summary>
    public static void Temizle(UiRect? icerik)
    {
        if (icerik is null)
            return;
        // Runs from the last child to the first, so that the remaining indexes stay valid if a
        // destroyed child leaves the collection at once.
        for (var i = icerik.Object.Children.Count - 1; i >= 0; i--)
            icerik.Object.Children[i].Destroy();
        icerik.Height = 0;
        // Scrolls back to the top, or a shorter new list could begin out of view.
        icerik.Offset = Vector2.Zero;
    }

    /// <summary>Lights the chosen row of a list, and puts out the one before.</summary>
    private static void SatirSec(Image? onceki, Image yeni)
    {
        // The former row may have been destroyed with its list, hence the check. It is put out
        // before the new one is lit, so choosing the same row twice leaves it lit.
        if (onceki.Live() is { } eski)
            (eski.Sprite, eski.Color) = (null, Color.Clear);
        SpriteVer(yeni, "pus_sekme_secili", dilimli: true);
    }
}
