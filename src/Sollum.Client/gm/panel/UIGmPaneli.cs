namespace Sollum.Client;

/// <summary>
/// The GM button of the HUD, shown only while the local player is an administrator. It opens the GM console, with the
/// selected player's name in its target field, over the dimmed backdrop that it holds for the console.
/// </summary>
public sealed partial class UIGmPaneli : Singleton<UIGmPaneli>
{
    private Button? _btnGm;
    private SceneObject _editor = null!;
    private Label _txtAciklama = null!;
    private InputField _girisAd = null!;
    private GmKonsolu? _konsol;
    private bool _hazir;

    /// <summary>The console, once the button has opened it.</summary>
    public GmKonsolu? Konsol => _konsol;

    /// <summary>The player whom the local administrator has selected, when there is one with a name.</summary>
    public static UnitBase? GecerliHedef =>
        MainPlayer.Instance is { IsAdmin: true } me
        && me.SelectedTarget is { IsPlayer: true } target
        && target != me
        && GmKonsolu.AdTemizle(target.strName).Length > 0
            ? target
            : null;

    /// <summary>Opens the console, for the selected player when there is one.</summary>
    public void KonsoluAc()
    {
        if (MainPlayer.Instance is not { IsAdmin: true } || _editor.Live() is null)
            return;
        _konsol ??= new GmKonsolu(_editor, _txtAciklama, _girisAd);
        var name = GecerliHedef is { } target ? GmKonsolu.AdTemizle(target.strName) : null;
        _konsol.Ac(name);
    }

    protected override void OnAwake() => Hazirla();

    private void Hazirla()
    {
        if (_hazir || UILeftTopButtonsController.instance?.GmButton is not { } button)
            return;
        _hazir = true;
        _btnGm = button;
        _btnGm.Clicked.Add(KonsoluAc);
        _btnGm.Object.SetActive(false);
        _editor.SetActive(false);
    }

    // After the updates, so that the button follows the administrator flag in the frame that it changes.
    protected override void OnLateUpdate()
    {
        Hazirla();
        var admin = MainPlayer.Instance is { IsAdmin: true };
        if (_btnGm.Live() is { } button && button.Object.IsActiveSelf != admin)
        {
            button.Object.SetActive(admin);
            button.Object.Parent?.Get<SolUstTusDuzeni>()?.TusuBul(button.Object.Name);
        }
        if (!admin && _editor.IsActiveSelf)
            _editor.SetActive(false);
    }
}
