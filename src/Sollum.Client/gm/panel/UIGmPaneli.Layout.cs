namespace Sollum.Client;

public partial class UIGmPaneli
{
    private static readonly Color Shade = new(0, 0, 0, 0.55f);

    // The console's backdrop covers the HUD; the two templates whose font and look the console copies wait in it.
    [ScenePiece(HudLayer.GmConsole)]
    private Component Layout() =>
        Kit.Group(
                "ui_gmpaneli",
                Kit.Sheet(
                        "gm_editor",
                        Shade,
                        Kit.Label("txt_aciklama").Hidden().Bind(out _txtAciklama),
                        Kit.Input("giris_ad").Hidden().Bind(out _girisAd)
                    )
                    .Hidden()
                    .BindObject(out _editor)
            )
            .Fill();
}
