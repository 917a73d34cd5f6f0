/*
 * Checks the layout components by the rects they produce. Each test builds a small tree, lets
 * Stage.Step or Layout.Rebuild arrange it, and compares sizes and places worked out by hand. Y
 * counts upwards, so the first row of a column has the highest y.
 */
namespace Sollum.Engine.Tests;

public sealed class LayoutTests : CanvasFixture
{
    [Scenario]
    public void A_list_follows_its_rows_as_they_come_go_and_grow()
    {
        var list = Box(0, 0, 200, 0);
        list.Object.Add(
            new ColumnLayout
            {
                Spacing = 5,
                Padding = 10,
                SizesWidth = true,
                ExpandsWidth = true,
            }
        );
        list.Object.Add(new ContentFitter { Vertical = ContentFit.Preferred });
        var (first, hidden, last) = (Box(0, 0, 1, 30, list), Box(0, 0, 1, 30, list), Box(0, 0, 1, 30, list));
        var badge = Box(7, 7, 9, 9, list).Object.Add(new LayoutHints { Ignored = true });
        Stage.Step();
        // Three rows of 30, two gaps of 5 and a padding of 10 at both ends make 120. The badge is
        // ignored and adds neither height nor a gap.
        Assert.Equal(120, list.Height);

        hidden.Object.SetActive(false);
        first.Height = 50;
        Stage.Step();

        // The hidden row gives up its gap too: 10 + 30 + 5 puts the first row at 45, and the list
        // is 105 high. The badge stays where it was put.
        AssertNear(new(10, 45, 180, 50), first.WorldRect);
        AssertNear(new(10, 10, 180, 30), last.WorldRect);
        AssertNear(new(7, 7, 9, 9), badge.Rect.WorldRect);

        first.Object.DestroyNow();
        Stage.Step();
        Assert.Equal(50, list.Height);
    }

    [Scenarios]
    [InlineData(40, 20, 40)]
    [InlineData(130, 60, 70)]
    [InlineData(400, 150, 250)]
    public void A_row_gives_the_least_then_the_preferred_then_shares_the_rest_by_weight(int room, int left, int right)
    {
        // The least widths add up to 60 and the preferred ones to 200. A room of 40 is overrun
        // with 20 and 40. A room of 130 has 70 of the 140 units between least and preferred, so
        // each gets half its own gap: 20 + 40 and 40 + 30. A room of 400 shares the last 200 by 1
        // to 3: 100 + 50 and 100 + 150.
        var row = Box(0, 0, room, 10).Object.Add(new RowLayout { SizesWidth = true }).Rect;
        var a = Box(0, 0, 1, 1, row)
            .Object.Add(
                new LayoutHints
                {
                    MinWidth = 20,
                    PreferredWidth = 100,
                    FlexibleWidth = 1,
                }
            );
        var b = Box(0, 0, 1, 1, row)
            .Object.Add(
                new LayoutHints
                {
                    MinWidth = 40,
                    PreferredWidth = 100,
                    FlexibleWidth = 3,
                }
            );

        Stage.Step();

        // The row starts at 0 without spacing, so the second child begins where the first one
        // ends.
        Assert.Equal((left, left, right), (a.Rect.Width, b.Rect.WorldRect.X, b.Rect.Width));
    }

    [Scenario]
    public void One_rebuild_settles_nested_fitters_and_wrapped_text_in_a_hidden_window()
    {
        var window = Box(0, 0, 150, 10);
        window.Object.SetActive(false);
        var list = UiRect.Create("list", window.Object).Stretch();
        list.Object.Add(new ColumnLayout { SizesWidth = true });
        list.Object.Add(new ContentFitter { Vertical = ContentFit.Preferred });
        // The label starts 1000 wide, enough for one line. Its height is right only if the column
        // narrows it to the window's 150 first, and the list's height only if the label's is
        // settled before it.
        var text = Text("several words that need several lines", 1000, 1, list);
        text.Object.Add(new ContentFitter { Vertical = ContentFit.Preferred });

        Layout.Rebuild(window);

        Assert.InRange(text.LineCount, 2, 4);
        Assert.Equal(text.PreferredHeight, list.Height, 0.01f);
    }

    [Scenarios]
    [InlineData(null, null, false, 0, 60, 160)]
    [InlineData(2, null, false, 60, 60, 220)]
    [InlineData(null, 2, true, 60, 60, 100)]
    public void A_grid_places_its_fourth_cell(int? columns, int? rows, bool downwards, int x, int depth, int height)
    {
        // Three cells and two gaps fill the width exactly, 3 * 50 + 2 * 10 = 170, so without a
        // fixed count the fourth cell opens the second row. Seven cells then need three rows: 3 *
        // 40 + 2 * 20 = 160. Two rows filled downwards put it second in the second column instead.
        var grid = Box(0, 0, 170, 500);
        grid.Object.Add(
            new GridLayout
            {
                CellSize = new(50, 40),
                Spacing = new(10, 20),
                Columns = columns,
                Rows = rows,
                FillsDownwards = downwards,
            }
        );
        var cells = Enumerable.Range(0, 7).Select(_ => Box(0, 0, 1, 1, grid)).ToList();

        Stage.Step();

        // A cell in the top row has its lower edge at 500 - 40 = 460, and the depth is counted
        // down from there.
        AssertNear(new(x, 460 - depth, 50, 40), cells[3].WorldRect);
        Assert.Equal(height, Layout.PreferredHeight(grid));
    }

    [Scenario]
    public void A_covering_picture_keeps_its_ratio_when_the_screen_changes()
    {
        var picture = Box(0, 0, 1, 1).Object.Add(new AspectFitter { Mode = AspectFit.CoverParent, Ratio = 2 }).Rect;
        Stage.Step();
        // At a ratio of 2 the parent's width of 1920 would give a height of only 960, so the
        // height of 1080 decides. At 2400 wide the width decides, since 1200 covers 1080.
        Assert.Equal(new Vector2(2160, 1080), picture.Rect.Size);

        Screen.Resize(2400, 1080);
        Stage.Step();
        Assert.Equal(new Vector2(2400, 1200), picture.Rect.Size);
    }
}
