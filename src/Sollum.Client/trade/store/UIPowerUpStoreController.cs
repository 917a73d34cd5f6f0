namespace Sollum.Client;

/// <summary>The first generation of the cash store. The HUD's store buttons open the present store through it.</summary>
public sealed partial class UIPowerUpStoreController : Singleton<UIPowerUpStoreController>
{
    /// <summary>Asks the server to open the cash store.</summary>
    public static void Open() => UIPowerUpStoreV2Controller.OpenPus();

    protected override void OnAwake() { }
}
