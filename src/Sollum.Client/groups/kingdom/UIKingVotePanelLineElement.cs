/*
 * Builds and drives one candidate row. Layout creates the widgets and binds them to the fields, so
 * it has to run before SetData, which fills the row from a candidate record and keeps that record.
 * OnVote reads the kept record, asks through KingConfirmation and sends the vote from the callback
 * it hands over, with the election's id and the candidate's id.
 */
using System.Globalization;

namespace Sollum.Client;

/// <summary>A candidate's row on the vote tab: number, class, name and clan, the vote button and the mark of one's own vote.</summary>
public sealed class UIKingVotePanelLineElement : Component
{
    private const string Highlight = "FFEB04FF";
    private static readonly Color Voted = Color.FromBytes(0, 255, 0);

    private Button _btnVote = null!;
    private SceneObject _votedPanel = null!;
    private Label _txtIndex = null!,
        _txtName = null!,
        _txtClanName = null!;
    private Image _imgJob = null!;

    /// <summary>
    /// Null until the first SetData; OnVote does nothing while it is null.
    /// </summary>
    public KingVoteCandidatesData? KingVoteCandidatesData { get; private set; }

    internal Image Layout() =>
        Kit.Image(
                "candidate",
                "kit/row",
                Kit.Label("txt_siralama", "", 24, Alignment.Center).At(Anchors.Left, 4, 0, 44, 40).Bind(out _txtIndex),
                Kit.Icon("img_job", 44).At(Anchors.Left, 52, 0).Bind(out _imgJob),
                Kit.Label("txt_nickname", "", 24).Bold().At(Anchors.Left, 104, 0, 200, 44).Bind(out _txtName),
                Kit.Label("txt_clanname", "", 22).At(Anchors.Left, 310, 0, 150, 44).Bind(out _txtClanName),
                Kit.Button("btn_vote", "Oy Ver / Vote", ButtonLook.Gold)
                    .At(Anchors.Right, -6, 0, 120, 50)
                    .Set(button => button.Caption().MaxFontSize = 20)
                    .OnClick(OnVote)
                    .Bind(out _btnVote),
                Kit.Group(
                        "VotedPanel",
                        Kit.Image("btn_voted", "kit/check_mark").At(Anchors.Right, -134, 0, 40, 40),
                        Kit.Group("toggle").Fill()
                    )
                    .Fill()
                    .BindObject(out _votedPanel)
                    .Hidden()
            )
            .Sized(590, 62)
            .Set(row => row.Object.Add(this));

    /// <summary>Fills the row with its number in the list as it came.</summary>
    public void SetData(int number, KingVoteCandidatesData data, int votedCandidateId, bool votingIsOver)
    {
        KingVoteCandidatesData = data;
        _txtIndex.Text = number.ToString(CultureInfo.InvariantCulture);
        _txtName.Text = RichText.Literal(data.strUserID);
        _txtClanName.Text = RichText.Literal(data.strClanName);
        // Green marks the row whose candidate got the player's own vote, and the check mark below
        // follows the same comparison.
        var colour = data.CandidateID == votedCandidateId ? Voted : Color.White;
        (_txtIndex.Color, _txtName.Color, _txtClanName.Color) = (colour, colour, colour);
        _votedPanel.SetActive(data.CandidateID == votedCandidateId);
        _imgJob.Sprite = UIKingVotePanelController.instance?.GetClassSprite(data.bClass);
        // The classic frame hides the icon's object, which the row leaves as it is.
        _imgJob.Enabled = _imgJob.Sprite is not null;
        // The condition looks at whether any vote was cast, not at this row: an id of 0 turns the
        // button on in every row, an id of 7 turns it off in every row, candidate 7's included.
        _btnVote.Toggle(votedCandidateId < 1);
        // Replaces the name set above, so it has to come after it: a VoteRate of 35 gives "Name ->
        // (%35)" in the highlight colour.
        if (votingIsOver)
            _txtName.Text = (
                RichText.Literal(data.strUserID)
                + string.Format(CultureInfo.InvariantCulture, " -> (%{0})", data.VoteRate)
            ).SetColor(Highlight);
    }

    public void OnVote()
    {
        // The local keeps this candidate for both callbacks, so a SetData that refills the row
        // while the question is open can't change who gets the vote.
        if (KingVoteCandidatesData is not { } candidate)
            return;
        // The first callback words the question around a small sum, so 3, 4 and 7 end it with
        // "3+4=7". The second sends the vote and reads ElectionID only when it runs, not when the
        // button is pressed.
        KingConfirmation.Ask(
            (a, b, sum) =>
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Are you sure you want to vote for player <size=22>[{0}]</size> from clan <size=22>[{1}]</size>\n{2}+{3}={4}",
                    RichText.Literal(candidate.strUserID).SetColor(Highlight),
                    RichText.Literal(candidate.strClanName).SetColor(Highlight),
                    a,
                    b,
                    sum
                ),
            () =>
                GameClientController.Send(
                    GameOpcodes.KingPackets,
                    KING_SYSTEM_OPCODES.KING_VOTE,
                    UIKingVotePanelController.ElectionID,
                    candidate.CandidateID
                )
        );
    }
}
