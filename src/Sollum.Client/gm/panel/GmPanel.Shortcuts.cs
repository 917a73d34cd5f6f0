namespace Sollum.Client;

// The panel's two doors in other windows: a "GM" button beside the target bar's "Info", and a GM row of four buttons in
// the chat's action panel.
public sealed partial class GmPanel
{
    private const string HEDEF_TUSU = "btn_gm";
    private const string SOHBET_SATIRI = "gm_satir";
    private const float SohbetAraligi = 8;

    private static readonly string[] SohbetEtiketleri = ["Mute", "Ban", "Nick", "GM Panel"];

    /// <summary>Shows a GM button on the target bar's detail layouts while a player is targeted, making it once.</summary>
    public static void HedefTusu(SceneObject? gorunum, UnitBase? hedef)
    {
        if (gorunum is null)
            return;
        var gorunur = GmPanelYetki.Panel && hedef is { IsPlayer: true };
        foreach (
            var detay in gorunum
                .Subtree()
                .Where(each => each.Name.StartsWith("ui_targetdetail", StringComparison.Ordinal))
                .ToList()
        )
        {
            if (detay.Find(HEDEF_TUSU) is { } var)
            {
                var.SetActive(gorunur);
                continue;
            }
            if (!gorunur)
                continue;
            var bilgi = detay.Children.FirstOrDefault(child =>
                child.Name.StartsWith("btn_info", StringComparison.Ordinal) && child.Has<Button>()
            );
            if (bilgi is null)
                continue;
            var kopya = bilgi.Clone(detay);
            kopya.Name = HEDEF_TUSU;
            var button = kopya.Get<Button>()!;
            button.Clicked.ClearAll();
            button.Clicked.Add(HedefTusunaBasildi);
            if (kopya.GetInSubtree<Label>() is { } label)
                label.Text = "GM";
            kopya.SetActive(true);
        }
    }

    private static void HedefTusunaBasildi()
    {
        if (MainPlayer.Instance?.SelectedTarget is PlayerBase hedef)
            Ac(hedef.strName);
    }

    /// <summary>Adds the GM row "gm_satir" to the chat's action panel once, for game masters, and binds it to the clicked name.</summary>
    public static void SohbetSatiri(SceneObject? panel, Button? ornek, string nick)
    {
        if (panel is null || ornek is null)
            return;
        var satir = panel.Subtree().FirstOrDefault(each => each.Name == SOHBET_SATIRI);
        if (satir is null)
        {
            if (!GmPanelYetki.Gm)
                return;
            satir = SatirKur(ornek);
        }
        satir.SetActive(GmPanelYetki.Gm);
        if (!GmPanelYetki.Gm)
            return;
        Bagla(satir, 0, true, () => SureliSor("Mute", nick, "+mute "));
        Bagla(satir, 1, true, () => SureliSor("BAN", nick, "+block "));
        Bagla(satir, 2, true, () => NickKopyala(nick));
        Bagla(
            satir,
            3,
            GmPanelYetki.Panel,
            () =>
            {
                panel.SetActive(false);
                Ac(nick);
            }
        );
    }

    // The row goes at the foot of the sample button's column, four buttons sharing the sample's width twice over; the
    // panel fits its column, so it grows by the row.
    private static SceneObject SatirKur(Button ornek)
    {
        var ornekRect = ornek.Object.Rect;
        var w = (2 * ornekRect.Width - 9) / 4;
        var satir = Kit.Row(SOHBET_SATIRI, 3).Height(ornekRect.Height);
        satir.Object.SetParent(ornek.Object.Parent);
        satir.Object.Layer = ornek.Object.Layer;
        for (var k = 0; k < 4; k++)
        {
            var kopya = ornek.Object.Clone(satir.Object);
            kopya.Name = "gm_" + k;
            var button = kopya.Get<Button>()!.Sized(w, ornekRect.Height).GrowWide();
            button.Clicked.ClearAll();
            if (kopya.GetInSubtree<Label>() is { } label)
            {
                (label.Text, label.AutoSize, label.MinFontSize) = (SohbetEtiketleri[k], true, 10);
                // Four share the width of one, so their captions use the whole button.
                label.Object.Rect.Stretch(new Insets(3, 2));
                if (k == 1)
                    label.Color = KIRMIZI;
            }
        }
        // The panel's column hangs down from its top, whose buttons the screen's edge already cuts close: the row goes
        // under the name and the panel rises by it, so that the other buttons stay where they were.
        satir.Object.SiblingIndex = ornek.Object.SiblingIndex;
        if (ornek.Object.Parent?.Parent is { } panel)
            panel.Rect.Offset += new Vector2(0, ornekRect.Height + SohbetAraligi);
        return satir.Object;
    }

    private static void Bagla(SceneObject satir, int k, bool gorunur, Action eylem)
    {
        if (satir.Find("gm_" + k) is not { } tus)
            return;
        tus.SetActive(gorunur);
        var button = tus.Get<Button>()!;
        button.Clicked.ClearAll();
        button.Clicked.Add(eylem);
    }
}
