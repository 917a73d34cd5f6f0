/*
 * Holds the language buttons and the social links at the foot of the guide. A language click
 * stores the choice and reopens the whole guide, whose next request reads DefaultLanguage. The
 * answer's "social" entries then come back through SpawnSocialButton.
 */
namespace Sollum.Client;

/// <summary>The guide's social buttons, each shown once its picture has come, and its choice of language.</summary>
public sealed class UIWikiSocialController : Component
{
    private readonly List<Button> _spawnedSocialButtons = [];
    private Button _btnTR = null!,
        _btnEN = null!,
        _btnSocialPrefab = null!;

    /// <summary>"TR" or "EN"; it lasts as long as the window.</summary>
    public string DefaultLanguage { get; private set; } = "TR";

    protected override void OnCreated()
    {
        _btnTR.Clicked.Add(() => Choose("TR"));
        _btnEN.Clicked.Add(() => Choose("EN"));
    }

    /// <summary>
    /// OpenWiki activates the window before it sends its request, so this cannot remove buttons of
    /// the coming answer.
    /// </summary>
    protected override void OnEnabled() => Clear();

    public void OnChangedLanguage() => UIWikiController.instance?.OpenWiki();

    public void SpawnSocialButton(string link, string picture)
    {
        var button = _btnSocialPrefab.Clone(_btnSocialPrefab.Object.Parent);
        button.Clicked.Add(() => Links.Open(link));
        // Listed while still hidden, so that Clear also destroys a button whose picture is
        // pending; the callback below therefore checks that it still lives.
        _spawnedSocialButtons.Add(button);
        UIWikiController.instance!.LoadImageMain(
            button.Object.Get<Image>()!,
            picture ?? "",
            () => button.Live()?.Object.SetActive(true)
        );
    }

    public void Clear() => _spawnedSocialButtons.DestroyAll();

    private void Choose(string language)
    {
        // Must be set before the reopening, which builds the request's address from it. Choosing
        // the current language again simply reloads the guide.
        DefaultLanguage = language;
        OnChangedLanguage();
    }

    /// <summary>
    /// The language row's 352 is two buttons of 170 and a gap of 12. The 600 on the right holds
    /// seven social buttons (7 × 64 + 6 × 16 = 544); an eighth would need 624.
    /// </summary>
    internal UIWikiSocialController Layout() =>
        Kit.Group(
                "social",
                Kit.Row(
                        "languages",
                        12,
                        Kit.Button("btn_tr", "Türkçe").Width(170).Bind(out _btnTR),
                        Kit.Button("btn_en", "English").Width(170).Bind(out _btnEN)
                    )
                    .At(Anchors.Left, 0, 0, 352, 64)
                    .Set(row => row.Object.Rect.Pivot = Anchors.Left),
                Kit.Row("buttons", 16, Kit.IconButton("btn_social", "mh_tus", 64).Bind(out _btnSocialPrefab).Hidden())
                    .At(Anchors.Right, 0, 0, 600, 64)
                    .Set(row => (row.Object.Rect.Pivot, row.Alignment) = (Anchors.Right, Alignment.Right))
            )
            .Add(this);
}
