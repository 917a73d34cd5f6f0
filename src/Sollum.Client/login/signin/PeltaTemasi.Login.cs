/*
 * Restyles the login screen: its cover picture, the server panel, the group tabs and the login
 * form. The methods marked Restyle are given a scene object and look up its children by name, so a
 * name changed in the layouts must be changed here too, or that piece keeps its plain look. The
 * group tabs get a component of their own, because their colours have to follow the selection.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    private const string LoginScreen = "MainCanvas/login";
    private const string ServerListRoot = "serverlist_panel/ServerListAll";

    /// <summary>Puts the cover picture behind the login screen.</summary>
    [Restyle(RestyleStep.LoginPicture, LoginScreen)]
    public static void GirisArkasi(SceneObject login)
    {
        // The picture is there from an earlier call; going on would stack a second one.
        if (login.Find("mh_giris_arka") is not null)
            return;

        // Takes no hits, so it does not catch clicks meant for the screen.
        var picture = UiRect.Create("mh_giris_arka", login).Object.Add(new Image { TakesHits = false });
        picture.Object.MoveToBack();
        CoverWithLoginPicture(picture);
    }

    /// <summary>Gives the login screen's background object the cover picture too.</summary>
    public static void GirisArkaPlani(SceneObject? bg, Component sahibi)
    {
        if (Bu(sahibi) && bg?.Get<Image>() is { } picture)
            CoverWithLoginPicture(picture);
    }

    /// <summary>Restyles the server panel, and fits its title, its groups and its button to it.</summary>
    [Restyle(RestyleStep.ServerPanel, LoginScreen)]
    public static void SunucuPaneli(SceneObject login)
    {
        // The positions below are worked out from the rects of the list and its panel, so without
        // either there is nothing to fit.
        if (Bul(login, ServerListRoot) is not { } list || Bul<Image>(list, "serverbg (3)") is not { } panel)
            return;

        // Must come before the Lift calls, since OnPanel reads this panel's offset and height when
        // they run.
        Rt(list, "serverbg (3)", ORTA, ORTA, new Vector2(-313, 3.8f), new Vector2(398.6f, 681), 1);
        (panel.Sprite, panel.Mode, panel.KeepAspect) = (Sp("mh_sunucu_panel"), ImageMode.Simple, false);
        for (var i = 4; i <= 11; i++)
            Gizle(list, $"serverbg ({i})");

        // The panel's picture is measured in 398ths of its height, from its top.
        float OnPanel(float depth) => panel.Rect.Offset.Y + panel.Rect.Height * (0.5f - depth / 398);
        // Changes Y alone and keeps the layout's X. A name that is not found is passed over.
        void Lift(string name, Func<UiRect, float> y)
        {
            if (Bul<UiRect>(list, name) is { } rect)
                rect.Offset = rect.Offset with { Y = y(rect) };
        }

        // The title's pivot is its top edge, so this places that edge: the panel's top lies at 3.8
        // + 340.5 = 344.3, and the title begins 34.4 above it.
        Lift("serverList", _ => 378.7f);
        // OnPanel(52) is 3.8 + 681 * (0.5 - 52 / 398), about 255.3, and the groups start 10 below
        // that. Half the height comes off because the offset is that of the column's centre; the
        // top padding is added back so that the first tab, not the empty padding, meets the line.
        Lift(
            "serverselect",
            groups => OnPanel(52) - 10 + (groups.Get<ColumnLayout>()?.Padding.Top ?? 0) - groups.Height / 2
        );
        // OnPanel counts from the centre but the button is anchored to the bottom edge, hence half
        // the list's height on top. For a button 72 high at scale 1 in a list 1080 high: -242.6 +
        // 12 + 36 + 540, about 345.4. The absolute scale keeps the half height positive for a
        // mirrored button.
        Lift(
            "btn_connect",
            button => OnPanel(343) + 12 + button.Height * MathF.Abs(button.LocalScale.Y) / 2 + list.Rect.Height / 2
        );
    }

    /// <summary>Shows the server groups as plain words.</summary>
    [Restyle(RestyleStep.ServerGroups, LoginScreen)]
    public static void SunucuGruplari(SceneObject login) =>
        Bul(login, ServerListRoot + "/serverselect")?.GetOrAdd<SunucuGrupSade>();

    /// <summary>Simplifies the login form.</summary>
    [Restyle(RestyleStep.LoginForm, LoginScreen + "/login_panel/Center")]
    public static void Giris(SceneObject orta)
    {
        Gizle(orta, "btnSignWithGoogle");
        Gizle(orta, "btnSignWithApple");
        // The bars are known by the sprite they carry, not by name, so a bar with another sprite
        // is left alone.
        foreach (var bar in orta.GetAllInSubtree<Image>().Where(image => image.Sprite?.Name == "ui_login_1"))
            bar.Sprite = Sp("mh_giris_cubugu");

        if (Bul<UiRect>(orta, "forgotPassword") is { } forgot)
            forgot.Offset = forgot.Offset with { X = 765.9f };
        foreach (var path in new[] { "btn_register/Text (SDF)", "forgotPassword/txt_forgotpasswordlink" })
            Bul<Label>(orta, path)?.Set(link => (link.Color, link.FontSize) = (KOYU, 14));
    }

    private static void CoverWithLoginPicture(Image picture)
    {
        KaplaSec(picture, "mh_giris_bg", "mh_giris_bg_genis");
        UzakGirisArkaPlan.Bagla(picture);
    }

    /// <summary>Keeps the server groups' tabs bare, the selected word gold and the others cream.</summary>
    public sealed class SunucuGrupSade : Component
    {
        private static readonly Color SECILI = Color.FromBytes(232, 196, 110);
        private static readonly Color DIGER = Color.FromBytes(236, 226, 200);

        /// <summary>
        /// Repeated on each late update because rows are cloned anew with each server list and the
        /// selection can change at any time; colours set once would miss both.
        /// </summary>
        protected override void OnLateUpdate()
        {
            foreach (var tab in Object.ChildSpan)
            {
                // Passes over the hidden template row, which stays among the children, and
                // whatever has no toggle.
                if (!tab.IsActiveSelf || tab.Get<Toggle>() is not { } toggle)
                    continue;
                Hide(tab.Get<Image>());
                Hide(toggle.Mark);
                tab.GetInSubtree<Label>(activeOnly: true)?.Color = toggle.IsOn ? SECILI : DIGER;
            }
        }

        /// <summary>
        /// Only the colour turns transparent; the graphic itself stays active and in its place.
        /// Null is accepted and does nothing.
        /// </summary>
        private static void Hide(Graphic? graphic) => graphic?.Color = Color.White.WithAlpha(0);
    }
}
