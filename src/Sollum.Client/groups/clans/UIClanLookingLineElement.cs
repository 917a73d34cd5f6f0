/*
 * Shows one notice, filled by Read from the board's packet: plain fields first, then a JSON text
 * with the wanted levels, class, grade and description. Ids in that JSON are turned into levels
 * and a class name through the tables of the notice form and the party form. Whether the notice is
 * the player's own decides between the two buttons: Apply opens the request window for this row,
 * and Remove asks the server to delete the notice.
 */
using System.Text.Json;

namespace Sollum.Client;

/// <summary>One clan's recruitment notice on the board: who is wanted, and a key to apply or, on the own clan's, to remove it.</summary>
public sealed class UIClanLookingLineElement : Component
{
    private Label _txtClanName = null!,
        _txtDescription = null!,
        _txtGrade = null!,
        _txtLevel = null!,
        _txtClass = null!;
    private SceneObject _ownMarker = null!;
    private Button _btnApply = null!,
        _btnRemove = null!;

    public int FormID { get; private set; }

    public string ClanName { get; private set; } = "";

    public bool IsOwn { get; private set; }

    /// <summary>
    /// Apply and Remove take the same spot, so only one of them may be active at a time; Read sees
    /// to that.
    /// </summary>
    internal UIClanLookingLineElement Layout() =>
        Kit.Panel(
                "form_line",
                "kit/row",
                Kit.Label("txt_clan_name", "", 24)
                    .Bold()
                    .Colored(Kit.Gold)
                    .At(Anchors.TopLeft, 16, -8, 300, 34)
                    .Bind(out _txtClanName),
                Kit.Label("cap_grade", "Grade", 18).Colored(Kit.Muted).At(Anchors.TopLeft, 300, -12, 60, 28),
                Kit.Label("txt_grade", "", 20).At(Anchors.TopLeft, 364, -10, 90, 30).Bind(out _txtGrade),
                Kit.Label("txt_level", "", 20).At(Anchors.TopLeft, 16, -44, 140, 30).Bind(out _txtLevel),
                Kit.Label("txt_class", "", 20).At(Anchors.TopLeft, 160, -44, 290, 30).Bind(out _txtClass),
                Kit.Label("txt_description", "", 20)
                    .Colored(Kit.Muted)
                    .At(Anchors.TopLeft, 16, -78, 560, 30)
                    .Bind(out _txtDescription),
                Kit.Label("txt_own", "Your clan", 20, Alignment.Right)
                    .Colored(Kit.Cyan)
                    .At(Anchors.TopRight, -16, -10, 160, 30)
                    .BindObject(out _ownMarker)
                    .Hidden(),
                Kit.Button("btn_apply", "Apply", ButtonLook.Green)
                    .At(Anchors.Right, -12, -14, 150, 48)
                    .OnClick(Apply)
                    .Bind(out _btnApply),
                Kit.Button("btn_remove", "Remove", ButtonLook.Red)
                    .At(Anchors.Right, -12, -14, 150, 48)
                    .OnClick(Remove)
                    .Bind(out _btnRemove)
                    .Hidden()
            )
            .Height(116)
            .Add(this);

    /// <summary>Reads one notice of the board's list, in the packet's order.</summary>
    public void Read(PacketReader pkt)
    {
        FormID = pkt.ReadInt();
        IsOwn = pkt.ReadBool();
        // This string is not shown, but it has to be read to bring the reader to the clan's name.
        pkt.ReadString();
        ClanName = pkt.ReadString();
        // The document is released when the method ends, so what is kept from it must be copied
        // out as text or numbers before then.
        using var details = JsonDocument.Parse(pkt.ReadString());
        var root = details.RootElement;
        // A missing id becomes 0, which no level range has, so the range is null and the text
        // below reads 0~0.
        var range = UIClanLookingCreateClanForm.GetLevelRange(Number(root, "LevelRangeID"));
        var wanted = UILookingFormParty.GetLookingPartyClassDatas(Number(root, "SelectedNeedClassID"));
        _txtClanName.Text = RichText.Literal(ClanName);
        _txtDescription.Text = RichText.Literal(
            root.TryGetProperty("Description", out var text) ? text.GetString() ?? "" : ""
        );
        // ToString takes the grade as either a JSON number or a string: 3 and "3" both show as 3.
        _txtGrade.Text = root.TryGetProperty("Grade", out var grade) ? RichText.Literal(grade.ToString()) : "";
        _txtLevel.Text = $"{range?.MinLevel ?? 0}~{range?.MaxLevel ?? 0}";
        _txtClass.Text = wanted?.ClassName ?? "None";
        // All three are set for both cases, so the result does not depend on what the row showed
        // before.
        _ownMarker.SetActive(IsOwn);
        _btnApply.Object.SetActive(!IsOwn);
        _btnRemove.Object.SetActive(IsOwn);
        // Puts the player's own notice at the top of the tab. Only the place among the siblings
        // changes here, not the order of the packet.
        if (IsOwn)
            Object.SiblingIndex = 0;
    }

    /// <summary>
    /// Gives 0 for a field that is absent or a number that is not a whole 32-bit one, such as 2.5.
    /// </summary>
    private static int Number(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.TryGetInt32(out var number) ? number : 0;

    /// <summary>
    /// Passes the row itself rather than its id, so that the request window can tell at sending
    /// whether the row still exists.
    /// </summary>
    private void Apply() => UIClanLookingUserRequestController.instance?.Show(this);

    /// <summary>
    /// Changes nothing on the board itself; the row stays until a new list is read.
    /// </summary>
    private void Remove() => GameClientController.Send(GameOpcodes.ClanPackets, CLAN_OPCODES.CLAN_REMOVE_FORM, FormID);
}
