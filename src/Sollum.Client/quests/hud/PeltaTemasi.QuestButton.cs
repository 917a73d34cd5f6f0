/*
 * Restyles the quest button once and then keeps a number on its badge. GorevTusuHazirla clears the
 * button's old look, keeps its label as an invisible source, and adds a badge whose QRozet
 * component holds that label, the visible number and the background. Each late update, QRozet
 * takes its number from GorevBolgeleri when that can count the quests of this zone, and from the
 * label's text otherwise.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>
    /// Makes the quest panel of the top-left bar a square quest button with a red count badge, in a centred panel so
    /// that the bar's grid takes it in. Its own label stays, unseen, as the badge's source.
    /// </summary>
    public static void GorevTusuHazirla(SceneObject kap)
    {
        if (kap.Find("quest_panel") is not { } panel || panel.Find("btnOpenClose") is not { } button)
            return;
        // The badge doubles as the mark of a finished restyle, so a second call changes nothing.
        if (button.Find("mh_q_rozet") is not null)
            return;
        panel.Rect.Pin(ORTA, Vector2.Zero, Vector2.Zero, ORTA);
        Gizle(panel, "quest");
        button.Rect.Pin(ORTA, Vector2.Zero, new Vector2(60, 60), ORTA).LocalScale = Vector3.One;
        if (button.Get<Image>() is { } face)
            (face.Sprite, face.Mode, face.KeepAspect, face.Color) = (
                Sp("mh_tus_q"),
                ImageMode.Simple,
                true,
                Color.White
            );
        if (button.Get<Button>() is { } press)
        {
            // State sprites would replace the new face on a press, so they are cleared and the
            // button tints instead.
            press.Sprites = default;
            press.Transition = Transition.Tint;
        }
        Label? kaynak = null;
        // This runs before the badge is created, which would otherwise be switched off with the
        // other children. A label stays active because its text is still read; with several, the
        // last one becomes the source.
        foreach (var child in button.Children.ToList())
        {
            if (child.Get<Label>() is { } text)
            {
                (text.Color, text.TakesHits) = (Color.White.WithAlpha(0), false);
                kaynak = text;
            }
            else
                child.SetActive(false);
        }
        var red = kap.Find("btn_kingselection/img_red")?.Get<Image>()?.Sprite;
        var badge = UiRect
            .Create("mh_q_rozet", button)
            .Pin(ORTA, new Vector2(21, -21), new Vector2(24, 24), ORTA)
            .Object;
        // Without the borrowed red sprite, a plain dark red fills the badge; with it, white leaves
        // the sprite's own colours.
        var zemin = badge.Add(
            new Image
            {
                Sprite = red,
                Color = red is null ? new Color(150 / 255f, 22 / 255f, 22 / 255f, 1) : Color.White,
                TakesHits = false,
            }
        );
        var sayi = UiRect.Create("sayi", badge).Object;
        Uzat(sayi.Rect);
        var hedef = sayi.Add(
            new Label
            {
                Font = kaynak?.Font,
                FontSize = 13,
                Bold = true,
                Color = Color.White,
                Alignment = Alignment.Center,
                Wrap = false,
                TakesHits = false,
            }
        );
        badge.Add(
            new QRozet
            {
                Kaynak = kaynak,
                Hedef = hedef,
                Zemin = zemin,
            }
        );
    }

    /// <summary>Keeps the quest badge's number: the digits of the button's label, shown only when above 0.</summary>
    public sealed class QRozet : Component
    {
        private string? _son;
        private int _sonSayi = -1;

        public Label? Kaynak { get; set; }
        public Label? Hedef { get; set; }
        public Image? Zemin { get; set; }

        protected override void OnLateUpdate()
        {
            if (Kaynak is null || Hedef is null)
                return;
            // With a zone table the badge counts the tracked quests that this zone shows.
            var gorunen = GorevBolgeleri.GorunurSayisi();
            // Only a real count can end the update here. At -1 the label is the source, and its
            // text may have changed, so the check goes on to the text itself.
            if (gorunen >= 0 && gorunen == _sonSayi)
                return;
            _sonSayi = gorunen;
            var kaynak =
                gorunen >= 0 ? "#" + gorunen.ToString(System.Globalization.CultureInfo.InvariantCulture) : Kaynak.Text;
            if (kaynak == _son)
                return;
            _son = kaynak;
            // The digits are joined wherever they stand, so "Quests (3)" gives 3. A text without
            // digits, a zero, or a number too long for a long hides the badge.
            var digits = new string(kaynak.Where(char.IsAsciiDigit).ToArray());
            var number = digits.Length > 0 && long.TryParse(digits, out var read) ? read : 0;
            Hedef.Text = digits.Length > 0 ? number.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
            var shown = digits.Length > 0 && number > 0;
            Hedef.Enabled = shown;
            if (Zemin is not null)
                Zemin.Enabled = shown;
        }
    }
}
