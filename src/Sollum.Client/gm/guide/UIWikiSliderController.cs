/*
 * Keeps the guide's slides and steps through them in a ring. The controller calls AddImage for
 * each "slider" entry of the answer, and each slide then fetches its own picture in the
 * background. The arrows move the index and leave the showing to ShowCurrent, while ClearSlider
 * removes the slides before the guide is filled again.
 */
namespace Sollum.Client;

/// <summary>The guide's pictures that lead to web pages, one shown at a time, stepped by two arrows.</summary>
public sealed class UIWikiSliderController : Component
{
    private readonly List<Image> _sliders = [];
    private Image _imgPrefab = null!;
    private Button _btnNext = null!,
        _btnPrevious = null!;
    /// <summary>
    /// Survives ClearSlider, so it can lie beyond the end of a later, shorter set of slides;
    /// ShowCurrent brings it back into range.
    /// </summary>
    private int _currentIndex;

    public IReadOnlyList<Image> Slides => _sliders;

    public int CurrentIndex => _currentIndex;

    protected override void OnCreated()
    {
        _btnNext.Clicked.Add(NextImage);
        _btnPrevious.Clicked.Add(PreviousImage);
    }

    public void AddImage(WikiResponse entry)
    {
        var slide = _imgPrefab.Clone(_imgPrefab.Object.Parent);
        _sliders.Add(slide);
        slide.Object.SetActive(true);
        var link = entry.MenuLink;
        slide.Object.Get<Button>()!.Clicked.Add(() => Links.Open(link));
        // Not awaited: the slide stands in the list, with its link working, before its picture
        // arrives.
        _ = Download(slide, entry.ImageUrl);
    }

    public void NextImage()
    {
        // With three slides, index 2 steps to 0.
        _currentIndex = _currentIndex + 1 >= _sliders.Count ? 0 : _currentIndex + 1;
        ShowCurrent();
    }

    public void PreviousImage()
    {
        // With three slides, index 0 steps to 2. With none it becomes -1, which is never used to
        // index: ShowCurrent returns early, and the next step in either direction wraps it.
        _currentIndex = _currentIndex - 1 < 0 ? _sliders.Count - 1 : _currentIndex - 1;
        ShowCurrent();
    }

    public void ClearSlider() => _sliders.DestroyAll();

    // A slide is fetched anew at every opening, past the guide's own cache.
    private static async Task Download(Image slide, string url)
    {
        var (texture, _, _) = await Pictures.Fetch(url);
        // The guide may have been cleared during the download, so the slide is checked again
        // before it is touched. A failed fetch leaves it without a picture.
        if (texture is not null && slide.Live() is { } shown)
            shown.Sprite = new Sprite(texture);
    }

    private void ShowCurrent()
    {
        foreach (var slide in _sliders)
            slide.Object.SetActive(false);
        if (_sliders.Count == 0)
            return;
        // An index left at 5 from a longer set steps back to 4; with only three slides now, the
        // first is shown.
        if (_currentIndex >= _sliders.Count)
            _currentIndex = 0;
        _sliders[_currentIndex].Object.SetActive(true);
    }

    internal UIWikiSliderController Layout(float width, float height) =>
        Kit.Group(
                "slider",
                Kit.Panel("frame", "mh_kutu").Fill(-6),
                Kit.Group(
                        "slides",
                        Kit.Image("slide", null)
                            .Fill()
                            .Set(image => (image.TakesHits, image.KeepAspect) = (true, true))
                            .With(new Button())
                            .Bind(out _imgPrefab)
                            .Hidden()
                    )
                    .Fill()
                    .With(new RectMask()),
                Kit.IconButton("btn_previous", "mh_ok_sol", 72).At(Anchors.Left, -90, 0).Bind(out _btnPrevious),
                Kit.IconButton("btn_next", "mh_ok_sag", 72).At(Anchors.Right, 90, 0).Bind(out _btnNext)
            )
            .Sized(width, height)
            .Add(this);
}
