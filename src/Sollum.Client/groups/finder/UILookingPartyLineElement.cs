namespace Sollum.Client;

/// <summary>One open party of the finder: its leader, its size, the class and levels it wants, and an apply button.</summary>
public sealed class UILookingPartyLineElement : Component
{
    private Label _txtName = null!,
        _txtPartyStatus = null!,
        _txtNeedClass = null!,
        _txtNeedLevelRange = null!;
    private Button _btnApply = null!;
    private Toggle _toggle = null!;
    private Image _selfBG = null!;

    public LookingPartyElementData? lookingPartyElementData { get; private set; }

    public Toggle Toggle => _toggle;

    public Button ApplyButton => _btnApply;

    internal UILookingPartyLineElement Layout() =>
        Kit.Panel(
                "line",
                "kit/row",
                Kit.Image("self_bg", "kit/row_selected").Fill(4).Bind(out _selfBG).Hidden(),
                Kit.CheckBox("toggle", "").At(Anchors.Left, 14, 0, 56, 56).Bind(out _toggle),
                Kit.Label("txt_name", "", 26).Bold().At(Anchors.Left, 84, 0, 250, 44).Bind(out _txtName),
                Kit.Label("txt_status", "", 26, Alignment.Center)
                    .At(Anchors.Left, 340, 0, 100, 44)
                    .Bind(out _txtPartyStatus),
                Kit.Label("txt_class", "", 26, Alignment.Center)
                    .At(Anchors.Left, 450, 0, 260, 44)
                    .Bind(out _txtNeedClass),
                Kit.Label("txt_level", "", 26, Alignment.Center)
                    .At(Anchors.Left, 720, 0, 150, 44)
                    .Bind(out _txtNeedLevelRange),
                Kit.Button("btn_apply", "Apply", ButtonLook.Green)
                    .At(Anchors.Right, -14, 0, 170, 56)
                    .Bind(out _btnApply)
            )
            .Height(72)
            .Add(this)
            .Hidden();

    public void SetData(LookingPartyElementData data)
    {
        lookingPartyElementData = data;
        _txtName.Text = RichText.Literal(data.LeaderName);
        _txtPartyStatus.Text = data.PartyMemberCount + "/8";
        _txtNeedClass.Text = UILookingFormParty.GetLookingPartyClassDatas(data.NeedClass)?.ClassName ?? "All";
        var lowest = data.NeedLevel < 2 ? 1 : data.LowestLevel;
        _txtNeedLevelRange.Text = string.Format("{0} ~ {1}", lowest, Math.Min(data.HighestLevel, 83));
        _toggle.Interactable = data.IsOwner;
        _toggle.SetSilently(false);
        _selfBG.Object.SetActive(data.IsOwner);
        // Nobody applies to their own party.
        _btnApply.Object.SetActive(!data.IsOwner);
    }

    /// <summary>Asks to join, when the local player's level and class fit the listing.</summary>
    public void ApplyToParty()
    {
        if (lookingPartyElementData is not { } data || MainPlayer.Instance is not { } me)
            return;
        var level = me.bLevel.Value;
        if (level < data.LowestLevel || level > data.HighestLevel)
        {
            UIMessageBoxController.Show("Error", "You are not in the level range of this party.", MessageBoxType.Ok);
            return;
        }
        if (
            data.NeedClass != 0
            && UILookingFormParty.GetLookingPartyClassDatas(data.NeedClass) is { } wanted
            && !UILookingFormParty.CheckCharacterStats(wanted)
        )
        {
            UIMessageBoxController.Show("Error", "Your class is not suitable for this party.", MessageBoxType.Ok);
            return;
        }
        UIPartyController.Send(PARTY_OPCODES.PARTY_LOOKING_JOIN_PARTY, data.Key);
    }
}
