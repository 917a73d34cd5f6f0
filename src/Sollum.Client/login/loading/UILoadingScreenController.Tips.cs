/*
 * Holds the tips for the loading screen and adds those of the content to them. LoadTips looks for
 * the text in the table pack, splits it into lines and replaces the static Tips with a merged
 * array. If the packs or the text are missing, Tips and Initialize stay as they were, so a later
 * call can still succeed.
 */
namespace Sollum.Client;

public sealed partial class UILoadingScreenController
{
    /// <summary>The built-in tips, followed by those of the content.</summary>
    public static string[] Tips { get; private set; } =
    [
        "Sol üst pencerelerden Drop Arama ve Rank Sıralama özelliklerini kullanabilirsiniz.\nUse the top-left windows for Drop Search and Rankings.",
        "Pazara bakabilmek için en az 30, Shout için en az 25 seviye gerekir.\nMerchant stalls require level 30; Shout requires level 25.",
        "Cestral sıralaması her saat başı sıfırlanır ve ilk 3 duyurulur.\nThe Cestral ranking resets every hour and the top 3 are announced.",
        "Premium, NPC satış gelirini ve drop şansını artırır.\nPremium increases NPC sell income and drop chance.",
        "Genie'de 'Follow Party Leader' açıkken genie, liderin hedefine saldırır.\nWith 'Follow Party Leader' on, your genie attacks the leader's target.",
        "Arayüz yerleşimini Ayarlar'daki taşıma modundan değiştirebilirsiniz.\nRearrange your UI from the move mode in Settings.",
        "Engellediğiniz oyuncu size PM atamaz; size yazarsa uyarı alır.\nBlocked players cannot PM you; they get a warning if they try.",
        "Grup heal ve buff'lar menzil içindeki tüm parti üyelerine işler.\nGroup heals and buffs affect all party members in range.",
        "Başlangıç clanı gerçek bir clan değildir; kendi clanınızı kurabilirsiniz.\nThe starter clan is not a real clan; you can create your own.",
        "Aktif etkinlikler sağ üstte geri sayımla gösterilir.\nActive events are shown at the top right with a countdown.",
    ];

    /// <summary>Whether the content's tips have been added.</summary>
    public static bool Initialize { get; private set; }

    /// <summary>Adds the content's tips, one to a line, that are not known yet.</summary>
    public void LoadTips()
    {
        // Without the pack loader there is nowhere to read from, and the method ends without a
        // warning.
        if (NewBundleLoader.instance is not { } packs)
            return;
        if (packs.GetIn<TextAsset>(ItemsController.TablePack, "Tips") is not { Text: { Length: > 0 } text })
        {
            Log.Warning("[UILoadingScreenController] Tips okunamadi; yerlesik ipuclari kullanilacak.");
            return;
        }
        // Union keeps the order and drops exact duplicates, so a second call with the same text
        // adds nothing. Trimming also removes the carriage returns of Windows line ends, and blank
        // lines are skipped. A line break inside a built-in tip is part of that tip, whereas in
        // the content's text it ends one.
        Tips =
        [
            .. Tips.Union(text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)),
        ];
        Initialize = true;
        Log.Info($"[UILoadingScreenController] {Tips.Length} ipucu yuklendi.");
    }
}
