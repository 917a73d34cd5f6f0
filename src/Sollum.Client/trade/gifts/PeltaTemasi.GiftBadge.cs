/*
 * Marks the quick menu with a red dot and a counted badge while gifts wait. Kur finds the menu's
 * widgets, adds the component and builds both images hidden, with a number cloned from the gift
 * button's caption. OnUpdate then counts the active gift rows inside the gift window and shows or
 * hides the marks when the count changes. The count is only as fresh as those rows, which is why
 * it also requests the list from time to time.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    [Restyle(RestyleStep.GiftBadge)]
    public static void HediyeRozeti(SceneObject ig) => PostaRozeti.Kur(ig);

    /// <summary>
    /// The red dot on the quick menu's button and the counted badge on its gift button, for gifts that wait. It asks
    /// for the gift list once a minute while the gift window is closed, so that the count stays true.
    /// </summary>
    public sealed class PostaRozeti : Component
    {
        /// <summary>
        /// Seconds between two passes of OnUpdate, which searches the window's whole subtree for
        /// rows.
        /// </summary>
        private const float YOKLAMA_SN = 0.5f;
        private const float ISTEK_SN = 60;

        private Image _mNokta = null!;
        private Image _rozet = null!;
        private Label? _sayi;
        /// <summary>
        /// Far enough in the past that the first pass with an active player asks at once: at 3
        /// seconds, 3 - (-999) = 1002, well over 60.
        /// </summary>
        private float _sonIstek = -999;
        private float _sonYoklama;
        /// <summary>
        /// No count can be -1, so the first pass always sets the marks, even for zero gifts.
        /// </summary>
        private int _son = -1;

        /// <summary>Sets the badge up once, on the top-left bar of the in-game panel.</summary>
        public static void Kur(SceneObject ig)
        {
            if (Bul(ig, "ui_lefttopbar/Image") is not { } bar || bar.Has<PostaRozeti>())
                return;
            // Both widgets are found before the component is added, so a miss leaves the bar
            // unmarked and a later call can try again.
            if (
                Bul<UiRect>(bar, "ui_quickmenu/btnShowHide") is not { } toggle
                || Bul<UiRect>(bar, "ui_quickmenu/Inline/Scroll View/Viewport/Content/btn_specialgift") is not { } gift
            )
                return;
            var red = Bul<Image>(bar, "btn_kingselection/img_red")?.Sprite;
            var badge = bar.Add(new PostaRozeti());

            // The dot's size and offset are divided by the button's scale to cancel it out: at
            // 0.5, 18 becomes 36 local units, drawn as 18. A scale of 0.01 or less counts as 1,
            // which also keeps the division away from zero.
            var scale = toggle.LocalScale.X > 0.01f ? toggle.LocalScale.X : 1;
            var (w, h) = (toggle.Size.X, toggle.Size.Y);
            badge._mNokta = YeniResim(
                toggle.Object,
                "mh_posta_nokta",
                null,
                new Vector2(w / 2 - 8 / scale, h / 2 - 8 / scale),
                new Vector2(18 / scale)
            );
            badge._rozet = YeniResim(gift.Object, "mh_posta_rozet", null, new Vector2(26, 26), new Vector2(26, 26));
            foreach (var image in (Image[])[badge._mNokta, badge._rozet])
            {
                (image.Sprite, image.Mode, image.KeepAspect) = (red, ImageMode.Simple, true);
                // A white tint leaves the sprite's own colours alone; without a sprite the image
                // itself is coloured red.
                image.Color = red is not null ? Color.White : Color.FromBytes(200, 30, 30);
                image.Object.MoveToFront();
                image.Object.SetActive(false);
            }

            // Without a caption to clone, _sayi stays null and the marks work without a number.
            if (gift.Object.GetInSubtree<Label>() is not { } caption)
                return;
            var count = caption.Object.Clone(badge._rozet.Object);
            count.Name = "sayi";
            Uzat(count.Rect);
            var label = badge._sayi = count.Get<Label>()!;
            (label.Text, label.AutoSize, label.MinFontSize, label.MaxFontSize) = ("", true, 8, 14);
            (label.Bold, label.Color, label.Alignment, label.Margins) = (true, Color.White, Alignment.Center, default);
            (label.Wrap, label.TakesHits) = (false, false);
            count.SetActive(true);
        }

        protected override void OnUpdate()
        {
            var now = Time.Unscaled;
            if (now - _sonYoklama < YOKLAMA_SN)
                return;
            _sonYoklama = now;
            var window = UISpecialGiftController.instance;
            if (MainPlayer.Instance is { Object.IsActive: true } && window is not null && now - _sonIstek >= ISTEK_SN)
            {
                // The timer restarts even when the window is open and no request goes out, so
                // after closing it the next request may be up to a minute away.
                _sonIstek = now;
                if (!window.Object.IsActive)
                    UISpecialGiftController.ReqList();
            }
            // IsActiveSelf looks at the row's own state, so rows still count while the window
            // around them is closed.
            var waiting = 0;
            if (window is not null)
                foreach (var line in window.Object.GetAllInSubtree<UISpecialGiftLine>())
                    if (line.Object.IsActiveSelf)
                        waiting++;
            if (waiting == _son)
                return;
            _son = waiting;
            _mNokta.Object.SetActive(waiting > 0);
            _rozet.Object.SetActive(waiting > 0);
            _sayi?.Text = waiting >= 1 ? waiting.ToString(GameDatas.DefaultCultureInfo) : "";
        }
    }
}
