namespace Sollum.Client;

/// <summary>The clan's loyalty: what was donated, what was spent and what is left, and each member's donation, highest first.</summary>
public sealed class UIClanDonatedUserListPanelController : Singleton<UIClanDonatedUserListPanelController>
{
    // The rows only grow, and are reused from the first at every showing.
    private readonly List<UIClanDonateLineElement> _pool = [];
    private UIClanDonateLineElement _template = null!;

    public IReadOnlyList<UIClanDonateLineElement> Rows => _pool;

    protected override void OnAwake() { }

    public void ShowPanel(IReadOnlyList<ClanMemberData> members)
    {
        Refill(members);
        this.GetWindow()!.Open();
    }

    /// <summary>Fills the rows with the clan's totals and its members' donations, shown or not.</summary>
    public void Refill(IReadOnlyList<ClanMemberData> members)
    {
        foreach (var row in _pool)
            row.Object.SetActive(false);
        var (donated, used) = UIClanPanelController.instance is { } panel
            ? (panel.TotalDonatedLoyalty, panel.TotalUsedLoyalty)
            : (0, 0);
        var shown = 0;
        Fill(shown++, "Total Donated Loyalty Point", donated);
        Fill(shown++, "Total Used Loyalty Point", used);
        Fill(shown++, "Available Loyalty Points", donated - used);
        // A stable order, so that equal donations keep the list's order.
        foreach (var member in members.OrderByDescending(member => member.DonatedLoyalty))
            Fill(shown++, member.strUserID, member.DonatedLoyalty);
    }

    private void Fill(int index, string name, int points)
    {
        while (_pool.Count <= index)
            _pool.Add(_template.Clone(_template.Object.Parent));
        _pool[index].SetData(name, points);
        _pool[index].Object.SetActive(true);
    }

    public void Close() => this.GetWindow()!.Close();

    [ScenePiece(WindowLayer.ClanDonations)]
    private Component Layout() =>
        Kit.Window(
                "ui_clan_donations",
                "Clan Donations",
                640,
                820,
                Kit.Body(
                    Kit.ScrollList(4, new UIClanDonateLineElement().Layout().Hidden().Bind(out _template)).Height(560),
                    Kit.Button("btn_ok", "OK", ButtonLook.Gold).Sized(220, 60).OnClick(Close)
                )
            )
            .At(Anchors.Center, 0, 0);
}

/// <summary>One line of the donation list: a name and its points.</summary>
public sealed class UIClanDonateLineElement : Component
{
    private Label _txtName = null!,
        _txtPoints = null!;

    public string MemberName => _txtName.Text;

    public string Points => _txtPoints.Text;

    internal UIClanDonateLineElement Layout() =>
        Kit.Panel(
                "donation_line",
                "kit/row",
                Kit.Label("txt_name", "", 22).At(Anchors.Left, 16, 0, 380, 34).Bind(out _txtName),
                Kit.Label("txt_points", "", 22, Alignment.Right)
                    .Colored(Kit.Gold)
                    .At(Anchors.Right, -16, 0, 160, 34)
                    .Bind(out _txtPoints)
            )
            .Height(44)
            .Add(this);

    public void SetData(string name, int points)
    {
        _txtName.Text = RichText.Literal(name);
        _txtPoints.Text = points.ToString();
    }
}
