/*
 * Gives the chat's background, input, notice strip and tabs their sprites, and the tab captions
 * their text style. ChatTabs finds the pieces by the names that the chat's layout gives them, so a
 * renamed piece is no longer styled. It does nothing when the chat area is missing, and
 * PaintChatTabs does the tabs when their row is found.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Restyles the chat's tabs and frame. Applied again and again, so it writes the same values each time.</summary>
    public static void ChatTabs(SceneObject ig)
    {
        if (Bul(ig, "ChatAndInfoArea/ChatArea") is not { } alan)
            return;
        if (alan.Find("Buttons") is { } sekmeler)
            PaintChatTabs(sekmeler);
        Dilimli(Bul<Image>(alan, "Inline"), "mh_sohbet_zemin");
        Dilimli(Bul<Image>(alan, "chatInput"), "mh_sohbet_yazma");
        Dilimli(Bul<Image>(alan, "Inline/NoticeMask/ui_notice/BG"), "mh_duyuru");
        // The input's inner frame belongs to a piece that may not be there.
        Dilimli(alan.Find<Image>("chatInput/Image"), "mh_sohbet_yazma");
    }

    private static void PaintChatTabs(SceneObject sekmeler)
    {
        var spacing = sekmeler.Get<RowLayout>()?.Spacing ?? 0;
        // A negative spacing means that neighbours overlap: a spacing of -10 gives 10 here, and a
        // positive one gives 0.
        var ortusme = spacing < 0 ? -spacing : 0;
        // The last active tab has no active neighbour after it, so it is found first, in a pass of
        // its own.
        SceneObject? sonEtkin = null;
        foreach (var sekme in sekmeler.Children)
        {
            if (sekme.IsActiveSelf)
                sonEtkin = sekme;
        }
        foreach (var sekme in sekmeler.Children)
        {
            Dilimli(sekme.Get<Image>(), "mh_sohbet_sekme");
            if (sekme.Find("Image") is { } secili)
            {
                Dilimli(secili.Get<Image>(), "mh_sohbet_sekme_secili");
                Uzat(secili.Rect);
            }
            if (sekme.Find(Kit.CaptionName) is not { } yazi)
                continue;
            Uzat(yazi.Rect);
            // A tab with another after it loses the overlap from its caption's right edge, so that
            // the text centres in the part left uncovered.
            if (sekme != sonEtkin)
                yazi.Rect.MaxOffset = new Vector2(-ortusme, 0);
            if (yazi.Get<Label>() is not { } label)
                continue;
            (label.Color, label.Alignment, label.Bold, label.AutoSize, label.FontSize) = (
                CAM,
                Alignment.Center,
                true,
                false,
                14
            );
            (label.CharacterSpacing, label.Margins, label.Wrap) = (2, default, false);
            (label.OutlineColor, label.OutlineWidth) = (Color.Black, 0.18f);
        }
    }
}
