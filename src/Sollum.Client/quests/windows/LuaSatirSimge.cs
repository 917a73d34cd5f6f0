/*
 * Restyles the server's event menu and keeps an icon on each of its rows in step with the row's
 * text. LuaMenu finds the window and passes its children to StyleLuaRow, which sizes and colours
 * the row and, unless it is the close row, adds an image and a LuaSatirSimge that holds that image
 * and the row's label. From then on the component compares the label with the last text it handled
 * in its late update, and picks a new sprite only when the text has changed.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Picks an icon for a row of the server's event menu by the words of its text.</summary>
    public sealed class LuaSatirSimge : Component
    {
        // Tested in this order, so "skill" hunts before it teaches, and "reward" delivers before it wars.
        private static readonly (string[] Words, string? Sprite)[] Gruplar =
        [
            (["later", "close", "leave", "back", "exit", "nothing", "kapat", "geri", "cik"], null),
            (["deliver", "teslim", "give", "hand", "reward", "odul", "chest"], "npc_7"),
            (["hunt", "kill", "attack", "monster", "war", "slay", "oldur"], "npc_2"),
            (["buy", "sell", "shop", "trade", "potion", "merchant", "satin", "iksir"], "npc_6"),
            (["upgrade", "repair", "forge", "craft", "enchant", "smith", "onar", "yukselt"], "npc_5"),
            (["armor", "equip", "cloak", "gear", "zirh", "pelerin"], "npc_8"),
            (["accessory", "ring", "pendant", "earring", "necklace", "jewel", "kolye", "yuzuk"], "npc_1"),
            (
                [
                    "info",
                    "learn",
                    "book",
                    "skill",
                    "teach",
                    "guide",
                    "help",
                    "about",
                    "tell",
                    "story",
                    "bilgi",
                    "anlat",
                ],
                "npc_3"
            ),
            (["quest", "gorev", "task", "mission"], "npc_4"),
        ];

        /// <summary>
        /// The text that the present icon was picked for. It starts as null, so a label whose text
        /// is still null leaves the icon disabled, as StyleLuaRow made it.
        /// </summary>
        private string? _son;

        /// <summary>The row's text.</summary>
        public Label? Yazi { get; set; }

        /// <summary>The row's icon.</summary>
        public Image? Simge { get; set; }

        /// <summary>The theme sprite for a row's text; none for an empty row or one that closes the menu.</summary>
        public static string? Sec(string? t)
        {
            // The search below is ordinal and the word lists are in lower case, so the text must
            // be lowered first.
            var text = (t ?? "").ToLowerInvariant();
            if (text.Length == 0)
                return null;
            // Words match anywhere, also inside longer ones, and the first group to match decides:
            // "Handbook" holds "hand" and gets npc_7 before "book" is tried. A match in the first
            // group returns null, which means no icon.
            foreach (var (words, sprite) in Gruplar)
            foreach (var word in words)
                if (text.Contains(word, StringComparison.Ordinal))
                    return sprite;
            // Text that matches no group, such as "Continue", gets the general icon.
            return "npc_4";
        }

        protected override void OnLateUpdate()
        {
            if (Yazi is null || Simge is null || Yazi.Text == _son)
                return;
            _son = Yazi.Text;
            // The sprite is null both for a closing row and when the theme lacks the named
            // picture; either way the image is disabled below.
            var sprite = Sec(_son) is { } name ? Sp(name) : null;
            Simge.Sprite = sprite;
            Simge.Enabled = sprite is not null;
        }
    }

    /// <summary>Restyles the server's event menu: a column of bright rows, each with an icon for what it leads to.</summary>
    public static void LuaMenu(SceneObject kok)
    {
        if (Bul(kok, "RightSideWindows/ui_LuaEventController") is not { } pencere)
            return;
        pencere.Rect.Offset = new Vector2(-242, pencere.Rect.Offset.Y);
        pencere.Rect.Size = new Vector2(460, pencere.Rect.Size.Y);
        Dilimli(pencere.Get<Image>(), "mh_govde");
        if (pencere.Get<ColumnLayout>() is { } dizi)
            (dizi.Padding, dizi.Spacing) = (new Insets(12), 10);
        foreach (var satir in pencere.Children)
            StyleLuaRow(satir, satir.Name == "btnClose");
    }

    private static void StyleLuaRow(SceneObject satir, bool kapat)
    {
        satir.Rect.Size = new Vector2(satir.Rect.Size.X, 56);
        // Height 56 is both preferred and minimum, while the null widths keep the row's present
        // hints.
        Ipucu(satir, null, 56, null, 56);
        if (satir.Get<Image>() is { } zemin)
        {
            Dilimli(zemin, kapat ? "mh_tus" : "pus_sekme_secili");
            (zemin.Color, zemin.SwappedSprite) = (Color.White, null);
        }
        GorevTusGecis(satir.Get<Button>());
        // Hidden labels count too, since a row may be inactive while it is being styled.
        if (satir.GetInSubtree<Label>(activeOnly: false) is not { } yazi)
            return;
        (yazi.FontSize, yazi.Alignment, yazi.Bold, yazi.Color) = (
            24,
            Alignment.Center,
            true,
            kapat ? CAM : Color.White
        );
        (yazi.AutoSize, yazi.MinFontSize, yazi.MaxFontSize) = (true, 16, 24);
        // An existing npc_simge means the row was done before, so a repeated restyle adds no
        // second icon. Without the npc_4 sprite the text keeps its full width.
        if (kapat || satir.Find("npc_simge") is not null || Sp("npc_4") is null)
            return;
        var simge = YeniResim(satir, "npc_simge", null, default, default);
        Konum(simge.Rect, new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(40, 40));
        (simge.KeepAspect, simge.Enabled) = (true, false);
        // Leaves room for the icon, which is 40 wide and placed 36 from the left edge.
        yazi.Margins = new Insets(60, 0, 12, 0);
        satir.Add(new LuaSatirSimge { Yazi = yazi, Simge = simge });
    }
}
