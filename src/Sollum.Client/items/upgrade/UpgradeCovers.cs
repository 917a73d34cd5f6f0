namespace Sollum.Client;

/// <summary>
/// The two covers that slide shut over an upgrade window's slots while the server decides, and the line that then
/// flashes the outcome. Both upgrade windows keep one.
/// </summary>
public sealed class UpgradeCovers : Component
{
    /// <summary>How far from the middle each cover stands when open.</summary>
    public const float OpenOffset = 127;

    private const float MoveSeconds = 0.2f;

    private UiRect _coverUpper = null!;
    private UiRect _coverBottom = null!;
    private Image _lineImage = null!;
    private Sprite? _lineDefaultSprite;
    private List<Sprite?> _successLineSprites = [];
    private List<Sprite?> _failLineSprites = [];
    private List<Sprite?>? _currentSpriteList;
    private int _currentSpriteIndex;
    private float _animationTimer;
    private float _closedFrom = OpenOffset;

    // Seconds per frame of the line.
    private float _animationSpeed = 0.05f;
    private bool _isCoverClosed;
    private bool _isinAnimation;

    public bool IsCoverClosed => _isCoverClosed;

    /// <summary>Whether the line's frames are being shown, from its second tick to its end.</summary>
    public bool IsInAnimation => _isinAnimation;

    /// <summary>Raised when the line's last frame has gone.</summary>
    public event Action? LineEnded;

    /// <summary>The covers over a frame of that size, with the line across its middle.</summary>
    /// <param name="closedFrom">Where the covers are put before they close; the accessories' window starts them further out.</param>
    public static UiRect Build(float width, float height, out UpgradeCovers covers, float closedFrom = OpenOffset)
    {
        var built = new UpgradeCovers { _closedFrom = closedFrom };
        covers = built;
        // The covers overlap a little where they meet, so that nothing shows through the seam of their rims; the
        // frame is as much smaller, so that no rim peeps in while they are open.
        const float Overlap = 6;
        var cover = new Vector2(width, height / 2 + Overlap);
        var lip = Overlap / cover.Y;
        var frame = Kit.Group(
                "covers",
                Kit.Image("coverUpper", "upgrade/cover_upper")
                    .At(Anchors.Center, 0, OpenOffset, cover.X, cover.Y)
                    .Set(image =>
                        (image.Object.Rect.Pivot, image.TakesHits, image.KeepAspect) = (
                            new Vector2(0.5f, lip),
                            false,
                            false
                        )
                    )
                    .Set(image => built._coverUpper = image.Object.Rect),
                Kit.Image("coverBottom", "upgrade/cover_bottom")
                    .At(Anchors.Center, 0, -OpenOffset, cover.X, cover.Y)
                    .Set(image =>
                        (image.Object.Rect.Pivot, image.TakesHits, image.KeepAspect) = (
                            new Vector2(0.5f, 1 - lip),
                            false,
                            false
                        )
                    )
                    .Set(image => built._coverBottom = image.Object.Rect),
                Kit.Image("lineImage", "upgrade/line")
                    .At(Anchors.Center, 0, 0, width, 96)
                    .Set(image => image.TakesHits = false)
                    .Hidden()
            )
            .Sized(width, height - 2 * Overlap)
            .With(new RectMask());
        covers._lineImage = frame.Object.Find<Image>("lineImage")!;
        covers._lineDefaultSprite = covers._lineImage.Sprite;
        covers._successLineSprites = Frames("upgrade/line_success_");
        covers._failLineSprites = Frames("upgrade/line_fail_");
        frame.Object.Add(covers);
        return frame;
    }

    /// <summary>Shuts the covers, and then runs <paramref name="onClosed"/>; at once when they are shut already.</summary>
    public void PlayCloseAnimation(Action? onClosed = null)
    {
        if (IsCoverClosed)
        {
            onClosed?.Invoke();
            return;
        }
        Stop();
        (_coverBottom.Offset, _coverUpper.Offset) = (new Vector2(0, -_closedFrom), new Vector2(0, _closedFrom));
        ElAnim.AnchorKonum(_coverUpper, Vector2.Zero, MoveSeconds).SetEase(EgriTuru.Linear);
        ElAnim
            .AnchorKonum(_coverBottom, Vector2.Zero, MoveSeconds)
            .SetEase(EgriTuru.Linear)
            .OnComplete(() =>
            {
                _isCoverClosed = true;
                onClosed?.Invoke();
            });
    }

    public void PlayOpenAnimation(Action? onOpened = null)
    {
        Stop();
        (_coverBottom.Offset, _coverUpper.Offset) = (Vector2.Zero, Vector2.Zero);
        ElAnim.AnchorKonum(_coverUpper, new Vector2(0, OpenOffset), MoveSeconds).SetEase(EgriTuru.Linear);
        ElAnim
            .AnchorKonum(_coverBottom, new Vector2(0, -OpenOffset), MoveSeconds)
            .SetEase(EgriTuru.Linear)
            .OnComplete(() =>
            {
                _isCoverClosed = false;
                onOpened?.Invoke();
            });
    }

    /// <summary>Starts the line of a success or a failure from its first frame.</summary>
    public void ShowLine(bool isSuccess)
    {
        _lineImage.Sprite = _lineDefaultSprite;
        _lineImage.Toggle(true);
        _currentSpriteList = isSuccess ? _successLineSprites : _failLineSprites;
        _lineImage.Sprite = _currentSpriteList.FirstOrDefault();
        (_currentSpriteIndex, _animationTimer) = (0, 0);
    }

    /// <summary>Puts the covers open at once and drops the line, for a window that is shown afresh.</summary>
    public void Reset()
    {
        Stop();
        (_coverBottom.Offset, _coverUpper.Offset) = (new Vector2(0, -OpenOffset), new Vector2(0, OpenOffset));
        EndLine();
        _isCoverClosed = false;
    }

    protected override void OnUpdate()
    {
        if (_currentSpriteList is null)
            return;
        _animationTimer += Time.Delta;
        if (_animationTimer < _animationSpeed)
            return;
        _animationTimer = 0;
        _isinAnimation = true;
        if (_currentSpriteIndex < _currentSpriteList.Count)
        {
            _lineImage.Sprite = _currentSpriteList[_currentSpriteIndex++];
            return;
        }
        EndLine();
        LineEnded?.Invoke();
    }

    private void EndLine()
    {
        _lineImage.Toggle(false);
        _lineImage.Sprite = _lineDefaultSprite;
        _currentSpriteList = null;
        _isinAnimation = false;
    }

    private void Stop()
    {
        ElAnim.Durdur(_coverUpper);
        ElAnim.Durdur(_coverBottom);
    }

    private static List<Sprite?> Frames(string prefix) =>
        [.. Enumerable.Range(0, LineFrames).Select(frame => Kit.Sprite(prefix + frame))];

    /// <summary>The frames of each line, which the content draws.</summary>
    public const int LineFrames = 6;
}
