namespace Sollum.Client;

/// <summary>A picture button of the guide's menu: it opens a web page, or its list of sub-links.</summary>
public sealed class UIWikiMenuElement : Component
{
    /// <summary>Shorter sub-link texts hold no line worth reading.</summary>
    private const int SubLinksAfter = 5;

    private static UIWikiMenuSubElement? _lastOpenedSubElement;

    private Image _img = null!;
    private Button _btn = null!;
    private UIWikiMenuSubElement _subElement = null!;
    private bool _hasSubButton;

    public WikiResponse? WikiResponse { get; private set; }

    public UIWikiMenuSubElement SubElement => _subElement;

    public Button OpenButton => _btn;

    protected override void OnCreated()
    {
        _btn.Clicked.Add(Clicked);
        // Inside the scrolled menu the list would be cut off, so it opens above the window's content.
        if (UIWikiController.instance?.Popups is { } popups)
            _subElement.Object.SetParent(popups);
    }

    protected override void OnDestroyed() => _subElement.Live()?.Object.Destroy();

    /// <summary>Forgets the open list, whose entry is gone.</summary>
    internal static void ForgetOpenList() => _lastOpenedSubElement = null;

    public void SetData(WikiResponse entry)
    {
        WikiResponse = entry;
        var lines = entry.SubLinks ?? "";
        if (lines.Length > SubLinksAfter)
        {
            foreach (var line in lines.Split('\n'))
            {
                if (!line.Contains('|'))
                    continue;
                var parts = line.Split('|');
                if (parts.Length >= 3)
                    _subElement.AddButton(parts[0], parts[1], parts[2]);
            }
            _hasSubButton = true;
        }

        _btn.Object.SetActive(false);
        UIWikiController.instance!.LoadImageMain(_img, entry.ImageUrl ?? "", () => _btn.Live()?.Object.SetActive(true));
    }

    public void Clicked()
    {
        if (!_hasSubButton)
        {
            Links.Open(WikiResponse?.MenuLink);
            return;
        }
        _lastOpenedSubElement.Live()?.Object.SetActive(false);
        _subElement.Object.SetActive(true);
        _lastOpenedSubElement = _subElement;
    }

    internal UIWikiMenuElement Layout() =>
        Kit.Group(
                "menu_element",
                Kit.Image("img", null).Fill().Bind(out _img).Set(image => image.KeepAspect = true),
                Kit.Group("btn").Fill().Add(new Image { Color = Color.Clear }).Add<Button>().Bind(out _btn),
                new UIWikiMenuSubElement().Layout().Bind(out _subElement)
            )
            .Add(this)
            .Hidden();
}
