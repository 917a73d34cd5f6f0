/*
 * Builds the recharge dialog and fills the fields that the rest of the class works with. Layout
 * has to run before OnAwake, because OnAwake clones _siteTemplate once per shop and puts the
 * copies in the template's own row. The USE button calls Recharge, which sends the text of
 * _inputKesn, and a successful answer empties that field again. The three link buttons and the
 * close button are wired here too, and the finished group starts hidden.
 */
namespace Sollum.Client;

public sealed partial class UIPowerUpStoreV2RechargeController
{
    private InputField _inputKesn = null!;
    private UIEpinSiteElement _siteTemplate = null!;
    private Button _btnRecharge = null!,
        _btnClose = null!,
        _btnAgreement = null!,
        _btnTermOfService = null!,
        _btnReturnPolicy = null!;

    /// <summary>The recharge dialog, with the children that the theme counts by name.</summary>
    public Component Layout()
    {
        // The template is hidden so that it never shows as an empty shop. OnAwake finds this row
        // through the template's parent, so the template must stay a direct child of it.
        var sites = Kit.Row("panel_websites", 20, new UIEpinSiteElement().Layout().Hidden().Bind(out _siteTemplate))
            .At(Anchors.Center, 0, -262, 900, 60);
        // Child order and names matter, since the theme counts children by name and two labels
        // share one name. The shade's inset of -1500 carries it far past the 1100 by 600 group.
        return Kit.Group(
                "pus_epin",
                Kit.Shade("shade").Fill(new Insets(-1500)).Unarranged(),
                Kit.Panel("frame", "pus_kart").Fill(),
                Kit.IconButton("btn_close", "pus_x", 54)
                    .At(Anchors.Center, 506, 258, 54, 52)
                    .OnClick(Close)
                    .Bind(out _btnClose),
                Kit.Heading("Text (SDF) (1)", "BUY CASH", 36).Colored(Kit.Cyan).At(Anchors.Center, 0, 216, 900, 52),
                Kit.Label("Text (SDF)", "Enter the code of your cash card.", 22, Alignment.Center)
                    .Bold()
                    .At(Anchors.Center, 0, 158, 900, 32),
                Kit.Input("InputField (SDF)", "E-pin code", limit: 64)
                    .At(Anchors.Center, 0, 92, 760, 72)
                    .Bind(out _inputKesn),
                Kit.Button("btn_use", "USE").At(Anchors.Center, 0, 2, 240, 70).OnClick(Recharge).Bind(out _btnRecharge),
                Kit.Label("Text (SDF)", "Buy a code from one of these shops:", 24, Alignment.Center)
                    .Bold()
                    .At(Anchors.Center, 0, -86, 900, 36),
                Kit.Button("btn_returnpolicy", "Return policy")
                    .At(Anchors.Center, 0, -176, 440, 110)
                    .OnClick(OpenReturnPolicy)
                    .Bind(out _btnReturnPolicy),
                Kit.Button("btn_agreement", "User agreement")
                    .At(Anchors.Center, -400, -176, 240, 50)
                    .OnClick(OpenAgreement)
                    .Bind(out _btnAgreement),
                Kit.Button("btn_termofservice", "Terms of service")
                    .At(Anchors.Center, 400, -176, 240, 50)
                    .OnClick(OpenTermOfService)
                    .Bind(out _btnTermOfService),
                sites
            )
            .At(Anchors.Center, 0, 0, 1100, 600)
            .Add(this)
            .Hidden();
    }
}
