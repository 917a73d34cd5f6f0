/*
 * Shows one join request, filled by Read from the packet of the requests tab: ids and names as
 * plain fields, and the applicant's level, class, loyalty and note from a JSON text. Ownership
 * picks the buttons, Remove for the writer and Accept with Decline for the others. Each button
 * ends in Act, which sends the request's id with an action number. The row does not change itself
 * after a click; its state comes from the packet that Read is given.
 */
using System.Text.Json;

namespace Sollum.Client;

/// <summary>One request to join a clan: the clan's recruiters accept or decline it, and its writer may take it back.</summary>
public sealed class UIClanLookingRequestLine : Component
{
    /// <summary>
    /// These numbers are sent to the server as the action, so they must keep the values it expects.
    /// </summary>
    private const int Accept = 1,
        Decline = 2,
        Remove = 3;

    private Label _txtName = null!,
        _txtClanName = null!,
        _txtDescription = null!,
        _txtLevel = null!,
        _txtClass = null!,
        _txtLoyalty = null!;
    private SceneObject _ownPanel = null!,
        _otherPanel = null!,
        _declinedPanel = null!;

    public int FormID { get; private set; }

    public bool IsOwn { get; private set; }

    /// <summary>
    /// Set for own requests too, although the mark is shown only on those of others.
    /// </summary>
    public bool IsDeclined { get; private set; }

    /// <summary>
    /// The two button groups cover the same corner, so they rely on Read to leave just one of them
    /// active.
    /// </summary>
    internal UIClanLookingRequestLine Layout() =>
        Kit.Panel(
                "request_line",
                "kit/row",
                Kit.Label("txt_name", "", 24).Bold().At(Anchors.TopLeft, 16, -8, 240, 34).Bind(out _txtName),
                Kit.Label("txt_clan_name", "", 20)
                    .Colored(Kit.Gold)
                    .At(Anchors.TopLeft, 264, -10, 200, 30)
                    .Bind(out _txtClanName),
                Caption("cap_level", "Level", 16),
                Kit.Label("txt_level", "", 20).At(Anchors.TopLeft, 80, -44, 40, 30).Bind(out _txtLevel),
                Caption("cap_class", "Class", 126),
                Kit.Label("txt_class", "", 20).At(Anchors.TopLeft, 186, -44, 30, 30).Bind(out _txtClass),
                Caption("cap_loyalty", "Loyalty", 222),
                Kit.Label("txt_loyalty", "", 20).At(Anchors.TopLeft, 290, -44, 56, 30).Bind(out _txtLoyalty),
                Kit.Label("txt_description", "", 20)
                    .Colored(Kit.Muted)
                    .At(Anchors.TopLeft, 16, -78, 320, 30)
                    .Bind(out _txtDescription),
                Kit.Group(
                        "own_request",
                        Kit.Button("btn_remove", "Remove", ButtonLook.Red)
                            .At(Anchors.Right, 0, 0, 150, 48)
                            .OnClick(Withdraw)
                    )
                    .At(Anchors.BottomRight, -12, 8, 320, 52)
                    .BindObject(out _ownPanel),
                Kit.Group(
                        "other_request",
                        Kit.Button("btn_accept", "Accept", ButtonLook.Green)
                            .At(Anchors.Right, -160, 0, 150, 48)
                            .OnClick(Accepted),
                        Kit.Button("btn_decline", "Decline", ButtonLook.Red)
                            .At(Anchors.Right, 0, 0, 150, 48)
                            .OnClick(Declined)
                    )
                    .At(Anchors.BottomRight, -12, 8, 320, 52)
                    .BindObject(out _otherPanel),
                Kit.Label("declined", "Declined", 22, Alignment.Right)
                    .Colored(Kit.Error)
                    .At(Anchors.TopRight, -16, -10, 160, 30)
                    .BindObject(out _declinedPanel)
            )
            .Height(116)
            .Add(this);

    /// <summary>Reads one request of the list, in the packet's order.</summary>
    public void Read(PacketReader pkt)
    {
        // The calls must stay in this order, as each one moves the shared reader on. The declined
        // flag follows the JSON text, and leaving it unread would shift every later row.
        FormID = pkt.ReadInt();
        IsOwn = pkt.ReadBool();
        _txtName.Text = RichText.Literal(pkt.ReadString());
        _txtClanName.Text = RichText.Literal(pkt.ReadString());
        // Lives until the end of the method, because the fields below are still taken from its
        // root element.
        using var details = JsonDocument.Parse(pkt.ReadString());
        IsDeclined = pkt.ReadBool();
        var root = details.RootElement;
        _txtDescription.Text = RichText.Literal(
            root.TryGetProperty("Description", out var text) ? text.GetString() ?? "" : ""
        );
        // The three numbers are shown raw, the class as its number and not its name; a field
        // missing from the JSON shows as 0.
        _txtLevel.Text = Number(root, "bLevel").ToString();
        _txtClass.Text = Number(root, "bClass").ToString();
        _txtLoyalty.Text = Number(root, "iLoyalty").ToString();
        // A request of someone else that was declined shows Accept, Decline and the mark; an own
        // one shows only Remove, declined or not.
        _ownPanel.SetActive(IsOwn);
        _otherPanel.SetActive(!IsOwn);
        _declinedPanel.SetActive(!IsOwn && IsDeclined);
    }

    /// <summary>
    /// Only x differs between captions; the shared height and size keep them on one line beside
    /// their values.
    /// </summary>
    private static Label Caption(string name, string text, float x) =>
        Kit.Label(name, text, 18).Colored(Kit.Muted).At(Anchors.TopLeft, x, -46, 64, 28);

    /// <summary>
    /// With {"bLevel":60} this gives 60 for bLevel and 0 for iLoyalty, which is absent. A number
    /// with a fraction or beyond 32 bits gives 0 as well.
    /// </summary>
    private static int Number(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.TryGetInt32(out var number) ? number : 0;

    private void Accepted() => Act(Accept);

    private void Declined() => Act(Decline);

    private void Withdraw() => Act(Remove);

    /// <summary>
    /// The id comes from the last Read, and the action follows it in the message. No answer is
    /// awaited, and the buttons stay as they are.
    /// </summary>
    private void Act(int action) =>
        GameClientController.Send(GameOpcodes.ClanPackets, CLAN_OPCODES.CLAN_REQUEST_ACTION, FormID, action);
}
