/*
 * Shows one objective as a row in the detail window. SetData stores the quest and the objective,
 * writes the texts and picks the picture; SayaciTazele then works from the stored pair, so the
 * window can refresh the count alone when progress comes in. The bar is made by CubukKur on the
 * first refresh that finds its sprites, and its fill is kept for later refreshes.
 */
namespace Sollum.Client;

/// <summary>One objective of the quest shown: its picture, its name, and how far the player has come, in figures and as a bar.</summary>
public sealed class UIV2QuestDetailObjectiveLineElement : Component
{
    /// <summary>
    /// Gold marks a count still short of its target, green one that has reached it.
    /// </summary>
    public static readonly Color SAYI_ALTIN = new(1f, 0.831f, 0.235f, 1f);
    public static readonly Color SAYI_YESIL = new(0.588f, 0.902f, 0.392f, 1f);

    private Image _imgIcon = null!;
    private UIItemBasev2 _itemBase = null!;
    private Label _txtObjectiveName = null!;
    private Label _txtObjectiveDescription = null!;
    private Label _txtObjectiveAmount = null!;
    /// <summary>
    /// Null until CubukKur has built the bar, and the sign by which it knows whether to build.
    /// </summary>
    private Image? _cubukDolgu;

    public V2QuestMainDatas? QuestMainData { get; private set; }
    public V2QuestObjectives? Objective { get; private set; }

    public void SetData(V2QuestMainDatas? quest, V2QuestObjectives? objective)
    {
        (QuestMainData, Objective) = (quest, objective);
        // With no objective the texts and pictures stay as they were, and later refreshes return
        // early.
        if (objective is null)
            return;
        _txtObjectiveName.Text = objective.strObjectiveName ?? "";
        _txtObjectiveDescription.Text = objective.strObjectiveDescription ?? "";
        SayaciTazele();

        // Set only when a COLLECT objective names an item that the item table knows. It keeps the
        // general fallback picture below from being put up beside the item.
        var showsItem = false;
        if (objective.ObjectiveType == ObjectiveType.COLLECT)
        {
            if (ItemsController.instance?.GetItem(objective.ObjectID) is not null)
            {
                _itemBase.Object.SetActive(true);
                // A slot without a count would count as empty, so it holds one and says nothing of it.
                _itemBase.SetItemData(objective.ObjectID, 1);
                _itemBase.SetItemCountText("");
                showsItem = true;
            }
        }
        else
            _itemBase.Object.SetActive(false);

        // Without the theme the icon keeps the state that the layout gave it.
        if (!PeltaTemasi.Aktif)
            return;
        var picture = PeltaTemasi.HedefSimgesi((int)objective.ObjectiveType);
        if (picture is null && !showsItem)
            picture = PeltaTemasi.HedefSimgesi((int)ObjectiveType.REPEATABLE_QUEST_COMPLETE);
        // The count label is held by this icon, so the image is disabled and its object left
        // active.
        _imgIcon.Enabled = picture is not null;
        if (picture is not null)
            (_imgIcon.Sprite, _imgIcon.KeepAspect, _imgIcon.Color) = (picture, true, Color.White);
    }

    /// <summary>Shows the reported count against the target, and fills the bar to match.</summary>
    public void SayaciTazele()
    {
        if (Objective is not { } objective)
            return;
        var target = objective.ObjectAmount;
        var value = QuestMainData is null
            ? 0
            : V2QuestSystemController.instance?.GetQuestObjectiveCurrentAmount(QuestMainData.QuestID, objective.ID)
                ?? 0;
        // The inner Max keeps the upper bound from falling below 0, where Clamp would throw. With
        // a target of 10, a value of 12 shows "10 / 10" in green and a value of 3 shows "3 / 10"
        // in gold.
        var shown = Math.Clamp(value, 0, Math.Max(target, 0));
        _txtObjectiveAmount.Text = $"{shown} / {target}";
        _txtObjectiveAmount.Color = shown < target ? SAYI_ALTIN : SAYI_YESIL;
        CubukKur();
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole numbers would give 0. A
        // target below 1 has nothing to divide by and shows a full bar.
        _cubukDolgu?.FillAmount = target >= 1 ? Math.Clamp((float)shown / target, 0, 1) : 1;
    }

    /// <summary>Makes the progress bar, once, when its pictures are there.</summary>
    public void CubukKur()
    {
        if (_cubukDolgu is not null)
            return;
        // If either sprite is missing, nothing is built and the field stays null, so the next
        // refresh tries again. Both are loaded before anything is created, so no half-made bar is
        // left behind.
        if (
            KorumaliKaynak.Load<Sprite>("UI/gorev/gk_oluk_410x17") is not { } groove
            || KorumaliKaynak.Load<Sprite>("UI/gorev/gk_dolgu_410x17") is not { } fill
        )
            return;
        var bar = UiRect.Create("gorev_cubuk", Object);
        bar.Object.Layer = Object.Layer;
        // Anchor and pivot are both the middle of the right edge, so the bar ends 14 inside the
        // row's right side, 13 below its middle, and reaches 176 to the left.
        bar.Pin(new Vector2(1, 0.5f), new Vector2(-14, -13), new Vector2(176, 12), new Vector2(1, 0.5f));
        bar.Object.Add(
            new Image
            {
                Sprite = groove,
                Mode = ImageMode.Sliced,
                TakesHits = false,
            }
        );
        // The fill covers the whole groove as its child; FillAmount then decides how much of it
        // shows, from the left.
        var dolgu = UiRect.Create("dolgu", bar.Object);
        dolgu.Object.Layer = Object.Layer;
        dolgu.Stretch();
        _cubukDolgu = dolgu.Object.Add(
            new Image
            {
                Sprite = fill,
                Mode = ImageMode.Filled,
                Fill = ImageFill.FromLeft,
                TakesHits = false,
            }
        );
    }

    // Handlers added in code stay behind when the template is copied, so each copy adds its own.
    protected override void OnCreated() => _itemBase.ShowTooltipOnPointerDown();

    /// <summary>The row that the window copies.</summary>
    internal UIV2QuestDetailObjectiveLineElement Layout() =>
        Kit.Panel(
                "ObjectiveElement",
                "gorev/gk_satir_643x62",
                Kit.Icon("Image (1)", 48)
                    .At(Anchors.Left, 38, 0)
                    .Holding(
                        Kit.Label("txtAmount", "", 22, Alignment.Right)
                            .Bold()
                            .Colored(Kit.Gold)
                            .Sized(100, 32)
                            .Bind(out _txtObjectiveAmount)
                    )
                    .Bind(out _imgIcon),
                Kit.Slot("ItemBase_NEW (1)", 48).At(Anchors.Left, 38, 0).Bind(out _itemBase),
                Kit.Label("ObjectiveName", "", 22)
                    .Bold()
                    .At(Anchors.Left, 234, 14, 316, 32)
                    .Bind(out _txtObjectiveName),
                Kit.Label("ObjectiveDescription", "", 17)
                    .Colored(Kit.Muted)
                    .At(Anchors.Left, 234, -14, 316, 26)
                    .Bind(out _txtObjectiveDescription)
            )
            .Sized(592, 64)
            .Add(this);
}
