/*
 * Copies remote settings into the static members of the classes that use them, one read per key,
 * each with a fallback. The keys are split over three methods, for timings, the login screen and
 * features. Most fallbacks are fixed, so a key that disappears returns to its default, but a few
 * pass the member's present value and so keep what was last set.
 */
using System.Text.Json;

namespace Sollum.Client;

// Every key with its default; docs/configuration.md says what each one does.
public sealed partial class RemoteConfigController
{
    private const string TurkishNotice =
        "Başka Oyunlarda PVP'lerde Kullandiginiz Sifreleri Burada Kullanmayiniz ! Her Ay Düzenli Olarak Sifre Yenileyiniz. "
        + "şifrelerinizi Güvenli Olacak şekilde Ayarlayınız. Oyun Icerisinde Sol Ust Kilit Kisimdan Guvenli Cihaz Aktif Ediniz.";

    private const string EnglishNotice =
        "Do not use the passwords you use in PVPs in other games here! Renew Your Password Regularly Every Month. "
        + "Set your passwords to be strong. Activate the Secure Device from the upper left lock section in the game.";

    private static void ApplyTimings(RemoteValues values)
    {
        ItemEquipmentCooldown = values.Int("ItemEquipmentCooldown", 3);
        MemoryClearTime = values.Int("MemoryClearTime", 1800);
        // A controller that exists gets the new value at once; without one, it is held only in
        // this class's MemoryClearTime.
        GameController.instance?.MemoryClearTime = MemoryClearTime;

        MainPlayer.PartyLeaderTargetSelectWaitTimer = values.Int("PartyLeaderTargetSelectWaitTimer", 60);
        MainPlayer.MOVE_PACKET_SPEED = values.Float("MOVE_PACKET_SPEED", 0.35f);

        LoginClientController.CHALLANGE_COUNT = values.Int("CHALLANGE_COUNT", 4);
        EquippedCapeBehaviour.EquippedCapeClothAnimationEnabled = values.Bool(
            "EquippedCapeClothAnimationEnabled",
            false
        );

        UICheckAPKUpdate.TRYAgainOnDisconnected = values.Bool("TRYAgainOnDisconnected", true);
        // The fallback is the present value: if one configuration sets 8 and the next lacks the
        // key, 8 stays.
        UnitBase.SERVER_POSITION_FIX_DISTANCE = values.Float(
            "SERVER_POSITION_FIX_DISTANCE",
            UnitBase.SERVER_POSITION_FIX_DISTANCE
        );

        NPatcherController.DownloadType = values.Int("DownloadType", 5);
    }

    private static void ApplyLoginScreen(RemoteValues values)
    {
        Log.Info(JsonSerializer.Serialize(UILoginController.GameURLDatas, RemoteJson.Default.GameURLDatas));
        UILoginController.GameURLDatas = values.Json("GameURLDatas", UILoginController.GameURLDatas);
        // Must follow the assignment above, or it would run while the old addresses are still in
        // place.
        OyunAdresleri.YenidenUygula();
        var (first, second) = (
            values.String("strLoginNotice1", TurkishNotice),
            values.String("strLoginNotice2", EnglishNotice)
        );
        // Kept here as well as pushed, since the call below does nothing when no notice screen
        // exists.
        LoginNotices = (first, second);
        UILoginNoticeController.instance?.SetNotices(first, second);
    }

    private static void ApplyFeatures(RemoteValues values)
    {
        PlayerBase.UnitCountForLod2 = values.Int("UnitCountForLod2", 20);

        // Without the key the list becomes empty, not the one set before.
        UIPowerUpStoreV2RechargeController.EpinSiteDatas = values.Json("EpinSiteDatas", new List<UIEpinSiteData>());

        UIChatInfoSettingsController.TakeRemoteDefaults(values);

        UICharacterSelectController.MaxCharacterCount = values.Int("MaxCharacterCount", 4);

        UIInventoryController.FAST_MS_PRICE = values.Int("FAST_MS_PRICE", 500000);

        strStoreVersionJsonData = values.String("strStoreVersionJsonData", "");
        storeApplicationVersion = values.String("storeApplicationVersion", "");
        UIBuffElement.RemoveClientSideBuffOverTime = values.Bool("RemoveClientSideBuffOverTime", false);

        UnitController.PlayerDeadFXEnabled = values.Bool("PlayerDeadFXEnabled", true);
        UnitController.EnemyPlayerSpawnFxEnabled = values.Bool("EnemyPlayerSpawnFxEnabled", true);

        // False doesn't hide the panel from a player who has mods, because Offered also looks at
        // the library.
        UIDlcPanelController.DLCActive = values.Bool("DLCActive", false);
        // Split doesn't trim: "a, b" gives "a" and " b", so the prefixes must be written without
        // spaces around the commas. A value with no comma gives a single prefix.
        UIDlcPanelController.DLCUrls = values.String("DLCUrls", ClientConfig.Current.Web.Site).Split(',');

        UISlaveMerchantController.SlaveMerchantDescription = values.String(
            "SlaveMerchantDescription",
            UISlaveMerchantController.SlaveMerchantDescription
        );
    }
}
