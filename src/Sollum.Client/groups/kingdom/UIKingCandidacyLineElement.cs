/*
 * Shows one clan member on the nomination tab and sends the nomination for them. Layout builds the
 * row, binds its parts and adds this component, and must come before SetData, which writes into
 * those parts. Choosing the row's toggle reveals the tick and the nominate button, whose click
 * asks for confirmation before anything is sent. For the member already nominated, SetData sets
 * the same toggle but shows the tick without the button.
 */
using System.Globalization;

namespace Sollum.Client;

/// <summary>A member of the player's clan on the nomination tab: rank, name, and the button that nominates them.</summary>
public sealed class UIKingCandidacyLineElement : Component
{
    private static readonly Color Nominated = Color.FromBytes(0, 255, 0);

    private Label _txtFame = null!,
        _txtCharName = null!,
        _txtLevel = null!,
        _txtJob = null!,
        _txtStatus = null!;
    private Image _imgJob = null!;
    private Button _btnMakeKing = null!;
    private SceneObject _tick = null!;

    private Toggle _toggle = null!;

    public Toggle Toggle => _toggle;

    public int UserID { get; private set; }

    public string strUserID { get; private set; } = "";

    /// <summary>
    /// The toggle is bound before the component is added, because OnCreated subscribes to it. The
    /// level, status and job icon are bound but stay hidden.
    /// </summary>
    internal Toggle Layout() =>
        Kit.Selectable(
                "candidacy",
                "kit/row",
                "kit/row_selected",
                Kit.Label("txt_job", "", 24, Alignment.Center).At(Anchors.Left, 8, 0, 56, 40).Bind(out _txtJob),
                Kit.Label("txt_fame", "", 22).Colored(Kit.Gold).At(Anchors.Left, 72, 0, 250, 40).Bind(out _txtFame),
                Kit.Label("txt_name", "", 26).Bold().At(Anchors.Left, 330, 0, 300, 40).Bind(out _txtCharName),
                Kit.Label("txt_level", "").At(Anchors.Left, 330, 0, 10, 10).Bind(out _txtLevel).Hidden(),
                Kit.Label("txt_status", "").At(Anchors.Left, 330, 0, 10, 10).Bind(out _txtStatus).Hidden(),
                Kit.Icon("img_job", 40).At(Anchors.Left, 330, 0).Bind(out _imgJob).Hidden(),
                Kit.Image("tick", "kit/check_mark").At(Anchors.Right, -210, 0, 40, 40).BindObject(out _tick).Hidden(),
                Kit.Button("btn_make_king", "Aday Göster / Nominate", ButtonLook.Gold)
                    .At(Anchors.Right, -8, 0, 190, 52)
                    .Set(button => button.Caption().MaxFontSize = 20)
                    .OnClick(SelectKingCandidacy)
                    .Bind(out _btnMakeKing)
                    .Hidden()
            )
            .Height(68)
            .Bind(out _toggle)
            .Set(row => row.Object.Add(this));

    protected override void OnCreated() => Toggle.Changed.Add(OnToggleChanged);

    /// <summary>Fills the row; the member that the clan has nominated shows as such.</summary>
    public void SetData(int userId, byte fame, string name, int selectedUserId)
    {
        (UserID, strUserID) = (userId, name);
        // Only 1 and 2 have a rank of their own; 0, 3 or anything else reads as a member.
        _txtFame.Text = fame switch
        {
            1 => "LİDER · LEADER",
            2 => "YARDIMCI · ASSISTANT",
            _ => "ÜYE · MEMBER",
        };
        (_txtCharName.Text, _txtCharName.Color) = (RichText.Literal(name), Color.White);
        // The controller passes -1 when the clan has nominated no one, so the rows normally stop
        // here.
        if (userId != selectedUserId)
            return;
        // Set silently because OnToggleChanged would also bring up the nominate button; the lines
        // below therefore set the tick and the button by hand.
        Toggle.SetSilently(true);
        (_txtCharName.Text, _txtCharName.Color) = ("(Nominated)" + RichText.Literal(name), Nominated);
        _btnMakeKing.Toggle(false);
        _tick.SetActive(true);
    }

    /// <summary>Writes the row's number.</summary>
    public void SiraYaz(int number) => _txtJob.Text = number.ToString(CultureInfo.InvariantCulture);

    // The tick marks the chosen row, and leaves it with the choice.
    private void OnToggleChanged(bool on)
    {
        // The nominate button follows the choice too, so it is offered only on the row that is on.
        _tick.SetActive(on);
        _btnMakeKing.Toggle(on);
    }

    /// <summary>
    /// The packet goes out only from the second callback, after the player confirms. The name is
    /// made literal, so markup within it shows as text and cannot restyle the question.
    /// </summary>
    public void SelectKingCandidacy() =>
        KingConfirmation.Ask(
            (a, b, sum) =>
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Are you sure you want to Nominate <size=22>[{0}]</size>?\n{1}+{2}={3}",
                    RichText.Literal(strUserID).SetColor("FFEB04FF"),
                    a,
                    b,
                    sum
                ),
            () => GameClientController.Send(GameOpcodes.KingPackets, KING_SYSTEM_OPCODES.KING_NOMINATE, UserID)
        );
}
