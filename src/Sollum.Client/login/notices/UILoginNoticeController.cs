/*
 * Holds two centred labels that can be filled at any time through SetNotices. Layout has to run
 * first, because it binds both labels.
 */
namespace Sollum.Client;

/// <summary>The two lines under the login form, which the remote configuration sets.</summary>
public sealed class UILoginNoticeController : Singleton<UILoginNoticeController>
{
    private Label _txtNotice1 = null!;
    private Label _txtNotice2 = null!;

    public void SetNotices(string first, string second) => (_txtNotice1.Text, _txtNotice2.Text) = (first, second);

    internal UILoginNoticeController Layout() =>
        Kit.Column("notices", 10, Line("txt_notice1").Bind(out _txtNotice1), Line("txt_notice2").Bind(out _txtNotice2))
            .Add(this);

    protected override void OnAwake()
    {
        // The pattern does not match null, so without configured notices the labels keep the text
        // they were built with.
        if (RemoteConfigController.LoginNotices is var (first, second))
            SetNotices(first, second);
    }

    private static Label Line(string name) => Kit.Paragraph(name, size: 20, alignment: Alignment.Center).Outlined();
}
