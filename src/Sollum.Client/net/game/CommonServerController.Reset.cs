namespace Sollum.Client;

public static partial class CommonServerController
{
    /// <summary>Clears all that belongs to the current character and account, before a login, a transfer or a reconnect.</summary>
    public static void ClearAllDataForDisconnect()
    {
        Guvenli(MovieMode.Kapat);

        UnitController.instance?.DestroyAllUnits();

        SlaveController.instance?.DestroyAllSlaves();

        MainPlayer.Instance.Toggle(false);

        UIPartyController.instance?.Reset();

        UILevelGiftController.instance?.ClearAll();

        UIChatBarController.instance?.ClearAllText();

        UIInfoBarController.instance?.ClearAllText();

        GenieController.instance?.ToggleGenie(false);

        UIBuffLineController.instance?.Clear();
        SkillController.instance?.CancelIfCasting(send: false);

        UIEventRegisterController.instance?.Kapat();
        UIInEventTimerController.instance?.Kapat();
        UIEventOnlyTimerController.instance?.Kapat();
        UIZoneEventTimer.instance?.Kapat();

        UIPrivateMessageController.instance?.ClearAllMessages();

        UICollectionRaceController.instance?.Hide();

        UIQuestController.instance?.RemoveAllQuests();

        MainPlayer.Instance?.UnitArmorBehaviour.SetAllArmorAlpha(1);

        UISkillController.instance?.ClearSkillBar();

        HesapDegisimiTemizle();
    }

    /// <summary>Closes the windows, and resets the panels, that show one account's things.</summary>
    public static void HesapDegisimiTemizle()
    {
        Kapat<UIWarehouseController>();

        Kapat<UIVipStorageController>();

        // The server asks for the seal password again on a new link, and another account has another password.
        Kapat<UIItemSealController>();
        Guvenli(() => UIItemSealController.instance?.ForgetPassword());

        Kapat<UIClanWarehouseController>();

        Kapat<UITradeController>();

        Kapat<UIMerchantController>();

        Kapat<UIItemUpgradeController>();
        Guvenli(() => UIItemUpgradeController.instance?.ForgetRequest());
        Guvenli(() => UIAccessoryUpgradeController.instance?.ForgetRequest());

        Kapat<UIItemExchangeController>();

        Kapat<UICharacterSealController>();

        Kapat<UISpecialGiftController>();

        Kapat<UIDailyGiftsController>();

        Kapat<UIClanNTSController>();

        Guvenli(() => UIPremiumController.instance?.Sifirla());

        Guvenli(GmPanelYetki.Sifirla);

        Guvenli(() => UIMilitaryCampController.instance?.CampPanel.SetActive(false));

        Kapat<UIEmailVerifyController>();
    }

    /// <summary>Runs one step of the reset, so that its failure does not stop the others.</summary>
    public static void Guvenli(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Warning("[HESAP TEMIZLE] " + error.Message);
        }
    }

    /// <summary>Hides the window of that type.</summary>
    public static void Kapat<T>()
        where T : Singleton<T> => Guvenli(() => Singleton<T>.instance?.Object.SetActive(false));
}
