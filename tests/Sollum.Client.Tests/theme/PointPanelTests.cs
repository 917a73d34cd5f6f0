namespace Sollum.Client.Tests;

/// <summary>The point panel that frames a window's one-point buttons, on a column of its own beside the real ones.</summary>
public sealed class PointPanelTests : IDisposable
{
    private static readonly string[] Rows = ["STR", "HP", "DEX", "INT", "MP"];

    private readonly Game _game = new Game().Still();
    private int _free = 10;
    private int _presses;

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void Five_rows_are_laid_out_in_the_frame_close_up_when_one_hides_and_only_their_buttons_spend_points()
    {
        _game.ToWorld();
        var (column, buttons) = Column();
        ZqPuanPaneli.Kur(column, column, buttons, () => _free, GameOpcodes.StatUpgrade, sagaYasla: false, adW: 62);
        _game.Step();

        var panel = column.Object.Find("mh_puan")!.Rect;
        Assert.Equal(new Vector2(235, 346), panel.Size);
        Assert.Equal(
            [(80, -12), (80, -78), (80, -144), (80, -210), (80, -276)],
            buttons.Select(button => ((int)button.Rect.Offset.X, (int)button.Rect.Offset.Y))
        );
        Assert.All(Ten(panel), ten => Assert.Equal(148, ten.Rect.Offset.X));

        // A press on a row's name, which lies beside its button, spends nothing.
        _game.Click(buttons[2].Object.Find("txt")!.Rect.WorldRect.Center);
        _game.Step();
        Assert.Equal(0, _presses);

        _game.Click(panel.Object.Find("mh_on2")!);
        _game.UntilEqual(10, () => _game.Sent(GameOp.StatUpgrade).Count);
        Assert.All(_game.Sent(GameOp.StatUpgrade), request => Assert.Equal("02 00 00 00", request.Hex));
        // Until the burst is out the buttons are locked, and a press that gets through anyway sends nothing.
        Assert.False(panel.Object.Find<Button>("mh_on2")!.Interactable);
        column.Object.Get<ZqPuanPaneli>()!.OnVer(2);
        _game.Step();
        Assert.Equal(10, _game.Sent(GameOp.StatUpgrade).Count);

        // Nine points are too few for a "+10": the buttons go grey.
        _free = 9;
        _game.Run(0.5);
        Assert.All(Ten(panel), ten => Assert.False(ten.Interactable));

        buttons[1].Object.SetActive(false);
        _game.Step();
        Assert.False(panel.Object.Find("mh_on1")!.IsActiveSelf);
        Assert.Equal((-78f, new Vector2(235, 280)), (buttons[2].Rect.Offset.Y, panel.Size));
    }

    [Scenario]
    public void A_column_with_a_lost_button_keeps_its_own_layout()
    {
        _game.ToWorld();
        var (column, buttons) = Column();
        buttons[3].Object.Destroy();
        _game.Step();

        ZqPuanPaneli.Kur(column, column, buttons, () => _free, GameOpcodes.StatUpgrade, sagaYasla: false, adW: 62);
        _game.Step();

        Assert.False(column.Object.Has<ZqPuanPaneli>());
        Assert.Null(column.Object.Find("mh_puan"));
        Assert.True(column.Object.Get<LayoutGroup>()!.Enabled);
    }

    private static IEnumerable<Button> Ten(UiRect panel) =>
        panel
            .Object.Children.Where(child => child.Name.StartsWith("mh_on", StringComparison.Ordinal))
            .Select(child => child.Get<Button>()!);

    // A column of one-point buttons whose names take presses, as a window's own text may.
    private (UiRect Column, List<Button> Buttons) Column()
    {
        var ig = UIEventRegisterController.instance!.Object.Parent!;
        var buttons = Rows.Select(row =>
            {
                var name = Kit.Label("txt", row, 20, Alignment.Center).Fill();
                name.TakesHits = true;
                var button = Kit.Panel("btn_" + row, "mh_tus", name).Add<Button>();
                button.Clicked.Add(() => _presses++);
                return button;
            })
            .ToList();
        var column = Kit.Column("points", 4, [.. buttons]).At(Anchors.Center, -300, 200, 120, 400).In(ig);
        return (column.Rect, buttons);
    }
}
