/*
 * Opens and closes the dropdown's list. Open lays an unseen blocker over the screen, clones the
 * template, fills the clone with a row for each option, then sizes, places and scrolls it. A click
 * on a row goes through Choose, one on the blocker straight to Close; both end with the two
 * objects destroyed and their fields null.
 */
namespace Sollum.Engine;

public partial class Dropdown
{
    private const int ListSortOrder = 30000;

    [Transient]
    private SceneObject? _list;

    [Transient]
    private SceneObject? _blocker;

    public bool IsOpen => _list.IsLive();

    public void Open()
    {
        if (IsOpen || !IsUsable || _options.Count == 0 || ListTemplate.Live() is not { } template)
            return;

        _blocker = CreateBlocker();
        // The clone is what gets filled and destroyed; the template stays as it is for the next
        // opening.
        _list = template.Object.Clone(template.Object.Parent);
        _list.Name = "Dropdown List";
        BringToFront(_list, ListSortOrder);
        var list = _list.Rect;
        var height = FillRows(_list.GetInSubtree<Toggle>()!);
        _list.SetActive(true);
        // The order matters: the height decides where the lower edge falls, which KeepOnScreen
        // tests, and scrolling needs the final viewport.
        FitAround(list, height);
        KeepOnScreen(list);
        if (_list.Get<ScrollView>() is { } view)
            ScrollToChosen(view, height);
    }

    /// <summary>
    /// Also called when nothing is open, for instance when the options are set.
    /// </summary>
    public void Close()
    {
        foreach (var part in (SceneObject?[])[_list, _blocker])
        {
            part.Live()?.SetActive(false);
            part.Live()?.Destroy();
        }
        _list = _blocker = null;
    }

    private static void BringToFront(SceneObject target, int sortOrder)
    {
        var canvas = target.GetOrAdd<Canvas>();
        canvas.OwnSorting = true;
        canvas.SortOrder = sortOrder;
    }

    /// <summary>An unseen sheet over the whole screen: a click anywhere but on the list closes it, and does nothing else.</summary>
    private SceneObject CreateBlocker()
    {
        var sheet = UiRect.Create("Blocker", Object.GetInAncestors<Canvas>()?.Root.Object);
        sheet.Stretch();
        // One below the list, so that the rows still receive their clicks.
        BringToFront(sheet.Object, ListSortOrder - 1);
        sheet.Object.Add<Image>().Color = Color.Clear;
        var button = sheet.Object.Add<Button>();
        button.Transition = Transition.None;
        button.Clicked.Add(Close);
        return sheet.Object;
    }

    /// <summary>Makes a row for each option, and returns the height of them all.</summary>
    private float FillRows(Toggle pattern)
    {
        var content = (UiRect)pattern.Rect.Parent!;
        var rowHeight = pattern.Rect.Height;
        for (var i = 0; i < _options.Count; i++)
        {
            // A for loop has a single variable that all closures share; without this copy every
            // row would choose the final count.
            var index = i;
            var row = pattern.Clone(content.Object);
            row.Object.Name = $"Item {index}: {_options[index]}";
            row.Rect.AnchorMin = row.Rect.AnchorMin with { Y = 1 };
            row.Rect.AnchorMax = row.Rect.AnchorMax with { Y = 1 };
            row.Rect.Size = row.Rect.Size with { Y = rowHeight };
            // Measured from the top of the content to the row's pivot. With a height of 30 and a
            // pivot of 0.5, row 1 sits at -45, the middle of 30 to 60.
            row.Rect.Offset = row.Rect.Offset with { Y = -rowHeight * (index + 1 - row.Rect.Pivot.Y) };
            row.Object.GetInSubtree<Label>()?.Text = _options[index];
            row.SetSilently(index == _value);
            // Added after the mark is set. A click on the chosen row switches it off, which also
            // counts as a choice and closes the list.
            row.Changed.Add(_ => Choose(index));
            row.Object.SetActive(true);
        }
        // This pattern belongs to the clone. It is hidden only now because it served as the source
        // of the rows.
        pattern.Object.SetActive(false);
        content.Size = content.Size with { Y = rowHeight * _options.Count };
        return content.Size.Y;
    }

    private void Choose(int index)
    {
        // Closing first means that listeners of Changed find the list already closed.
        Close();
        Value = index;
    }

    private void ScrollToChosen(ScrollView view, float rowsHeight)
    {
        var chosenBottom = rowsHeight * (_value + 1) / _options.Count;
        // 1 is the top and 0 the bottom. With ten rows of 30 in a viewport of 120, option 6 ends
        // at 210 and gives (210 - 300) / (120 - 300) = 0.5, which puts it at the lower edge.
        view.VerticalPosition =
            chosenBottom <= view.Viewport.Height
                ? 1
                : Maths.InverseLerp(rowsHeight, view.Viewport.Height, chosenBottom);
    }

    private static void FitAround(UiRect list, float rowsHeight)
    {
        var spare = (list.Get<ScrollView>()?.Viewport ?? list).Height - rowsHeight;
        // Only shrinks: a viewport of 200 around rows of 90 takes 110 off the list, while a longer
        // list keeps its height and scrolls.
        if (spare > 0)
            list.Size -= new Vector2(0, spare);
    }

    /// <summary>A list that would hang below the screen opens upwards instead.</summary>
    private static void KeepOnScreen(UiRect list)
    {
        if (list.WorldRect.Y >= 0)
            return;
        var (min, max) = (list.AnchorMin, list.AnchorMax);
        // Mirrors the placement about the parent's middle: anchors at 0 move to 1, a pivot of 1
        // becomes 0 and an offset of -5 becomes 5.
        list.AnchorMin = min with { Y = 1 - max.Y };
        list.AnchorMax = max with { Y = 1 - min.Y };
        list.Pivot = list.Pivot with { Y = 1 - list.Pivot.Y };
        list.Offset = list.Offset with { Y = -list.Offset.Y };
    }
}
