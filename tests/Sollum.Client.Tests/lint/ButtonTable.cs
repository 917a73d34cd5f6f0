/*
 * Keeps, for each button of the game's windows, a checkable statement of what a press must do. A
 * Does is built by one of its factory methods, which fills in at most one expectation (a packet,
 * an object shown or hidden, or a button that undoes the press) or takes the button out of the
 * walk. ButtonTable.Buttons files these under path endings in which numbers are written as "#".
 * ButtonTable.Of turns a live object's path into that form and finds the entry that fits it best.
 * A null from Of means that the button is not listed.
 */
using System.Text.RegularExpressions;

namespace Sollum.Client.Tests;

/// <summary>What pressing a button must do.</summary>
public sealed record Does(string What)
{
    /// <summary>The game packet that the press sends, which the sandbox must answer.</summary>
    public ushort? Sends { get; private init; }

    /// <summary>The end of the path of an object that the press shows.</summary>
    public string? Shows { get; private init; }

    /// <summary>The end of the path of an object that the press hides.</summary>
    public string? Hides { get; private init; }

    /// <summary>False for a button that the walk through the windows leaves alone: it leaves the world, ends the run,
    /// or needs what the walk has not arranged. Its feature's own scenarios press it.</summary>
    public bool Walked { get; private init; } = true;

    /// <summary>Something that a player sees changes: a window, a page, a value or a list.</summary>
    public static Does Acts(string what) => new(what);

    /// <summary>
    /// Leaves Shows, Hides and Undone null and Walked true, so the packet is the one thing to check
    /// and the button does get pressed. Several buttons may share an opcode: opening the own stall,
    /// listing the offline sales and closing the stall all expect GameOp.MerchantPackets. The
    /// opcode alone therefore does not tell such deeds apart; the description does.
    /// </summary>
    public static Does Send(ushort opcode, string what) => new(what) { Sends = opcode };

    /// <summary>
    /// The object's name comes first and the description second. Both are strings, so swapping them
    /// compiles and leaves a check for an object that does not exist. The name need not resemble
    /// the button's path, and may have more than one segment where a bare name would say too
    /// little, as in "ui_tickets/my_tickets". Unlike the table's keys, it is written with its real
    /// digits, as in "ui_pus_panelv2". Some of these objects appear only after the server has
    /// answered, as the cash store does, so the press and the showing can lie apart.
    /// </summary>
    public static Does Show(string name, string what) => new(what) { Shows = name };

    /// <summary>
    /// Takes its arguments in the same order as Show, and the name keeps its real digits here too.
    /// The object is often the window that holds the button, but not always by the same name: the
    /// close button under "ui_pus/pus_main_page#" hides "ui_pus_panelv2". Use it also where closing
    /// is the visible sign of another deed, as with the party form's create button, which publishes
    /// the listing and then closes the form.
    /// </summary>
    public static Does Hide(string name, string what) => new(what) { Hides = name };

    /// <summary>
    /// Sets Walked to false and no expectation, so the description is all that the entry says and
    /// nothing in it can be checked by a press. The entry is still needed, because a button that is
    /// found but not listed counts as a failure. It suits presses that end the program, open the
    /// browser, delete something or need a choice made first. One case is special: the skill bar's
    /// btnDown is marked this way, yet it does get pressed, as the button that undoes btnUp.
    /// </summary>
    public static Does Elsewhere(string what) => new(what) { Walked = false };

    /// <summary>Changes what is shown, and is undone by a press of <paramref name="back"/>, or of itself again.</summary>
    public static Does Toggle(string what, string? back = null) => new(what) { Undone = back ?? "" };

    /// <summary>For a toggle, the name of the button that undoes it; the empty string for the button itself.</summary>
    public string? Undone { get; private init; }
}

/// <summary>
/// Each window's buttons, by the end of their path from the window's root (a number in a name reads "#"), with what
/// each must do. A button that a walk through the windows finds and this table does not list fails the ButtonsAct row,
/// and so does an entry that names no button any more.
/// </summary>
public static class ButtonTable
{
    /// <summary>
    /// Write a key as the end of the path, from a whole segment on, with "#" for each run of
    /// digits; a key with a real digit in it can never match. Case counts, and so does a "(Clone)"
    /// suffix, which is why some rows are listed both with and without it. The index form of the
    /// initialiser lets a repeated key replace the earlier entry without an error, so search for a
    /// key before adding it. Order has no effect on the lookup; the groups are there for the
    /// reader.
    /// </summary>
    public static readonly Dictionary<string, Does> Buttons = new()
    {
        // The login screen.
        ["login/login_panel/Center/btn_login"] = Does.Elsewhere("logs in with the name and the password"),
        ["login/login_panel/Center/btn_register"] = Does.Elsewhere("opens the registration page in the browser"),
        ["login/login_panel/Center/forgotPassword"] = Does.Elsewhere("opens the password page in the browser"),
        ["login/corner/btn_quit"] = Does.Elsewhere("ends the program"),
        ["login/otp_panel/dialog/buttons/btn_otp_send"] = Does.Elsewhere("sends the one-time code"),
        ["login/otp_panel/dialog/buttons/btn_otp_cancel"] = Does.Elsewhere("gives the login up"),
        ["login/ui_patern/dialog/buttons/btn_pattern_cancel"] = Does.Elsewhere("gives the pattern up"),
        ["login/ui_patern/dialog/buttons/btn_reset_pattern"] = Does.Elsewhere("clears the drawing"),
        ["login/change_password_panel/dialog/buttons/btn_change_password"] = Does.Elsewhere("changes the password"),
        ["login/change_password_panel/dialog/buttons/btn_password_cancel"] = Does.Elsewhere("closes the panel"),
        ["login/serverlist_panel/ServerListAll/btn_connect"] = Does.Elsewhere("connects to the chosen channel"),
        ["login/serverlist_panel/btn_back"] = Does.Elsewhere("goes back to the login form"),
        ["login/serverlist_panel/btn_delete_account"] = Does.Elsewhere("asks, then deletes the account"),
        ["login/serverlist_panel/btn_password"] = Does.Elsewhere("opens the password panel"),
        ["login/serverlist_panel/btn_pattern_lock"] = Does.Elsewhere("draws a new pattern lock"),
        ["login/serverlist_panel/news/img_news(Clone)"] = Does.Elsewhere("opens the story in the browser"),
        ["ui_privacy/dialog/buttons/btn_agree"] = Does.Elsewhere("accepts the agreement"),
        ["ui_email_verify/dialog/btn_close"] = Does.Elsewhere("closes the e-mail question once its time is up"),
        ["ui_email_verify/dialog/email_page/buttons/btn_send_code"] = Does.Elsewhere("sends the address for a code"),
        ["ui_email_verify/dialog/verify_page/buttons/btn_verify_code"] = Does.Elsewhere("sends the code"),

        // Choosing, making and swearing a character.
        ["character_select/all_buttons/btn_start"] = Does.Elsewhere("enters the world, or makes a character"),
        ["character_select/all_buttons/btn_delete"] = Does.Elsewhere("asks, then deletes the character"),
        ["character_select/all_buttons/btn_previous"] = Does.Elsewhere("goes back to the server list"),
        ["character_select/all_buttons/btn_exit"] = Does.Elsewhere("ends the program"),
        ["character_select/all_buttons/slots/slot_#/character_create/btn_create"] = Does.Elsewhere(
            "makes a character in the slot"
        ),
        ["CharacterCreate/btn_create"] = Does.Elsewhere("makes the character"),
        ["CharacterCreate/btn_cancel"] = Does.Elsewhere("goes back to the list"),
        ["nation_select/btn_human"] = Does.Elsewhere("swears the account to Aurenne"),
        ["nation_select/btn_ostrel"] = Does.Elsewhere("swears the account to Ostrel"),
        ["nation_select/btn_previous"] = Does.Elsewhere("goes back to the server list"),

        // Boxes that any feature puts up with its own answers.
        ["UIMessageBoxController/UIMessageBox/panel/buttons/btn_ok"] = Does.Elsewhere("runs the box's answer"),
        ["UIMessageBoxController/UIMessageBox/panel/buttons/btn_cancel"] = Does.Elsewhere("runs the box's refusal"),
        ["UIMessageBoxController/UIMessageBox/panel/buttons/btn_confirm"] = Does.Elsewhere("runs the box's answer"),
        ["ui_item_list_messagebox/box/buttons/btn_ok"] = Does.Elsewhere("runs the box's answer"),
        ["ui_item_list_messagebox/box/buttons/btn_cancel"] = Does.Elsewhere("closes the box"),
        ["ui_item_messageboxes/ui_item_messagebox/buttons/btn_ok"] = Does.Elsewhere("closes the item's result"),
        ["ui_popups/popup/btn_close"] = Does.Elsewhere("closes the server's picture"),
        ["ui_popups/popup/img"] = Does.Elsewhere("opens the picture's link"),
        ["ui_item_tooltip/header/btn_close"] = Does.Elsewhere("closes the tooltip"),
        ["ui_item_tooltip/buttons/btn_equip"] = Does.Elsewhere("wears the item"),
        ["ui_item_tooltip/buttons/btn_unequip"] = Does.Elsewhere("takes the item off"),
        ["ui_item_tooltip/buttons/btn_use_self"] = Does.Elsewhere("uses the item on the player"),
        ["ui_item_tooltip/buttons/btn_use_target"] = Does.Elsewhere("uses the item on the chosen friend"),
        ["ui_item_tooltip/buttons/btn_remove"] = Does.Elsewhere("asks, then throws the item away"),
        ["ui_item_tooltip/buttons/btn_exchange"] = Does.Elsewhere("opens the item's own service"),
        ["ui_item_tooltip/buttons/btn_custom"] = Does.Elsewhere("does the item's own deed"),
        ["Logger/Panel/buttons/btn_clear"] = Does.Elsewhere("empties the development log"),
        ["Logger/Panel/buttons/btn_hide"] = Does.Elsewhere("folds the development log"),

        // The task bar and the bars around the screen.
        ["ui_taskbar/btn_character"] = Does.Show("ui_all_page", "opens the character window"),
        ["ui_taskbar/btn_inventory"] = Does.Show("ui_inventory", "opens the bag"),
        ["ui_taskbar/btn_skills"] = Does.Show("ui_page_skill", "opens the skill window"),
        ["ui_taskbar/btn_map"] = Does.Show("UIMap", "opens the map"),
        ["ui_taskbar/btn_command"] = Does.Show("ui_taskbar_extra", "opens the menu of links and settings"),
        ["ui_taskbar/btn_exit"] = Does.Show("ui_exit", "opens the exit panel"),
        ["ui_taskbar/btn_trade"] = Does.Acts("asks the chosen player to trade, or says whom to choose"),
        ["ui_taskbar/btn_town"] = Does.Send(GameOp.Town, "asks to be taken to town"),
        ["ui_taskbar/btn_attack"] = Does.Elsewhere("attacks the target, or chooses the nearest monster"),
        ["ui_taskbar/btn_run"] = Does.Toggle("switches between walking and running"),
        ["ui_taskbar/btn_camera"] = Does.Acts("turns the camera to the next view"),
        ["ui_taskbar_extra/btn_close"] = Does.Hide("ui_taskbar_extra", "closes the menu"),
        ["ui_taskbar_extra/body/btn_friends"] = Does.Show("ui_friends", "opens the friends"),
        ["ui_taskbar_extra/body/btn_merchant"] = Does.Send(GameOp.MerchantPackets, "opens the own stall"),
        ["ui_taskbar_extra/body/btn_slavemerchant"] = Does.Send(GameOp.MerchantPackets, "lists the offline sales"),
        ["ui_taskbar_extra/body/btn_pus"] = Does.Show("ui_pus_panelv2", "asks the server to open the cash store"),
        ["ui_taskbar_extra/body/btn_seekingparty"] = Does.Show(
            "ui_seekingparty",
            "opens the board of players seeking a party"
        ),
        ["ui_taskbar_extra/body/btn_settings"] = Does.Show("ui_options", "opens the settings"),
        ["ui_taskbar_extra/body/btn_exit"] = Does.Show("ui_exit", "opens the exit panel"),
        ["ui_taskbar_extra/body/links/btn_discord"] = Does.Acts("opens the chat community's page"),
        ["ui_taskbar_extra/body/links/btn_facebook"] = Does.Acts("opens the social page"),
        ["ui_taskbar_extra/body/links/btn_forum"] = Does.Acts("opens the forum"),
        ["ui_taskbar_extra/body/links/btn_instagram"] = Does.Acts("opens the picture page"),
        ["ui_exit/btn_cancel"] = Does.Hide("ui_exit", "closes the panel"),
        ["ui_exit/btn_option"] = Does.Show("ui_options", "opens the settings"),
        ["ui_exit/btn_quit"] = Does.Elsewhere("ends the program"),
        ["ui_exit/btn_selectserver"] = Does.Elsewhere("leaves the world for the server list"),
        ["ui_statebar/btn_expunlock"] = Does.Acts("asks whether to lock the experience"),
        ["ui_lefttopbar/btn_tepsi"] = Does.Toggle("folds or unfolds the shortcut tray"),
        ["ui_lefttopbar/Image/btn_auctionhouse"] = Does.Show("ui_auction_house", "opens the auction house"),
        ["ui_lefttopbar/Image/btn_kingselection"] = Does.Show("ui_kingsystem", "opens the king panel, which covers it"),
        ["ui_lefttopbar/Image/btn_store"] = Does.Show("ui_pus_panelv2", "asks the server to open the cash store"),
        ["ui_lefttopbar/Image/ui_quickmenu/btnShowHide"] = Does.Show(
            "ui_quickmenu/Inline",
            "unfolds or folds the quick menu"
        ),
        ["ui_lefttopbar/Image/ui_quickmenu/Inline/Scroll View/Viewport/Content/btn_quest"] = Does.Show(
            "page_quest",
            "opens the quest window"
        ),
        ["ui_lefttopbar/Image/quest_panel/btnOpenClose"] = Does.Elsewhere(
            "opens or closes the quest log, which lists only tracked quests"
        ),
        ["ui_lefttopbar/Image/quest_panel/quest/lines/QuestLine/btnDetail"] = Does.Elsewhere("opens the quest card"),
        ["ui_lefttopbar/Image/quest_panel/quest/lines/QuestLine/btn_teleport"] = Does.Elsewhere(
            "takes the player to the quest's giver"
        ),
        ["ui_lefttopbar/Image/ui_quickmenu/Inline/Scroll View/Viewport/Content/btn_drop"] = Does.Show(
            "ui_drop_search",
            "opens the drop search"
        ),
        ["ui_lefttopbar/Image/ui_quickmenu/Inline/Scroll View/Viewport/Content/btn_levelgift"] = Does.Show(
            "ui_levelgift",
            "opens the level gifts"
        ),
        ["ui_lefttopbar/Image/ui_quickmenu/Inline/Scroll View/Viewport/Content/btn_dailygifts"] = Does.Send(
            GameOp.DailyGifts,
            "asks for the daily gifts, whose list opens their calendar"
        ),
        ["ui_lefttopbar/Image/ui_quickmenu/Inline/Scroll View/Viewport/Content/btn_safedevice/btn_safedevice"] =
            Does.Acts("asks whether to trust this device"),
        ["ui_lefttopbar/Image/ui_quickmenu/Inline/Scroll View/Viewport/Content/btn_specialgift"] = Does.Show(
            "ui_specialgift",
            "opens the gifts"
        ),
        ["ui_lefttopbar/Image/ui_quickmenu/Inline/Scroll View/Viewport/Content/btn_ticket"] = Does.Show(
            "ui_tickets/my_tickets",
            "asks for support access, whose answer lists the tickets"
        ),
        ["ui_lefttopbar/Image/ui_quickmenu/Inline/Scroll View/Viewport/Content/btn_wiki"] = Does.Show(
            "ui_wikipadia",
            "opens the guide"
        ),
        ["ui_lefttopbar/Image/btn_whatsapp"] = Does.Elsewhere("opens the messaging link in the browser"),
        ["ui_lefttopbar/Image/btn_destek"] = Does.Show(
            "ui_tickets/my_tickets",
            "asks for support access, whose answer lists the tickets"
        ),
        // The cash store.
        ["ui_pus/pus_main_page#/btn_close"] = Does.Hide("ui_pus_panelv2", "tells the server and closes the store"),
        ["ui_pus/pus_main_page#/btn_balance"] = Does.Elsewhere("opens the recharge"),
        ["ui_pus/pus_main_page#/btnRefund"] = Does.Elsewhere("asks for the refundable purchases"),
        ["ui_pus/pus_main_page#/btn_basket"] = Does.Elsewhere("opens the basket"),
        ["ui_pus/pus_start_page/bg"] = Does.Elsewhere("moves the featured row by three cards"),
        ["ui_pus/pus_start_page/bg (#)"] = Does.Elsewhere("moves its row by three cards"),
        ["Viewport/Content/card/btn_purchase"] = Does.Elsewhere("opens the purchase panel, or says the bag is full"),
        ["ui_pus/PurchaseDetail/PurchaseDetail/UpperLine/btn_close"] = Does.Elsewhere("closes the purchase panel"),
        ["ui_pus/PurchaseDetail/PurchaseDetail/UpperLine/btn-"] = Does.Elsewhere("buys one unit fewer"),
        ["ui_pus/PurchaseDetail/PurchaseDetail/UpperLine/btn+"] = Does.Elsewhere("buys one more, as the bag allows"),
        ["ui_pus/PurchaseDetail/PurchaseDetail/Bottom/btn_purchase"] = Does.Elsewhere("buys the units chosen"),
        ["ui_pus/PurchaseDetail/PurchaseDetail/Bottom/btn_basket"] = Does.Elsewhere("puts the units into the basket"),
        ["ui_pus/pus_basket/frame/btn_close"] = Does.Elsewhere("closes the basket"),
        ["ui_pus/pus_basket/frame/total/btn_purchase"] = Does.Elsewhere("buys every line of the basket at once"),
        ["ui_pus/pus_basket/frame/Scroll View/Viewport/Content/BasketElement/btn_decrease"] = Does.Elsewhere(
            "takes a unit off the line"
        ),
        ["ui_pus/pus_basket/frame/Scroll View/Viewport/Content/BasketElement/btn_increase"] = Does.Elsewhere(
            "adds a unit to the line, as the bag allows"
        ),
        ["ui_pus/pus_basket/frame/Scroll View/Viewport/Content/BasketElement/btn_delete"] = Does.Elsewhere(
            "takes the line out of the basket"
        ),
        ["ui_pus/pus_epin/btn_close"] = Does.Elsewhere("closes the recharge"),
        ["ui_pus/pus_epin/btn_use"] = Does.Elsewhere("sends the recharge code"),
        ["ui_pus/pus_epin/btn_returnpolicy"] = Does.Elsewhere("opens the cash shop's page in the browser"),
        ["ui_pus/pus_epin/btn_agreement"] = Does.Elsewhere("opens the user agreement in the browser"),
        ["ui_pus/pus_epin/btn_termofservice"] = Does.Elsewhere("opens the terms of service in the browser"),
        ["ui_pus/pus_refund/btn_cancel"] = Does.Elsewhere("closes the refund list"),
        ["ui_pus/pus_refund/Scroll View/Viewport/Content/BaketElement/btn_refund"] = Does.Elsewhere(
            "asks the server to take the purchase back"
        ),
        ["ui_pus/pus_success/btn_ok"] = Does.Elsewhere("closes the purchase's result"),
        ["ui_pus/pus_fail/btn_ok"] = Does.Elsewhere("closes the purchase's result"),
        ["ui_pus/pus_history/btn_close"] = Does.Elsewhere("closes the purchase history"),
        ["ui_powerupstore/btn_close"] = Does.Hide("ui_powerupstore", "closes the first store"),
        ["ui_powerupstore/body/categories/btn_buylink"] = Does.Elsewhere("opens the cash page in the browser"),
        ["ui_powerupstore/body/categories/btn_epin"] = Does.Show("epin_panel", "opens the e-pin panel"),
        ["ui_powerupstore/epin_panel/panel/buttons/btn_close_epin"] = Does.Hide("epin_panel", "closes the e-pin panel"),
        ["ui_powerupstore/epin_panel/panel/buttons/btn_recharge"] = Does.Elsewhere("sends the e-pin code"),
        ["ui_powerupstore/body/items/shelf/item_panel/item_#/btn_purchase"] = Does.Elsewhere("opens the buy box"),
        ["ui_powerupstore/body/items/shelf/item_panel/item_#/btn_basket"] = Does.Elsewhere(
            "puts the entry in the basket"
        ),
        ["ui_powerupstore/body/items/shelf/item_panel/pager/btn_page_down"] = Does.Elsewhere("shows the page before"),
        ["ui_powerupstore/body/items/shelf/item_panel/pager/btn_page_up"] = Does.Elsewhere("shows the next page"),
        ["ui_powerupstore/body/items/shelf/pus_bundle/btn_purchase"] = Does.Elsewhere("asks whether to buy the bundle"),
        ["ui_powerupstore/body/basket/basket_#/btn_decrease"] = Does.Elsewhere("takes a unit off the row"),
        ["ui_powerupstore/body/basket/basket_#/btn_increase"] = Does.Elsewhere("adds a unit to the row, up to ten"),
        ["ui_powerupstore/body/basket/basket_#/btn_remove"] = Does.Elsewhere("takes the row out of the basket"),
        ["ui_powerupstore/body/basket/btn_purchase_basket"] = Does.Elsewhere("asks whether to buy the basket"),
        ["ui_powerupstore/pus_buy_box/panel/count/btn_decrease"] = Does.Elsewhere("buys one fewer"),
        ["ui_powerupstore/pus_buy_box/panel/count/btn_increase"] = Does.Elsewhere("buys one more, up to ten"),
        ["ui_powerupstore/pus_buy_box/panel/buttons/btn_purchase"] = Does.Elsewhere("buys the units chosen"),
        ["ui_powerupstore/pus_buy_box/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the buy box"),
        ["ui_powerupstore/pus_result/btn_ok"] = Does.Elsewhere("closes the result"),
        ["ui_righttopbar/btn_server"] = Does.Toggle("folds or unfolds the right column"),
        ["ui_righttopbar/btn_camp"] = Does.Acts("opens the list of channels"),
        ["ui_righttopbar/btn_camp/camp_panel/btn_channel(Clone)"] = Does.Elsewhere("moves to that channel"),
        ["ui_righttopbar/ui_premium/premium_panel/btn_premium"] = Does.Elsewhere("shows the active premium's hours"),
        ["ui_righttopbar/panel_camera/btn_ToggleShow"] = Does.Acts("unfolds the camera panel"),
        ["ui_righttopbar/ui_genie_rightbar/btn_detail"] = Does.Show("ui_genie_detail", "opens the auto-play settings"),
        ["ui_righttopbar/ui_genie_rightbar/btn_start"] = Does.Send(GameOp.GeniPackets, "starts auto-play"),
        ["ui_righttopbar/ui_genie_rightbar/btn_stop"] = Does.Send(GameOp.GeniPackets, "stops auto-play"),
        ["ui_targetactions/btn_fold"] = Does.Elsewhere("folds the target's actions"),
        ["ui_targetactions/btn_inspect"] = Does.Elsewhere("asks for the target's equipment"),
        ["ui_hpbar_bg/TargetEnemy/ui_targetdetail/btn_info"] = Does.Elsewhere("asks for the target's equipment"),
        ["ui_hpbar_bg/TargetFriend/ui_targetdetail/btn_info"] = Does.Elsewhere("asks for the target's equipment"),
        ["ui_hpbar_bg/TargetFriend/ui_targetdetail/btn_party"] = Does.Elsewhere("invites the target to the party"),
        ["ui_hpbar_bg/TargetFriend/ui_targetdetail/btn_trade"] = Does.Elsewhere("asks the target to trade"),
        ["ui_hpbar_bg/TargetFriend/ui_targetdetail/btn_whisper"] = Does.Elsewhere("opens a conversation"),
        ["ui_hpbar_bg/TargetEnemy/ui_targetdetail/btn_whisper"] = Does.Elsewhere("opens a conversation"),
        ["ui_targetactions/btn_message"] = Does.Elsewhere("opens a conversation with the target"),
        ["ui_hpbar_bg/TargetMonster/ui_targetdetail/btn_showdrop"] = Does.Elsewhere("shows what the monster drops"),
        ["ui_buffline/scrolls/buff/action_panel/btn_hide"] = Does.Elsewhere("folds the buff's panel"),
        ["ui_buffline/scrolls/buff/action_panel/btn_remove"] = Does.Elsewhere("asks the server to end the buff"),
        ["ui_buffline/skills/buff/action_panel/btn_hide"] = Does.Elsewhere("folds the buff's panel"),
        ["ui_buffline/skills/buff/action_panel/btn_remove"] = Does.Elsewhere("asks the server to end the buff"),
        ["ui_maintance/LongMessage/btn_close"] = Does.Elsewhere("closes the server's long notice"),

        // The chat and the information lines.
        ["ChatAndInfoArea/ChatArea/btn_chat_hide"] = Does.Toggle("folds the chat", back: "btn_chat_show"),
        ["ChatAndInfoArea/ChatArea/btn_chat_settings"] = Does.Show("sohbet_ayar", "opens the chat filters"),
        ["ChatAndInfoArea/InfoArea/btn_info_hide"] = Does.Elsewhere("folds the information lines, once there are any"),
        ["ChatAndInfoArea/ChatArea/Inline/ActionPanel/btn_close"] = Does.Elsewhere("closes a speaker's actions"),
        ["ChatAndInfoArea/ChatArea/Inline/ActionPanel/rows/btn_party"] = Does.Elsewhere("invites the speaker"),
        ["ChatAndInfoArea/ChatArea/Inline/ActionPanel/rows/btn_pm_block"] = Does.Elsewhere("blocks the speaker"),
        ["ChatAndInfoArea/ChatArea/Inline/ActionPanel/rows/btn_whisper"] = Does.Elsewhere("whispers to the speaker"),
        ["ChatAndInfoArea/ChatArea/PinMessage/btn_close"] = Does.Elsewhere("hides the pinned notice"),
        ["ChatAndInfoArea/ChatArea/PinMessage/btn_info"] = Does.Elsewhere("opens the pinned notice's link"),
        ["ChatAndInfoArea/ChatArea/PinMessage/btn_toggle"] = Does.Elsewhere("folds or unfolds the pinned notice"),
        ["ui_chatinfo_settings/btn_close"] = Does.Hide("ui_chatinfo_settings", "keeps the filters and closes"),

        // The skill bar.
        ["UISkillBar/btnBasicAttack/btnBasicAttack"] = Does.Elsewhere(
            "attacks the target, or chooses the nearest monster"
        ),
        ["UISkillBar/btnChangeTarget"] = Does.Elsewhere("chooses the next enemy player in view"),
        ["UISkillBar/btnMonsterAttack"] = Does.Elsewhere("chooses the next monster in view"),
        ["UISkillBar/btnLock"] = Does.Toggle(back: "btnUnLock", what: "locks or unlocks the skill bar"),
        ["UISkillBar/SkillPage/btnUp"] = Does.Toggle("shows the next page of skills", back: "btnDown"),
        ["UISkillBar/SkillPage/btnDown"] = Does.Elsewhere(
            "shows the previous page of skills; the walk presses it after the next page"
        ),
        ["UISkillBar/OtherButtons/FixedAim/btnUseSkill"] = Does.Elsewhere("casts the aimed skill"),
        ["UISkillBar/OtherButtons/FixedAim/btnCancelAim"] = Does.Elsewhere("gives the aim up"),

        // The character window.
        ["ui_all_page/btn_close"] = Does.Hide("ui_all_page", "closes the window"),
        ["ui_all_page/page_state/lines/buttons/btn_stat_presets"] = Does.Show("stat_presets", "opens the stat presets"),
        ["ui_all_page/page_state/lines/buttons/btn_stat_reset"] = Does.Send(GameOp.StatReset, "gives the points back"),
        ["ui_all_page/page_state/statButtons/mh_puan/btn_STR"] = Does.Elsewhere("spends a point, held for more"),
        ["ui_all_page/page_state/statButtons/mh_puan/btn_HP"] = Does.Elsewhere("spends a point, held for more"),
        ["ui_all_page/page_state/statButtons/mh_puan/btn_DEX"] = Does.Elsewhere("spends a point, held for more"),
        ["ui_all_page/page_state/statButtons/mh_puan/btn_INT"] = Does.Elsewhere("spends a point, held for more"),
        ["ui_all_page/page_state/statButtons/mh_puan/btn_MP"] = Does.Elsewhere("spends a point, held for more"),
        ["ui_all_page/page_state/statButtons/mh_puan/mh_on#"] = Does.Elsewhere("spends ten points"),
        ["ui_presets/stat_presets/btn_close"] = Does.Hide("stat_presets", "closes the stat presets"),
        ["ui_presets/stat_presets/body/line#/btn_save"] = Does.Acts("keeps the spent points in the line"),
        ["ui_presets/stat_presets/body/line#/btn_activate"] = Does.Elsewhere("spends the points as the line says"),

        // The skill window.
        ["ui_page_skill/btn_close"] = Does.Hide("ui_page_skill", "closes the window"),
        ["ui_page_skill/body/buttons/btn_skill_presets"] = Does.Show("skill_presets", "opens the skill presets"),
        ["ui_page_skill/body/buttons/btn_skill_reset"] = Does.Send(GameOp.SkillReset, "gives the points back"),
        ["ui_page_skill/body/pager/btn_next"] = Does.Elsewhere("shows the next page, for a class that has one"),
        ["ui_page_skill/body/pager/btn_prev"] = Does.Elsewhere("shows the previous page"),
        ["ui_page_skill/body/tabs/btn_category#"] = Does.Elsewhere("shows the category's skills"),
        ["ui_page_skill/skillbuttons/mh_puan/mh_on#"] = Does.Elsewhere("spends ten skill points"),
        ["ui_page_skill/ui_skill_unlock/unlock_panel/buttons/btn_confirm_unlock"] = Does.Elsewhere("unlocks the skill"),
        ["ui_page_skill/ui_skill_unlock/unlock_panel/buttons/btn_cancel"] = Does.Elsewhere("closes the question"),
        ["ui_presets/skill_presets/btn_close"] = Does.Hide("skill_presets", "closes the skill presets"),
        ["ui_presets/skill_presets/body/line#/btn_save"] = Does.Elsewhere(
            "keeps the spent points and the bar in the line, which names them once any are spent"
        ),
        ["ui_presets/skill_presets/body/line#/btn_activate"] = Does.Elsewhere("spends the points as the line says"),

        // The bag.
        ["ui_inventory/btn_close"] = Does.Hide("ui_inventory", "closes the bag"),
        ["ui_inventory/btn_item_arrangement"] = Does.Send(GameOp.InventoryArrange, "sorts the bag"),
        ["ui_inventory/btn_extra"] = Does.Show("ui_extra_magicbag", "shows the costume slots"),
        ["ui_inventory/btn_vip"] = Does.Elsewhere("opens the VIP storage"),
        ["ui_inventory/btn_craft"] = Does.Elsewhere("opens the dismantling"),
        ["ui_inventory/btn_crossexc"] = Does.Elsewhere("opens the cross exchange"),
        ["ui_inventory/btnRefund"] = Does.Send(GameOp.RefundItemPackets, "opens the buy-back list"),

        // The other windows that open on the right.
        ["UIMap/btn_close"] = Does.Hide("UIMap", "closes the map"),
        ["ui_options/btn_close"] = Does.Hide("ui_options", "closes the settings"),
        ["ui_options/btn_reset"] = Does.Acts("puts every setting back"),
        ["ui_options/btn_dlc"] = Does.Show("ui_dlc", "opens the mods"),
        ["ui_dlc/btn_close"] = Does.Hide("ui_dlc", "closes the mods"),
        ["ui_dlc/dlc_privacy/buttons/btn_accept"] = Does.Elsewhere("accepts the mod agreement"),
        ["ui_dlc/dlc_privacy/buttons/btn_privacy_close"] = Does.Elsewhere("closes the mods"),
        ["ui_dlc/dlc_main/choices/btn_my_mods"] = Does.Elsewhere("shows the mod library"),
        ["ui_dlc/dlc_main/choices/btn_download_mods"] = Does.Elsewhere("shows the download page"),
        ["ui_dlc/dlc_download/btn_download_file"] = Does.Elsewhere("downloads the mod of the typed address"),
        ["ui_dlc/dlc_library/Scroll View/Viewport/Content/mod_row/parts/btn_delete"] = Does.Elsewhere(
            "switches the mod off and takes it out of the library"
        ),
        ["ui_options/hide_option/Viewport/Content/hud_buttons/btnHideUI"] = Does.Elsewhere("hides the HUD"),
        ["ui_options/mh_kaydir/quality_option/CameraZoom/btn_next"] = Does.Acts("takes the next value"),
        ["ui_options/mh_kaydir/quality_option/CameraZoom/btn_prev"] = Does.Acts("takes the previous value"),
        ["ui_options/mh_kaydir/quality_option/ExtraSkillCount/btn_next"] = Does.Acts("takes the next value"),
        ["ui_options/mh_kaydir/quality_option/ExtraSkillCount/btn_prev"] = Does.Acts("takes the previous value"),
        ["ui_options/mh_kaydir/quality_option/FpsChanger/btn_next"] = Does.Acts("takes the next value"),
        ["ui_options/mh_kaydir/quality_option/FpsChanger/btn_prev"] = Does.Acts("takes the previous value"),
        ["ui_options/mh_kaydir/quality_option/TextureQuality/btn_next"] = Does.Acts("takes the next value"),
        ["ui_options/mh_kaydir/quality_option/TextureQuality/btn_prev"] = Does.Acts("takes the previous value"),
        ["ui_options/mh_kaydir/quality_option/plakafont/btn_next"] = Does.Acts("takes the next value"),
        ["ui_options/mh_kaydir/quality_option/plakafont/btn_prev"] = Does.Acts("takes the previous value"),
        ["ui_options/mh_kaydir/quality_option/tepsigozatma/btn_next"] = Does.Acts("takes the next value"),
        ["ui_options/mh_kaydir/quality_option/tepsigozatma/btn_prev"] = Does.Acts("takes the previous value"),
        ["ui_options/mh_kaydir/quality_option/yerlesim_parca/btn_next"] = Does.Acts("takes the next value"),
        ["ui_options/mh_kaydir/quality_option/yerlesim_parca/btn_prev"] = Does.Acts("takes the previous value"),
        ["ui_options/mh_kaydir/quality_option/graphics_buttons/btnGrafikSifirla"] = Does.Acts("puts the graphics back"),
        ["ui_options/mh_kaydir/quality_option/layout_buttons/yerlesim_sifirla"] = Does.Acts("puts the HUD back"),
        ["ui_options/mh_kaydir/quality_option/skill_buttons/BtnSkillMove"] = Does.Elsewhere(
            "lets the skill buttons be dragged"
        ),
        ["ui_options/mh_kaydir/quality_option/skill_buttons/BtnSkillResetPositions"] = Does.Elsewhere(
            "puts the skill buttons back where they were, which shows only once they were moved"
        ),
        ["ui_inventory_detail_info/btn_close"] = Does.Hide("ui_inventory_detail_info", "closes the other's equipment"),
        ["ui_genie_detail/btn_close"] = Does.Hide("ui_genie_detail", "closes the auto-play settings"),
        ["ui_drop_search/btn_close"] = Does.Hide("ui_drop_search", "closes the drop search"),
        ["ui_drop_search/body/lists/drops/pager/btn_page_down"] = Does.Elsewhere("shows the next page of drops"),
        ["ui_drop_search/body/lists/drops/pager/btn_page_up"] = Does.Elsewhere("shows the previous page of drops"),
        ["ui_drop_search/body/lists/monsters/pager/btn_page_down"] = Does.Elsewhere("shows the next page of monsters"),
        ["ui_drop_search/body/lists/monsters/pager/btn_page_up"] = Does.Elsewhere(
            "shows the previous page of monsters"
        ),
        ["ui_warp/btn_close"] = Does.Hide("ui_warp", "closes the gate's list"),
        ["ui_warp/panel_detail/buttons/btn_ok"] = Does.Elsewhere("travels to the chosen place"),
        ["ui_warp/panel_detail/buttons/btn_cancel"] = Does.Elsewhere("closes the list"),
        ["ui_transaction/btn_close"] = Does.Hide("ui_transaction", "closes the shop"),
        ["ui_transaction/body/shelf/pager/btn_next"] = Does.Elsewhere("shows the next shelf"),
        ["ui_transaction/body/shelf/pager/btn_previous"] = Does.Elsewhere("shows the previous shelf"),
        ["ui_transaction/body/bag/bulk/btn_sell_selected"] = Does.Elsewhere("sells what is marked"),
        ["ui_transaction/ui_transaction_count/panel/buttons/btn_ok"] = Does.Elsewhere("buys or sells the count"),
        ["ui_transaction/ui_transaction_count/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the count"),
        ["ui_trade/btn_close"] = Does.Elsewhere("ends the trade"),
        ["ui_trade/btn_give_coins"] = Does.Elsewhere("offers coins"),
        ["ui_trade/btn_trade_my"] = Does.Elsewhere("accepts the trade"),
        ["ui_trade/ui_trade_input/panel/buttons/btn_ok"] = Does.Elsewhere("offers the count"),
        ["ui_trade/ui_trade_input/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the count"),
        ["ui_merchant/btn_close"] = Does.Send(GameOp.MerchantPackets, "gives the stall up"),
        ["ui_merchant/own_stall/buttons/btn_ok"] = Does.Elsewhere("opens the stall where the character stands"),
        ["ui_merchant/own_stall/buttons/btn_cancel"] = Does.Send(GameOp.MerchantPackets, "gives the stall up"),
        ["ui_merchant/ui_merchant_input/panel/buttons/btn_ok"] = Does.Elsewhere("offers the item at the price"),
        ["ui_merchant/ui_merchant_input/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the question"),
        ["ui_merchant_nameplate/buttons/btn_open_merchant"] = Does.Elsewhere("opens the stand's stall"),
        ["ui_merchant_nameplate/buttons/btn_send_pm"] = Does.Elsewhere("addresses the stand's owner in the chat"),
        ["ui_merchant_open/btn_kapat_x"] = Does.Send(GameOp.MerchantPackets, "closes the stall"),
        ["ui_merchant_open/body/buttons/btn_ok"] = Does.Send(GameOp.MerchantPackets, "closes the stall"),
        ["ui_merchant_open/ui_merchant_open_input/panel/buttons/btn_ok"] = Does.Elsewhere("buys the item"),
        ["ui_merchant_open/ui_merchant_open_input/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the question"),
        ["ui_slavemerchant/btn_close"] = Does.Hide("ui_slavemerchant", "closes the offline sales"),
        ["ui_slavemerchant/body/buttons/btn_refresh"] = Does.Send(GameOp.MerchantPackets, "lists the sales again"),
        ["ui_slavemerchant/body/buttons/btn_close_merchant"] = Does.Elsewhere("closes the offline merchant"),
        ["ui_slavemerchant/body/Scroll View/Viewport/Content/slave_merchant_line/btn_claim"] = Does.Elsewhere(
            "claims that position's coins"
        ),
        ["ui_itemsearch/btn_close"] = Does.Hide("ui_itemsearch", "closes the search"),
        ["ui_itemsearch/body/search/btn_refresh"] = Does.Elsewhere("filters the offers by the words"),
        ["ui_itemsearch/body/search/btn_asc"] = Does.Elsewhere("sorts the offers cheapest first"),
        ["ui_itemsearch/body/search/btn_desc"] = Does.Elsewhere("sorts the offers dearest first"),
        ["ui_itemsearch/body/lines/item_search_line/btn_pm"] = Does.Elsewhere("tells the seller"),
        ["ui_itemsearch/body/lines/item_search_line/btn_tp"] = Does.Elsewhere("goes to the seller's stall"),
        ["ui_itemsearch/body/foot/pager/btn_page_down"] = Does.Elsewhere("shows the previous page of offers"),
        ["ui_itemsearch/body/foot/pager/btn_page_up"] = Does.Elsewhere("shows the next page of offers"),
        ["ui_repurcase/btn_close"] = Does.Hide("ui_repurcase", "closes the buy-back list"),
        ["ui_repurcase/body/foot/btn_refresh"] = Does.Send(GameOp.RefundItemPackets, "asks for the list again"),
        ["ui_repurcase/body/foot/pager/btn_page_down"] = Does.Elsewhere("shows the previous page"),
        ["ui_repurcase/body/foot/pager/btn_page_up"] = Does.Elsewhere("shows the next page"),
        ["ui_repurcase/body/list/lines/refund_line/btnRefund"] = Does.Elsewhere("asks whether to buy the item back"),
        ["ui_specialgift/btn_close"] = Does.Hide("ui_specialgift", "closes the gifts"),
        ["ui_specialgift/body/foot/btn_refresh"] = Does.Send(GameOp.SpecialGiftPackets, "asks for the gifts again"),
        ["ui_specialgift/body/list/Scroll View/Viewport/Content/special_gift_line/btn_claim"] = Does.Elsewhere(
            "claims the gift"
        ),
        ["ui_drop/btn_close"] = Does.Elsewhere("leaves the chest"),
        ["ui_drop/btn_collect_all"] = Does.Elsewhere("takes everything from the chest"),
        ["ui_party/header/btn_leave"] = Does.Elsewhere("leaves the party"),
        ["ui_party/header/btn_voice"] = Does.Elsewhere("opens the party's voice settings"),
        ["ui_voicechat/btn_close"] = Does.Hide("ui_voicechat", "closes the voice test"),
        ["ui_voicechat/body/buttons/btn_connect"] = Does.Elsewhere("signs in and joins the echo channel"),
        ["ui_voicechat/body/buttons/btn_disconnect"] = Does.Elsewhere("leaves the echo channel"),
        ["ui_voicechat/body/lobby/btn_joinlobby"] = Does.Elsewhere("joins the lobby's echo channel"),
        ["ui_voicechat/body/lobby/btn_leavelobby"] = Does.Elsewhere("leaves the lobby"),
        ["ui_voicechat/body/lobby/btn_mute"] = Does.Elsewhere("mutes the lobby's last participant"),
        ["ui_skilleditor/btn_close"] = Does.Hide("ui_skilleditor", "closes the skill editor"),
        ["ui_skilleditor/body/fields/buttons/btn_save"] = Does.Elsewhere(
            "in a development run, appends the chosen skill's update line to the notes file"
        ),
        ["ui_skilleditor/body/fields/buttons/btn_export"] = Does.Elsewhere(
            "in a development run, appends every skill's update line to the notes file"
        ),
        ["ui_olderslots/btn_close"] = Does.Hide("ui_olderslots", "closes the older item slots"),
        ["ui_partyvoice/btn_close"] = Does.Hide("ui_partyvoice", "closes the voice settings"),
        ["ui_partyvoice/body/buttons/btn_connect"] = Does.Elsewhere("joins the party's voice channel"),
        ["ui_partyvoice/body/picker_inputs/btn_prev"] = Does.Elsewhere("takes the previous microphone"),
        ["ui_partyvoice/body/picker_inputs/btn_next"] = Does.Elsewhere("takes the next microphone"),
        ["ui_partyvoice/body/picker_outputs/btn_prev"] = Does.Elsewhere("takes the previous speakers"),
        ["ui_partyvoice/body/picker_outputs/btn_next"] = Does.Elsewhere("takes the next speakers"),
        // The seeking board; whisper and invite need a seeker chosen. Remove shows for a registered player only.
        ["ui_seekingparty/btn_close"] = Does.Hide("ui_seekingparty", "closes the board"),
        ["ui_seekingparty/body/buttons/btn_whisper"] = Does.Elsewhere("opens a conversation with the chosen seeker"),
        ["ui_seekingparty/body/buttons/btn_invite"] = Does.Elsewhere("invites the chosen seeker to the party"),
        ["ui_seekingparty/body/buttons/btn_contact"] = Does.Show("ui_lookingparty", "opens the party finder"),
        ["ui_seekingparty/body/buttons/btn_findparty"] = Does.Show("ui_lookingparty", "opens the party finder"),
        ["ui_seekingparty/body/buttons/btn_register"] = Does.Send(
            GameOp.SeekingPartyController,
            "registers as seeking"
        ),
        ["ui_seekingparty/body/buttons/btn_refresh"] = Does.Send(GameOp.SeekingPartyController, "asks for the list"),
        // The party finder; apply needs a listing. Delete shows only with the own listing chosen.
        ["ui_lookingparty/btn_close"] = Does.Hide("ui_lookingparty", "closes the finder"),
        ["ui_lookingparty/body/buttons/btn_formparty"] = Does.Show("ui_lookingform", "opens the listing form"),
        ["ui_lookingparty/body/buttons/btn_refresh"] = Does.Send(GameOp.Party, "asks for the listings"),
        ["ui_lookingparty/body/Scroll View/Viewport/Content/line/btn_apply"] = Does.Elsewhere(
            "applies to the listed party"
        ),
        ["ui_lookingform/btn_close"] = Does.Hide("ui_lookingform", "closes the form"),
        ["ui_lookingform/body/btn_class"] = Does.Toggle(
            "opens the list of classes",
            "selection_box_class/panel/buttons/btn_close"
        ),
        ["ui_lookingform/body/btn_create"] = Does.Hide("ui_lookingform", "publishes the chosen class and closes"),
        ["ui_lookingform/selection_box_class/panel/buttons/btn_ok"] = Does.Elsewhere("takes the chosen class"),
        ["ui_lookingform/selection_box_class/panel/buttons/btn_close"] = Does.Elsewhere("closes the list"),
        // The friends; the actions need a friend chosen, the pages a long list.
        ["ui_friends/btn_close"] = Does.Hide("ui_friends", "closes the friends"),
        ["ui_friends/body/pager/btn_down"] = Does.Elsewhere("shows the page before"),
        ["ui_friends/body/pager/btn_up"] = Does.Elsewhere("shows the next page"),
        ["ui_friends/body/pager/btn_refresh"] = Does.Elsewhere("asks for the list, at most once in five seconds"),
        ["ui_friends/body/actions/btn_register"] = Does.Elsewhere("asks the target to be a friend"),
        ["ui_friends/body/actions/btn_delete"] = Does.Elsewhere("removes the chosen friend"),
        ["ui_friends/body/actions/btn_private"] = Does.Elsewhere("opens a conversation with the chosen friend"),
        ["ui_friends/body/actions/btn_party"] = Does.Elsewhere("invites the chosen friend to the party"),
        // The king panel; its tabs' actions need a stage, a crown or a list that the walk has not arranged.
        ["ui_kingsystem/btn_close"] = Does.Hide("ui_kingsystem", "closes the king panel"),
        ["ui_kingsystem/body/panels/ui_king_selection_vote/btnClose"] = Does.Elsewhere("closes the king panel"),
        ["ui_kingsystem/body/panels/ui_king_selection_vote/kr_vote"] = Does.Elsewhere(
            "votes for the chosen candidate through the row's own button"
        ),
        ["ui_kingsystem/body/panels/ui_king_selection_vote/panel_vote/candidate/btn_vote"] = Does.Elsewhere(
            "asks for the sum, then votes for the candidate"
        ),
        ["ui_kingsystem/body/panels/ui_king_selection_vote/panel_vote/candidate/kr_sec"] = Does.Elsewhere(
            "chooses the candidate"
        ),
        ["ui_kingsystem/body/panels/panel_manage/desk/treasury/btn_tax"] = Does.Elsewhere(
            "says that tax is not active yet"
        ),
        ["ui_kingsystem/body/panels/panel_manage/desk/event_xp/btn_start_xp"] = Does.Elsewhere(
            "starts the XP event, paid from the treasury"
        ),
        ["ui_kingsystem/body/panels/panel_manage/desk/event_wp/btn_start_wp"] = Does.Elsewhere(
            "starts the WP event, paid from the treasury"
        ),
        ["ui_kingsystem/body/panels/panel_manage/desk/notice/btn_send_notice"] = Does.Elsewhere(
            "sends a notice of ten or more characters to the kingdom"
        ),
        ["ui_kingsystem/body/panels/panel_manage/desk/btn_send_coin"] = Does.Elsewhere(
            "asks for a name and an amount, then sends coins from the treasury"
        ),
        // The kingdom's roles, which the king gives to the clan's members.
        ["ui_kingdom_rank/btn_close"] = Does.Hide("ui_kingdom_rank", "closes the roles"),
        ["ui_kingdom_rank/body/members/pager/btn_page_down"] = Does.Elsewhere("shows the page before"),
        ["ui_kingdom_rank/body/members/pager/btn_page_up"] = Does.Elsewhere("shows the next page"),
        ["ui_kingdom_rank/body/members/btn_assign"] = Does.Elsewhere(
            "asks, then gives the chosen role to the chosen member"
        ),
        // The private messages, shown once a conversation exists.
        ["UIPrivateMessages/AllMessages/btn_close"] = Does.Elsewhere("folds the list away"),
        ["UIPrivateMessages/AllMessages/pm#_gizle"] = Does.Elsewhere("folds the list away"),
        ["UIPrivateMessages/AllMessages/Scroll View/Viewport/Content/MessageElement_Prefab/btnOpen"] = Does.Elsewhere(
            "opens the conversation"
        ),
        ["UIPrivateMessages/AllMessages/Scroll View/Viewport/Content/MessageElement_Prefab/btnClose"] = Does.Elsewhere(
            "deletes the conversation"
        ),
        ["UIPrivateMessages/ui_message_open/btn_close"] = Does.Elsewhere("goes back to the list"),
        ["UIPrivateMessages/ui_message_open/btn_mini"] = Does.Elsewhere("goes back to the list"),
        ["UIPrivateMessages/ui_message_open/btn_remove"] = Does.Elsewhere("deletes the conversation"),
        ["ui_party/members/member (#)/btn_up"] = Does.Elsewhere("moves the member up"),
        ["ui_party/members/member (#)/btn_down"] = Does.Elsewhere("moves the member down"),
        ["ui_party/members/member (#)/action_panel/btn_actions"] = Does.Elsewhere("opens the leader's actions"),
        ["ui_party/members/member (#)/action_panel/action_panel_inline/btn_kickout"] = Does.Elsewhere(
            "puts the member out"
        ),
        ["ui_party/members/member (#)/action_panel/action_panel_inline/btn_makeleader"] = Does.Elsewhere(
            "makes the member leader"
        ),
        ["ui_nationchange/btn_ok"] = Does.Elsewhere("changes the nation"),
        ["ui_nationchange/btn_cancel"] = Does.Elsewhere("closes the window"),
        ["ui_nationchange/btn_next"] = Does.Elsewhere("goes on to the next step"),
        ["ui_nationchange/btn_down"] = Does.Elsewhere("goes back a step"),
        ["ui_nationchange/btn_reset"] = Does.Elsewhere("starts the choices again"),
        ["ui_nationchange/nt_x"] = Does.Elsewhere("closes the window"),
        ["ui_nationchange/Panel/card_#/panel_race/btn_next"] = Does.Elsewhere("shows the next race"),
        ["ui_nationchange/Panel/card_#/panel_race/btn_prev"] = Does.Elsewhere("shows the previous race"),

        // Crafting from the bag.
        ["ui_tovash/btn_close"] = Does.Elsewhere("closes the combination"),
        ["ui_tovash/panel/buttons/btn_formula"] = Does.Elsewhere("opens the formulas' page in the browser"),
        ["ui_tovash/panel/buttons/btn_combination"] = Does.Elsewhere("asks the combiner to combine what is staged"),
        ["ui_tovash/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the combination"),
        ["ui_tovash/quantity_box/panel/buttons/btn_ok"] = Does.Elsewhere("stages the count"),
        ["ui_tovash/quantity_box/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the count"),
        ["ui_itemdismember/btn_close"] = Does.Elsewhere("closes the dismantling"),
        ["ui_itemdismember/body/bench/buttons/btn_ok"] = Does.Elsewhere("dismantles what is placed"),
        ["ui_itemdismember/body/bench/buttons/btn_cancel"] = Does.Elsewhere("closes the dismantling"),
        ["ui_itemdismember/body/bench/buttons/btn_detail"] = Does.Elsewhere("shows what dismantling is"),
        ["ui_itemdismember/detail_panel/detail/buttons/btn_help"] = Does.Elsewhere(
            "opens the help page in the browser"
        ),
        ["ui_itemdismember/detail_panel/detail/buttons/btn_close_detail"] = Does.Elsewhere("closes the description"),
        ["ui_itemexchange/btn_close"] = Does.Elsewhere("closes the exchange"),
        ["ui_itemexchange/body/buttons/btn_exchange"] = Does.Elsewhere("exchanges the item for the chosen rows"),
        ["ui_itemexchange/body/buttons/btn_cancel"] = Does.Elsewhere("closes the exchange"),
        ["ui_questdetail/btn_close"] = Does.Elsewhere("closes the older quest panel"),
        ["ui_questdetail/body/buttons/btnClaim"] = Does.Elsewhere("claims the finished quest's rewards"),
        ["ui_questdetail/body/buttons/btnDetailClose"] = Does.Elsewhere("closes the older quest panel"),
        ["ui_jobchange/btn_close"] = Does.Elsewhere("closes the job change"),
        ["ui_jobchange/body/buttons/btn_confirm"] = Does.Elsewhere("changes the class to the ticked one"),
        ["ui_jobchange/body/buttons/btn_cancel"] = Does.Elsewhere("closes the job change"),

        // The warehouse keeper.
        ["ui_warehouse_menu/btn_close"] = Does.Elsewhere("closes the keeper's menu"),
        ["ui_warehouse_menu/body/btn_open_warehouse"] = Does.Elsewhere("opens the warehouse"),
        ["ui_warehouse_menu/body/btn_item_seal"] = Does.Elsewhere("opens the item seal"),
        ["ui_warehouse_menu/body/btn_create_clan"] = Does.Elsewhere("asks for a clan name to found"),
        ["ui_warehouse/btn_close"] = Does.Elsewhere("closes the warehouse"),
        ["ui_warehouse/body/storage/pager/btn_page_down"] = Does.Elsewhere("shows the next page of the warehouse"),
        ["ui_warehouse/body/storage/pager/btn_page_up"] = Does.Elsewhere("shows the previous page of the warehouse"),
        ["ui_warehouse/body/storage/coins/btn_withdraw_coins"] = Does.Elsewhere("takes coins out"),
        ["ui_warehouse/body/inventory/coins/btn_deposit_coins"] = Does.Elsewhere("puts coins in"),
        ["ui_warehouse/quantity_box/panel/buttons/btn_ok"] = Does.Elsewhere("moves the count"),
        ["ui_warehouse/quantity_box/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the count"),
        ["ui_vipstorage/btn_close"] = Does.Elsewhere("closes the VIP storage"),
        ["ui_vipstorage/body/storage/pager/btn_page_down"] = Does.Elsewhere("shows the next page of the storage"),
        ["ui_vipstorage/body/storage/pager/btn_page_up"] = Does.Elsewhere("shows the previous page of the storage"),
        ["ui_vipstorage/body/storage/right/btn_move_to_inventory"] = Does.Elsewhere("moves three stacks to the bag"),
        ["ui_vipstorage/body/inventory/bulk/btn_move_to_storage"] = Does.Elsewhere("moves three stacks to the storage"),
        ["ui_vipstorage/quantity_box/panel/buttons/btn_ok"] = Does.Elsewhere("moves the count"),
        ["ui_vipstorage/quantity_box/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the count"),
        ["ui_item_seal/btn_close"] = Does.Elsewhere("closes the item seal"),
        ["ui_item_seal/body/seal/buttons/btn_seal"] = Does.Elsewhere("seals or unseals the placed item"),
        ["ui_item_seal/body/seal/buttons/btn_cancel"] = Does.Elsewhere("closes the item seal"),
        ["ui_item_seal/panel_password/UIMessageBox(Clone)/btn_raycast_target"] = Does.Elsewhere(
            "keeps presses from the seal until the password is given"
        ),
        ["ui_item_seal/panel_password/UIMessageBox(Clone)/panel/buttons/btn_ok"] = Does.Elsewhere(
            "gives the seal password"
        ),

        // The blacksmith's anvil.
        ["ui_itemupgrade_select/btn_close"] = Does.Elsewhere("closes the anvil's choice"),
        ["ui_itemupgrade_select/body/btn_item_upgrade"] = Does.Elsewhere("opens the item upgrade"),
        ["ui_itemupgrade_select/body/btn_accessory_upgrade"] = Does.Elsewhere("opens the accessory upgrade"),
        ["ui_itemupgrade_select/body/btn_fast_upgrade"] = Does.Elsewhere("opens the fast upgrade"),
        ["ui_itemupgrade/btn_close"] = Does.Elsewhere("closes the item upgrade"),
        ["ui_itemupgrade/body/anvil/buttons/btn_preview"] = Does.Elsewhere("shows what the next level gives"),
        ["ui_itemupgrade/body/anvil/buttons/btn_ok"] = Does.Elsewhere("upgrades the placed item"),
        ["ui_itemupgrade/body/anvil/buttons/btn_cancel"] = Does.Elsewhere("gives the placed items back"),
        ["ui_accessoryupgrade/btn_close"] = Does.Elsewhere("closes the accessory upgrade"),
        ["ui_accessoryupgrade/body/anvil/buttons/btn_preview"] = Does.Elsewhere("shows what the next level gives"),
        ["ui_accessoryupgrade/body/anvil/buttons/btn_ok"] = Does.Elsewhere("upgrades the placed accessories"),
        ["ui_accessoryupgrade/body/anvil/buttons/btn_cancel"] = Does.Elsewhere("gives the placed items back"),
        ["ui_itemupgradefast/btn_close"] = Does.Elsewhere("closes the fast upgrade"),
        ["ui_itemupgradefast/body/upgrade/buttons/btn_ok"] = Does.Elsewhere("upgrades every chosen item in turn"),
        ["ui_itemupgradefast/body/upgrade/buttons/btn_cancel"] = Does.Elsewhere("gives the chosen items back"),

        // The chaotic generator, the cross exchange, the gender change and the character seal.
        ["ui_chaotic_generator/btn_close"] = Does.Elsewhere("closes the generator"),
        ["ui_chaotic_generator/panel/buttons/btn_start"] = Does.Elsewhere("breaks the placed boxes"),
        ["ui_chaotic_generator/panel/buttons/btn_stop"] = Does.Elsewhere("stops breaking"),
        ["ui_chaotic_generator/panel/buttons/btn_drop_list"] = Does.Elsewhere("opens what the boxes give"),
        ["ui_chaotic_generator/quantity_box/panel/buttons/btn_ok"] = Does.Elsewhere("takes the count of boxes"),
        ["ui_chaotic_generator/quantity_box/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the count"),
        ["ui_chaotic_item_drops/btn_close"] = Does.Elsewhere("closes the boxes' drops"),
        ["ui_chaotic_item_drops/body/search/btn_close"] = Does.Elsewhere("clears the search"),
        ["ui_chaotic_item_drops/body/lists/boxes/pager/btn_page_down"] = Does.Elsewhere("shows the next page of boxes"),
        ["ui_chaotic_item_drops/body/lists/boxes/pager/btn_page_up"] = Does.Elsewhere(
            "shows the previous page of boxes"
        ),
        ["ui_chaotic_item_drops/body/lists/drops/pager/btn_page_down"] = Does.Elsewhere("shows the next page of drops"),
        ["ui_chaotic_item_drops/body/lists/drops/pager/btn_page_up"] = Does.Elsewhere(
            "shows the previous page of drops"
        ),
        ["ui_cross_exchange/btn_close"] = Does.Elsewhere("closes the cross exchange"),
        ["ui_cross_exchange/body/bench/btn_exchange"] = Does.Elsewhere("exchanges the item for the chosen target"),
        ["ui_cross_exchange/body/bench/pager/btn_page_down"] = Does.Elsewhere("shows the next targets"),
        ["ui_cross_exchange/body/bench/pager/btn_page_up"] = Does.Elsewhere("shows the previous targets"),
        ["ui_gender_change/btn_close"] = Does.Elsewhere("closes the gender change"),
        ["ui_gender_change/body/card/btn_prev"] = Does.Elsewhere("shows the previous body"),
        ["ui_gender_change/body/card/btn_next"] = Does.Elsewhere("shows the next body"),
        ["ui_gender_change/body/buttons/btn_ok"] = Does.Elsewhere("changes to the body shown"),
        ["ui_gender_change/body/buttons/btn_close"] = Does.Elsewhere("closes the gender change"),
        ["ui_character_seal/btn_close"] = Does.Elsewhere("closes the character seal"),
        ["ui_character_seal/body/btn_close"] = Does.Elsewhere("closes the character seal"),
        ["ui_character_seal/body/characters/btn_seal"] = Does.Elsewhere("seals the chosen character"),
        ["ui_character_seal/body/send_code/btn_send_mail"] = Does.Elsewhere("asks for the activation code"),
        ["ui_character_seal/body/activate/btn_activate"] = Does.Elsewhere("activates the seal with the code"),
        ["ui_character_unseal/btn_close"] = Does.Elsewhere("closes the unsealing"),
        ["ui_character_unseal/body/buttons/btn_ok"] = Does.Elsewhere("unseals the character into the chosen slot"),
        ["ui_character_unseal/body/buttons/btn_cancel"] = Does.Elsewhere("closes the unsealing"),
        ["ui_character_seal_info/btn_close"] = Does.Elsewhere("closes the sealed character's details"),
        ["ui_character_seal_info/body/buttons/btn_close"] = Does.Elsewhere("closes the sealed character's details"),
        // The auction house.
        ["ui_auction_house/btn_close"] = Does.Hide("ui_auction_house", "closes the auction house"),
        ["ui_auction_house/body/top/btn_refresh"] = Does.Send(GameOp.AuctionHousePackets, "downloads the list again"),
        ["ui_auction_house/body/top/btn_register_item"] = Does.Show("ui_auction_insert", "opens the listing window"),
        ["ui_auction_house/body/top/btn_my_merchants"] = Does.Show("ui_auction_my_items", "opens the own listings"),
        ["ui_auction_house/body/top/btn_history"] = Does.Show("ui_auction_history", "opens the trade history"),
        ["ui_auction_house/body/filters/btn_armor#"] = Does.Elsewhere("keeps the armour of one class, of those listed"),
        ["ui_auction_house/body/filters/btn_weapon#"] = Does.Elsewhere(
            "keeps the weapons of one class, of those listed"
        ),
        ["ui_auction_house/body/header/btn_sort_name"] = Does.Acts("sorts by name, and turns its arrow"),
        ["ui_auction_house/body/header/btn_sort_count"] = Does.Acts("sorts by count, and turns its arrow"),
        ["ui_auction_house/body/header/btn_sort_remaining"] = Does.Acts("sorts by time left, and turns its arrow"),
        ["ui_auction_house/body/header/btn_sort_price"] = Does.Acts("sorts by price, and turns its arrow"),
        ["ui_auction_house/body/lines/line/btn_buy"] = Does.Elsewhere("asks the count and the price, then buys"),
        ["ui_auction_house/body/footer/balances/coins/btn_add_coins"] = Does.Show(
            "ui_auction_gold_exchange",
            "opens the auction balance"
        ),
        ["ui_auction_house/body/footer/pager/btn_page_down"] = Does.Elsewhere("shows the previous page of listings"),
        ["ui_auction_house/body/footer/pager/btn_page_up"] = Does.Elsewhere("shows the next page of listings"),
        ["ui_auction_insert/btn_close"] = Does.Hide("ui_auction_insert", "closes the listing window"),
        ["ui_auction_my_items/btn_close"] = Does.Hide("ui_auction_my_items", "closes the own listings"),
        ["ui_auction_my_items/body/list/Scroll View/Viewport/Content/line/btn_remove"] = Does.Elsewhere(
            "withdraws the listing into the bag"
        ),
        ["ui_auction_history/btn_close"] = Does.Hide("ui_auction_history", "closes the trade history"),
        ["ui_auction_gold_exchange/btn_close"] = Does.Hide("ui_auction_gold_exchange", "closes the auction balance"),
        ["ui_auction_gold_exchange/body/buttons/btn_send_to_ah"] = Does.Show(
            "ui_auction_deposit",
            "asks how many coins to deposit"
        ),
        ["ui_auction_gold_exchange/body/buttons/btn_send_to_inventory"] = Does.Show(
            "ui_auction_withdraw",
            "asks how many coins to take out"
        ),
        ["ui_auction_buy/panel/buttons/btn_ok"] = Does.Elsewhere("takes the count, or buys once confirmed"),
        ["ui_auction_buy/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the purchase"),
        ["ui_auction_price/panel/buttons/btn_ok"] = Does.Elsewhere("takes the count, or lists the item at the price"),
        ["ui_auction_price/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the question"),
        ["ui_auction_deposit/panel/buttons/btn_ok"] = Does.Elsewhere("deposits the coins typed"),
        ["ui_auction_deposit/panel/buttons/btn_cancel"] = Does.Hide("ui_auction_deposit", "closes the question"),
        ["ui_auction_withdraw/panel/amount/btn_down"] = Does.Elsewhere("takes a billion off, with a balance to take"),
        ["ui_auction_withdraw/panel/amount/btn_up"] = Does.Elsewhere("adds a billion, with a balance to take"),
        ["ui_auction_withdraw/panel/buttons/btn_ok"] = Does.Elsewhere("takes the coins out"),
        ["ui_auction_withdraw/panel/buttons/btn_cancel"] = Does.Hide("ui_auction_withdraw", "closes the question"),

        ["ui_daily_gift/panel_mainpage/btn_close"] = Does.Elsewhere("closes the calendar"),
        ["ui_daily_gift/panel_mainpage/panel_item/Item_#/Claimable"] = Does.Elsewhere("claims the day's gift"),
        ["ui_daily_gift/panel_mainpage/panel_item/Item_#(Clone)/Claimable"] = Does.Elsewhere("claims the day's gift"),
        ["ui_levelgift/btn_close"] = Does.Hide("ui_levelgift", "closes the level gifts"),
        ["ui_levelgift/body/Scroll View/Viewport/Content/gift/btn_claim"] = Does.Elsewhere("claims the gift"),

        // Support tickets; a thread needs a ticket, which the support scenarios file.
        ["ui_tickets/my_tickets/btn_close"] = Does.Elsewhere("closes the ticket window"),
        ["ui_tickets/my_tickets/btnCreateTicket"] = Does.Show("create_ticket", "opens the form of a new ticket"),
        ["ui_tickets/create_ticket/btn_olustur"] = Does.Acts("files the ticket, or says why not"),
        ["ui_tickets/create_ticket/btn_vazgec"] = Does.Hide("create_ticket", "goes back to the list"),
        ["ui_tickets/create_ticket/btn_close"] = Does.Hide("create_ticket", "goes back to the list"),
        ["ui_tickets/ticket_write/btn_olustur"] = Does.Elsewhere("replies to the ticket"),
        ["ui_tickets/ticket_write/btn_close"] = Does.Elsewhere("goes back to the list"),
        ["ui_tickets/ticket_write/BigImage/btnClose"] = Does.Elsewhere("closes the large picture"),

        // The guide; its links go to the browser, which the guide's scenario watches.
        ["ui_wikipadia/btn_close"] = Does.Hide("ui_wikipadia", "closes the guide"),
        ["ui_wikipadia/tr_wiki/slider/btn_previous"] = Does.Acts("shows the previous slide"),
        ["ui_wikipadia/tr_wiki/slider/btn_next"] = Does.Acts("shows the next slide"),
        ["ui_wikipadia/tr_wiki/Scroll View/Viewport/Content/menu_element/btn"] = Does.Elsewhere(
            "opens the entry's page, or its list of links"
        ),
        ["ui_wikipadia/tr_wiki/Scroll View/Viewport/Content/menu_element/sub_links/btn_close"] = Does.Elsewhere(
            "closes the list of links"
        ),
        ["ui_wikipadia/tr_wiki/social/languages/btn_tr"] = Does.Elsewhere("shows the guide in Turkish"),
        ["ui_wikipadia/tr_wiki/social/languages/btn_en"] = Does.Acts("shows the guide in English"),
        // Clans.
        ["page_clan/clan/rows/member (#)/btn_memo"] = Does.Elsewhere("writes the own memo, or reads the member's"),
        ["page_clan/clan/pager/btn_previous"] = Does.Elsewhere("shows the page of members before"),
        ["page_clan/clan/pager/btn_next"] = Does.Elsewhere("shows the next page of members"),
        ["page_clan/clan/pager/btn_refresh"] = Does.Elsewhere("asks for the member list, at most once in five seconds"),
        ["page_clan/clan/actions/btn_invite"] = Does.Elsewhere("invites the targeted player"),
        ["page_clan/clan/actions/btn_join"] = Does.Elsewhere("invites the chosen member to the party"),
        ["page_clan/clan/actions/btn_private"] = Does.Elsewhere("whispers to the chosen member"),
        ["page_clan/clan/actions/btn_appoint"] = Does.Elsewhere("asks whether to promote the chosen member"),
        ["page_clan/clan/actions/btn_ban"] = Does.Elsewhere("asks whether to kick, demote, disband or leave"),
        ["page_clan/clan/actions/btn_donations"] = Does.Elsewhere("shows the donation list"),
        ["page_clan/clan/actions/btn_warehouse"] = Does.Elsewhere("asks the server to open the clan warehouse"),
        ["page_clan/clan/actions/btn_cloak"] = Does.Elsewhere("opens the menu of capes and symbols"),
        ["page_clan/clan/actions/btn_find_members"] = Does.Elsewhere("opens the recruitment board"),
        ["page_clan/clan/actions/btn_clan_link"] = Does.Elsewhere("opens the clan system's page in the browser"),
        ["page_clan/no_clan/btn_create_clan"] = Does.Elsewhere("asks for a clan's name to found it"),
        ["page_clan/no_clan/btn_find_clan"] = Does.Elsewhere("opens the recruitment board"),
        ["ui_clan_warehouse/btn_close"] = Does.Elsewhere("closes the clan warehouse, and tells the server"),
        ["ui_clan_warehouse/body/storage/pager/btn_page_down"] = Does.Elsewhere("shows the page before"),
        ["ui_clan_warehouse/body/storage/pager/btn_page_up"] = Does.Elsewhere("shows the next page"),
        ["ui_clan_warehouse/body/storage/coins/btn_withdraw_coins"] = Does.Elsewhere("takes coins out"),
        ["ui_clan_warehouse/body/inventory/coins/btn_deposit_coins"] = Does.Elsewhere("puts coins in"),
        ["ui_clan_warehouse/quantity_box/panel/buttons/btn_ok"] = Does.Elsewhere("moves the count"),
        ["ui_clan_warehouse/quantity_box/panel/buttons/btn_cancel"] = Does.Elsewhere("closes the count"),
        ["ui_clan_nts/btn_close"] = Does.Hide("ui_clan_nts", "closes the transfer list"),
        ["ui_clan_nts/body/buttons/btn_process"] = Does.Elsewhere("closes the list and asks for the transfer"),
        ["ui_clan_nts/body/buttons/btn_cancel"] = Does.Hide("ui_clan_nts", "closes the transfer list"),
        ["ui_clan_looking/btn_close"] = Does.Hide("ui_clan_looking", "closes the board"),
        ["ui_clan_looking/body/buttons/btn_new_form"] = Does.Show("ui_clan_looking_form", "opens the notice's form"),
        ["ui_clan_looking/body/buttons/btn_clan_page"] = Does.Elsewhere("goes back to the clan panel"),
        ["ui_clan_looking/body/board/pages/forms/Scroll View/Viewport/Content/form_line/btn_apply"] = Does.Elsewhere(
            "opens the apply window"
        ),
        ["ui_clan_looking/body/board/pages/requests/Scroll View/Viewport/Content/request_line/own_request/btn_remove"] =
            Does.Elsewhere("takes the request back"),
        [
            "ui_clan_looking/body/board/pages/requests/Scroll View/Viewport/Content/request_line/other_request/btn_accept"
        ] = Does.Elsewhere("takes the applicant into the clan"),
        [
            "ui_clan_looking/body/board/pages/requests/Scroll View/Viewport/Content/request_line/other_request/btn_decline"
        ] = Does.Elsewhere("declines the request"),
        ["ui_clan_looking_form/btn_close"] = Does.Hide("ui_clan_looking_form", "closes the form"),
        ["ui_clan_looking_form/body/level/btn_open"] = Does.Elsewhere("opens the list of level ranges"),
        ["ui_clan_looking_form/body/class/btn_open"] = Does.Elsewhere("opens the list of classes"),
        ["ui_clan_looking_form/body/buttons/btn_create"] = Does.Elsewhere("posts the notice, or says what is missing"),
        ["ui_clan_looking_form/body/buttons/btn_cancel"] = Does.Hide("ui_clan_looking_form", "closes the form"),
        ["ui_clan_looking_form/selection_box_level/panel/buttons/btn_ok"] = Does.Elsewhere("takes the chosen range"),
        ["ui_clan_looking_form/selection_box_level/panel/buttons/btn_close"] = Does.Elsewhere("closes the list"),
        ["ui_clan_looking_form/selection_box_class/panel/buttons/btn_ok"] = Does.Elsewhere("takes the chosen class"),
        ["ui_clan_looking_form/selection_box_class/panel/buttons/btn_close"] = Does.Elsewhere("closes the list"),
        ["ui_clan_looking_request/btn_close"] = Does.Hide("ui_clan_looking_request", "closes the apply window"),
        ["ui_clan_looking_request/body/buttons/btn_send"] = Does.Elsewhere("sends the note to the clan"),
        ["ui_clan_looking_request/body/buttons/btn_cancel"] = Does.Hide("ui_clan_looking_request", "closes it"),
        ["ui_clan_donations/btn_close"] = Does.Hide("ui_clan_donations", "closes the donation list"),
        ["ui_clan_donations/body/btn_ok"] = Does.Hide("ui_clan_donations", "closes the donation list"),
        ["ui_clan_memo_edit/btn_close"] = Does.Hide("ui_clan_memo_edit", "closes the memo"),
        ["ui_clan_memo_edit/body/buttons/btn_update"] = Does.Elsewhere("sends the memo"),
        ["ui_clan_memo_edit/body/buttons/btn_cancel"] = Does.Hide("ui_clan_memo_edit", "closes the memo"),
        ["ui_clan_memo/btn_close"] = Does.Hide("ui_clan_memo", "closes the memo"),
        ["ui_clan_memo/body/btn_ok"] = Does.Hide("ui_clan_memo", "closes the memo"),
        ["ui_cloak_menu/btn_close"] = Does.Hide("ui_cloak_menu", "closes the menu"),
        ["ui_cloak_menu/body/btn_cape"] = Does.Show("ui_cloak", "opens the cape shop"),
        ["ui_cloak_menu/body/btn_symbol"] = Does.Show("ui_cloak_symbol", "opens the symbol shop"),
        ["ui_cloak/btn_close"] = Does.Hide("ui_cloak", "closes the cape shop"),
        ["ui_cloak/btn_cancel"] = Does.Hide("ui_cloak", "closes the cape shop"),
        ["ui_cloak/btn_buy"] = Does.Elsewhere("asks to buy the chosen cape and frame"),
        ["ui_cloak/btn_animasyon"] = Does.Acts("turns the capes' animation to the next mode"),
        ["ui_cloak/body/choices/cape_pager/btn_page_down"] = Does.Elsewhere("shows the capes before"),
        ["ui_cloak/body/choices/cape_pager/btn_page_up"] = Does.Elsewhere("shows the next capes"),
        ["ui_cloak/body/choices/frame_pager/btn_page_down"] = Does.Elsewhere("shows the frames before"),
        ["ui_cloak/body/choices/frame_pager/btn_page_up"] = Does.Elsewhere("shows the next frames"),
        ["ui_cloak_symbol/btn_close"] = Does.Hide("ui_cloak_symbol", "closes the symbol shop"),
        ["ui_cloak_symbol/btn_cancel"] = Does.Hide("ui_cloak_symbol", "closes the symbol shop"),
        ["ui_cloak_symbol/btn_purchase"] = Does.Elsewhere("asks whether to buy the chosen symbol"),
        ["ui_cloak_symbol/body/choices/symbol_pager/btn_page_down"] = Does.Elsewhere("shows the symbols before"),
        ["ui_cloak_symbol/body/choices/symbol_pager/btn_page_up"] = Does.Elsewhere("shows the next symbols"),
        // The timed events.
        ["ui_lefttopbar/Image/ui_quickmenu/Inline/Scroll View/Viewport/Content/btn_eventlist"] = Does.Show(
            "ui_eventtimerlist",
            "opens the event timetable"
        ),
        ["ui_taskbar_extra/body/btn_zonerank"] = Does.Elsewhere("opens the zone ranking, in a zone that ranks"),
        ["ui_joinevent/btn_register"] = Does.Elsewhere("registers for the event"),
        ["ui_joinevent/btn_close"] = Does.Elsewhere("minimises every event window behind the event button"),
        ["ui_joinevent/et_x"] = Does.Elsewhere("closes the registration window"),
        ["ui_inevent/et_daralt"] = Does.Elsewhere("minimises every event window behind the event button"),
        ["ui_inevent#/et_daralt"] = Does.Elsewhere("minimises every event window behind the event button"),
        ["eventtime/et_daralt"] = Does.Elsewhere("minimises every event window behind the event button"),
        ["mh_csw_paneli/bant/kucult"] = Does.Elsewhere("minimises every event window behind the event button"),
        ["ui_radder/btn_close"] = Does.Elsewhere("closes the zone ranking"),
        ["ui_eventtimerlist/btn_close"] = Does.Hide("ui_eventtimerlist", "closes the timetable"),
        ["ui_eventtimerlist/body/days/btn_daydown"] = Does.Acts("shows the day before"),
        ["ui_eventtimerlist/body/days/btn_dayup"] = Does.Acts("shows the next day"),
        ["ui_eventtimerlist/body/rows/event"] = Does.Elsewhere("opens the event's description"),
        ["ui_eventtimerlist/body/pager/btn_page_down"] = Does.Elsewhere("shows the page before"),
        ["ui_eventtimerlist/body/pager/btn_page_up"] = Does.Elsewhere("shows the next page"),
        ["ui_eventtimerdetail/btn_close"] = Does.Hide("ui_eventtimerdetail", "closes the description"),
        ["ui_eventtimerdetail/body/buttons/btn_detail"] = Does.Elsewhere("opens the event's page in the browser"),
        ["ui_gamble/btn_close"] = Does.Hide("ui_gamble", "closes the lottery"),
        ["ui_gamble/body/info/buy/btn_buy_coins"] = Does.Elsewhere("asks whether to buy a ticket with coins"),
        ["ui_gamble/body/info/buy/btn_buy_cash"] = Does.Elsewhere("asks whether to buy a ticket with cash"),
        ["ui_gamblewinners/btn_close"] = Does.Hide("ui_gamblewinners", "closes the winners"),
        ["ui_gamblewinners/body/Scroll View/Viewport/Content/winner/btn_claim"] = Does.Elsewhere(
            "opens the gifts, where the prize waits"
        ),
        ["ui_LuaEventController/btnClose"] = Does.Hide("ui_LuaEventController", "closes the event menu"),

        // Quests.
        ["V#QuestList/UpSide/btnClose"] = Does.Elsewhere("closes the quest list"),
        ["V#QuestDetail/UpSide/btnClose"] = Does.Elsewhere("closes the quest"),
        ["V#QuestDetail/Bottom/btnClose"] = Does.Elsewhere("closes the quest"),
        ["V#QuestDetail/Bottom/btnAccept"] = Does.Elsewhere("takes the quest"),
        ["V#QuestDetail/Bottom/btnConfirm"] = Does.Elsewhere("claims the reward"),
        ["V#QuestDetail/Bottom/btnRejected"] = Does.Elsewhere("gives the quest up"),
        ["page_quest/body/Scroll View/Viewport/Content/QuestElement/btnDetail"] = Does.Elsewhere(
            "opens the quest card"
        ),
        ["page_quest/body/Scroll View/Viewport/Content/QuestElement(Clone)/btnDetail"] = Does.Elsewhere(
            "opens the quest card"
        ),
    };

    /// <summary>The entry of a button, by its path.</summary>
    public static (string Key, Does Does)? Of(string path)
    {
        // Each run of digits becomes a single "#", however long it is, so numbered copies share
        // one entry: "slot_3/character_create/btn_create" and
        // "slot_12/character_create/btn_create" both read "slot_#/character_create/btn_create",
        // and "member (4)" reads "member (#)". Digits anywhere in a name are replaced, not only
        // those at its end.
        var written = Regex.Replace(path, "[0-9]+", "#");
        // A key fits when it is the whole path or follows a slash, so that it starts at a segment:
        // "ui_drop/btn_close" fits "hud/ui_drop/btn_close" but not "hud/old_ui_drop/btn_close".
        // When several fit, the longest wins, so a key that names more parents overrides a
        // shorter, general one. There can be no tie, since two endings of the same path with the
        // same length are the same key. With no fit, MaxBy gives null for the empty sequence of
        // strings and does not throw.
        var best = Buttons
            .Keys.Where(key => written == key || written.EndsWith("/" + key, StringComparison.Ordinal))
            .MaxBy(key => key.Length);
        // Returns the key as well as the entry, in the table's "#" form and not as the path that
        // was asked for. With it a caller can keep count of the entries that were met, and so find
        // those that name no button any more.
        return best is null ? null : (best, Buttons[best]);
    }
}
