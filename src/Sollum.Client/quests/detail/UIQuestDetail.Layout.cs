/*
 * Builds the older quest panel's window and binds its parts to the fields that the rest of the
 * class fills. Text for a hunt and a grid of needed items for a collect quest both have a place
 * here, and Fill shows one or the other by the quest's type. Claim and Close are wired to their
 * buttons as the window is built.
 */
namespace Sollum.Client;

public sealed partial class UIQuestDetail
{
    /// <summary>
    /// The fields from here on are set while Layout runs, so ShowDetail, Close and Fill need it to
    /// have run first.
    /// </summary>
    private UIWindow _window = null!;
    private Button _btnDetailClose = null!;
    private Button _btnClaim = null!;
    private Label _txtQuest = null!;
    private Label _txtQuestName = null!;
    /// <summary>
    /// Fill indexes this list and the needed items' list from 0 to QuestData.Slots - 1, so both
    /// must hold that many entries, in slot order.
    /// </summary>
    private readonly List<UIItemBasev2> _questItemBases = [];
    private SceneObject _needItemObject = null!;
    private readonly List<UIQuestNeedItemElement> _questNeedItemElement = [];
    private Toggle _toggleIsCompleted = null!;

    [ScenePiece(WindowLayer.QuestClaim)]
    private Component Layout() =>
        Kit.Window(
                "ui_questdetail",
                "Quest",
                760,
                640,
                Kit.Body(
                    Kit.Heading("txtQuestName", "", 30).Colored(Kit.Gold).Height(44).Bind(out _txtQuestName),
                    Kit.Label("txtQuest", "", 22).Height(96).Bind(out _txtQuest),
                    Kit.Grid(
                            "NeedItems",
                            2,
                            new Vector2(340, 64),
                            8,
                            [.. Enumerable.Range(0, QuestData.Slots).Select(NeedItem)]
                        )
                        .Sized(688, 136)
                        .BindObject(out _needItemObject),
                    Kit.Heading("txtRewards", "Rewards", 24).Height(36),
                    Kit.SlotGrid("Rewards", _questItemBases, QuestData.Slots, QuestData.Slots),
                    Kit.CheckBox("toggleIsCompleted", "Completed")
                        .Set(toggle => toggle.Interactable = false)
                        .Bind(out _toggleIsCompleted),
                    Kit.Row(
                            "buttons",
                            16,
                            Kit.Button("btnClaim", "Claim", ButtonLook.Gold)
                                .Sized(200, 60)
                                .OnClick(Claim)
                                .Bind(out _btnClaim),
                            Kit.Button("btnDetailClose", "Close", ButtonLook.Grey)
                                .Sized(200, 60)
                                .OnClick(Close)
                                .Bind(out _btnDetailClose)
                        )
                        .Aligned(Alignment.Center)
                )
            )
            .Bind(out _window);

    /// <summary>
    /// Called with 0 to 3 as the grid is built; the index names the element, and the order of the
    /// calls matches the order of the record's arrays.
    /// </summary>
    private UIQuestNeedItemElement NeedItem(int index) =>
        new UIQuestNeedItemElement().Layout(index).BindTo(_questNeedItemElement);
}
