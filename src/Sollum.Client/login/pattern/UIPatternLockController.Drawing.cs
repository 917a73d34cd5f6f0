/*
 * Turns the pointer events of the nodes into a pattern. A press joins the first node, entering
 * further nodes joins them in order, and a release hides the panel and hands the joined indexes to
 * OnCompletedPattern. While any node is selected, _currentLine is the loose line that starts at
 * the last one.
 */
namespace Sollum.Client;

public sealed partial class UIPatternLockController
{
    private readonly List<Image> _spawnedLines = [];
    private readonly List<UIPatternNode> _selectedNodes = [];

    // From the last node to the pointer.
    private Image? _currentLine;

    public UIPatternNode? CurrentNode => _selectedNodes.LastOrDefault();

    /// <summary>Lays a line from one node's centre to another's.</summary>
    public static void FixNodeRotPos(Image line, UIPatternNode from, UIPatternNode to) =>
        Lay(line, from.Centre, to.Centre);

    public void PointerDown(UIPatternNode node)
    {
        if (CurrentNode is null)
            Join(node);
    }

    public void PointerEnter(UIPatternNode node)
    {
        if (CurrentNode is not { } last || node.IsSelected)
            return;
        // The loose line is fixed between the two nodes before Join replaces it with a new one.
        FixNodeRotPos(_currentLine!, last, node);
        Join(node);
    }

    public void Dragging(Vector2 screenPoint)
    {
        if (CurrentNode is { } last)
            Lay(_currentLine!, last.Centre, last.Object.Parent!.Rect.ScreenToLocal(screenPoint));
    }

    public void PointerUp()
    {
        if (CurrentNode is null)
            return;
        var pattern = string.Join(',', _selectedNodes.Select(node => node.Index));
        // The pattern is joined before this, since hiding leads to ClearDrawing; the handler runs
        // after it, since it may show the panel again.
        Object.SetActive(false);
        OnCompletedPattern?.Invoke(pattern);
    }

    private static void Lay(Image line, Vector2 from, Vector2 to)
    {
        // From (0, 0) to (160, 160) gives a length of about 226 and a turn of 45 degrees; the
        // thickness stays.
        line.Rect.Offset = from;
        line.Rect.Size = line.Rect.Size with { X = Vector2.Distance(from, to) };
        line.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            MathF.Atan2(to.Y - from.Y, to.X - from.X)
        );
    }

    private void Join(UIPatternNode node)
    {
        _currentLine = _linePrefab.Object.Clone(_linePrefab.Object.Parent).Get<Image>()!;
        // Node to itself gives length zero, so nothing sticks out until the pointer moves.
        FixNodeRotPos(_currentLine, node, node);
        _currentLine.Object.SetActive(true);
        _spawnedLines.Add(_currentLine);
        _selectedNodes.Add(node);
        node.SetSelected(true);
    }

    private void ClearDrawing()
    {
        _spawnedLines.ForEach(line => line.Object.Destroy());
        _allNodes.ForEach(node => node.SetSelected(false));
        _spawnedLines.Clear();
        _selectedNodes.Clear();
        _currentLine = null;
    }
}
