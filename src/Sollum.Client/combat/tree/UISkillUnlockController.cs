/*
 * Shows the price of one unlock and sends the player's consent. The skill window passes it the
 * server's answer to a cost request; it stores the two ids, fills a row for each required item and
 * opens. Unlock sends those ids back and closes, and Cancel only closes. The outcome comes in a
 * later packet, which the skill window handles.
 */
namespace Sollum.Client;

/// <summary>Lists what unlocking a skill costs, and asks whether to pay it.</summary>
public sealed class UISkillUnlockController : Singleton<UISkillUnlockController>
{
    private readonly UIListManager<UISkillUnlockItemBase> _itemBases = new();
    private Image _imgSkill = null!;
    private Label _txtSkillName = null!;
    /// <summary>
    /// Kept from the last offer received, so that Unlock confirms the very pair that the server
    /// priced.
    /// </summary>
    private int _skillID;
    private int _unlockID;

    /// <summary>
    /// The caller has already read the opcode. The order of reads is the packet's layout: skill id,
    /// unlock id, a count byte, then two ints for each row, so a count of 3 is followed by six
    /// ints.
    /// </summary>
    public void ReceivedUnlockSkillDatas(PacketReader pkt)
    {
        (_skillID, _unlockID) = (pkt.ReadInt(), pkt.ReadInt());
        _itemBases.Spawn(pkt.ReadByte(), (_, row) => row.SetItemData(pkt.ReadInt(), pkt.ReadInt()));
        var skill = SkillController.instance?.GetSkill(_skillID);
        (_imgSkill.Sprite, _txtSkillName.Text) = (skill?.ShownIcon, skill?.Name ?? "");
        // An unknown skill, or one without an icon, hides the image and leaves the offer usable.
        _imgSkill.Toggle(_imgSkill.Sprite is not null);
        Object.SetActive(true);
    }

    public void Unlock()
    {
        GameClientController.Send(
            GameOpcodes.SkillUnlockPackets,
            UNLOCKED_SKILLS_OPCODES.UNLOCK_DATA,
            _skillID,
            _unlockID
        );
        // Closes without waiting for a reply; the skill stays locked here until UNLOCK_DATA
        // reports success.
        Cancel();
    }

    public void Cancel() => Object.SetActive(false);

    /// <summary>
    /// Starts hidden, and opens only when a cost arrives.
    /// </summary>
    public UISkillUnlockController Layout() =>
        Kit.QuestionShade(
                "ui_skill_unlock",
                Kit.Dialog(
                    "unlock_panel",
                    Kit.Heading("txt_title", "Unlock Skill"),
                    540,
                    Kit.Row(
                        "skill",
                        16,
                        Kit.Icon("img_skill", 84).Bind(out _imgSkill),
                        Kit.Label("txt_skillname", size: 30).Bold().Bind(out _txtSkillName)
                    ),
                    Kit.Column(
                        "need_items",
                        6,
                        Kit.Heading("txt_needed", "Required Items", 24),
                        _itemBases.Pattern(new UISkillUnlockItemBase().Layout())
                    ),
                    Kit.Row(
                        "buttons",
                        20,
                        Kit.Button("btn_confirm_unlock", "Unlock", ButtonLook.Gold).OnClick(Unlock),
                        Kit.Button("btn_cancel", "Cancel", ButtonLook.Grey).OnClick(Cancel)
                    )
                )
            )
            .Hidden()
            .Add(this);

    protected override void OnAwake() { }

    // The offer ends with the window that it covers.
    protected override void OnDisabled() => Cancel();
}
