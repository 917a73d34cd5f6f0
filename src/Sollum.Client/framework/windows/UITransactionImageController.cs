namespace Sollum.Client;

/// <summary>The transition pictures by key.</summary>
public sealed class UITransactionImages : SerializedDictionary<string, Sprite>;

/// <summary>The picture that fades in over one full screen and out over the next.</summary>
public sealed class UITransactionImageController : Singleton<UITransactionImageController>
{
    private const float FadeSeconds = 0.5f;

    private readonly UITransactionImages _transactionImages = [];
    private Image _imgTransaction = null!;

    /// <summary>Shows the picture of a key; an unknown key changes nothing.</summary>
    public void SetImage(string key)
    {
        if (!_transactionImages.TryGetValue(key, out var picture))
            return;
        _imgTransaction.Color = Color.White;
        _imgTransaction.Sprite = picture;
        _imgTransaction.Get<AspectFitter>()!.Ratio = picture.Size.X / picture.Size.Y;
    }

    /// <summary>Covers the screen, which takes no input until the next <see cref="FadeOut"/>.</summary>
    public void FadeIn(Action? OnTransCompleted = null) => Fade(covering: true).OnComplete(OnTransCompleted);

    public void FadeOut(Action? OnTransCompleted = null) =>
        Fade(covering: false).SetDelay(FadeSeconds).OnComplete(OnTransCompleted);

    protected override void OnAwake() { }

    private ElAnim.Is Fade(bool covering)
    {
        ElAnim.Durdur(_imgTransaction);
        _imgTransaction.Alpha = covering ? 0 : 1;
        _imgTransaction.TakesHits = covering;
        return ElAnim.Alfa(_imgTransaction, covering ? 1 : 0, FadeSeconds);
    }

    [ScenePiece(ServiceOrder.TransactionImages)]
    private Component Layout()
    {
        foreach (var key in (string[])["login", "serverlist"])
        {
            if (KorumaliKaynak.Load<Sprite>("UI/peltahud/mh_giris_bg") is { } picture)
                _transactionImages[key] = picture;
        }
        return Kit.Canvas(
            "TransactionCanvas",
            sortOrder: 500,
            Kit.Image("img_transaction", null)
                .Colored(Color.Clear)
                .With(new AspectFitter { Mode = AspectFit.CoverParent, Ratio = 16f / 9 })
                .Bind(out _imgTransaction)
        );
    }
}
